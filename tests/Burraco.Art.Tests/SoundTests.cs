/*
 * Compares the committed clips with freshly rendered ones and makes sure that no two of them sound
 * alike. Likeness does the second part on samples decoded from the WAV bytes, and a test of its
 * own checks that measure on plain sine waves.
 */
using Burraco.Sounds;

namespace Burraco.Art.Tests;

/// <summary>Checks the sound clips that are committed under <c>assets</c>.</summary>
public sealed class SoundTests
{
    private const int HeaderBytes = 44;

    /// <summary>Far above any two clips of the game, and far below a clip and a copy of it at another volume.</summary>
    private const double MostLikeness = 0.9;

    private static readonly string Folder = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../assets/Sounds"));

    [Fact]
    public void EveryClipIsWhatItsRecipeMakesAndNoTwoAreAlike()
    {
        var rendered = SoundBook.Render().ToDictionary(clip => clip.Name, clip => clip.Wav);
        var shipped = Directory.GetFiles(Folder, "*.wav").ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllBytes);

        // Equal name sets come first, because the next line looks up each rendered clip among the
        // shipped ones.
        Assert.Equal(rendered.Keys.Order(), shipped.Keys.Order());
        Assert.Empty(rendered.Where(clip => !clip.Value.AsSpan().SequenceEqual(shipped[clip.Key])).Select(clip => $"{clip.Key} needs ./dev sounds"));

        var samples = rendered.ToDictionary(clip => clip.Key, clip => Samples(clip.Value));
        // The ordinal comparison takes each pair once and never a clip with itself.
        var alike = from first in samples
                    from second in samples
                    where string.CompareOrdinal(first.Key, second.Key) < 0 && Likeness(first.Value, second.Value) > MostLikeness
                    select $"{first.Key} sounds like {second.Key}";
        Assert.Empty(alike);
    }

    [Fact]
    public void TheLikenessSeesThroughVolumeButNotThroughAnotherSound()
    {
        var tone = Enumerable.Range(0, 4410).Select(index => Math.Sin(index * 0.06)).ToArray();
        var other = Enumerable.Range(0, 4410).Select(index => Math.Sin(index * 0.09)).ToArray();

        // At a quarter of the volume the product sum is E/4 and the energies are E and E/16, whose
        // root is also E/4, so the likeness is 1. The small excess in the limit allows for
        // rounding.
        Assert.InRange(Likeness(tone, [.. tone.Select(sample => sample / 4)]), MostLikeness, 1.0001);
        Assert.InRange(Likeness(tone, other), 0, MostLikeness);
    }

    /// <summary>
    /// Skips the header and reads two bytes per sample, so 48 bytes give two samples.
    /// </summary>
    private static double[] Samples(byte[] wav) =>
        [.. Enumerable.Range(0, (wav.Length - HeaderBytes) / 2).Select(index => (double)BitConverter.ToInt16(wav, HeaderBytes + 2 * index))];

    /// <summary>How far the two waves move together from their start, whatever their volumes: 1 for the same wave.</summary>
    private static double Likeness(double[] first, double[] second)
    {
        // Only the common length counts, so a clip and a shortened copy of it are still alike.
        var length = Math.Min(first.Length, second.Length);
        double together = 0, firstEnergy = 0, secondEnergy = 0;
        for (var index = 0; index < length; index++)
        {
            together += first[index] * second[index];
            firstEnergy += first[index] * first[index];
            secondEnergy += second[index] * second[index];
        }

        // A silent stretch would divide by zero and counts as unlike everything. The absolute
        // value makes an inverted wave as alike as the wave itself.
        return firstEnergy == 0 || secondEnergy == 0 ? 0 : Math.Abs(together) / Math.Sqrt(firstEnergy * secondEnergy);
    }
}
