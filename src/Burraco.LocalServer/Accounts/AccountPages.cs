namespace Burraco.LocalServer;

/// <summary>The pages that the game opens in the browser for a logged-in player, and the key that proves who that is.</summary>
internal sealed class AccountPages
{
    private static readonly LocalText DeleteTitle = ServerTexts.Get("AccountPages.DeleteTitle");
    private static readonly LocalText DeleteWarning = ServerTexts.Get("AccountPages.DeleteWarning");
    private static readonly LocalText Deleted = ServerTexts.Get("AccountPages.Deleted");
    private static readonly LocalText NotLoggedIn = ServerTexts.Get("AccountPages.NotLoggedIn");
    private static readonly LocalText ContactsTitle = ServerTexts.Get("AccountPages.ContactsTitle");
    private static readonly LocalText Contacts = ServerTexts.Get("AccountPages.Contacts");
    private static readonly LocalText DownloadTitle =
        ServerTexts.Get("AccountPages.DownloadTitle");
    private static readonly LocalText Download = ServerTexts.Get("AccountPages.Download");

    private readonly GameServer server;
    private readonly Dictionary<long, string> keys = [];

    public AccountPages(GameServer server)
    {
        this.server = server;
        server.Greet(LoginGreeting.SiteKey, player => player.Call(ServerCalls.SiteKeyAccess.With(keys[player.Id] = Passwords.NewSecret())));
        server.LoggedOut += player => keys.Remove(player.Id);
        server.Web.Page("contacts", call => new HtmlPage(call.Language, ContactsTitle).Paragraph(Contacts).ToAnswer());
        server.Web.Page("download", call => new HtmlPage(call.Language, DownloadTitle).Paragraph(Download).ToAnswer());
        PrivatePage("user_delete", DeleteTitle, DeleteAccount);
    }

    /// <summary>The logged-in player whose key the page's address carries, or null.</summary>
    public Player? Visitor(WebCall call) => Proves(call.UserId, call["key"]) ? server.FindPlayer(call.UserId) : null;

    /// <summary>Whether the key is the one that the account's player was given at his login, which only his game knows.</summary>
    public bool Proves(long accountId, string key) => keys.TryGetValue(accountId, out var given) && Passwords.SameSecret(given, key);

    /// <summary>Adds a page that is filled for its <see cref="Visitor"/>, and refused to anybody else.</summary>
    public void PrivatePage(string name, LocalText title, Func<HtmlPage, Player, WebCall, HtmlPage> fill) => server.Web.Page(name, call =>
    {
        var page = new HtmlPage(call.Language, title);
        return Visitor(call) is { } player
            ? fill(page, player, call).ToAnswer()
            : page.Paragraph(NotLoggedIn).ToAnswer(StatusCodes.Status403Forbidden);
    });

    private HtmlPage DeleteAccount(HtmlPage page, Player player, WebCall call)
    {
        if (!call.IsPost)
        {
            return page.Paragraph(player.Name).Paragraph(DeleteWarning).Form(DeleteTitle);
        }

        if (player.Account.IsGuest)
        {
            // Otherwise the guest button would go on sending an account that no longer exists.
            player.SendSetting(SettingNames.DeletePlayerPrefs, "guest_login");
        }

        player.Connection.Close("Account deleted");
        server.Accounts.Delete(player.Account);
        return page.Paragraph(Deleted);
    }
}
