namespace Burraco.Client;

/// <summary>File operations for downloads, where a disk that refuses must not stop the game.</summary>
internal static class DiskFiles
{
    /// <summary>Every file in a folder and below. Links are left out, since they may lead out of the folder.</summary>
    public static FileInfo[] Under(string folder)
    {
        FileInfo[] files = [];
        if (Directory.Exists(folder))
        {
            var options = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
            Attempt(() => files = new DirectoryInfo(folder).GetFiles("*", options));
        }

        return files;
    }

    /// <summary>Answers whether the operation went through; a refusal is logged as a warning.</summary>
    public static bool Attempt(Action operation, string warning = "File error:")
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"{warning} {exception.Message}");
            return false;
        }
    }
}
