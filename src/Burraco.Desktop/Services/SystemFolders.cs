/*
 * Works out which folders hold the game's assets, data, cache and settings, and proves that the
 * last three can be written. Locate lets a given directory win over the system's own conventions,
 * and RequireWritable then creates and tests the folders it is handed. Both report a problem the
 * player can act on as a StartupException.
 */
using Burraco.Engine;
using static System.Environment;

namespace Burraco.Desktop;

/// <summary>Finds the game's folders where each system expects them.</summary>
internal static class SystemFolders
{
    private const string Name = "Burraco";
    private const string XdgName = "burraco";

    private static string Assets => Path.Combine(AppContext.BaseDirectory, "assets");

    private static string Home => Special(SpecialFolder.UserProfile);

    /// <param name="dataDirectory">A directory to keep everything under instead.</param>
    public static GameFolders Locate(string? dataDirectory) => dataDirectory switch
    {
        "" => throw new StartupException("--data-dir needs a directory"),
        not null => GameFolders.Under(dataDirectory, Assets),
        _ when OperatingSystem.IsWindows() => GameFolders.Under(Own(SpecialFolder.LocalApplicationData), Assets) with
        {
            Config = Own(SpecialFolder.ApplicationData),
        },
        _ when OperatingSystem.IsMacOS() => new(Assets, Library("Application Support"), Library("Caches"), Library("Preferences")),
        _ => new(Assets, Xdg("XDG_DATA_HOME", ".local/share"), Xdg("XDG_CACHE_HOME", ".cache"), Xdg("XDG_CONFIG_HOME", ".config")),
    };

    /// <summary>Creates the folders and tries each, so that a player learns at once, not after an evening, that nothing is saved.</summary>
    public static void RequireWritable(GameFolders folders)
    {
        foreach (var folder in new[] { folders.Data, folders.Cache, folders.Config })
        {
            try
            {
                Directory.CreateDirectory(folder);
                // The process number in the name keeps two copies of the game that start together
                // from deleting each other's probe.
                var probe = Path.Combine(folder, $".probe-{ProcessId}");
                File.WriteAllBytes(probe, []);
                File.Delete(probe);
            }
            catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
            {
                // The first folder that fails ends the check, and exceptions other than disk
                // failures pass through unchanged.
                throw new StartupException($"cannot write to {folder}: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// DoNotVerify yields the path even when the folder does not exist yet, since RequireWritable
    /// can create it.
    /// </summary>
    private static string Special(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);

    private static string Own(SpecialFolder folder) => Path.Combine(Special(folder), Name);

    private static string Library(string kind) => Path.Combine(Home, "Library", kind, Name);

    /// <summary>
    /// Only an absolute path counts: XDG_CACHE_HOME set to /tmp/c gives /tmp/c/burraco, while an
    /// unset, empty or relative value gives .cache/burraco under the home folder.
    /// </summary>
    private static string Xdg(string variable, string underHome) =>
        Path.Combine(GetEnvironmentVariable(variable) is ['/', ..] absolute ? absolute : Path.Combine(Home, underHome), XdgName);
}
