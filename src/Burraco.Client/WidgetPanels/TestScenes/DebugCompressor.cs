/*
 * Two text fields hold the shared state: OnGui copies what is typed into them each time it runs,
 * and a button press sends the first through RoundTrip. RoundTrip takes either codec as a pair of
 * functions, so both run through the same steps of packing, unpacking, comparing and timing. The
 * second field is overwritten by each run.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Packs the first text and unpacks it into the second, by either of the protocol's codecs, and logs sizes and times.</summary>
public sealed class DebugCompressor : Behaviour
{
    private const float FieldHeight = 50;
    private const float ButtonWidth = 200;

    /// <summary>The longest text that either field takes.</summary>
    private const int MostTyped = 200;

    public string testString = "";
    public string testString2 = "";

    [Scene(DeveloperScenes.DebugCompressor)]
    private DebugCompressor() => AttachTo(new Node(DeveloperScenes.DebugCompressor) { Behaviours = [new DeveloperSceneBack()] });

    /// <summary>Packs <see cref="testString"/> and unpacks it into <see cref="testString2"/>; a mismatch is logged as an error.</summary>
    public void TestQuickLz() => RoundTrip(plain => QuickLzEncoder.Compress(plain), packed => QuickLzDecoder.TryDecompress(packed));

    /// <summary>
    /// Unlike the QuickLZ call, this one hands the decoder the protocol's limit on the unpacked
    /// size.
    /// </summary>
    public void TestLzma() =>
        RoundTrip(plain => LZMACoder.Default.compress(plain), packed => LZMACoder.Default.TryDecompress(packed, Wire.MaxDecompressedBytes));

    protected override void OnGui()
    {
        var width = DeveloperSceneBack.Place.X - Theme.Gap;
        testString = Gui.TextField(new Rect(0, 0, width, FieldHeight), testString, MostTyped);
        testString2 = Gui.TextField(new Rect(0, 60, width, FieldHeight), testString2, MostTyped);
        if (Gui.Button(new Rect(0, 150, ButtonWidth, FieldHeight), "Test QuickLZ", Theme.SmallButton))
        {
            TestQuickLz();
        }

        if (Gui.Button(new Rect(0, 210, ButtonWidth, FieldHeight), "Test Comp", Theme.SmallButton))
        {
            TestLzma();
        }
    }

    private void RoundTrip(Func<byte[], byte[]> compress, Func<byte[], byte[]?> decompress)
    {
        // Latin-1 gives one byte per character, so a character above U+00FF does not come back as
        // itself and counts as a mismatch.
        var plain = Encoding.Latin1.GetBytes(testString);
        var clock = Stopwatch.StartNew();
        var packed = compress(plain);
        var packing = clock.ElapsedTicks;
        clock.Restart();
        var unpacked = decompress(packed);
        var unpacking = clock.ElapsedTicks;
        // A decoder that returns null leaves the second field empty, which differs from any text
        // that was typed.
        testString2 = unpacked is null ? "" : Encoding.Latin1.GetString(unpacked);
        if (testString2 != testString)
        {
            Log.Error("Errore compressione");
        }

        // The share saved: 200 bytes packed into 150 give 0.25, while 10 packed into 15 give -0.5.
        // Empty text counts as 0, which avoids dividing by zero.
        var saving = plain.Length == 0 ? 0 : 1 - (double)packed.Length / plain.Length;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"size {packed.Length} {saving} {packing} {unpacking}"));
    }
}
