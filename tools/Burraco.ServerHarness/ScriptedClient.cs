using System.Net;
using System.Net.Sockets;
using Burraco.LocalServer;
using Burraco.Protocol;

namespace Burraco.ServerHarness;

/// <summary>A player with no game around it, speaking the protocol over real sockets. Its waiting methods step the server.</summary>
public sealed class ScriptedClient : IDisposable
{
    private readonly TestServer server;
    private UdpHost? udp;
    private ILink? link;

    internal ScriptedClient(TestServer server) => this.server = server;

    /// <summary>A call that no handler took is going into the inbox.</summary>
    public event Action<RemoteCall>? Unhandled;

    /// <summary>What has arrived and was not yet taken by an <c>Await</c> or by a handler, oldest first.</summary>
    public List<Packet> Inbox { get; } = [];

    /// <summary>Handlers that answer the server's calls as they arrive, for a client that plays by itself.</summary>
    public InvokeRPC Handlers { get; } = new();

    /// <summary>The player id of the last successful login.</summary>
    public long Id { get; private set; }

    /// <summary>The game server's answer to the last login, with the player's club roles.</summary>
    public GameActionLoginStateV2? LoginAnswer { get; private set; }

    /// <summary>The guest account that the server made during the last login, if it made one.</summary>
    public (string Name, string Password)? Guest { get; private set; }

    /// <summary>While set, the client neither reads nor answers heartbeats, like one that hangs or was killed.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Why the connection ended; null while it lives.</summary>
    public string? CloseReason => link is null ? "Not connected" : link.CloseReason;

    /// <summary>The arguments of every call of that kind that is waiting in the inbox.</summary>
    public IEnumerable<object?[]> Calls(CallDescription call) =>
        Inbox.Select(packet => packet.Record).OfType<RemoteCall>().Where(Is(call)).Select(each => each.args);

    /// <summary>Goes through a whole login as the game does. <paramref name="alter"/> may spoil each login record.</summary>
    public LoginResult LogIn(string name, string password, Route route = Route.Tcp, Action<GameActionLoginVersion>? alter = null)
    {
        Guest = null;
        var token = server.Game.Options.DirectLoginToken;
        if (route == Route.Udp)
        {
            Connect(Entrance.LoginServer);
            SendLogin(ePacketId.PACKET_CLIENT_LOGINSERVER, new GameActionClientLoginServer());
            var handOver = Await<GameActionLoginServerState>();
            if ((LoginResult)handOver.m_ucLoginResult != LoginResult.Success)
            {
                return (LoginResult)handOver.m_ucLoginResult;
            }

            token = handOver.m_szToken;
            (name, password) = Guest ?? (name, password);
            ConnectUdp(handOver.m_dwServerPort);
        }
        else
        {
            Connect(Entrance.GameTcp);
        }

        SendLogin(ePacketId.PACKET_CLIENT_GAMESERVER_LOGIN, new GameActionLoginVersionV2 { m_szToken = token });
        var answer = LoginAnswer = Await<GameActionLoginStateV2>();
        Id = answer.m_lId;
        return (LoginResult)answer.m_ucLoginResult;

        void SendLogin(ePacketId id, GameActionLoginVersion login)
        {
            login.m_szUsr = name;
            login.m_szPwd = password;
            login.m_iVersion = Wire.ClientVersion;
            login.m_ucLanguage = (byte)Language.English;
            alter?.Invoke(login);
            Send(id, login);
        }
    }

    /// <summary>Opens a connection without logging in.</summary>
    public void Connect(Entrance entrance)
    {
        if (entrance != Entrance.GameTcp)
        {
            ConnectUdp(entrance == Entrance.LoginServer ? server.Ports.Login : server.Ports.Game);
            return;
        }

        Disconnect();
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, server.Ports.Tcp);
        link = new TcpLink(socket);
    }

    public void Disconnect()
    {
        link?.Close("ok");
        link = null;
    }

    public void Call(OutgoingClientCall call) => SendRaw(call.Name, call.Arguments);

    /// <summary>Sends any name with any arguments, as a client that is not ours may: only for tests of what the server refuses.</summary>
    public void SendRaw(string name, params object?[] arguments) =>
        Send(ePacketId.PACKET_CLIENT_BURRACO, new GameActionRPC { m_szString = name, args = arguments });

    public void Send(ePacketId id, GameAction record) => Send(record.ToMessage(id).Bytes);

    public void Send(ReadOnlySpan<byte> message)
    {
        link?.Send(message);
        udp?.Flush();
    }

    /// <summary>Takes the oldest call of that kind out of the inbox, waiting for one if need be, and answers its arguments.</summary>
    public object?[] Await(CallDescription call, float seconds = 20) => Take(Is(call), call.Name, seconds).args;

    /// <summary>Takes the oldest record of that type out of the inbox, waiting for one if need be.</summary>
    public T Await<T>(float seconds = 20)
        where T : GameAction => Take<T>(_ => true, typeof(T).Name, seconds);

    public void Dispose()
    {
        Disconnect();
        udp?.Dispose();
        udp = null;
    }

    internal void Poll(float seconds)
    {
        udp?.Update(seconds);
        while (link?.Receive() is { } message)
        {
            var packet = Packet.Decode(message);
            if (packet.Error is not null)
            {
                throw new InvalidDataException($"The server sent a bad {packet.Id}: {packet.Error}.");
            }

            if (packet.Record is not RemoteCall call || !Handle(call))
            {
                Inbox.Add(packet);
            }
        }
    }

    private bool Handle(RemoteCall call)
    {
        if (Is(ServerCalls.GuestAdded)(call) && call.args is [string name, string password])
        {
            Guest = (name, password);
        }

        var result = Handlers.Call(call);
        if (result.Outcome == CallOutcome.UnknownCall)
        {
            Unhandled?.Invoke(call);
        }

        return result.Outcome switch
        {
            CallOutcome.Handled => true,
            CallOutcome.UnknownCall => false,
            _ => throw new InvalidOperationException(result.Message, result.Exception),
        };
    }

    /// <summary>Only what a server sends can arrive, so waiting for a request of the client's would be waiting in vain.</summary>
    private static Func<RemoteCall, bool> Is(CallDescription call) => call.Sender == CallSender.Server
        ? received => received.m_szString == call.Name
        : throw new ArgumentException($"{call.Name} is not a call that a server makes.", nameof(call));

    private void ConnectUdp(int port)
    {
        Disconnect();
        udp ??= UdpHost.ForClient();
        var opening = udp.Connect(new IPEndPoint(IPAddress.Loopback, port), hail: "");
        link = opening;
        server.RunUntil(() => opening.IsEstablished, "the UDP handshake");
    }

    private T Take<T>(Func<T, bool> wanted, string what, float seconds)
        where T : GameAction
    {
        var index = -1;
        server.RunUntil(() => (index = Inbox.FindIndex(packet => packet.Record is T record && wanted(record))) >= 0, what, seconds);
        var found = (T)Inbox[index].Record!;
        Inbox.RemoveAt(index);
        return found;
    }
}
