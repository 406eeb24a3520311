using System.Text;
using Burraco.Protocol;

namespace Burraco.Fuzz;

/// <summary>The two decoders of compressed call arguments.</summary>
internal static class CompressionTargets
{
    private const int QuickLz = 0;
    private const int Lzma = 1;

    // A small cap, so that the fuzzer spends its time on the decoders' paths rather than on filling megabytes.
    private const int MaxBytes = 64 << 10;

    // Made on first use: instrumented code must not run before the fuzzer has set up the coverage map.
    private static readonly Lazy<LZMACoder> Managed = new(() => new(new ManagedLzma()));

    public static FuzzTarget Compression { get; } = new("compression", Run, Seeds);

    private static void Run(byte[] input)
    {
        var (choice, rest) = FuzzTargets.Split(input, 2);
        if (choice == QuickLz)
        {
            _ = QuickLzDecoder.TryDecompress(rest, MaxBytes);
            return;
        }

        // Systems without liblzma decode with the managed decoder, and must read what the others read.
        var managed = Managed.Value.TryDecompress(rest, MaxBytes);
        if (LZMACoder.Default.TryDecompress(rest, MaxBytes) is { } native && managed is not null && !native.AsSpan().SequenceEqual(managed))
        {
            throw new InvalidDataException($"The managed decoder read {managed.Length} bytes where liblzma read {native.Length} others.");
        }
    }

    private static IEnumerable<(string, byte[])> Seeds()
    {
        string[] texts = ["", "a", Samples.TableText, string.Concat(Enumerable.Repeat("perché|", 40)), "0|1|2|3|4|5|6|7|8|9"];
        foreach (var (text, index) in texts.Select((text, index) => (text, index)))
        {
            var plain = Encoding.Latin1.GetBytes(text);
            yield return ($"quicklz-{index}", FuzzTargets.Choose(QuickLz, QuickLzEncoder.Compress(plain)));
            yield return ($"lzma-{index}", FuzzTargets.Choose(Lzma, Managed.Value.compress(plain)));
        }
    }
}
