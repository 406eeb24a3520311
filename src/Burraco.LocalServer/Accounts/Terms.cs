namespace Burraco.LocalServer;

/// <summary>The terms of use: their page, and the question at each login until they are accepted.</summary>
internal sealed class Terms
{
    private static readonly LocalText Title = new("Termini d'uso e privacy", "Terms of use and privacy", "Termos de uso e privacidade");
    private static readonly LocalText Conduct = new(
        "Gioca lealmente e rispetta gli altri giocatori. Non si gioca a soldi.",
        "Play fair and respect the other players. No money is at stake.",
        "Jogue limpo e respeite os outros jogadores. Não se joga a dinheiro.");
    private static readonly LocalText Privacy = new(
        "Questo server gira sul tuo computer e conserva solo lì il tuo account. Puoi eliminarlo dalle opzioni del gioco.",
        "This server runs on your own computer and keeps your account only there. You can delete it from the game's options.",
        "Este servidor funciona no seu computador e guarda a sua conta apenas nele. Pode excluí-la nas opções do jogo.");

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
            if (!player.Account.AcceptedTerms)
            {
                player.Call(ServerCalls.TermsShow.With());
            }
        });
    }
}
