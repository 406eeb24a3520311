using System.Runtime.Versioning;
using System.Text;

namespace Burraco.LocalServer;

/// <summary>Folders and files that the machine's other users must not read: password hashes, addresses, recovery links.</summary>
/// <remarks>On Windows nothing is changed: there a folder takes the rights of its parent, and the default one is in the user's profile.
/// Elsewhere rights are only ever taken away, so that an owner's own stricter choice stays.</remarks>
internal static class PrivateFolder
{
    private const UnixFileMode OwnerOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes the folder for its owner alone, or takes the others' rights away from one that exists already.</summary>
    public static void Create(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        Tighten(Directory.CreateDirectory(path, OwnerOnlyFolder), OwnerOnlyFolder);
    }

    /// <summary>Takes the others' rights away from a folder that may have been made before, and from the files in it.</summary>
    public static void TightenAll(string folder)
    {
        var directory = new DirectoryInfo(folder);
        if (OperatingSystem.IsWindows() || !directory.Exists)
        {
            return;
        }

        Tighten(directory, OwnerOnlyFolder);
        foreach (var file in directory.EnumerateFiles())
        {
            Tighten(file, OwnerOnlyFile);
        }
    }

    /// <summary>Takes the others' rights away from a file, if it exists.</summary>
    public static void TightenFile(string path)
    {
        var file = new FileInfo(path);
        if (!OperatingSystem.IsWindows() && file.Exists)
        {
            Tighten(file, OwnerOnlyFile);
        }
    }

    /// <summary>Makes the file, empty, for its owner alone if it does not exist, and takes the others' rights away if it does.</summary>
    public static void CreateFile(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using (new FileStream(path, Options(FileMode.OpenOrCreate, FileAccess.ReadWrite)))
        {
        }

        TightenFile(path);
    }

    /// <summary>Writes a whole text file that only its owner may read, also when it replaces one that others could.</summary>
    public static void WriteAllLines(string path, IEnumerable<string> lines)
    {
        if (OperatingSystem.IsWindows())
        {
            File.WriteAllLines(path, lines);
            return;
        }

        // The rights are taken away before the new text goes in, never after.
        TightenFile(path);
        using var writer = new StreamWriter(path, new UTF8Encoding(false), Options(FileMode.Create, FileAccess.Write));
        foreach (var line in lines)
        {
            writer.WriteLine(line);
        }
    }

    [UnsupportedOSPlatform("windows")]
    private static FileStreamOptions Options(FileMode mode, FileAccess access) =>
        new() { Mode = mode, Access = access, UnixCreateMode = OwnerOnlyFile };

    private static void Tighten(FileSystemInfo entry, UnixFileMode wanted)
    {
        if (!OperatingSystem.IsWindows() && (entry.UnixFileMode & ~wanted) != 0)
        {
            entry.UnixFileMode &= wanted;
        }
    }
}
