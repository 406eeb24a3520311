namespace Burraco.ServerHarness;

/// <summary>Stands between a test server and its UDP clients: from now on the server names the relays' ports as its own.</summary>
public sealed class BadLine : IDisposable
{
    private const int ShortestWaitMilliseconds = 5;
    private const int LongestWaitMilliseconds = 100;

    private readonly UdpRelay[] relays;
    private int waits;

    public BadLine(TestServer server, LineQuality quality, int seed)
    {
        var (ports, random) = (server.Ports, new Random(seed));
        relays = [new(ports.Login, quality, random), new(ports.Game, quality, random)];
        server.Game.Ports = ports with { Login = relays[0].Port, Game = relays[1].Port };
    }

    /// <summary>The datagrams lost by chance so far.</summary>
    public int Lost => relays.Sum(relay => relay.Lost);

    /// <inheritdoc cref="UdpRelay.Cut"/>
    public void Cut() => Array.ForEach(relays, relay => relay.Cut());

    /// <param name="isAnswerOwed">One of the two ends is waiting for something to be acknowledged.</param>
    public void Step(float seconds, bool isAnswerOwed)
    {
        Array.ForEach(relays, relay => relay.Step(seconds));

        // The UDP library times its resends by the real clock. When only a resend can help, simulated time is held back for it,
        // or every lost datagram would cost the players a minute.
        if (!isAnswerOwed)
        {
            waits = 0;
        }
        else if (Array.TrueForAll(relays, relay => relay.IsEmpty) && Array.Exists(relays, relay => relay.HasClients))
        {
            Thread.Sleep(Math.Min(ShortestWaitMilliseconds + waits++, LongestWaitMilliseconds));
        }
    }

    public void Dispose() => Array.ForEach(relays, relay => relay.Dispose());
}
