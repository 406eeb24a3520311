namespace Burraco.Client;

/// <summary>Serves an address from the shipped files or from an earlier download, and stores what was downloaded.</summary>
/// <remarks>A copy is known by its bare file name and never expires, so a downloadable file that changes needs a new name.</remarks>
public static class ManagerDataCache
{
    private const string LocalScheme = "file:///";
    private const string DataRoot = "/data";

    /// <summary>Anything shorter cannot be a picture.</summary>
    private const int SmallestImageBytes = 8;

    private static readonly string[] Subfolders = ["club", "avatar", "banner", "deck"];

    // How many addresses were served from the cache, and from the shipped files.
    public static int s_iCachedFiles;
    public static int s_iCachedFilesPackaged;

    /// <summary>False once a subfolder could not be created.</summary>
    public static bool m_EnableCacheAvatars = true;
    public static bool verbose;

    private static bool m_bInit;

    public static string GetPath() => App.Folders.Cache;

    /// <summary>A file under "data" here stands for the web host's file of the same path, which is then never downloaded.</summary>
    public static string GetPathStreaming() => App.Folders.Assets;

    public static bool IsCacheAvailable()
    {
        if (App.Prefs.GetInt(PrefKeys.EnableCache, 1) == 0)
        {
            return false;
        }

        if (!m_bInit)
        {
            m_bInit = true;
            Array.ForEach(Subfolders, CreateSubfolder);
        }

        return true;
    }

    /// <summary>The address to give <see cref="PlatformTools.StartWebRequest(string)"/>: a local copy's when there is one.</summary>
    /// <param name="folder">Empty, or a subfolder with its slash, such as "deck/".</param>
    public static string GetUrl(string url, out bool cached, string folder = "")
    {
        Trace($"GetUrl {PlatformTools.WithoutQuery(url)}");
        var copy = IsCacheAvailable() ? FindCopy(url, folder) : null;
        cached = copy is not null;
        return cached ? LocalScheme + copy : url;
    }

    /// <summary>The file behind a local address; null for a web address, and for any file that is not cached or shipped.</summary>
    public static string? LocalFileOf(string url)
    {
        var path = url.StartsWith(LocalScheme, StringComparison.Ordinal) ? url[LocalScheme.Length..] : null;
        return path is not null && (SafePath.IsUnder(GetPath(), path) || SafePath.IsUnder(GetPathStreaming(), path)) ? path : null;
    }

    public static void CacheImage(string url, byte[] bytes, string folder = "")
    {
        Trace($"CacheImage {PlatformTools.WithoutQuery(url)} '{folder}'");
        if (bytes.Length >= SmallestImageBytes)
        {
            ChangeCopy(url, folder, file => AtomicFile.WriteAllBytes(file, bytes));
        }
    }

    public static void CacheFile(string url, byte[] bytes) => ChangeCopy(url, "", file => AtomicFile.WriteAllBytes(file, bytes));

    /// <summary>
    /// How many times the whole cache has been deleted. A download takes it when it starts, and keeps what it fetched only if the
    /// player has not deleted his data meanwhile.
    /// </summary>
    public static int Clearings { get; private set; }

    /// <summary>Forgets a copy that turned out to be broken, so that it is downloaded again.</summary>
    public static void RemoveImage(string url, string folder = "") => ChangeCopy(url, folder, File.Delete);

    public static void DeleteAllCache()
    {
        Clearings++;
        if (!IsCacheAvailable())
        {
            return;
        }

        foreach (var file in DiskFiles.Under(GetPath()))
        {
            Log.Info(file.Name);
            DiskFiles.Attempt(file.Delete);
        }
    }

    private static string? FindCopy(string url, string folder)
    {
        var tail = url.IndexOf(DataRoot, StringComparison.Ordinal);
        if (tail < 0)
        {
            return null;
        }

        if (SafePath.TryCombine(GetPathStreaming(), url[(tail + 1)..], out var packaged) && File.Exists(packaged))
        {
            s_iCachedFilesPackaged++;
            return packaged;
        }

        if (CacheFileOf(url, folder) is { } stored && File.Exists(stored))
        {
            s_iCachedFiles++;
            return stored;
        }

        return null;
    }

    /// <summary>Escaping keeps a query such as "?v=2" in the name, so that two versions of a file stay apart.</summary>
    private static string? CacheFileOf(string url, string folder)
    {
        var name = Path.GetFileName(LocalFileOf(url)) ?? Uri.EscapeDataString(url[(url.LastIndexOf('/') + 1)..]);
        return SafePath.TryCombine(GetPath(), folder + name, out var file) ? file : null;
    }

    private static void ChangeCopy(string url, string folder, Action<string> change)
    {
        if (IsCacheAvailable() && CacheFileOf(url, folder) is { } file)
        {
            DiskFiles.Attempt(() => change(file));
        }
    }

    private static void CreateSubfolder(string name) => m_EnableCacheAvatars &=
        DiskFiles.Attempt(() => Directory.CreateDirectory(Path.Combine(GetPath(), name)), $"Error in creating folder {name}");

    private static void Trace(string text)
    {
        if (verbose)
        {
            Log.Info(text);
        }
    }
}
