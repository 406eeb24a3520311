using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The one connection to the servers. It lives for the whole run, and a request made while not connected is simply lost.</summary>
public sealed partial class Connector : Behaviour
{
    public const long NoClub = -1;

    private const int UdpProtocol = 1;
    private const int TcpProtocol = 2;
    private const string Hail = "This is the hail message";

    public static Connector pNet = null!;

    public INetwork network = null!;

    /// <summary>
    /// How often a quiet connection is polled. A lobby frame is dear, and a quarter of a second is still well inside the transport's
    /// ping interval, and as soon as a player notices a message.
    /// </summary>
    private const double IdlePollSeconds = 0.25;

    private double lastPoll;

    /// <summary>The route is UDP, by way of the login server, as opposed to TCP straight to a game server.</summary>
    public bool m_UseLoginServer;

    public long m_PlayerId;
    public long m_ClubOwnerId = NoClub;
    public long m_ClubViceId = NoClub;
    public long m_lClubMemberId = NoClub;
    public bool m_bAdmin;
    public bool m_bLogged;

    /// <summary>Acts as connected and logged in without a server.</summary>
    public bool simulateConnection;
    public bool verbose;

    /// <summary>Logs the name and size of every call received.</summary>
    public bool verboseDumpRPC;

    private int protocol;

    public static CAudioManager pAudio => CAudioManager.instance;

    public static CFriendList pFriendList => CFriendList.instance;

    private static COptions Settings => COptions.m_poInstance;

    private static bool testTCP => BurracoApp.Launch.Transport == TransportKind.Tcp;

    public bool IsConnected() => simulateConnection || Settings.m_bConnectedToGameServer;

    public bool IsLogged() => simulateConnection || (IsConnected() && m_bLogged);

    public bool IsAdmin() => m_bAdmin;

    public void SetLogged(bool logged) => m_bLogged = logged;

    public void SetAdmin(bool admin) => m_bAdmin = admin;

    /// <summary>Gives the transport a clean start; every new connection begins with it.</summary>
    public void Reset()
    {
        network.ShutDownNetwork(callDisconnect: false);
        network.StartupNetwork();
    }

    /// <summary>Connects to the first server of the route.</summary>
    public void Connect()
    {
        ConfigUrl();
        if (network is NetTcp tcp)
        {
            tcp.RemotePort = m_GameServerPort;
        }

        network.Connect(m_Host, m_UseLoginServer ? m_LoginServerPort : m_GameServerPort, Hail);
    }

    public void Connect(string host, int port) => network.Connect(host, port, "");

    /// <summary>Ends the connection; the installed receiver hears of it.</summary>
    /// <param name="bRestart">Leaves the transport started, and lets the next poll report the end.</param>
    public void Disconnect(bool bRestart = false)
    {
        network.Disconnect();
        var mayMoveToGameServer = Settings.m_bConnectedToLoginServer && !Settings.m_bConnectedToGameServer;
        if (!bRestart && !mayMoveToGameServer)
        {
            network.ShutDownNetwork(callDisconnect: true);
        }
    }

    public void Output(string text)
    {
        if (verbose)
        {
            Log.Info(text);
        }
    }

    public void OutputRPC(string text)
    {
        if (verboseDumpRPC)
        {
            Log.Info(text);
        }
    }

    protected override void Start()
    {
        UseConfiguredAddresses();
        OnStarted(testTCP ? TcpProtocol : UdpProtocol);
    }

    protected override void Update()
    {
        if (protocol > 0)
        {
            AdvanceBlink();
            network.UpdateNetwork();
            AskForNextPoll();
        }
        else if (protocol == UnknownProtocol)
        {
            RetryProtocolQuestion();
        }
    }

    protected override void OnQuit()
    {
        CloseTransport();
        Output("Network shut down");
    }

    protected override void OnDestroy() => CloseTransport();

    /// <summary>
    /// Nothing arrives between polls, so a connection asks for frames: often while an answer is owed or something of ours is on its
    /// way, and otherwise just often enough that the server's news and the transport's pings wait little.
    /// </summary>
    private void AskForNextPoll()
    {
        var status = network.GetConnectionStatus();
        if (status == ConnectionStatus.Connecting || (network is NetTransport { IsDrained: false }))
        {
            Time.WakeIn(GameLoop.PollSeconds);
        }
        else if (status == ConnectionStatus.Connected)
        {
            Time.WakeIn(IdlePollSeconds);
        }
    }

    /// <summary>The transport's clock, read without keeping the loop awake: <see cref="AskForNextPoll"/> says when it must run.</summary>
    private float SincePoll()
    {
        var now = Time.NowQuietly;
        var seconds = now - lastPoll;
        lastPoll = now;
        return (float)Math.Max(0, seconds);
    }

    private static void ClearConnectionFlags() => (Settings.m_bConnectedToGameServer, Settings.m_bConnectedToLoginServer) = (false, false);

    private void OnStarted(int chosen)
    {
        CloseTransport();
        protocol = chosen;
        m_UseLoginServer = chosen == UdpProtocol;
        network = m_UseLoginServer
            ? new NetUdp(SincePoll, ClearConnectionFlags)
            : new NetTcp(SincePoll, ClearConnectionFlags);
        pNet = this;
        (m_PlayerId, m_ClubOwnerId, m_ClubViceId, m_bAdmin, m_bLogged) = (0, NoClub, NoClub, false, false);
        PlatformTools.LoadLevel(DeveloperScenes.FirstScene());
    }

    private void CloseTransport()
    {
        // The receiver goes first: it would take the shutdown for a lost connection.
        network?.RemoveAllHandler();
        network?.ShutDownNetwork(callDisconnect: false);
    }

    /// <summary>Sends a described call; the description has checked its name, count and kinds.</summary>
    private void Call(OutgoingClientCall call) => network.SendRPCMessage(call.Name, call.Arguments);

    private void Send(ePacketId id, GameAction record) => network.SendMessage(record.ToMessage(id));
}
