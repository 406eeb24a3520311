/*
 * Holds both codecs to outside evidence as well as to their own round trips. The LZMA tests run
 * once per back end, chosen by Coder, and trade bytes with an xz process through Xz; a missing
 * library or tool skips the test instead of failing it. The QuickLZ tests decode stored blocks,
 * then the encoder's own output. Inputs feeds the round trips of both formats.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Burraco.Protocol.Tests;

/// <summary>LZMA against the xz tool, QuickLZ against blocks from an independent encoder.</summary>
public class CompressionTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task LzmaAgreesWithXzInBothDirections(bool native)
    {
        var coder = Coder(native);
        foreach (var plain in Inputs())
        {
            var packed = coder.compress(plain);

            // The 13-byte header is a properties byte, a little-endian dictionary size (00 00 20
            // 00 is 2 MiB) and the plain length in eight bytes.
            Assert.Equal([0x5D, 0, 0, 0x20, 0, .. BitConverter.GetBytes((long)plain.Length)], packed[..13]);
            Assert.Equal(plain, coder.decompress(packed));
            Assert.Equal(plain, await Xz("--decompress", packed));
            Assert.Equal(plain, coder.decompress(await Xz("--compress", plain)));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task LzmaRefusesWhatIsCutShortOrTooLarge(bool native)
    {
        var coder = Coder(native);
        var plain = Encoding.Latin1.GetBytes(Samples.TableText);
        var packed = coder.compress(plain);

        Assert.Null(coder.TryDecompress(packed, plain.Length - 1));
        Assert.Null(coder.TryDecompress(packed.AsSpan(0, packed.Length / 2), plain.Length));
        // This header claims 14,680,126 plain bytes (0xE0003E), yet only four bytes of payload
        // follow it.
        Assert.Null(coder.TryDecompress(Samples.Hex("5D00002000 3E00E00000000000 00181F06"), Wire.MaxDecompressedBytes));
        // The length still fits here; only the dictionary size is raised, to almost 4 GiB.
        Assert.Null(coder.TryDecompress([0x5D, 0xFF, 0xFF, 0xFF, 0xFF, .. packed[5..]], plain.Length));
        // Compressing from a pipe, xz leaves the plain length unknown in the header, so the limit
        // must hold while output is produced.
        Assert.Null(coder.TryDecompress(await Xz("--compress", plain), plain.Length - 1));
    }

    [Fact]
    public void LzmaTextHonoursAByteOrderMark() =>
        Assert.Equal("€", TextCodec.Lzma.Decompress(LZMACoder.Default.compress([.. Encoding.UTF8.Preamble, .. "€"u8])));

    [Fact]
    public void QuickLzReadsAnotherEncodersBlocks()
    {
        using var blocks = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "quicklz-blocks.json")));

        // Assert.All passes on an empty list, so an empty data file has to fail here.
        Assert.NotEmpty(blocks.RootElement.EnumerateArray());
        Assert.All(blocks.RootElement.EnumerateArray(), block => Assert.Equal(
            block.GetProperty("plain").GetBytesFromBase64(),
            QuickLzDecoder.TryDecompress(block.GetProperty("packed").GetBytesFromBase64())));
    }

    [Fact]
    public void QuickLzReadsItsOwnBlocksAtEveryShortLength()
    {
        var text = Encoding.Latin1.GetBytes(Samples.TableText);
        var inputs = Enumerable.Range(0, 300).Select(length => text[..length]).Concat(Inputs());

        Assert.All(inputs, plain => Assert.Equal(plain, QuickLzDecoder.TryDecompress(QuickLzEncoder.Compress(plain))));
        // A round trip alone would also pass for an encoder that only stores its input, so the
        // text must shrink to half or less.
        Assert.InRange(QuickLzEncoder.Compress(text).Length, 1, text.Length / 2);
        Assert.Equal("", TextCodec.QuickLz.Decompress([]));
    }

    private static LZMACoder Coder(bool native)
    {
        ILzmaBackEnd? backEnd = native ? NativeLzma.TryLoad() : new ManagedLzma();
        Assert.SkipWhen(backEnd is null, "This system has no liblzma 5.4 or later.");
        return new LZMACoder(backEnd);
    }

    /// <summary>
    /// Empty, one byte, plain text, one long run of zeros, and noise that repeats only at a
    /// distance of 70,000 bytes. The fixed seed keeps the noise the same on each run.
    /// </summary>
    private static byte[][] Inputs()
    {
        var noise = new byte[70_000];
        new Random(1).NextBytes(noise);
        return [[], [42], Encoding.Latin1.GetBytes(Samples.TableText), new byte[100_000], [.. noise, .. noise]];
    }

    private static async Task<byte[]> Xz(string mode, byte[] input)
    {
        var folders = Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator);
        Assert.SkipUnless(folders.Any(folder => File.Exists(Path.Combine(folder, "xz"))), "This system has no xz.");

        var start = new ProcessStartInfo("xz", ["--format=lzma", mode]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var xz = Process.Start(start)!;
        var output = new MemoryStream();
        // Reading starts before the input is written: otherwise both pipes could fill and each
        // process wait for the other. Closing the input afterwards tells xz that the data has
        // ended.
        var reading = xz.StandardOutput.BaseStream.CopyToAsync(output);
        await xz.StandardInput.BaseStream.WriteAsync(input);
        xz.StandardInput.Close();
        await reading;
        await xz.WaitForExitAsync();
        Assert.Equal(0, xz.ExitCode);
        return output.ToArray();
    }
}
