/*
 * Supplies the UDP side of NetTransport: StartupNetwork makes the host, Connect records the
 * target, and later polls run Step and then Dial until the handshake ends. StartupNetwork must
 * come before the first poll that dials, and again after a shutdown, or the attempt fails.
 */
using System.Net;
using System.Net.Sockets;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The reliable-UDP transport, for the login server and the game servers.</summary>
public sealed class NetUdp(Func<float> frameSeconds, Action clearConnectionFlags) : NetTransport(frameSeconds, clearConnectionFlags)
{
    private UdpHost? s_client;

    /// <summary>The connection while its handshake lasts; the base class takes it over from there.</summary>
    private UdpLink? m_oConnection;
    private int remotePort;
    private string hailText = "";

    public override string GetDescription() => "UDP";

    public override string GetIp() => UdpHost.OwnAddress();

    public override void StartupNetwork()
    {
        try
        {
            s_client ??= UdpHost.ForClient();
        }
        catch (IOException exception)
        {
            // Only logged: with no host, BeginHandshake throws later and the poll reports a failed
            // connect.
            Log.Warning(exception.Message);
        }
    }

    public override void ShutDownNetwork(bool callDisconnect)
    {
        // Forgotten first, so that a receiver which reconnects at once gets a socket of its own.
        using var closing = s_client;
        s_client = null;
        // The old host is disposed only as this method exits, so it still exists while the base
        // closes the link.
        base.ShutDownNetwork(callDisconnect);
    }

    public override void Connect(string host, int port, string hail)
    {
        base.Connect(host, port, hail);
        remotePort = port;
        hailText = hail;
    }

    public override void SendMessage(OutgoingMessage message)
    {
        base.SendMessage(message);
        s_client?.Flush();
    }

    protected override void Step(float seconds) => s_client?.Update(seconds);

    protected override ILink? Dial(IPAddress[] addresses)
    {
        m_oConnection ??= BeginHandshake(addresses);
        if (!m_oConnection.IsEstablished)
        {
            // Null means the handshake is still going, and the base dials again next poll until
            // its ten seconds run out.
            return m_oConnection.CloseReason is { } reason ? throw new IOException(reason) : null;
        }

        var established = m_oConnection;
        // Cleared so that AbandonDial cannot close a link the base now owns.
        m_oConnection = null;
        return established;
    }

    protected override void AbandonDial()
    {
        m_oConnection?.Close("ok");
        m_oConnection = null;
    }

    private UdpLink BeginHandshake(IPAddress[] addresses)
    {
        var client = s_client ?? throw new IOException("The transport is not started");
        var address = addresses.FirstOrDefault(each => each.AddressFamily == AddressFamily.InterNetwork)
            ?? throw new IOException("The host has no IPv4 address");
        return client.Connect(new IPEndPoint(address, remotePort), hailText);
    }
}
