using System.Buffers.Binary;

namespace Burraco.Protocol;

/// <summary>Cuts a TCP stream into messages. A frame is a 4-byte little-endian length and that many bytes.</summary>
public sealed class TcpFrames(int maxMessageBytes = Wire.MaxMessageBytes)
{
    private const int HeaderBytes = sizeof(int);

    private readonly ByteQueue received = new();

    /// <summary>Whether a frame announced a negative or oversized length. Nothing after it can be trusted.</summary>
    public bool IsBroken { get; private set; }

    public static byte[] Frame(ReadOnlySpan<byte> message)
    {
        var frame = new byte[HeaderBytes + message.Length];
        BinaryPrimitives.WriteInt32LittleEndian(frame, message.Length);
        message.CopyTo(frame.AsSpan(HeaderBytes));
        return frame;
    }

    public void Append(ReadOnlySpan<byte> bytes) => received.Enqueue(bytes);

    /// <summary>The next whole message, or null when there is none yet.</summary>
    public IncomingMessage? Next()
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(received.Waiting, out var length))
        {
            return null;
        }

        IsBroken = length < 0 || length > maxMessageBytes;
        if (IsBroken || received.Count - HeaderBytes < length)
        {
            return null;
        }

        var message = new IncomingMessage(received.Waiting.Slice(HeaderBytes, length).ToArray());
        received.Drop(HeaderBytes + length);
        return message;
    }
}
