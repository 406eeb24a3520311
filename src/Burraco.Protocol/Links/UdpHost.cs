using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Burraco.Protocol;

/// <summary>A UDP socket and the reliable links that run over it. It has no thread and no clock: its owner steps it.</summary>
public sealed class UdpHost : IDisposable
{
    private const int ConnectionTimeoutMilliseconds = 50_000;

    // The library counts a lost ping as a round trip of a whole interval, and waits two round trips before it resends anything.
    // With rare pings, one lost ping would let the next lost datagram hold up a move for half a minute.
    private const int PingIntervalMilliseconds = 1000;
    private const int FragmentBytes = 1000;
    private const int MaxReasonBytes = 200;

    private readonly NetManager manager;
    private readonly Queue<UdpLink> accepted = new();

    private UdpHost(IPEndPoint local, bool listens)
    {
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += request => OnRequest(request, listens);
        events.PeerConnectedEvent += OnConnected;
        events.NetworkReceiveEvent += (peer, reader, _, _) => LinkOf(peer)?.OnReceived(reader.GetRemainingBytes());
        events.DeliveryEvent += (peer, _) => LinkOf(peer)?.OnDelivered();
        events.PeerDisconnectedEvent += (peer, info) => LinkOf(peer)?.OnEnded(Describe(info));
        manager = new NetManager(events)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = ConnectionTimeoutMilliseconds,
            PingInterval = PingIntervalMilliseconds,
            MaxFragmentsCount = Wire.MaxMessageBytes / FragmentBytes,
        };
        if (!manager.StartInManualMode(local.Address, IPAddress.IPv6None, local.Port))
        {
            manager.Stop();
            throw new IOException($"Cannot open UDP port {local.Port}.");
        }
    }

    // The library would write its warnings to standard output.
    static UdpHost() => NetDebug.Logger = new Silence();

    public int Port => manager.LocalPort;

    /// <exception cref="IOException">The port is taken.</exception>
    public static UdpHost Listen(IPEndPoint local) => new(local, listens: true);

    /// <exception cref="IOException">The system gives no socket.</exception>
    public static UdpHost ForClient() => new(new IPEndPoint(IPAddress.Any, 0), listens: false);

    /// <summary>This machine's IPv4 address, or the loopback address when it has no other.</summary>
    public static string OwnAddress() => NetUtils.GetLocalIp(LocalAddrType.IPv4) is { Length: > 0 } address ? address : "127.0.0.1";

    /// <summary>Starts the handshake; the link becomes established or closed in a later <see cref="Update"/>.</summary>
    public UdpLink Connect(IPEndPoint server, string hail)
    {
        var request = new OutgoingMessage();
        request.Write(Wire.ApplicationId);
        request.Write(hail);
        return new UdpLink(manager.Connect(server, request.Bytes));
    }

    /// <summary>The next link that a client has opened, or null.</summary>
    public UdpLink? Accept() => accepted.TryDequeue(out var link) ? link : null;

    /// <summary>Takes in what has arrived, then lets time pass for pings, resends and time-outs.</summary>
    public void Update(float seconds)
    {
        manager.PollEvents();
        manager.ManualUpdate(seconds * 1000);
    }

    /// <summary>Puts what the links have queued on the wire.</summary>
    public void Flush() => manager.ManualUpdate(0);

    public void Dispose() => manager.Stop();

    private static UdpLink? LinkOf(NetPeer peer) => peer.Tag as UdpLink;

    private static void OnRequest(ConnectionRequest request, bool listens)
    {
        if (listens && new IncomingMessage(request.Data.GetRemainingBytes()).ReadString() == Wire.ApplicationId)
        {
            request.Accept();
        }
        else
        {
            request.RejectForce();
        }
    }

    private static string Describe(DisconnectInfo info) => info.Reason switch
    {
        DisconnectReason.RemoteConnectionClose when !info.AdditionalData.IsNull && !info.AdditionalData.EndOfData =>
            Encoding.UTF8.GetString([.. info.AdditionalData.GetRemainingBytes().Take(MaxReasonBytes)]),
        DisconnectReason.RemoteConnectionClose => "Closed by the peer",
        DisconnectReason.ConnectionFailed => "No answer",
        _ => info.SocketErrorCode == SocketError.Success ? info.Reason.ToString() : info.SocketErrorCode.ToString(),
    };

    private void OnConnected(NetPeer peer)
    {
        if (LinkOf(peer) is { } outgoing)
        {
            outgoing.IsEstablished = true;
        }
        else
        {
            accepted.Enqueue(new UdpLink(peer) { IsEstablished = true });
        }
    }

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
