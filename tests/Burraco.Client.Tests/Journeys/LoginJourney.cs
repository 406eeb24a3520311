/*
 * Exercises registration, guest play, refused logins, cancelling and reconnecting, with each test
 * run once over UDP and once over TCP. Tests act through the screen and then check the result in
 * the client's connection state, in the server's accounts or in the files on disk. Restarting the
 * game, the server or both separates what was saved from what was merely in memory. LogInAsGuest
 * and ExpectRefusal hold the shared click sequences, and ExpectRefusal waits for a whole
 * connection attempt to come and go before it looks for the message.
 */
using System.Text;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.ServerHarness;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>Getting online by clicks, over both routes, against the real local server.</summary>
public sealed class LoginJourney
{
    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    public static TheoryData<TransportKind> Routes => [TransportKind.Udp, TransportKind.Tcp];

    [Theory]
    [MemberData(nameof(Routes))]
    public void ANewPlayerRegistersAndLogsInAndThePasswordIsWrittenNowhere(TransportKind route)
    {
        // An unusual word, so that finding it in a log or file can hardly be a coincidence.
        const string Secret = "pozzetto77";
        using var game = GameDriver.StartOnline(route, Quick);
        game.OpenMenu(MAIN);
        Assert.Empty(game.WebRequests);

        // Takes the name beforehand, so that the first registration as Anna is refused.
        game.Server.Register("Anna");
        game.OpenLogin();
        game.ClickNamed("Register");
        game.WaitForMenu(MULTIPLAYER_REGISTER);
        // Filled in tab order: name, password twice, e-mail twice. The two addresses differ in
        // their ending on purpose, to provoke the mismatch message.
        foreach (var text in new[] { "Anna", Secret, Secret, "bruno@example.org", "bruno@example.com" })
        {
            game.Type(text);
            game.Press(Key.Tab);
        }

        // With the terms not yet accepted, Enter must send nothing, so the mismatch between the
        // addresses is not reported yet.
        game.Press(Key.Enter);
        Assert.False(game.Shows(eStrings.REGISTER_EMAIL_NOT_SAME), "The form must not be sent before the terms are accepted.");
        game.ClickNamed("PrivacyYES");
        game.ClickNamed("Register");
        game.WaitUntil(() => game.Shows(eStrings.REGISTER_EMAIL_NOT_SAME));
        // Correcting the address uncovers the next refusal, the name already in use. Only after
        // both corrections does the account get created.
        game.FillNamed("RepeatEmail", "bruno@example.org");
        game.ClickNamed("Register");
        game.WaitUntil(() => game.Shows(eStrings.REGISTER_EXIST));
        game.FillNamed("Name", "Bruno");
        game.ClickNamed("Register");
        game.Click(eStrings.MENU_MPLAYER_PLAY);
        game.WaitForLogin();

        Assert.Equal(game.Server.Game.Accounts.FindByName("Bruno")!.Id, Connector.pNet.m_PlayerId);
        Assert.Equal("Bruno", COptions.m_poInstance.m_szPlayerNameInput);
        Assert.NotEqual("", ManagerLanguages.L(COptions.m_poInstance.tips_manager.GetRandomTips()!.localize));
        var siteKey = COptions.m_poInstance.m_szKeyAccess;
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains(Secret) || entry.Text.Contains(siteKey));

        game.Restart();
        string[] folders = [Path.GetDirectoryName(game.Folders.Data)!, game.Server.Game.Options.DataDirectory];
        var files = folders.SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)).ToList();
        // Proves that the search covers the folder where the saved login lives; without it, the
        // next check could pass by looking in the wrong place.
        Assert.Contains(files, file => File.ReadAllText(file).Contains(PrefKeys.SaveLogin));
        // Latin1 turns every byte into one character, so the password would be found inside binary
        // files too.
        Assert.DoesNotContain(files, file => Encoding.Latin1.GetString(File.ReadAllBytes(file)).Contains(Secret));

        game.OpenLogin();
        // Enter alone is enough, because the saved login is filled in after the restart.
        game.Press(Key.Enter);
        game.WaitForLogin();
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void AGuestIsTheSameAfterBothProgramsRestartAndCanThenRegister(TransportKind route)
    {
        using var game = GameDriver.StartOnline(route, Quick);
        var guest = LogInAsGuest(game);
        game.ClickNamed(nameof(eStrings.TERMS_LABEL_ACCEPT_TERMS));
        game.ClickNamed(nameof(eStrings.TERMS_LABEL_ACCEPT_POLICY));
        game.ClickNamed("Accept");
        // Waits for the acceptance to reach the account on the server before both programs are
        // restarted.
        game.WaitUntil(() => game.Server.Game.Accounts.Find(guest)!.AcceptedTerms);

        game.Restart();
        game.Server.Restart();

        // The server shows the form on request only to an administrator; others see it at its own times.
        var account = game.Server.Game.Accounts.Find(guest)!;
        account.IsAdmin = true;
        game.Server.Game.Accounts.Save(account);
        // The same id after both restarts shows that the client remembered its guest and that the
        // server kept the account.
        Assert.Equal(guest, LogInAsGuest(game));

        Connector.pNet.ForceRequestRegisterForm();
        game.WaitFor<GuestRegister>();
        game.FillNamed("Email", "guest@example.org");
        game.FillNamed("RepeatEmail", "guest@example.org");
        // Sent with the password fields still empty, which must be refused with a message before
        // the complete form is accepted.
        game.Press(Key.Enter);
        Assert.True(game.Shows(eStrings.GUEST_ERROR_PASSWORD));
        game.Click(Caption.Ok);
        game.FillNamed("Password", "pinella2");
        game.FillNamed("RepeatPassword", "pinella2");
        game.Press(Key.Enter);
        game.WaitUntil(() => game.Shows(eStrings.GUEST_REGISTER_SUCCESSFULL_BODY));

        game.Restart();
        game.OpenLogin();
        // Once registered, the player is no longer offered guest entry. The login below needs no
        // typing and must lead to the same id, so the guest account was converted and not
        // replaced.
        Assert.False(game.Shows(eStrings.BUTTON_ENTRA_OSPITE));
        game.ClickNamed("Login");
        game.WaitForLogin();
        Assert.Equal(guest, Connector.pNet.m_PlayerId);
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void EachRefusalSaysWhyAndLeavesAUsableScreen(TransportKind route)
    {
        // With room for one player, Bruno's login fills the server.
        using var game = GameDriver.StartOnline(route, Quick, server => server with { MaxPlayers = 1 });
        var account = game.Server.Register("Anna");
        var other = game.Server.LogIn("Bruno");
        game.OpenLogin();

        // The wrong password is reported although the server is also full, so the password is
        // judged before the free places.
        ExpectRefusal(game, "wrong", eStrings.ERROR_BAD_LOGIN);
        game.Click(eStrings.ROVER_PASSWORD_BUTTON);
        game.Press(Key.Enter);
        game.WaitUntil(() => game.Shows(eStrings.RECOVER_DATA_MESSAGE_4));
        game.Press(Key.Escape);

        ExpectRefusal(game, TestServer.Password, eStrings.SERVER_FULL);
        // Frees the place, so the suspension is the one reason left for a refusal.
        other.Disconnect();
        SetStatus(AccountStatus.Suspended);
        ExpectRefusal(game, TestServer.Password, "Your account is suspended.");
        game.Click(Caption.Ok);

        SetStatus(default);
        game.ClickNamed("Login");
        game.WaitForLogin();

        // The refusals must not have left the next real drop looking like a wanted one.
        game.Server.LogIn("Anna");
        game.WaitForMenu(MULTIPLAYER_LOGIN);
        Assert.True(game.Shows(eStrings.MENU_DISCONNECT) && game.Shows(eStrings.ERROR_SAME_USER_LOGGED), game.Describe());
        Assert.False(Connector.pNet.IsLogged());

        void SetStatus(AccountStatus status)
        {
            account.Status = status;
            game.Server.Game.Accounts.Save(account);
        }
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void WithNoServerTheAttemptEndsInAMessageAndCanBeCancelled(TransportKind route)
    {
        // Nothing listens on port 1.
        var launch = new LaunchOptions { Server = "127.0.0.1:1", LoginPort = 1, TcpPort = 1, Transport = route };
        using var game = GameDriver.Start(Quick, launch);
        game.OpenLogin();
        ExpectRefusal(game, TestServer.Password, eStrings.MENU_CONNECTION_IMPOSSIBILE);

        game.ClickNamed("Login");
        game.ClickNamed("CancelConnection");
        // Long enough for the cancelled attempt to have reported its failure; no panel or message
        // may turn up late.
        game.Wait(15);
        Assert.Empty(WgPanelManager.Current!.openPanels);
        Assert.False(game.Shows(eStrings.MENU_CONNECTION_IMPOSSIBILE));
        game.Press(Key.Escape);
        game.WaitForMenu(MAIN);
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void AMenuAskedToReconnectLogsInByItself(TransportKind route)
    {
        using var game = GameDriver.StartLoggedIn("Anna", route, Quick);
        var first = Menu.istance;
        Menu.ReturnTo(MenuPage.Reconnect);
        // Waits for a new menu and a closed connection first. WaitForLogin could otherwise be
        // satisfied by the session that is about to end.
        game.WaitUntil(() => Menu.istance != first && !Connector.pNet.IsLogged());
        game.WaitForLogin();

        // One login from the start and one from the reconnection.
        Assert.Equal(2, game.Server.Game.Accounts.FindByName("Anna")!.Logins);
        Assert.Empty(WgPanelManager.Current!.openPanels);
    }

    private static long LogInAsGuest(GameDriver game)
    {
        game.OpenLogin();
        game.Click(eStrings.BUTTON_ENTRA_OSPITE);
        game.WaitForLogin();
        return Connector.pNet.m_PlayerId;
    }

    private static void ExpectRefusal(GameDriver game, string password, Wording message)
    {
        game.SubmitLogin("Anna", password);
        // The connection panel must be seen before its absence means anything; checking only that
        // it is gone would pass before the attempt had begun.
        game.WaitFor<PanelConnection>();
        game.WaitUntil(() => Scenes.Find<PanelConnection>() is null);
        game.Step();
        Assert.True(game.Shows(message), game.Describe());
    }
}
