using System.Reflection;

namespace Burraco.Engine.Tests;

/// <summary>References point one way: the engine knows no game, the rules know nothing of ours, the protocol knows no engine.</summary>
/// <remarks>What counts is what the compiled assemblies reference, directly or through other assemblies of ours.</remarks>
public sealed class ReferenceTests
{
    private const string Ours = "Burraco.";

    /// <summary>Each assembly, and the only assemblies of ours that it may stand on.</summary>
    public static TheoryData<string, string[]> Layers => new()
    {
        { "Burraco.Engine", [] },
        { "Burraco.Rules", [] },
        { "Burraco.Protocol", ["Burraco.Rules"] },
        { "Burraco.LocalServer", ["Burraco.Rules", "Burraco.Protocol"] },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void AnAssemblyStandsOnlyOnTheLayersBelowIt(string name, string[] allowed) =>
        Assert.Empty(Reached(name).Where(path => !allowed.Contains(path[^1])).Select(path => string.Join(" -> ", path)));

    /// <summary>Shows that the walk finds references at all, so that an empty answer above means something.</summary>
    [Fact]
    public void TheClientStandsOnTheEngineTheRulesAndTheProtocol() =>
        Assert.Equal(["Burraco.Engine", "Burraco.Protocol", "Burraco.Rules"], Reached("Burraco.Client").Select(path => path[^1]).Order());

    /// <summary>Every assembly of ours that this one references, each with the way there from it.</summary>
    private static List<string[]> Reached(string name)
    {
        var paths = new Dictionary<string, string[]>();
        var pending = new Queue<string[]>([[name]]);
        while (pending.TryDequeue(out var path))
        {
            var references = Assembly.Load(new AssemblyName(path[^1])).GetReferencedAssemblies().Select(reference => reference.Name!);
            foreach (var next in references.Where(next => next.StartsWith(Ours, StringComparison.Ordinal)))
            {
                if (next != name && paths.TryAdd(next, [.. path, next]))
                {
                    pending.Enqueue(paths[next]);
                }
            }
        }

        return [.. paths.Values];
    }
}
