namespace Burraco.LocalServer;

/// <summary>The pages that the game opens in the browser for a logged-in player, and the key that proves who that is.</summary>
internal sealed class AccountPages
{
    private static readonly LocalText DeleteTitle = new("Elimina account", "Delete account", "Excluir conta");
    private static readonly LocalText DeleteWarning = new(
        "Il tuo account e tutti i suoi dati saranno eliminati per sempre.",
        "Your account and all its data will be deleted for good.",
        "A sua conta e todos os seus dados serão excluídos para sempre.");
    private static readonly LocalText Deleted = new("Account eliminato.", "Your account has been deleted.", "Conta excluída.");
    private static readonly LocalText NotLoggedIn = new(
        "Apri questa pagina dal gioco, dopo aver effettuato l'accesso.",
        "Open this page from the game while you are logged in.",
        "Abra esta página a partir do jogo, com a sessão iniciada.");
    private static readonly LocalText ContactsTitle = new("Contatti", "Contact", "Contato");
    private static readonly LocalText Contacts = new(
        "Stai giocando sul server locale di questo computer: per qualsiasi problema rivolgiti a chi lo amministra.",
        "You are playing on this computer's local server: if anything is wrong, ask whoever looks after it.",
        "Está jogando no servidor local deste computador: se algo estiver errado, fale com quem o administra.");
    private static readonly LocalText DownloadTitle =
        new("Aggiornamenti e recensioni", "Updates and reviews", "Atualizações e avaliações");
    private static readonly LocalText Download = new(
        "Il server locale non distribuisce aggiornamenti: usa la versione del gioco che lo accompagna. "
            + "Non raccoglie nemmeno recensioni, ma grazie del pensiero!",
        "The local server offers no updates: use the version of the game that came with it. "
            + "Nor does it collect reviews, but thank you for the thought!",
        "O servidor local não oferece atualizações: use a versão do jogo que veio com ele. "
            + "Ele também não recebe avaliações, mas agradecemos a intenção!");

    private readonly GameServer server;
    private readonly Dictionary<long, string> keys = [];

    public AccountPages(GameServer server)
    {
        this.server = server;
        server.LoggedIn += player => player.Call(ServerCalls.SiteKeyAccess.With(keys[player.Id] = Passwords.NewSecret()));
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
            player.SendSetting("deletePlayerPrefs", "guest_login");
        }

        player.Connection.Close("Account deleted");
        server.Accounts.Delete(player.Account);
        return page.Paragraph(Deleted);
    }
}
