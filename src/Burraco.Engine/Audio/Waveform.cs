/*
 * Turns the bytes of a WAV file into samples in memory and reads levels between them. Parse checks
 * the header, then has FindChunk walk the chunks from the start, once for the format and once for
 * the data. Any check that does not hold throws through Require, so no half-read sound is
 * returned.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Burraco.Engine;

/// <summary>The interleaved samples of a mono or stereo 16-bit PCM WAV file.</summary>
internal sealed record Waveform(short[] Samples, int Channels, int SampleRate)
{
    public static readonly Waveform Silence = new([], 1, AudioMixer.SampleRate);

    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int PcmEncoding = 1;
    private const int BitsPerSample = 16;
    private const float FullScale = 32768;

    public int Frames => Samples.Length / Channels;

    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static Waveform Parse(ReadOnlySpan<byte> file)
    {
        Require(file.Length >= FileHeaderSize && file.StartsWith("RIFF"u8) && file[8..].StartsWith("WAVE"u8));
        var format = FindChunk(file, "fmt "u8);
        Require(format.Length >= FormatSize);

        var encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        Require(encoding == PcmEncoding && bits == BitsPerSample && channels is 1 or 2 && rate > 0);
        // The cast drops an odd last byte, and the copy frees the result from the caller's span.
        return new Waveform(MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8)).ToArray(), channels, rate);
    }

    /// <summary>The level between two frames, from -1 to 1. Mono sounds on both channels.</summary>
    public float LevelAt(double position, int channel)
    {
        var frame = (int)position;
        var offset = channel % Channels;
        var before = Samples[(frame * Channels) + offset];
        // The last frame has no successor and blends with itself. In stereo, position 2.25 on
        // channel 1 goes a quarter of the way from sample 5 to sample 7.
        var after = Samples[(Math.Min(frame + 1, Frames - 1) * Channels) + offset];
        return float.Lerp(before, after, (float)(position - frame)) / FullScale;
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        var rest = file[FileHeaderSize..];
        while (true)
        {
            // Each pass drops at least a chunk header, so a search for an absent chunk ends here
            // with the exception.
            Require(rest.Length >= ChunkHeaderSize);
            var size = BinaryPrimitives.ReadInt32LittleEndian(rest[name.Length..]);
            // Subtracting from the remaining length, instead of adding to the size, keeps a huge
            // size from overflowing.
            Require(size >= 0 && size <= rest.Length - ChunkHeaderSize);
            if (rest.StartsWith(name))
            {
                return rest.Slice(ChunkHeaderSize, size);
            }

            // Chunks are padded to an even size.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + size + (size % 2))..];
        }
    }

    private static void Require(bool condition)
    {
        if (!condition)
        {
            throw new InvalidDataException("Not a 16-bit PCM WAV file.");
        }
    }
}
