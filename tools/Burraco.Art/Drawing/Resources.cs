namespace Burraco.Art;

/// <summary>Opens the fonts and piece files that are built into this assembly.</summary>
internal static class Resources
{
    public static Stream Open(string name) =>
        typeof(Resources).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException("No such resource.", name);
}
