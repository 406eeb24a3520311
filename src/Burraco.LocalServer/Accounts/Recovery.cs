/*
 * Lets a player who lost the password set a new one through a link that works once. A request from
 * the client finds the account and writes a letter whose link carries the account's id and a fresh
 * secret. The page behind the link shows a form, and posting it has the new password hashed off
 * the frame. Only when the hash is ready is the secret redeemed and the account saved.
 */
namespace Burraco.LocalServer;

/// <summary>Account recovery. This server sends no mail: the letter with the reset link goes to a folder beside the database.</summary>
internal sealed class Recovery
{
    public const string MailFolder = "mail";

    private const string ResetPage = "reset_password";
    private const string UnknownAccount = "0";
    private const string Sent = "1";
    private const string CannotSend = "2";

    private static readonly LocalText Title = ServerTexts.Get("Recovery.Title");
    private static readonly LocalText Letter = ServerTexts.Get("Recovery.Letter");
    private static readonly LocalText Rule = ServerTexts.Get("Recovery.Rule");
    private static readonly LocalText Save = ServerTexts.Get("Recovery.Save");
    private static readonly LocalText Done = ServerTexts.Get("Recovery.Done");
    private static readonly LocalText Expired = ServerTexts.Get("Recovery.Expired");

    private readonly GameServer server;
    private readonly Tickets links;

    public Recovery(GameServer server)
    {
        this.server = server;
        // Links last one hour. Tickets keeps one secret for each account, so asking for a second
        // letter makes the link in the first one useless.
        links = new Tickets(server, TimeSpan.FromHours(1));

        // Letters written by an older server, or copied in, may be readable by all.
        PrivateFolder.TightenAll(Path.Combine(server.Options.DataDirectory, MailFolder));
        server.Web.Post("/Morvanta/client_requestrecoverdata.php", form => WebAnswer.Text(Request(form)));
        server.Web.Page(ResetPage, Reset);
    }

    private string Request(WebCall form)
    {
        // The address is tried first, and the nickname only when no account has that address.
        if ((server.Accounts.FindByEmail(form["email"]) ?? server.Accounts.FindByName(form["nickname"])) is not { } account)
        {
            return UnknownAccount;
        }

        if (account.IsGuest)
        {
            return CannotSend;
        }

        WriteLetter(account, form["locale"] == "0" ? Language.Italian : Language.English);
        return Sent;
    }

    private void WriteLetter(Account account, Language language)
    {
        var code = language == Language.Italian ? "IT" : "EN";
        var query = $"page={ResetPage}&lang={code}&log_user={account.Id}&key={links.Issue(account)}";
        var folder = Path.Combine(server.Options.DataDirectory, MailFolder);
        PrivateFolder.Create(folder);
        PrivateFolder.WriteAllLines(
            Path.Combine(folder, $"{account.Id}.txt"),
            [$"{account.Name} <{account.Email}>", "", Letter.In(language), $"http://{server.Ports.WebAddress}{WebSite.PagePath}?{query}"]);
    }

    private WebAnswer Reset(WebCall call)
    {
        // This check does not use up the link, since the same link must serve both to open the
        // form and to post it.
        if (!links.IsValid(call.UserId, call["key"]) || server.Accounts.Find(call.UserId) is not { } account)
        {
            return Refuse(new HtmlPage(call.Language, Title));
        }

        // A first visit and a post with an unacceptable password both end here, with the rule and
        // the form shown and the link still usable.
        if (!call.IsPost || !AccountRules.IsPassword(call["pwd"]))
        {
            return new HtmlPage(call.Language, Title).Paragraph(Rule).Form(Save, passwordField: "pwd").ToAnswer();
        }

        // The link is spent only once the new password is stored, so that a busy server leaves it usable.
        var answer = new TaskCompletionSource<WebAnswer>(TaskCreationOptions.RunContinuationsAsynchronously);
        var (key, page) = (call["key"], new HtmlPage(call.Language, Title));
        // The link is checked again when the hash is ready, because it may have expired, been
        // replaced or been used meanwhile. If two posts with the same link are both being hashed,
        // the first to finish redeems it and the second gets the refusal. When the work cannot be
        // queued, the busy answer goes out at once.
        var queued = server.Hashing.Hash(
            call["pwd"],
            hash => answer.SetResult(links.Redeem(account.Id, key) ? Store(account, hash, page) : Refuse(page)),
            () => answer.SetResult(Busy));
        return queued ? WebAnswer.After(answer.Task) : Busy;
    }

    private static WebAnswer Busy => WebAnswer.Text("Busy", StatusCodes.Status503ServiceUnavailable);

    private static WebAnswer Refuse(HtmlPage page) => page.Paragraph(Expired).ToAnswer(StatusCodes.Status403Forbidden);

    private WebAnswer Store(Account account, string passwordHash, HtmlPage page)
    {
        account.PasswordHash = passwordHash;
        server.Accounts.Save(account);
        return page.Paragraph(Done).ToAnswer();
    }
}
