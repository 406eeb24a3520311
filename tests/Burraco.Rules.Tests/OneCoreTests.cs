namespace Burraco.Rules.Tests;

public class OneCoreTests
{
    /// <summary>Threads that were there before, the runtime's among them, and those started while pinned all share the one core.</summary>
    [Fact]
    public void EveryThreadRunsOnTheOneCoreUntilItEnds()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The kernel's own report of each thread is read.");
        var before = AllowedOfEveryThread();

        using (var pinned = OneCore.Pin())
        {
            Assert.NotNull(pinned.Core);
            Assert.All(AllowedOfEveryThread().Values, allowed => Assert.Equal($"{pinned.Core}", allowed));
            var late = "";
            var thread = new Thread(() => late = Allowed("thread-self"));
            thread.Start();
            thread.Join();
            Assert.Equal($"{pinned.Core}", late);
        }

        var after = AllowedOfEveryThread();
        Assert.All(before.Keys.Intersect(after.Keys), thread => Assert.Equal(before[thread], after[thread]));
    }

    private static Dictionary<string, string> AllowedOfEveryThread() => Directory.EnumerateDirectories("/proc/self/task")
        .Select(path => (Thread: Path.GetFileName(path), Allowed: Allowed($"self/task/{Path.GetFileName(path)}")))
        .Where(each => each.Allowed != "")
        .ToDictionary(each => each.Thread, each => each.Allowed);

    /// <summary>The processors that the kernel lets the thread use, as a list; empty for a thread that has ended meanwhile.</summary>
    private static string Allowed(string thread)
    {
        try
        {
            return File.ReadLines($"/proc/{thread}/status").Single(line => line.StartsWith("Cpus_allowed_list:")).Split('\t')[^1];
        }
        catch (IOException)
        {
            return "";
        }
    }
}
