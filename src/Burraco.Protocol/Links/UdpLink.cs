/*
 * Adapts a LiteNetLib peer to ILink. UdpHost passes the peer's events to the On methods while it
 * polls, and the owner picks up the results through Receive and CloseReason.
 */
using System.Text;
using LiteNetLib;

namespace Burraco.Protocol;

/// <summary>One reliable-UDP connection of a <see cref="UdpHost"/>.</summary>
public sealed class UdpLink : ILink
{
    private const int MaxWaitingMessages = 16 << 10;

    private readonly NetPeer peer;
    private readonly Queue<IncomingMessage> waiting = new();
    private int unacknowledged;
    private string? endReason;

    internal UdpLink(NetPeer peer)
    {
        this.peer = peer;
        // UdpHost finds the link through this tag, and takes a connected peer without one for a
        // new incoming link.
        peer.Tag = this;
    }

    /// <summary>Whether the handshake has succeeded. It stays true after the link has closed.</summary>
    public bool IsEstablished { get; internal set; }

    /// <summary>
    /// Messages that came before the end are handed out first.
    /// </summary>
    public string? CloseReason => waiting.Count == 0 ? endReason : null;

    public bool IsDrained => unacknowledged == 0;

    public float SilentSeconds => peer.TimeSinceLastPacket / 1000;

    public void Send(ReadOnlySpan<byte> message)
    {
        // Before the handshake and after the end, a message is dropped silently.
        if (endReason is null && IsEstablished)
        {
            unacknowledged++;
            peer.SendWithDeliveryEvent(message, DeliveryMethod.ReliableOrdered, this);
        }
    }

    public IncomingMessage? Receive() => waiting.TryDequeue(out var message) ? message : null;

    public void Close(string reason)
    {
        // Recorded before the disconnect, because the first reason stays.
        OnEnded(reason);
        peer.Disconnect(Encoding.UTF8.GetBytes(reason));
    }

    internal void OnReceived(byte[] message)
    {
        if (waiting.Count >= MaxWaitingMessages)
        {
            Close("Too many unread messages");
            return;
        }

        waiting.Enqueue(new IncomingMessage(message));
    }

    internal void OnDelivered() => unacknowledged--;

    internal void OnEnded(string reason) => endReason ??= reason;
}
