namespace Burraco.LocalServer;

/// <summary>One client's connection, before and after it has logged in.</summary>
public sealed class Connection
{
    /// <summary>More warnings than this within a second, and the connection is dropped: a client that is ours hardly ever causes one.</summary>
    public const int MaxWarningsPerSecond = 5;

    /// <summary>A client sends its login as soon as it has connected, so a connection that is still anonymous after this is idle.</summary>
    public const float LoginTimeoutSeconds = 10;

    internal const int MaxMessageBytes = 64 << 10;

    private const int MaxMessagesPerTick = 64;
    private const int MaxLoginAttempts = 3;
    private const float FarewellSeconds = 2;
    private const float SilenceSeconds = 5;

    private readonly GameServer server;
    private readonly ILink link;
    private int loginAttempts;
    private float anonymousSeconds;
    private float closingSeconds;
    private string? closingReason;
    private double warningsSince = double.NegativeInfinity;
    private int recentWarnings;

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

    /// <summary>A login is being judged, or waits for its turn: the client has done its part, so this is not idling.</summary>
    internal bool AwaitsLoginAnswer { get; set; }

    /// <summary>Nothing that was sent is known to be still on its way.</summary>
    public bool IsDrained => link.IsDrained;

    /// <summary>Several heartbeats are missing: the client has probably gone, though its link takes most of a minute to time out.</summary>
    public bool IsSilent => link.SilentSeconds > SilenceSeconds;

    /// <summary>The client has sent something, so it is not merely holding a socket open.</summary>
    internal bool HasSpoken { get; private set; }

    /// <summary>Its messages caused so many warnings that it is being dropped, and they are no longer logged.</summary>
    internal bool IsNoisy { get; private set; }

    public void Send(OutgoingMessage message)
    {
        if (closingReason is null)
        {
            link.Send(message.Bytes);
        }
    }

    public void Send(ePacketId id, GameAction record) => Send(record.ToMessage(id));

    public void Call(OutgoingServerCall call) => Send(CallEncoder.Encode(call));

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

    public override string ToString() => Player is { } player ? $"the connection of player {player.Id}" : $"an anonymous {Entrance} connection";

    /// <summary>A login costs a password hash while every table waits, and may make an account, so a connection gets few.</summary>
    internal bool TakeLoginAttempt()
    {
        if (++loginAttempts > MaxLoginAttempts)
        {
            Close("Too many logins");
        }

        return closingReason is null;
    }

    /// <summary>Counts a warning that this connection's message caused, and answers whether it should still be logged.</summary>
    /// <remarks>The first warning past the limit is replaced by one line that says the connection is dropped. It is dropped once the
    /// message has been handled, so that no feature sees its player leave halfway through a call.</remarks>
    internal bool CountWarning(double now)
    {
        if (IsNoisy)
        {
            return false;
        }

        if (now - warningsSince >= 1)
        {
            (warningsSince, recentWarnings) = (now, 0);
        }

        if (++recentWarnings <= MaxWarningsPerSecond)
        {
            return true;
        }

        IsNoisy = true;
        server.Options.Log(LogLevel.Warning, $"Dropping {this}: its messages caused more than {MaxWarningsPerSecond} warnings in a second.");
        return false;
    }

    internal void Poll(float seconds)
    {
        for (var i = 0; i < MaxMessagesPerTick && !IsClosed && link.Receive() is { } message; i++)
        {
            HasSpoken = true;
            if (message.LengthBytes > MaxMessageBytes)
            {
                Close("Message too long");
            }
            else if (closingReason is null)
            {
                server.Receive(this, message);
            }

            if (IsNoisy)
            {
                Drop("Too many faulty messages");
            }
        }

        if (IsClosed)
        {
            return;
        }

        anonymousSeconds += Player is null && !AwaitsLoginAnswer ? seconds : 0;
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
