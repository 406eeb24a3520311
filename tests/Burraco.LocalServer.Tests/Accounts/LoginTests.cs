/*
 * Checks who gets in, who is refused and why, and how a connection ends. LogIn on a scripted
 * client does a whole login by either route, while TokenFor and GameLogin do the two steps apart:
 * the login server hands out a token, then a game entrance is tried with it. This lets the token
 * tests pair a token with the wrong name, entrance or time. The server takes just two players, so
 * a test can fill it with two logins.
 */
namespace Burraco.LocalServer.Tests;

/// <summary>Logging in, on both routes.</summary>
public sealed class LoginTests : IDisposable
{
    /// <summary>A call that only this test's handler takes.</summary>
    private static readonly ClientCall Probe = new("Probe");

    private readonly TestServer server = new(options => options with { MaxPlayers = 2 });

    /// <summary>
    /// Crosses both routes with the values of LoginResult that refuse a login. A value added to the
    /// enum becomes a case by itself, and it fails until the test below sets up a cause for it.
    /// </summary>
    public static MatrixTheoryData<Route, LoginResult> Refusals => new(
        Enum.GetValues<Route>(),
        Enum.GetValues<LoginResult>().Except([LoginResult.Success, LoginResult.AlreadyConnected]));

    public void Dispose() => server.Dispose();

    [Theory]
    [MemberData(nameof(Refusals))]
    public void EveryRefusalHasItsCause(Route route, LoginResult refusal)
    {
        var account = server.Register("Anna");
        // Each refusal is brought about in one place: the account's status, the server's state, a
        // full server, or the login message itself. The default arms keep everything else in
        // order, so no other cause can answer first.
        account.Status = refusal switch
        {
            LoginResult.Banned => AccountStatus.Banned,
            LoginResult.NotActive => AccountStatus.NotActivated,
            LoginResult.Deactivated => AccountStatus.Deactivated,
            LoginResult.Silent => AccountStatus.Suspended,
            _ => AccountStatus.Active,
        };
        server.Game.Accounts.Save(account);
        server.Game.Feature<Login>().State = refusal switch
        {
            LoginResult.Maintenance => ServerState.Maintenance,
            LoginResult.ServerLoading => ServerState.Loading,
            _ => ServerState.Open,
        };
        // Two other players take both places, so Anna would be the third.
        if (refusal == LoginResult.ServerFull)
        {
            server.LogIn("Bruno");
            server.LogIn("Carla");
        }

        var client = server.NewClient();
        var result = client.LogIn("Anna", refusal == LoginResult.BadLogin ? "wrong123" : TestServer.Password, route, login =>
        {
            // One version below the current one is already too old, and a mode of 1 draws the
            // generic failure.
            login.m_iVersion -= refusal == LoginResult.VersionTooOld ? 1 : 0;
            login.m_ucMode = Convert.ToByte(refusal == LoginResult.GenericFailure);
        });

        Assert.Equal(refusal, result);
        Assert.Null(server.Game.FindPlayer(account.Id));
        Assert.Equal(refusal == LoginResult.Silent, client.Calls(ServerCalls.OpenLoginResult).Any());
    }

    [Fact]
    public void ALoggedInConnectionCannotLogInAgain()
    {
        var anna = server.LogIn("Anna");

        Assert.Equal(LoginResult.AlreadyConnected, GameLogin(anna, "Anna", Wire.DefaultDirectLoginToken));
    }

    [Fact]
    public void ATokenWorksOnceForItsOwnAccountAndExpires()
    {
        server.Register("Bruno");
        var token = TokenFor("Anna");

        // Four failures come first: another account's name, the direct token over UDP, and the
        // right token at two wrong entrances. The login after them still succeeds, so a failed try
        // does not spend the token, whereas a successful one does.
        Assert.Equal(LoginResult.GenericFailure, GameLogin(Entrance.GameUdp, "Bruno", token));
        Assert.Equal(LoginResult.GenericFailure, GameLogin(Entrance.GameUdp, "Anna", Wire.DefaultDirectLoginToken));
        Assert.Equal(LoginResult.GenericFailure, GameLogin(Entrance.GameTcp, "Anna", token));
        Assert.Equal(LoginResult.GenericFailure, GameLogin(Entrance.LoginServer, "Anna", token));
        Assert.Equal(LoginResult.Success, GameLogin(Entrance.GameUdp, "Anna", token));
        Assert.Equal(LoginResult.GenericFailure, GameLogin(Entrance.GameUdp, "Anna", token));

        var stale = TokenFor("Bruno");
        // A token must have expired after 61 seconds.
        server.Run(61);
        Assert.Equal(LoginResult.GenericFailure, GameLogin(Entrance.GameUdp, "Bruno", stale));
    }

    [Theory]
    [InlineData(Route.Udp)]
    [InlineData(Route.Tcp)]
    public void ASecondLoginOustsTheFirstEvenOnAFullServer(Route route)
    {
        // Bruno and Anna fill the server, so Anna's second login gets in only if her first one is
        // not counted against it.
        server.LogIn("Bruno");
        var first = server.LogIn("Anna", route);
        var events = new List<string>();
        // Subscribed after the first logins, so the list holds just the exchange. The old session
        // must be logged out before the new one is announced.
        server.Game.LoggedOut += player => events.Add($"out {player.Name}");
        server.Game.LoggedIn += player => events.Add($"in {player.Name}");

        var second = server.LogIn("anna", route);
        server.RunUntil(() => first.CloseReason is not null, "the first connection's end");

        Assert.Single(first.Calls(ServerCalls.AnotherUserLoggedWithYourAccount));
        Assert.Equal(["out Anna", "in Anna"], events);
        Assert.Null(second.CloseReason);
        Assert.NotNull(server.Game.FindPlayer(second.Id));
    }

    [Theory]
    [InlineData(Route.Udp)]
    [InlineData(Route.Tcp)]
    public void AQuietPlayerStaysUntilHangingUp(Route route)
    {
        var anna = server.LogIn("Anna", route);

        // Two minutes without a call from the test must not count as having left.
        server.Run(120);
        Assert.Single(server.Game.Players);

        anna.Disconnect();
        server.RunUntil(() => server.Game.Players.Count == 0, "the logout", seconds: 5);
    }

    [Fact]
    public void AStrangerReachesNoHandlerAndIsSentAway()
    {
        var reached = false;
        // Probe has a handler here, so the flag stays false only because a connection that has not
        // logged in is kept from it.
        server.Game.Calls.Add(Probe, (Player _) => reached = true);
        var stranger = server.NewClient();
        stranger.Connect(Entrance.GameTcp);

        stranger.Call(Probe.With());
        // An empty message and stray bytes must not bring an answer either: the inbox stays empty
        // until the connection is closed.
        stranger.Send([]);
        stranger.Send([0x0C, 0x02, 0xFF]);
        server.RunUntil(() => stranger.CloseReason is not null, "the login time-out", seconds: 40);

        Assert.False(reached);
        Assert.Empty(stranger.Inbox);
    }

    private string TokenFor(string name)
    {
        server.Register(name);
        var client = server.NewClient();
        client.Connect(Entrance.LoginServer);
        client.Send(
            ePacketId.PACKET_CLIENT_LOGINSERVER,
            new GameActionClientLoginServer { m_szUsr = name, m_szPwd = TestServer.Password, m_iVersion = Wire.ClientVersion });
        // The token is returned unspent, and the account is registered on the way, so callers must
        // not register it themselves.
        return client.Await<GameActionLoginServerState>().m_szToken;
    }

    private LoginResult GameLogin(Entrance entrance, string name, string token)
    {
        var client = server.NewClient();
        client.Connect(entrance);
        return GameLogin(client, name, token);
    }

    /// <summary>
    /// Takes a client that is already connected, so a login can also be tried on a connection that
    /// has logged in before.
    /// </summary>
    private static LoginResult GameLogin(ScriptedClient client, string name, string token)
    {
        var login = new GameActionLoginVersionV2 { m_szUsr = name, m_szPwd = TestServer.Password, m_iVersion = Wire.ClientVersion };
        login.m_szToken = token;
        client.Send(ePacketId.PACKET_CLIENT_GAMESERVER_LOGIN, login);
        return (LoginResult)client.Await<GameActionLoginStateV2>().m_ucLoginResult;
    }
}
