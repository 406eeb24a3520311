namespace Burraco.Client;

/// <summary>
/// The templates that code already opens but that a later feature will build. Opening one of them builds nothing and is no
/// fault; opening any other path that has no template is. A feature that registers one of these takes it off the list.
/// </summary>
public static class NotBuiltTemplates
{
    /// <summary>Each path, and the feature that will build it.</summary>
    public static readonly IReadOnlyDictionary<string, string> FeatureOf = new Dictionary<string, string>();

    /// <summary>The menu's states whose screens are on this list; until they are built such a state shows nothing.</summary>
    public static readonly IReadOnlyDictionary<Menu.eMenu, string> Screens = new Dictionary<Menu.eMenu, string>();

    public static bool Contains(string path) => FeatureOf.ContainsKey(path);
}
