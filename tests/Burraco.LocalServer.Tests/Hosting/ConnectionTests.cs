using Microsoft.Extensions.Logging;

namespace Burraco.LocalServer.Tests;

/// <summary>What a connection may cost the server before it has logged in, and what its faults may cost the log.</summary>
public sealed class ConnectionTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>A socket held open without a login would otherwise take a place until the link times out, most of a minute.</summary>
    [Theory]
    [InlineData(Entrance.LoginServer)]
    [InlineData(Entrance.GameUdp)]
    [InlineData(Entrance.GameTcp)]
    public void AConnectionThatDoesNotLogInIsClosedAfterTenSeconds(Entrance entrance)
    {
        var anna = server.LogIn("Anna");
        var idle = server.NewClient();
        idle.Connect(entrance);

        server.Run(Connection.LoginTimeoutSeconds - 1);
        Assert.Null(idle.CloseReason);
        server.RunUntil(() => idle.CloseReason is not null, "the end of the idle connection", seconds: 2);

        // A player who has logged in may stay silent: over TCP nothing at all comes from a client that waits in the lobby.
        server.Run(Connection.LoginTimeoutSeconds * 3);
        Assert.Null(anna.CloseReason);
    }

    /// <summary>Idle sockets, however many, push out only one another: players stay, and a new login gets in by either route.</summary>
    [Fact]
    public void AFloodOfIdleSocketsKeepsNobodyOut()
    {
        const int Extra = 20;
        var anna = server.LogIn("Anna");
        var flood = OpenIdle(ServerHost.MaxAnonymousConnections + Extra);
        server.Step();
        server.Step();

        var bruno = server.LogIn("Bruno", Route.Tcp);
        var carla = server.LogIn("Carla", Route.Udp);
        server.Step();

        // The newcomers made room for themselves by dropping the oldest idle sockets, and no more of them than they had to.
        var open = flood.Count(client => client.CloseReason is null);
        Assert.Equal(flood.Length - open, flood.TakeWhile(client => client.CloseReason is not null).Count());
        Assert.InRange(open, ServerHost.MaxAnonymousConnections - 3, ServerHost.MaxAnonymousConnections - 1);
        Assert.All(new[] { anna, bruno, carla }, client => Assert.Null(client.CloseReason));
        Assert.Single(server.Log, line => line.Text.Contains("places for connections that have not logged in"));
    }

    /// <summary>A client that has sent something, such as a login that was refused, is not cut off for a newcomer. When every place
    /// is held by such clients the newcomer is refused at once, and the refusals are not each a line of the log.</summary>
    [Fact]
    public void WhenEveryWaitingClientHasSpokenANewcomerIsRefused()
    {
        var anna = server.LogIn("Anna");
        var talkers = OpenIdle(ServerHost.MaxAnonymousConnections);
        foreach (var (number, talker) in talkers.Index())
        {
            // Names of their own, which the throttle of wrong passwords leaves alone; a full queue of hashes turns some away.
            var login = new GameActionLoginVersionV2 { m_szToken = server.Game.Options.DirectLoginToken, m_szPwd = "wrong-password" };
            (login.m_szUsr, login.m_iVersion) = ($"Nobody{number}", Wire.ClientVersion);
            talker.Send(ePacketId.PACKET_CLIENT_GAMESERVER_LOGIN, login);
        }

        Assert.All(talkers, talker => Assert.Contains(
            (LoginResult)talker.Await<GameActionLoginStateV2>().m_ucLoginResult, new[] { LoginResult.BadLogin, LoginResult.ServerFull }));
        var newcomers = OpenIdle(10);
        server.RunUntil(() => newcomers.All(client => client.CloseReason is not null), "the newcomers' refusal", seconds: 1);

        Assert.All(talkers, client => Assert.Null(client.CloseReason));
        Assert.Null(anna.CloseReason);
        Assert.Single(server.Log, line => line.Text.Contains("places for connections that have not logged in"));
    }

    /// <summary>Each kind of fault, sent in a burst: the client is dropped after a few, the log holds those few and one line that
    /// says so, and the other players notice nothing.</summary>
    [Theory]
    [InlineData("unknown call", true)]
    [InlineData("wrong arguments", true)]
    [InlineData("damaged packet", true)]
    [InlineData("packet for clients", true)]
    [InlineData("free text in public", true)]
    [InlineData("call before the login", false)]
    public void AClientWhoseMessagesKeepFailingIsDroppedAndNoLongerLogged(string fault, bool logsIn)
    {
        var anna = server.LogIn("Anna");
        var mallory = logsIn ? server.LogIn("Mallory") : server.NewClient();
        if (!logsIn)
        {
            mallory.Connect(Entrance.GameTcp);
        }

        var before = server.Log.Count;
        for (var i = 0; i < 200; i++)
        {
            Send(mallory, fault);
        }

        server.RunUntil(() => mallory.CloseReason is not null, "the noisy client's end");
        server.Run(1);

        var warnings = server.Log.Skip(before).Where(line => line.Level == LogLevel.Warning).Select(line => line.Text).ToList();
        Assert.Equal(Connection.MaxWarningsPerSecond + 1, warnings.Count);
        Assert.StartsWith("Dropping", warnings[^1]);
        Assert.Null(anna.CloseReason);
        Assert.DoesNotContain(server.Game.Players, player => player.Name == "Mallory");
    }

    /// <summary>A client of ours errs now and then, for instance with a move that crossed the end of its turn: it is kept, and told.</summary>
    [Fact]
    public void AClientThatErrsNowAndThenIsKeptAndEachFaultIsLogged()
    {
        var bruno = server.LogIn("Bruno");
        var before = server.Log.Count;
        for (var i = 0; i < 5 * Connection.MaxWarningsPerSecond; i++)
        {
            Send(bruno, "unknown call");
            server.Run(1f / (Connection.MaxWarningsPerSecond - 1));
        }

        Assert.Null(bruno.CloseReason);
        Assert.Equal(5 * Connection.MaxWarningsPerSecond, server.Log.Skip(before).Count(line => line.Level == LogLevel.Warning));
    }

    private static void Send(ScriptedClient client, string fault)
    {
        switch (fault)
        {
            case "unknown call":
                client.SendRaw("NoSuchCall", 1, "x");
                break;
            case "wrong arguments":
                client.SendRaw(ClientCalls.RequestTableInfo.Name, "not a table", 3);
                break;
            case "damaged packet":
                var message = new OutgoingMessage();
                GameAction.EncodeHeader(message, ePacketId.PACKET_CLIENT_CHAT);
                message.Write((byte)1);
                client.Send(message.Bytes);
                break;
            case "packet for clients":
                client.Send(ePacketId.PACKET_SERVER_CHAT, new GameActionChat134 { m_szString = "hi" });
                break;
            case "free text in public":
                client.Send(ePacketId.PACKET_CLIENT_CHAT, new GameActionChat134 { m_ucType = (byte)ChatType.Public, m_szString = "buy gold" });
                break;
            default:
                client.Call(ClientCalls.RequestLastChatMessages.With());
                break;
        }
    }

    private ScriptedClient[] OpenIdle(int count)
    {
        var clients = Enumerable.Range(0, count).Select(_ => server.NewClient()).ToArray();
        foreach (var client in clients)
        {
            client.Connect(Entrance.GameTcp);
            server.Step(0);
        }

        return clients;
    }
}
