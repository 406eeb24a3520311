/*
 * Feeds raw bytes to Packet.Decode by two routes, with an even first byte leading to the TCP
 * stream and an odd one to the datagrams. The stream route passes pieces through TcpFrames, which
 * joins them into messages, while the datagram route cuts the input by length prefixes. Decoded
 * packets are dropped, since only an escaping exception counts as a crash. Seeds writes the
 * layouts that ReadStream and Cut read, so a change to either reader needs the same change there.
 */
using Burraco.Protocol;

namespace Burraco.Fuzz;

/// <summary>Messages as they arrive: cut from a TCP stream, or one to a datagram as the reliable UDP link delivers them.</summary>
internal static class PacketTargets
{
    private const int TcpStream = 0;
    private const int Datagrams = 1;

    public static FuzzTarget Packets { get; } = new("packets", Run, Seeds);

    private static void Run(byte[] input)
    {
        var (choice, rest) = FuzzTargets.Split(input, 2);
        if (choice == TcpStream)
        {
            ReadStream(rest);
        }
        else
        {
            foreach (var datagram in Cut(rest))
            {
                _ = Packet.Decode(new IncomingMessage(datagram));
            }
        }
    }

    /// <summary>Hands the frames over in pieces of the size the first byte gives, as a socket might.</summary>
    private static void ReadStream(byte[] stream)
    {
        var frames = new TcpFrames();
        // The first byte gives a piece size from 1 to 64: 7 means pieces of 8 bytes, and 64 wraps
        // to 1. An empty stream gets 1 only to avoid reading that byte, as the loop below then
        // never runs.
        var piece = stream.Length == 0 ? 1 : (stream[0] % 64) + 1;
        for (var start = 1; start < stream.Length && !frames.IsBroken; start += piece)
        {
            frames.Append(stream.AsSpan(start, Math.Min(piece, stream.Length - start)));
            // One piece can finish several short frames, so they are drained before more bytes are
            // appended.
            while (frames.Next() is { } message)
            {
                _ = Packet.Decode(message);
            }
        }
    }

    /// <summary>Datagrams, each after a two-byte length.</summary>
    private static IEnumerable<byte[]> Cut(byte[] bytes)
    {
        for (var at = 0; at + 2 <= bytes.Length;)
        {
            // The length is little-endian and capped at what remains: a stated 500 with 3 bytes
            // left gives 3. Mutated lengths therefore never slice out of range, and a zero length
            // still moves on by two bytes.
            var length = Math.Min(bytes[at] | (bytes[at + 1] << 8), bytes.Length - at - 2);
            yield return bytes[(at + 2)..(at + 2 + length)];
            at += 2 + length;
        }
    }

    private static byte[] Datagram(byte[] message) => [(byte)message.Length, (byte)(message.Length >> 8), .. message];

    private static IEnumerable<(string, byte[])> Seeds()
    {
        var messages = Enum.GetValues<ePacketId>()
            .Where(id => Packet.CreateRecord(id) is not null)
            .Select(id => (Name: id.ToString().ToLowerInvariant(), Bytes: Samples.Filled(id).ToMessage(id).Bytes.ToArray()))
            .ToList();
        foreach (var (name, bytes) in messages)
        {
            // The frame goes in twice, in pieces of 8 bytes, so that the join between two messages
            // is covered too.
            yield return ($"tcp-{name}", FuzzTargets.Choose(TcpStream, [7, .. TcpFrames.Frame(bytes), .. TcpFrames.Frame(bytes)]));
            yield return ($"udp-{name}", FuzzTargets.Choose(Datagrams, Datagram(bytes)));
        }

        yield return ("udp-compressed-strings", FuzzTargets.Choose(Datagrams, Datagram(Samples.CallWithCompressedStrings())));
    }
}
