using System.Net;
using System.Net.Sockets;
using Burraco.LocalServer;
using Burraco.Protocol;

namespace Burraco.ServerHarness;

/// <summary>What a hostile connection is after.</summary>
public enum IntruderKind
{
    /// <summary>Holds a socket open and never logs in, answering the heartbeats of its route so as to look alive.</summary>
    Idle,

    /// <summary>Guesses the password of a registered name.</summary>
    WrongPassword,

    /// <summary>Asks for a new guest account, then hangs up.</summary>
    Guest,
}

/// <summary>One hostile connection. It opens at its hour and sends its logins one after the other, each once the last was answered or
/// given up for lost, and then hangs up. Over UDP it knocks at the login server, over TCP at the game server's direct route.</summary>
internal sealed class Intruder(IntruderKind kind, Route route, double opensAt, int logins)
{
    private const float PauseSeconds = 0.2f;

    private UdpHost? udp;
    private ILink? link;
    private int loginsLeft = logins;
    private double? askedAt;
    private double nextLoginAt;

    public IntruderKind Kind => kind;

    public Route Route => route;

    public int Logins { get; } = logins;

    public int Sent { get; private set; }

    public int Answered { get; private set; }

    /// <summary>Whether the server ended the connection, or refused to open it.</summary>
    public bool WasShut { get; private set; }

    /// <summary>Whether the connection was opened, handshake and all.</summary>
    public bool WasOpen { get; private set; }

    public bool IsDone { get; private set; }

    public void Step(double now, float seconds, Targets targets)
    {
        if (IsDone || now < opensAt)
        {
            return;
        }

        if (link is null)
        {
            Open(targets);
            return;
        }

        udp?.Update(seconds);
        while (link.Receive() is { } message)
        {
            if (askedAt is not null && IsAnswer(Packet.Decode(message)))
            {
                (Answered, askedAt, nextLoginAt) = (Answered + 1, null, now + PauseSeconds);
            }
        }

        if (link.CloseReason is not null)
        {
            WasShut = true;
            End();
        }
        else if (link is UdpLink { IsEstablished: false })
        {
            // A handshake that the server never takes up is a refusal like any other.
            if (now - opensAt > targets.AnswerSeconds)
            {
                (WasShut, IsDone) = (true, true);
                End();
            }
        }
        else
        {
            WasOpen = true;
            Ask(now, targets);
        }
    }

    /// <summary>A login's result, or the queue that a throttled name is shown: the client tells its player how long to wait.</summary>
    private static bool IsAnswer(Packet packet) =>
        packet.Id is ePacketId.PACKET_SERVER_LOGINSERVER or ePacketId.PACKET_SERVER_USER_LOGIN_STATE_V2
        || (packet.Record is RemoteCall call && call.m_szString == ServerCalls.LoginWaitPanel.Name);

    /// <summary>Hangs up, whatever is still waiting.</summary>
    public void End()
    {
        IsDone = true;
        link?.Close("ok");
        udp?.Flush();
        udp?.Dispose();
        (link, udp) = (null, null);
    }

    private void Open(Targets targets)
    {
        if (route == Route.Udp)
        {
            udp = UdpHost.ForClient();
            link = udp.Connect(new IPEndPoint(IPAddress.Loopback, targets.Ports.Login), hail: "");
            return;
        }

        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Connect(IPAddress.Loopback, targets.Ports.Tcp);
            link = new TcpLink(socket);
        }
        catch (SocketException)
        {
            socket.Dispose();
            (WasShut, IsDone) = (true, true);
        }
    }

    private void Ask(double now, Targets targets)
    {
        if (askedAt is { } asked)
        {
            if (now - asked <= targets.AnswerSeconds)
            {
                return;
            }

            (askedAt, nextLoginAt) = (null, now);
        }

        if (loginsLeft == 0)
        {
            if (kind != IntruderKind.Idle)
            {
                End();
            }
        }
        else if (now >= nextLoginAt)
        {
            var (name, password) = kind == IntruderKind.Guest ? (targets.GuestMarker, "") : (targets.Victim, $"guess{Sent}");
            GameActionLoginVersion login = route == Route.Udp
                ? new GameActionClientLoginServer()
                : new GameActionLoginVersionV2 { m_szToken = targets.DirectLoginToken };
            (login.m_szUsr, login.m_szPwd, login.m_iVersion, login.m_ucLanguage) = (name, password, Wire.ClientVersion, (byte)Language.English);
            var id = route == Route.Udp ? ePacketId.PACKET_CLIENT_LOGINSERVER : ePacketId.PACKET_CLIENT_GAMESERVER_LOGIN;
            link!.Send(login.ToMessage(id).Bytes);
            udp?.Flush();
            (loginsLeft, askedAt, Sent) = (loginsLeft - 1, now, Sent + 1);
        }
    }

    /// <summary>What every intruder aims at.</summary>
    internal sealed record Targets(ServerPorts Ports, string DirectLoginToken, string GuestMarker, string Victim, float AnswerSeconds);
}
