namespace Burraco.LocalServer;

/// <summary>Greets an account at its first login, and leaves it a letter on how to get started.</summary>
internal sealed class Welcome
{
    private static readonly SlideIn Greeting = new(
        NoticeIcon.Letter,
        new("Ti diamo il benvenuto!", "Welcome to Burraco!", "Boas-vindas ao Burraco!"),
        new("Ciao {0}, c'è un messaggio per te tra le notifiche.",
            "Hello {0}, there is a message for you among your notices.",
            "Olá, {0}! Há uma mensagem para você nos avisos."));

    public Welcome(GameServer server, Inbox inbox) => server.Greet(LoginGreeting.Welcome, player =>
    {
        if (player.Account.Logins == 1)
        {
            inbox.Post(player.Id, "NOTICE_WELCOME_SUBJECT", "NOTICE_WELCOME_BODY");
            Greeting.ShowTo(player, player.Name);
        }
    });
}
