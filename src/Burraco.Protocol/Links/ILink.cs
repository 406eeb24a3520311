namespace Burraco.Protocol;

/// <summary>One connection that carries whole messages, reliably and in order. Its owner polls it; nothing blocks.</summary>
public interface ILink
{
    /// <summary>Why the link is over. It stays null until <see cref="Receive"/> has handed out every message that came before.</summary>
    string? CloseReason { get; }

    /// <summary>Whether closing now would lose nothing that was sent.</summary>
    bool IsDrained { get; }

    /// <summary>How long nothing at all has been heard from the peer. Always 0 where the route has no heartbeat.</summary>
    float SilentSeconds { get; }

    void Send(ReadOnlySpan<byte> message);

    /// <summary>The next message, or null when none is waiting.</summary>
    IncomingMessage? Receive();

    /// <summary>Ends the link and frees it. Over UDP the peer learns the reason.</summary>
    void Close(string reason);
}
