/*
 * Draws the page that reports on the download cache: its path, the files in the avatar, club and
 * banner folders, and whether each folder exists. The three counts are kept between draws, so a
 * folder is listed once and then again only after "Refresh Count" has reset them.
 */
namespace Burraco.Client;

// The download cache's page: what it holds, counted and never deleted.
public sealed partial class ManagerDebugHelper
{
    /// <summary>
    /// Marks a count still to be taken. It is not 0, because 0 is a valid result for an empty
    /// folder.
    /// </summary>
    private const int NotCounted = -1;

    public bool showArchieveCache;
    public int lastCountAvatarFiles = NotCounted;
    public int lastCountClubFiles = NotCounted;
    public int lastCountBannerFiles = NotCounted;

    private void ShowArchieve(float width, float height)
    {
        var slot = new Rect(0, 0, width / 2, height / 20);
        if (_Slot(Gui.Button(slot, "Exit")))
        {
            showArchieveCache = false;
        }

        if (_Slot(Gui.Button(slot, "Refresh Count")))
        {
            (lastCountAvatarFiles, lastCountClubFiles, lastCountBannerFiles) = (NotCounted, NotCounted, NotCounted);
        }

        var cache = ManagerDataCache.GetPath();
        lastCountAvatarFiles = Counted(lastCountAvatarFiles, "avatar");
        lastCountClubFiles = Counted(lastCountClubFiles, "club");
        lastCountBannerFiles = Counted(lastCountBannerFiles, "banner");
        string[] lines =
        [
            $"Cached resources : {ManagerDataCache.s_iCachedFiles}",
            $"Streaming resources : {ManagerDataCache.s_iCachedFilesPackaged}",
            cache,
            App.Folders.Data,
            $"Is Cache Available: {App.Prefs.GetInt(PrefKeys.EnableCache, 1)}",
            $"AVATAR CACHE {Presence("avatar")}",
            $"CLUB CACHE {Presence("club")}",
            $"BANNER CACHE {Presence("banner")}",
            $"Cache Avatar has {lastCountAvatarFiles} files",
            $"Cache Club has {lastCountClubFiles} files",
            $"Cache Banner has {lastCountBannerFiles} files",
        ];
        // The slot moves before each label, not after, so one empty row stays between the buttons
        // and the first line.
        foreach (var line in lines)
        {
            _Slot(false);
            Gui.Label(slot, line);
        }

        // The argument is evaluated first, so the button is drawn at the present slot before the
        // slot moves down a row.
        bool _Slot(bool clicked)
        {
            slot = slot.Offset(new Vector2(0, height / ButtonsPerScreen));
            return clicked;
        }

        string Presence(string folder) => Directory.Exists(Path.Combine(cache, folder)) ? "PRESENT" : "NOT PRESENT";

        int Counted(int count, string folder) => count != NotCounted ? count : CountFiles(Path.Combine(cache, folder));
    }

    /// <summary>
    /// Counts the files directly in the folder, not those in subfolders. A missing or unreadable
    /// folder counts as 0, which is kept like any other count.
    /// </summary>
    private static int CountFiles(string folder)
    {
        try
        {
            return Directory.Exists(folder) ? Directory.EnumerateFiles(folder).Count() : 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
