namespace Burraco.Dev;

/// <summary>The source tree that this tool was built from.</summary>
internal static class Checkout
{
    public const string Solution = "Burraco.slnx";

    public static string Root { get; } = FindRoot();

    public static string PathOf(params string[] segments) => Path.Combine([Root, .. segments]);

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, Solution)))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException($"{Solution} is in no folder above this tool.");
        }

        return folder.FullName;
    }
}
