namespace Burraco.LocalServer;

/// <summary>Folders for what the machine's other users must not read: password hashes, addresses, recovery links.</summary>
internal static class PrivateFolder
{
    public static void Create(string path) => _ = OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
}
