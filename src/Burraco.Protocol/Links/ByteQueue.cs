/*
 * Keeps unread bytes in one contiguous run, so that Waiting can hand them out as a single span
 * until the next Enqueue or Drop.
 */
namespace Burraco.Protocol;

/// <summary>Bytes waiting in order; the storage grows only with what is really put in.</summary>
internal sealed class ByteQueue
{
    private byte[] storage = [];
    private int start;

    public int Count { get; private set; }

    public ReadOnlySpan<byte> Waiting => storage.AsSpan(start, Count);

    public void Enqueue(ReadOnlySpan<byte> bytes)
    {
        var needed = Count + bytes.Length;
        if (start + needed > storage.Length)
        {
            // With 8 bytes of storage, start 6 and Count 2, adding 4 needs 6, so the bytes only
            // move to the front.
            var target = needed > storage.Length ? new byte[Math.Max(needed, storage.Length * 2)] : storage;
            Waiting.CopyTo(target);
            storage = target;
            start = 0;
        }

        bytes.CopyTo(storage.AsSpan(start + Count));
        Count = needed;
    }

    public void Drop(int count)
    {
        start += count;
        Count -= count;
    }
}
