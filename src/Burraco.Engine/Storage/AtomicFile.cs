using System.Text;

namespace Burraco.Engine;

/// <summary>Writes a file so that a crash at any moment leaves its old or its new content, never a part.</summary>
public static class AtomicFile
{
    /// <summary>A younger draft may belong to a second game that is saving just now.</summary>
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromHours(1);

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file, creating its folder where that is missing.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A name of its own, because two running games may save the same file at once.
        var draft = $"{path}.{Path.GetRandomFileName()}.tmp";
        try
        {
            using (var stream = CreateNew(draft, ownerOnly))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Deletes what saves of this file left behind when their process was killed.</summary>
    public static void RemoveAbandonedDrafts(string path)
    {
        var file = new FileInfo(path);
        foreach (var draft in file.Directory is { Exists: true } folder ? folder.GetFiles($"{file.Name}.*.tmp") : [])
        {
            if (DateTime.UtcNow - draft.LastWriteTimeUtc > AbandonedAfter)
            {
                draft.Delete();
            }
        }
    }

    /// <summary>Moves a file that cannot be understood out of the way, so that the next save does not destroy it.</summary>
    public static void SetAside(string path)
    {
        var target = path + ".damaged";
        for (var copy = 2; File.Exists(target); copy++)
        {
            target = $"{path}.damaged{copy}";
        }

        File.Move(path, target);
        Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(target)}");
    }

    /// <summary>Whether the exception is the file system refusing, as opposed to a fault of the program.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static FileStream CreateNew(string path, bool ownerOnly)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }
}
