using System.Net;
using System.Net.Sockets;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The TCP transport, straight to a game server.</summary>
public sealed class NetTcp(Func<float> frameSeconds, Action clearConnectionFlags) : NetTransport(frameSeconds, clearConnectionFlags)
{
    private Socket? socket;

    /// <summary>The port to connect to; the one given to <see cref="INetwork.Connect"/> is for UDP and is not used.</summary>
    public int RemotePort { get; set; } = Wire.TcpGamePort;

    public override string GetDescription() => "TCP";

    public override string GetIp() => "";

    public override void StartupNetwork()
    {
    }

    /// <summary>The end of an open connection is reported whatever <paramref name="callDisconnect"/> says.</summary>
    public override void ShutDownNetwork(bool callDisconnect)
    {
        var wasOpen = GetConnectionStatus() == ConnectionStatus.Connected;
        base.ShutDownNetwork(wasOpen || (callDisconnect && OwesDisconnect));
        if (wasOpen)
        {
            Log.Info("Closed connection");
        }
    }

    protected override ILink? Dial(IPAddress[] addresses)
    {
        socket ??= BeginConnect(addresses);
        if (!socket.Poll(0, SelectMode.SelectWrite) && !socket.Poll(0, SelectMode.SelectError))
        {
            return null;
        }

        if (!IsConnected(socket))
        {
            throw new SocketException((int)SocketError.ConnectionRefused);
        }

        Log.Info($"Socket connected to {socket.RemoteEndPoint}");
        var link = new TcpLink(socket);
        socket = null;
        return link;
    }

    protected override void AbandonDial()
    {
        socket?.Dispose();
        socket = null;
    }

    private static bool IsConnected(Socket socket) =>
        socket.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error) is 0 && socket.Connected;

    private Socket BeginConnect(IPAddress[] addresses)
    {
        var address = addresses.LastOrDefault(each => each.AddressFamily is AddressFamily.InterNetwork or AddressFamily.InterNetworkV6)
            ?? throw new IOException("The host has no address");
        socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { Blocking = false };
        try
        {
            socket.Connect(address, RemotePort);
        }
        catch (SocketException exception) when (exception.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress)
        {
            // This is how a socket that does not block says that the connect is under way.
        }

        return socket;
    }
}
