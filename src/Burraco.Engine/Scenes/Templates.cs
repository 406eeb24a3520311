namespace Burraco.Engine;

/// <summary>Builds widget trees by path.</summary>
public static class Templates
{
    public static IReadOnlyCollection<string> Paths => GameLoop.Current.Catalogue.Templates.Keys;

    public static bool Exists(string path) => GameLoop.Current.Catalogue.Templates.ContainsKey(path);

    /// <summary>The type whose constructor or method builds the template; null when no template has that path.</summary>
    public static Type? BuiltBy(string path) => GameLoop.Current.Catalogue.TemplateTypes.GetValueOrDefault(path);

    /// <summary>Builds a template under a parent and names it with its path; null when no template has that path.</summary>
    public static Node? Create(string path, Node parent)
    {
        if (!GameLoop.Current.Catalogue.Templates.TryGetValue(path, out var build))
        {
            return null;
        }

        var node = build();
        node.Name = path;
        return parent.Add(node);
    }
}
