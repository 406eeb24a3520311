/*
 * Serves the terms as a web page and asks players to accept them. The login greeting shows the
 * question while the account's AcceptedTerms is false, and the client's accepting call sets and
 * saves that flag, which ends the asking.
 */
namespace Burraco.LocalServer;

/// <summary>The terms of use: their page, and the question at each login until they are accepted.</summary>
internal sealed class Terms
{
    private static readonly LocalText Title = ServerTexts.Get("Terms.Title");
    private static readonly LocalText Conduct = ServerTexts.Get("Terms.Conduct");
    private static readonly LocalText Privacy = ServerTexts.Get("Terms.Privacy");

    public Terms(GameServer server)
    {
        server.Web.Page("register_info", call => new HtmlPage(call.Language, Title).Paragraph(Conduct).Paragraph(Privacy).ToAnswer());
        server.Calls.Add(ClientCalls.TermsAccept, (Player player) =>
        {
            player.Account.AcceptedTerms = true;
            server.Accounts.Save(player.Account);
        });
        server.Greet(LoginGreeting.Terms, player =>
        {
            // Accounts made through the registration form already have this set, so they are not
            // asked.
            if (!player.Account.AcceptedTerms)
            {
                player.Call(ServerCalls.TermsShow.With());
            }
        });
    }
}
