using System.Xml.Linq;

namespace Burraco.Dev.Testing;

/// <summary>A built test project. Its <c>TestProcesses</c> property deals its classes over that many processes, and
/// <c>TestStartsFirst</c> puts it before the others, for a project whose processes take longest.</summary>
internal sealed class TestProject(string projectFile)
{
    public string Name { get; } = Path.GetFileNameWithoutExtension(projectFile);

    public int Processes { get; } = (int?)XElement.Load(projectFile).Descendants("TestProcesses").FirstOrDefault() ?? 1;

    public bool StartsFirst { get; } = (bool?)XElement.Load(projectFile).Descendants("TestStartsFirst").FirstOrDefault() ?? false;

    private string Program => Checkout.PathOf("artifacts", "bin", Name, "release", Name + ".dll");

    public static IEnumerable<TestProject> All() =>
        Directory.GetFiles(Checkout.PathOf("tests"), "*.csproj", SearchOption.AllDirectories).Order().Select(file => new TestProject(file));

    public IEnumerable<TestJob> Jobs()
    {
        var classes = Processes > 1 ? ListClasses() : [];
        if (classes.Length <= 1)
        {
            return [new TestJob(Name, () => Run([]))];
        }

        return classes.Index()
            .GroupBy(each => each.Index % Processes, each => each.Item)
            .Select(share => new TestJob($"{Name} ({string.Join(", ", share.Select(name => name.Split('.')[^1]))})", () => Run(share)));
    }

    private static Tally ReadReport(string file)
    {
        var assemblies = XElement.Load(file).Elements("assembly").ToList();
        int Sum(string attribute) => assemblies.Sum(assembly => (int?)assembly.Attribute(attribute) ?? 0);
        return new Tally(Sum("passed"), Sum("failed") + Sum("errors"), Sum("skipped"));
    }

    /// <summary>None when the program cannot list them; running it whole then shows why.</summary>
    private string[] ListClasses() =>
        DotnetRun.Of(Program, "-list", "classes", "-noLogo", "-noColor") is { Succeeded: true } listing
            ? listing.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            : [];

    private (Tally, string) Run(IEnumerable<string> classes)
    {
        var report = Path.Combine(Path.GetTempPath(), $"burraco-tests-{Guid.NewGuid()}.xml");
        var filters = classes.SelectMany(name => new[] { "-class", name });
        var run = DotnetRun.Of([Program, "-noLogo", "-noColor", "-longRunning", "120", "-result-xml", report, .. filters]);
        var tally = new FileInfo(report) is { Exists: true, Length: > 0 } ? ReadReport(report) : default;
        File.Delete(report);

        // A process that crashed, or that found nothing to run, reports no failed test and must not pass for that.
        return (run.Succeeded && tally != default ? tally : tally with { Failed = Math.Max(1, tally.Failed) }, run.Output);
    }
}
