using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>Every template path in the game's code leads to a template, or waits on one list for the feature that builds it.</summary>
public sealed class TemplatePathTests
{
    [Fact]
    public void EveryPathInTheCodeIsATemplateOrIsListedAsNotBuilt()
    {
        using var game = new GameDriver();
        var registered = Templates.Paths.ToHashSet();
        var roots = registered.Select(path => path[..(path.IndexOf('/') + 1)]).ToHashSet();
        var inCode = StringsIn(typeof(Menu).Assembly.Location)
            .Where(text => roots.Any(root => text.StartsWith(root, StringComparison.Ordinal)) && !text.Any(char.IsWhiteSpace))
            .ToHashSet();

        // The scan must see the literals that consts inline, or everything below would pass on an empty set.
        Assert.Superset(new HashSet<string> { WgMenuLogin.Path, Pet.Path }, inCode);
        var nowhere = inCode.Where(path => !registered.Contains(path) && !NotBuiltTemplates.Contains(path)).Order().ToList();
        var builtSince = NotBuiltTemplates.FeatureOf.Keys.Where(registered.Contains).ToList();
        Assert.Empty(nowhere);
        Assert.Empty(builtSince);
    }

    /// <summary>The build names the types that hold builders; one it missed would leave its template or scene out.</summary>
    [Fact]
    public void EveryMarkedBuilderIsInTheCatalogue()
    {
        using var game = new GameDriver();
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
            | BindingFlags.Static;
        var marked = typeof(Menu).Assembly.GetTypes()
            .SelectMany(type => type.GetMembers(Declared))
            .SelectMany(member => member.GetCustomAttributes<BuilderAttribute>(inherit: false))
            .ToLookup(builder => builder is SceneAttribute, builder => builder.Name);

        Assert.NotEmpty(marked[true]);
        Assert.Equal(marked[false].Order(), Templates.Paths.Order());
        Assert.All(marked[true], scene => Assert.True(Scenes.Exists(scene), scene));
    }

    [Theory]
    [InlineData("Panels/Nowhere", true)]
    [InlineData(WgMenuLogin.Path, true)]
    public void OpeningAPathThatHasNoPanelIsAnError(string path, bool isError)
    {
        using var game = GameDriver.Start();
        game.OpenMenu(Menu.eMenu.MAIN);

        Assert.Null(WgPanelManager.LoadAndShow(path));
        Assert.Equal(isError, Assert.Single(game.Logged, entry => entry.Text.Contains(path, StringComparison.Ordinal)).IsError);
        game.TakeErrors();
    }

    /// <summary>The assembly's user-string heap, where every string literal of its code is kept once.</summary>
    private static List<string> StringsIn(string assembly)
    {
        using var pe = new PEReader(File.OpenRead(assembly));
        var metadata = pe.GetMetadataReader();
        List<string> strings = [];
        for (var handle = metadata.GetNextHandle(MetadataTokens.UserStringHandle(0)); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            strings.Add(metadata.GetUserString(handle));
        }

        return strings;
    }
}
