/*
 * Checks that damaged input makes a decoder report failure quietly, without throwing or allocating
 * more than a fixed limit. Targets pairs each valid sample with the decoder that reads it, and the
 * test loop takes the pairs in turn, damages the sample with Mutate and measures the decoding.
 * Dispatch, ReadFrames and ReadTextRecords drive the decoders that need more than one call. What
 * they decode is dropped, because only exceptions, failed handlers and memory count.
 */
using System.Text;
using static Burraco.Protocol.Tests.Samples;

namespace Burraco.Protocol.Tests;

/// <summary>Feeds every decoder seeded mutations of valid input. BURRACO_MUTATIONS=1000000 makes it a long run.</summary>
public class MutationTests(ITestOutputHelper output)
{
    private const int ShortRound = 30_000;

    // No sample unpacks to more than a kilobyte, so a decoder that takes this much has believed a length.
    private const long MaxAllocatedBytes = 1 << 20;

    /// <summary>
    /// 127 and 128 lie on either side of the step from one to two bytes in a variable-length
    /// integer; the others include zero, negative values and the extremes of an int.
    /// </summary>
    private static readonly int[] AwkwardNumbers = [0, -1, 1, 127, 128, int.MaxValue, int.MinValue, Wire.MaxMessageBytes, 1 << 23];

    [Fact]
    public void NoMutationEscapesAsAnExceptionOrAnAllocation()
    {
        var rounds = int.TryParse(Environment.GetEnvironmentVariable("BURRACO_MUTATIONS"), out var asked) ? asked : ShortRound;
        var targets = Targets().ToArray();
        long mostAllocated = 0;
        for (var seed = 0; seed < rounds; seed++)
        {
            // The seed picks both the target and the edits, so the seed in a failure message is
            // enough to replay it, as long as the order of Targets stays the same.
            var target = targets[seed % targets.Length];
            var input = Mutate(target.Valid, new Random(seed));

            // The counter covers this thread only, which suffices because decoding runs
            // synchronously on it. Mutate has already run, so its arrays are not counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var failure = Record.Exception(() => target.Decode(input));
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            if (failure is not null || allocated > MaxAllocatedBytes)
            {
                Assert.Fail($"Seed {seed} ({Convert.ToHexString(input)}) allocated {allocated} bytes. {failure}");
            }

            mostAllocated = Math.Max(mostAllocated, allocated);
        }

        output.WriteLine($"{rounds} mutations of {targets.Length} samples; the hungriest allocated {mostAllocated} bytes.");
    }

    private static IEnumerable<Target> Targets()
    {
        var messages = IdsWithRecords.Select(id => Encode(id, Filled(id))).Append(CallWithCompressedStrings()).ToArray();
        var calls = new InvokeRPC();
        calls.Add("", (bool _, string _, string _) => { });
        foreach (var message in messages)
        {
            yield return new Target(message, bytes => Dispatch(calls, Decode(bytes)));
        }

        var managed = new LZMACoder(new ManagedLzma());
        var text = Encoding.Latin1.GetBytes(TableText);
        yield return new Target(managed.compress(text), bytes => managed.TryDecompress(bytes, Wire.MaxDecompressedBytes));
        // Three frames lie end to end, so a damaged length also shifts where the following frames
        // seem to start.
        yield return new Target([.. messages[..3].SelectMany(message => TcpFrames.Frame(message))], ReadFrames);
        yield return new Target(Encoding.UTF8.GetBytes(new CMatchReportData().Pack()), ReadTextRecords);
        yield return new Target("1|2|3|1|5|1|0|8|1|1|2|3|1|5|1|0|8|1"u8.ToArray(), ReadTextRecords);
    }

    /// <summary>
    /// Applies one to three edits and stops early once nothing is left. Each edit builds a new
    /// array, so the valid sample stays intact for later rounds.
    /// </summary>
    private static byte[] Mutate(byte[] valid, Random random)
    {
        var bytes = valid;
        for (var edits = random.Next(1, 4); edits > 0 && bytes.Length > 0; edits--)
        {
            // Half of the edits hit the start, where the lengths and headers are.
            var at = random.Next(random.Next(2) == 0 ? Math.Min(24, bytes.Length) : bytes.Length);
            // The byte at the chosen place is in neither half, so a case that leaves it out
            // replaces or deletes it. In order, the cases flip a bit, replace a byte, overwrite
            // four bytes, insert, delete and cut off the rest. Overwriting near the end lengthens
            // the input: at index 8 of 10 bytes, the result has 12.
            var (head, tail) = (bytes[..at], bytes[(at + 1)..]);
            bytes = random.Next(6) switch
            {
                0 => [.. head, (byte)(bytes[at] ^ (1 << random.Next(8))), .. tail],
                1 => [.. head, (byte)random.Next(256), .. tail],
                2 => [.. head, .. BitConverter.GetBytes(AwkwardNumbers[random.Next(AwkwardNumbers.Length)]), .. tail.Skip(3)],
                3 => [.. head, (byte)random.Next(256), bytes[at], .. tail],
                4 => [.. head, .. tail],
                _ => head,
            };
        }

        return bytes;
    }

    private static void Dispatch(InvokeRPC calls, Packet packet)
    {
        if (packet is { Error: null, Record: RemoteCall call })
        {
            // The registered handler has an empty body and cannot throw by itself. A failed
            // assertion here is caught by Record.Exception and reported with its seed.
            Assert.NotEqual(CallOutcome.HandlerFailed, calls.Call(call).Outcome);
        }
    }

    private static void ReadFrames(byte[] bytes)
    {
        var frames = new TcpFrames();
        frames.Append(bytes);
        while (frames.Next() is { } message)
        {
            Packet.Decode(message);
        }
    }

    private static void ReadTextRecords(byte[] bytes)
    {
        // Invalid UTF-8 becomes replacement characters instead of an exception, so damaged bytes
        // still reach the readers as text.
        var text = Encoding.UTF8.GetString(bytes);
        new CMatchReportData().FromString(text);
        Tokens.ReadList(text, new List<CMsgMessage>(), (record, tokens, ref index) => record.UnPack(tokens, ref index));
        Tokens.ReadList(text, new List<CMsgClanMember>(), (record, tokens, ref index) => record.UnPack(tokens, ref index));
        Tokens.ReadList(text, new List<CMsgFriend>(), (record, tokens, ref index) => record.UnPackBlackList(tokens, ref index));
    }

    private sealed record Target(byte[] Valid, Action<byte[]> Decode);
}
