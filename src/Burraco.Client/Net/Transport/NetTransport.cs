using System.Net;
using System.Net.Sockets;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>What both transports do alike: the name lookup, the order of events and their delivery to the receiver.</summary>
/// <param name="frameSeconds">The time since the last poll.</param>
/// <param name="clearConnectionFlags">Runs at the end of every shutdown.</param>
public abstract class NetTransport(Func<float> frameSeconds, Action clearConnectionFlags) : INetwork
{
    private const float ConnectTimeoutSeconds = 10;

    // Bounds both the backlog of a scene change and what a flood can cost one frame.
    private const int MaxWaitingEvents = 1024;

    private readonly Queue<IncomingMessage> events = new();
    private NetworkHandler? m_oHandler;
    private ConnectionStatus status = ConnectionStatus.Disconnected;
    private Task<IPAddress[]>? lookup;
    private ILink? link;
    private float connectingSeconds;
    private bool reportedMissingHandler;

    /// <summary>Nothing that was sent is known to be still on its way.</summary>
    public bool IsDrained => link?.IsDrained ?? true;

    /// <summary>Whether there is a connection or an attempt whose end the receiver has not heard of.</summary>
    protected bool OwesDisconnect =>
        status != ConnectionStatus.Disconnected || events.Any(message => message.Kind == IncomingMessageKind.StatusChanged);

    public abstract string GetDescription();

    public abstract string GetIp();

    public abstract void StartupNetwork();

    public ConnectionStatus GetConnectionStatus() => status;

    public void SetHandler(NetworkHandler handler)
    {
        m_oHandler = handler;
        reportedMissingHandler = false;
    }

    public void RemoveAllHandler() => m_oHandler = null;

    public OutgoingMessage CreateMessage() => new();

    public virtual void Connect(string host, int port, string hail)
    {
        Close("ok");
        status = ConnectionStatus.Connecting;
        connectingSeconds = 0;
        lookup = LookUp(host);
    }

    public void Disconnect()
    {
        if (status != ConnectionStatus.Disconnected)
        {
            End("ok");
        }
    }

    public virtual void ShutDownNetwork(bool callDisconnect)
    {
        Close("Bye");
        events.Clear();
        if (callDisconnect)
        {
            m_oHandler?.OnDisconnect(null);
        }

        clearConnectionFlags();
    }

    public virtual void SendMessage(OutgoingMessage message) => link?.Send(message.Bytes);

    public void SendRPCMessage(string name, params object?[]? arguments) =>
        SendMessage(new GameActionRPC { m_szString = name, args = arguments ?? [] }.ToMessage(ePacketId.PACKET_CLIENT_BURRACO));

    public void UpdateNetwork()
    {
        var seconds = frameSeconds();
        Step(seconds);
        if (status == ConnectionStatus.Connecting)
        {
            ContinueConnecting(seconds);
        }

        Collect();
        Deliver();
    }

    /// <summary>Lets the underlying library run for a frame.</summary>
    protected virtual void Step(float seconds)
    {
    }

    /// <summary>Starts or continues the attempt, and answers its link once that is established.</summary>
    /// <exception cref="IOException">The attempt has failed.</exception>
    /// <exception cref="SocketException">The attempt has failed.</exception>
    protected abstract ILink? Dial(IPAddress[] addresses);

    /// <summary>Drops the attempt that <see cref="Dial"/> began, if one is still going.</summary>
    protected abstract void AbandonDial();

    private static async Task<IPAddress[]> LookUp(string host) =>
        IPAddress.TryParse(host, out var address) ? [address] : await Dns.GetHostAddressesAsync(host).ConfigureAwait(false);

    private void ContinueConnecting(float seconds)
    {
        connectingSeconds += seconds;
        try
        {
            link = lookup is { IsCompleted: true } ? Dial(lookup.GetAwaiter().GetResult()) : null;
        }
        catch (Exception exception) when (exception is SocketException or IOException or ArgumentException)
        {
            FailToConnect(exception.Message);
            return;
        }

        if (link is not null)
        {
            status = ConnectionStatus.Connected;
            QueueStatus("");
        }
        else if (connectingSeconds > ConnectTimeoutSeconds)
        {
            FailToConnect("No answer");
        }
    }

    private void FailToConnect(string reason)
    {
        Log.Warning($"connection exception! {reason}");
        var text = new OutgoingMessage();
        text.Write(reason);
        events.Enqueue(new IncomingMessage(text.Bytes.ToArray(), IncomingMessageKind.Diagnostic));
        End(reason);
    }

    private void Collect()
    {
        while (events.Count < MaxWaitingEvents && link?.Receive() is { } message)
        {
            events.Enqueue(message);
        }

        if (link?.CloseReason is { } reason)
        {
            End(reason);
        }
    }

    private void Deliver()
    {
        // The receiver may remove itself or shut the transport down, so both are looked at afresh for each event.
        while (m_oHandler is { } handler && events.TryDequeue(out var message))
        {
            if (message.Kind != IncomingMessageKind.StatusChanged)
            {
                handler.OnMessage(message);
            }
            else if ((ConnectionStatus)message.ReadByte() == ConnectionStatus.Connected)
            {
                handler.OnConnect(message);
            }
            else
            {
                handler.OnDisconnect(message);
            }
        }

        if (events.Count > 0 && !reportedMissingHandler)
        {
            reportedMissingHandler = true;
            Log.Info("No handler ready for handling message!");
        }
    }

    private void End(string reason)
    {
        Close(reason);
        QueueStatus(reason);
    }

    private void Close(string reason)
    {
        AbandonDial();
        link?.Close(reason);
        link = null;
        lookup = null;
        status = ConnectionStatus.Disconnected;
    }

    private void QueueStatus(string reason)
    {
        var message = new OutgoingMessage();
        message.Write((byte)status);
        message.Write(reason);
        events.Enqueue(new IncomingMessage(message.Bytes.ToArray(), IncomingMessageKind.StatusChanged));
    }
}
