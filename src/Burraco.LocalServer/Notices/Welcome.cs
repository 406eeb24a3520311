namespace Burraco.LocalServer;

/// <summary>Greets an account at its first login, and leaves it a letter on how to get started.</summary>
internal sealed class Welcome
{
    private static readonly SlideIn Greeting = new(
        NoticeIcon.Letter,
        ServerTexts.Get("Welcome.Greeting.1"),
        ServerTexts.Get("Welcome.Greeting.2"));

    public Welcome(GameServer server, Inbox inbox) => server.Greet(LoginGreeting.Welcome, player =>
    {
        if (player.Account.Logins == 1)
        {
            inbox.Post(player.Id, "NOTICE_WELCOME_SUBJECT", "NOTICE_WELCOME_BODY");
            Greeting.ShowTo(player, player.Name);
        }
    });
}
