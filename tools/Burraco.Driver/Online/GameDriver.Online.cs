using Burraco.Client;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Rules;
using Burraco.ServerHarness;

namespace Burraco.Driver;

// The game against a local server of its own, on real sockets; both run frame by frame on the simulated clock.
public sealed partial class GameDriver
{
    private HostedServer? hosted;

    /// <summary>The game's server: its accounts, its features, and scripted clients for the other players.</summary>
    public TestServer Server => hosted?.Server ?? throw new InvalidOperationException("Only a game from StartOnline has a server.");

    /// <summary>Starts a game whose server comes up when it is first needed. With a data folder, the accounts are kept in it.</summary>
    /// <param name="named">The server is up at once, and the game takes it for one named with --server, which it never starts.</param>
    public static GameDriver StartOnline(TransportKind transport = TransportKind.Udp, DriverOptions? options = null,
        Func<ServerOptions, ServerOptions>? server = null, LaunchOptions? launch = null, bool named = false)
    {
        var hosted = new HostedServer(defaults =>
        {
            var kept = options?.DataDirectory is { } folder ? defaults with { DataDirectory = Path.Combine(folder, "server") } : defaults;
            return server?.Invoke(kept) ?? kept;
        });
        if (named)
        {
            _ = hosted.Server;
        }

        launch = (launch ?? new LaunchOptions()) with { Server = hosted.Address, LocalServer = named ? null : hosted, Transport = transport };
        var game = new GameDriver(options, launch) { hosted = hosted, PeerIsOurs = true };
        game.Stepping += hosted.Step;
        game.Stepped += game.HearServerComplaints;
        return Started(game);
    }

    /// <summary>Starts a game and its server, and logs in to a registered account of that name.</summary>
    public static GameDriver StartLoggedIn(string name = "Anna",
        TransportKind transport = TransportKind.Udp, DriverOptions? options = null, Func<ServerOptions, ServerOptions>? server = null)
    {
        var game = StartOnline(transport, options, server);
        try
        {
            game.LogIn(name);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>From anywhere in the menu, logs in by clicks to the registered account of that name, which is made if need be.</summary>
    public Menu LogIn(string name = "Anna")
    {
        Server.Register(name);
        OpenLogin();
        SubmitLogin(name, TestServer.Password);
        return WaitForLogin();
    }

    public void OpenLogin()
    {
        OpenMenu(Menu.eMenu.MAIN);
        Click(eStrings.MENU_MULTI);
        WaitForMenu(Menu.eMenu.MULTIPLAYER_LOGIN);
    }

    public void SubmitLogin(string name, string password)
    {
        FillNamed("Name", name);
        FillNamed("Password", password);
        ClickNamed("Login");
    }

    /// <summary>Waits until the player is logged in and the menu has come to rest on the hub or the news.</summary>
    public Menu WaitForLogin()
    {
        WaitUntil(() => Connector.pNet.IsLogged());
        return WaitForMenu(Menu.istance!.m_eMenuNext);
    }

    /// <summary>Has the server start a match without the lobby, and waits until the game is seated.</summary>
    /// <param name="others">The accounts of the seats after the game's; computer players take the rest.</param>
    public CGameClient StartOnlineMatch(eRuleType variant, int target, int seats, int myId, params long[] others)
    {
        var accounts = new long?[seats];
        foreach (var (offset, account) in others.Prepend(Connector.pNet.m_PlayerId).Index())
        {
            accounts[(myId + offset) % seats] = account;
        }

        Server.StartMatch(variant, target, accounts);
        WaitUntil(() => CGameClient.m_poInstance?.m_oMyPlayer is not null);
        return CGameClient.m_poInstance!;
    }

    /// <summary>Clicks the visible field of that name and replaces what it holds.</summary>
    public void FillNamed(string name, string text) => Fill(Scenes.FindAll<TextInput>().Last(input => input.Name == name), text);

    public override void Dispose()
    {
        using var server = hosted;
        try
        {
            DisposePeers();
        }
        finally
        {
            base.Dispose();
        }
    }

    /// <summary>What our own server could not take from the game is the game's fault, unless the game was provoked into it.</summary>
    private void HearServerComplaints()
    {
        var complaints = hosted!.TakeComplaints();
        if (PeerIsOurs)
        {
            complaints.ForEach(complaint => Log.Error($"The server could not take what the game sent: {complaint}"));
        }
    }
}
