/*
 * Measures how many calls a second get through decoding and dispatch. Run registers empty handlers
 * for three calls and encodes one message of each in advance, and Dispatch then cycles over those
 * bytes, first untimed and then under the stopwatch. A call sent here needs its handler registered
 * first, since a result with an outcome other than Handled ends the run with an exception.
 */
using System.Diagnostics;
using Burraco.Dev.Bench;
using Burraco.Protocol;

namespace Burraco.Dev.Protocol;

/// <summary>Decodes calls shaped like a table's moves and dispatches them to empty handlers, on one core.</summary>
internal sealed class CallBenchmark : IBenchmark
{
    private const int WarmUpCalls = 1_000_000;
    private const int MeasuredCalls = 3_000_000;

    /// <summary>No call of the game carries one argument of each common kind, so the benchmark describes its own.</summary>
    private static readonly ServerCall<int, bool, string, long> PlayCards = new("PlayCards");

    public string Name => "calls";

    public IEnumerable<Measurement> Run()
    {
        var calls = new InvokeRPC();
        calls.Add(ServerCalls.SetNewPlayerTurn.HandledBy((int _, bool _) => { }));
        calls.Add(ServerCalls.ScartaUnaCarta.HandledBy((int _, int _, int _, int _) => { }));
        calls.Add(PlayCards.HandledBy((int _, bool _, string _, long _) => { }));
        byte[][] messages =
        [
            Encode(ServerCalls.SetNewPlayerTurn.With(2, true)),
            Encode(ServerCalls.ScartaUnaCarta.With(1, 57, 4, 2)),
            Encode(PlayCards.With(3, true, "12,13,14,104,16,", 123_456L)),
        ];

        // The untimed pass gives the runtime time to compile the path, which would otherwise slow
        // the measured one.
        Dispatch(calls, messages, WarmUpCalls);
        var watch = Stopwatch.StartNew();
        Dispatch(calls, messages, MeasuredCalls);
        // Calls divided by seconds: 3,000,000 calls in 2 s would give 1,500,000 calls/s.
        yield return new Measurement("table calls decoded and dispatched", MeasuredCalls / watch.Elapsed.TotalSeconds, "calls/s");
    }

    private static byte[] Encode(OutgoingServerCall call) =>
        new GameActionRPC { m_szString = call.Name, args = call.Arguments }.ToMessage(ePacketId.PACKET_SERVER_BURRACO).Bytes.ToArray();

    private static void Dispatch(InvokeRPC calls, byte[][] messages, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The remainder deals the messages in turn: with three, calls 0, 1, 2 and 3 take
            // messages 0, 1, 2 and 0.
            var packet = Packet.Decode(new IncomingMessage(messages[i % messages.Length]));
            if (calls.Call((RemoteCall)packet.Record!) is { Outcome: not CallOutcome.Handled } result)
            {
                throw new InvalidOperationException(result.Message);
            }
        }
    }
}
