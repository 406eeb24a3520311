using System.Net.Sockets;

namespace Burraco.Protocol;

/// <summary>A connected TCP socket that carries whole messages and never blocks. Its owner polls it.</summary>
public sealed class TcpLink : ILink
{
    private const int ReceiveBytes = 64 << 10;
    private const int MaxUnsentBytes = 2 * Wire.MaxMessageBytes;

    private readonly Socket socket;
    private readonly TcpFrames frames;
    private readonly ByteQueue unsent = new();
    private readonly byte[] buffer = new byte[ReceiveBytes];
    private string? endReason;

    public TcpLink(Socket connected, int maxMessageBytes = Wire.MaxMessageBytes)
    {
        socket = connected;
        socket.Blocking = false;
        socket.NoDelay = true;
        frames = new TcpFrames(maxMessageBytes);
    }

    public string? CloseReason { get; private set; }

    public bool IsDrained => unsent.Count == 0;

    public float SilentSeconds => 0;

    public void Send(ReadOnlySpan<byte> message)
    {
        if (endReason is not null)
        {
            return;
        }

        if (unsent.Count + message.Length > MaxUnsentBytes)
        {
            endReason = "The peer has stopped reading";
            return;
        }

        unsent.Enqueue(TcpFrames.Frame(message));
        Flush();
    }

    public IncomingMessage? Receive()
    {
        Flush();
        do
        {
            if (frames.Next() is { } message)
            {
                return message;
            }
        }
        while (!frames.IsBroken && ReceiveMore());

        CloseReason = frames.IsBroken ? "Bad frame length" : endReason;
        return null;
    }

    public void Close(string reason)
    {
        Flush();

        // Closing with unread bytes would reset the connection, and the peer could lose our last messages.
        ReceiveMore();
        endReason ??= reason;
        socket.Dispose();
    }

    private bool ReceiveMore()
    {
        if (endReason is not null)
        {
            return false;
        }

        var count = socket.Receive(buffer, SocketFlags.None, out var error);
        if (count > 0)
        {
            frames.Append(buffer.AsSpan(0, count));
        }
        else if (error != SocketError.WouldBlock)
        {
            endReason = error == SocketError.Success ? "Closed by the peer" : error.ToString();
        }

        return count > 0;
    }

    /// <summary>A failed send is left for the receiving side to notice, after the messages that are still waiting there.</summary>
    private void Flush()
    {
        if (endReason is null && unsent.Count > 0)
        {
            unsent.Drop(Math.Max(0, socket.Send(unsent.Waiting, SocketFlags.None, out _)));
        }
    }
}
