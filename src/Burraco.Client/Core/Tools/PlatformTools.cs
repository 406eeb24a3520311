using System.Globalization;

namespace Burraco.Client;

/// <summary>Scene loads, web requests, and the formats of durations and numbers.</summary>
public static class PlatformTools
{
    /// <summary>Logs the address of every web request.</summary>
    public static bool dumpAccess;

    public static void LoadLevel(string name) => Scenes.Load(name);

    /// <summary>Opens a page in the browser, or shows its address where no browser opens.</summary>
    public static void OpenURL(string url) => PanelNoBrowser.Open(url);

    /// <summary>Starts a GET, or the reading of a local copy whose address came from <see cref="ManagerDataCache.GetUrl"/>.</summary>
    public static WebRequest StartWebRequest(string url)
    {
        LogAccess(url);
        return ManagerDataCache.LocalFileOf(url) is { } file ? App.Web.ReadFile(file) : App.Web.Get(url);
    }

    public static WebRequest StartWebRequest(string url, WebForm form)
    {
        LogAccess(url);
        return App.Web.Post(url, form);
    }

    /// <summary>An address fit for the log: the query is where access keys and e-mail addresses travel.</summary>
    public static string WithoutQuery(string url) => url.Split('?', 2)[0];

    /// <summary>A shipped picture, or null when there is none.</summary>
    public static Texture? ResourcesLoad(string path) => Pictures.Find(path);

    /// <summary>The same, leaving the path in the log.</summary>
    public static Texture? ResourcesLoad2D(string path)
    {
        Log.Warning(path);
        return ResourcesLoad(path);
    }

    /// <summary>"hh:mm:ss". The hours go on past 23.</summary>
    public static string SecToCountDown(long seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return $"{(long)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";
    }

    /// <summary>Such as "3d 4h 5m".</summary>
    public static string SecToGHS(long seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return $"{time.Days}d {time.Hours}h {time.Minutes}m";
    }

    /// <summary>Reads a number with a decimal point, whatever the system's language; 0 when the text is not one.</summary>
    public static float floatParse(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0;

    private static void LogAccess(string url)
    {
        if (dumpAccess)
        {
            Log.Warning($"Access: {WithoutQuery(url)}");
        }
    }
}
