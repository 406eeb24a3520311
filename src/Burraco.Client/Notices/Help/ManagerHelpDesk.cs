using System.Globalization;

namespace Burraco.Client;

/// <summary>The help desk: it opens the support site's pages in the browser, and asks that site for unread replies.</summary>
public sealed partial class ManagerHelpDesk : Behaviour
{
    private const string HelpPath = "/a/Morvanta/";

    public static ManagerHelpDesk instance = null!;

    /// <summary>The seconds between two questions for the unread count.</summary>
    public static float NotificationDelay = 60;

    /// <summary>The number of unread replies, as the site last wrote it.</summary>
    public static string NotificationCount = "";

    private static readonly HelpInfo[] info =
        [new("album", "22"), new("evento_club", "club-event"), new("pet", "pet"), new("league_player", "league")];

    private string? language;
    private SupportUser? user;

    /// <summary>The help language for the game's. The site has no Portuguese.</summary>
    public static string GameLanguage => ManagerLanguages.instance.Language == ManagerLanguages.Italian ? "it" : "en";

    public static bool HasUnreadReply => UnreadReplies > 0;

    private static int UnreadReplies => int.TryParse(NotificationCount, CultureInfo.InvariantCulture, out var count) ? count : 0;

    public static HelpInfo? GetHelp(string key) => Array.Find(info, entry => entry.key == key);

    /// <summary>Opens the questions about a screen's subject; an unknown key does nothing.</summary>
    public static void ShowHelp(string key)
    {
        if (GetHelp(key) is { } entry)
        {
            instance.SetLanguage(GameLanguage);
            instance.ShowFaqSection(entry.helpDeskFaqId);
        }
    }

    /// <summary>Opens a page of the web host. Help is offered offline too, when the local server may not have been started yet.</summary>
    public void OpenHostedPage(string url) => StartRoutine(OpenOnceServed(url));

    public void SetLanguage(string lang) => language = lang;

    public void ShowFaqSection(string id) => OpenHelp(Field("section", id));

    public void onShowFAQsClick() => OpenHelp("");

    /// <summary>Opens the player's conversation with the help desk, which is where the replies get read.</summary>
    public void onShowConversationClick()
    {
        NotificationCount = "";
        OpenHelp(Field("contact", "1") + Field("user", user?.Id) + Field("name", user?.Name) + Field("email", user?.Email));
    }

    public void UserLogin(string id, string name, string email)
    {
        Log.Info($"Help desk login: {id}");
        (user, NotificationCount) = (new SupportUser(id, name, email), "");
    }

    public void UserLogout()
    {
        Log.Info("Help desk logout");
        (user, NotificationCount) = (null, "");
    }

    /// <summary>Asks for <see cref="NotificationCount"/>. The web host's own help page takes no letters, so it has no replies.</summary>
    public void GetNotificationCount()
    {
        if (BurracoApp.Launch.SupportSite is { } site && user is not null)
        {
            StartRoutine(FetchUnreadCount(site, user));
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnLanguageChanged() => language = null;

    private static string Field(string name, string? value) => string.IsNullOrEmpty(value) ? "" : $"&{name}={Uri.EscapeDataString(value)}";

    private static IEnumerable<Wait> OpenOnceServed(string url)
    {
        yield return Connector.pNet.RequireServer();
        if (Connector.pNet.HasServer)
        {
            PlatformTools.OpenURL(url);
        }
        else
        {
            GenericPanelInfo.Show(ManagerLanguages.L(Caption.HelpUnavailable));
        }
    }

    private void OpenHelp(string fields)
    {
        var page = $"{HelpPath}?l={Uri.EscapeDataString(language ?? GameLanguage)}{fields}";
        if (BurracoApp.Launch.SupportSite is { } site)
        {
            PlatformTools.OpenURL(site + page);
        }
        else
        {
            OpenHostedPage(COptions.m_szBaseURL + page);
        }
    }

    private IEnumerable<Wait> FetchUnreadCount(string site, SupportUser asker)
    {
        var request = PlatformTools.StartWebRequest($"{site}{HelpPath}unread?user={Uri.EscapeDataString(asker.Id)}");
        yield return request;
        if (user == asker)
        {
            HelpDeskEventsListener.OnUnreadCountAnswered(request);
        }
    }

    /// <summary>The section of the questions that a screen's help key opens.</summary>
    public sealed record HelpInfo(string key, string helpDeskFaqId);

    /// <summary>Who is asking for help.</summary>
    private sealed record SupportUser(string Id, string Name, string Email);
}
