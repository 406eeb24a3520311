namespace Burraco.Client;

/// <summary>The local side: reading the list, and the files in the mirror folder.</summary>
public sealed partial class PanelDownloader
{
    /// <summary>The list's separator, on every system.</summary>
    private const char slash = '/';

    /// <summary>The mirror's files at the start, by their path in the list.</summary>
    private readonly Dictionary<string, long> localFileSizes = [];

    private static string folderPath => App.Folders.Data;

    private IEnumerable<DataFile> localFiles => localFileSizes.Select(local => new DataFile(local.Key, local.Value));

    private static string FullPath(DataFile file) => Path.Combine(folderPath, file.Path);

    /// <summary>The data folder also holds the player's own files, which no list may touch.</summary>
    private static bool IsInMirror(DataFile file) =>
        file.Path.StartsWith($"{projectName}/", StringComparison.Ordinal) && SafePath.TryCombine(folderPath, file.Path, out _);

    private void CachedFileListGet()
    {
        foreach (var file in DiskFiles.Under(Path.Combine(folderPath, projectName)))
        {
            localFileSizes[Path.GetRelativePath(folderPath, file.FullName).Replace(Path.DirectorySeparatorChar, slash)] = file.Length;
        }
    }

    /// <summary>Takes the list in; false when the text is no list at all, as a hotel network's login page would be.</summary>
    private bool ProcessData(string text)
    {
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        dataFiles = [.. lines.Select(DataFile.Parse).OfType<DataFile>().Where(IsInMirror)];
        if (dataFiles.Count < lines.Length)
        {
            // A line that was not understood may have named any of our files, so none is deleted.
            LogWarning($"Skipped {lines.Length - dataFiles.Count} malformed lines of {projectName}.dat");
            return dataFiles.Count > 0;
        }

        if (deleteOldLocalFiles && dataFiles.Count > 0)
        {
            DeleteUnlistedFiles();
        }

        return true;
    }

    private void DeleteUnlistedFiles()
    {
        foreach (var file in localFiles.Except(dataFiles).ToList())
        {
            if (DiskFiles.Attempt(() => File.Delete(FullPath(file)), $"File '{file}' delete error!"))
            {
                LogWarning($"File '{file}' deleted.");
                localFileSizes.Remove(file.Path);
                currStats.deleted++;
            }
            else
            {
                currStats.deleted_error++;
            }
        }
    }

    private bool IsOnDevice(DataFile file)
    {
        var size = LocalSize(file);
        Logme(size is null ? $"File not exist {FullPath(file)}"
            : size == file.Size ? $"File already on device {file.Path}"
            : $"Invalid file size detected {file.Path}");
        return size == file.Size;
    }

    private long? LocalSize(DataFile file)
    {
        if (localFileSizes.TryGetValue(file.Path, out var known))
        {
            currStats.check_len_fast++;
            return known;
        }

        if (new FileInfo(FullPath(file)) is { Exists: true } found)
        {
            currStats.check_len++;
            return found.Length;
        }

        return null;
    }

    /// <summary>Stores a download; false when its size is wrong or it could not be written.</summary>
    private bool ProcessFile(DataFile file, byte[] bytes)
    {
        if (checkSize && bytes.Length != file.Size)
        {
            Logme($"File downloaded size error {bytes.Length} {file.Size} for file '{file.Path}'");
            return false;
        }

        if (Path.GetDirectoryName(FullPath(file)) is var folder && !Directory.Exists(folder))
        {
            Logme($"create folder {folder}");
        }

        return DiskFiles.Attempt(() => AtomicFile.WriteAllBytes(FullPath(file), bytes));
    }
}
