/*
 * Writes a 44-byte header followed by the samples, all into memory, and returns the bytes.
 */
namespace Burraco.Sounds;

/// <summary>Encodes a signal as a 16-bit mono WAV file.</summary>
internal static class WavFile
{
    /// <summary>
    /// The types of these constants set the file layout, since BinaryWriter writes two bytes for a
    /// short and four for an int.
    /// </summary>
    private const short PcmFormat = 1;
    private const short Channels = 1;
    private const short BytesPerSample = 2;
    private const int FormatChunkBytes = 16;
    private const int HeaderBytesAfterSize = 36;

    public static byte[] Encode(Signal signal)
    {
        var dataBytes = signal.Samples.Count * BytesPerSample;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts what follows this field: one second of sound has 88200 data bytes, so 88236 is
        // written.
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(PcmFormat);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in signal.Samples)
        {
            // Samples must lie within -1 to 1, because the cast does not clamp.
            writer.Write((short)Math.Round(sample * short.MaxValue));
        }

        return stream.ToArray();
    }
}
