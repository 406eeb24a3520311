/*
 * Finds the built programs by their place beside the folder that the tests run from.
 */
namespace Burraco.Desktop.Tests;

/// <summary>The programs that were built together with these tests.</summary>
internal static class BuiltPrograms
{
    public static string GameFolder => FolderOf("Burraco.Desktop");

    public static string Game => Path.Combine(GameFolder, "burraco");

    public static string Probe => Path.Combine(FolderOf("Burraco.WindowProbe"), "Burraco.WindowProbe");

    public static string Dev => Path.Combine(FolderOf("Burraco.Dev"), "Burraco.Dev");

    private static string FolderOf(string project)
    {
        // The tests run from a folder such as bin/Burraco.Desktop.Tests/debug, which leads to
        // bin/Burraco.Desktop/debug: two levels up, then the same last name.
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(own.Parent!.Parent!.FullName, project, own.Name);
    }
}
