/*
 * Runs stored input files through the fuzz targets, with one theory case for each target name. The
 * files come from the Corpus and Crashes folders beside the test binaries. An exception is noted
 * with its file and the loop goes on, so a single run reports every failing input.
 */
namespace Burraco.Fuzz.Tests;

/// <summary>Every seed, and every input that once made a fuzz target fail, runs through its target: a mended fault stays mended.</summary>
public sealed class ReplayTests
{
    public static TheoryData<string> Targets => [.. FuzzTargets.All.Select(target => target.Name)];

    [Theory]
    [MemberData(nameof(Targets))]
    public void EveryInputFoundSoFarIsReadOrRefused(string name)
    {
        var target = FuzzTargets.Find(name)!;
        var seeds = Inputs("Corpus", name);
        // A missing Corpus folder fails here, while a missing Crashes folder adds nothing.
        Assert.NotEmpty(seeds);

        target.Prepare();
        var failures = new List<string>();
        foreach (var file in seeds.Concat(Inputs("Crashes", name)))
        {
            try
            {
                target.Run(File.ReadAllBytes(file));
            }
            catch (Exception exception)
            {
                failures.Add($"{Path.GetRelativePath(AppContext.BaseDirectory, file)}: {exception}");
            }
        }

        Assert.Empty(failures);
    }

    private static string[] Inputs(string kind, string target)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, kind, target);
        return Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
    }
}
