namespace Burraco.LocalServer;

/// <summary>One client's connection, before and after it has logged in.</summary>
public sealed class Connection
{
    private const int MaxMessagesPerTick = 64;
    private const float LoginTimeoutSeconds = 30;
    private const float FarewellSeconds = 2;

    private readonly GameServer server;
    private readonly ILink link;
    private float anonymousSeconds;
    private float closingSeconds;
    private string? closingReason;

    internal Connection(GameServer server, ILink link, Entrance entrance)
    {
        this.server = server;
        this.link = link;
        Entrance = entrance;
    }

    public Entrance Entrance { get; }

    /// <summary>Who is logged in here; null before the login and after the logout.</summary>
    public Player? Player { get; internal set; }

    public bool IsClosed { get; private set; }

    /// <summary>Nothing that was sent is known to be still on its way.</summary>
    public bool IsDrained => link.IsDrained;

    public void Send(OutgoingMessage message)
    {
        if (closingReason is null)
        {
            link.Send(message.Bytes);
        }
    }

    public void Send(ePacketId id, GameAction record) => Send(record.ToMessage(id));

    public void Call(string name, params object[] arguments) => Send(ServerCall.Encode(name, arguments));

    /// <summary>Logs the player out now, and ends the connection once what was already sent has arrived.</summary>
    public void Close(string reason)
    {
        closingReason ??= reason;
        server.LogOut(this);
    }

    /// <summary>Ends the connection at once.</summary>
    public void Drop(string reason)
    {
        Close(reason);
        link.Close(reason);
        IsClosed = true;
    }

    internal void Poll(float seconds)
    {
        for (var i = 0; i < MaxMessagesPerTick && !IsClosed && link.Receive() is { } message; i++)
        {
            if (closingReason is null)
            {
                server.Receive(this, message);
            }
        }

        anonymousSeconds += Player is null ? seconds : 0;
        closingSeconds += closingReason is null ? 0 : seconds;
        if (link.CloseReason is { } reason)
        {
            Drop(reason);
        }
        else if (closingReason is not null && (link.IsDrained || closingSeconds > FarewellSeconds))
        {
            Drop(closingReason);
        }
        else if (anonymousSeconds > LoginTimeoutSeconds)
        {
            Close("No login");
        }
    }
}
