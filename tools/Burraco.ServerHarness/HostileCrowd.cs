using System.Diagnostics;

namespace Burraco.ServerHarness;

/// <summary>Hostile connections on a thread of their own, so that they cost the players' thread nothing, as they would from another
/// machine. They arrive spread over a while rather than in one burst, the way a script that loops does.</summary>
/// <remarks>Half of each kind comes over UDP through the login server and half over TCP, the game server's direct route.</remarks>
public sealed class HostileCrowd : IDisposable
{
    private static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(2);

    private readonly List<Intruder> intruders = [];
    private readonly Intruder.Targets targets;
    private readonly ManualResetEventSlim stopping = new();
    private readonly Thread thread;
    private volatile bool isDone;

    /// <param name="victim">The registered name whose password the intruders guess.</param>
    public HostileCrowd(TestServer server, string victim, SiegeSettings settings)
    {
        var options = server.Game.Options;
        targets = new(server.Ports, options.DirectLoginToken, options.GuestMarker, victim, settings.AnswerSeconds);
        Add(IntruderKind.Idle, settings.IdleConnections, settings.IdleRampSeconds, connection => 0);
        Add(IntruderKind.WrongPassword, settings.WrongPasswordConnections, settings.RampSeconds, connection =>
            (settings.WrongPasswordLogins / settings.WrongPasswordConnections)
            + (connection < settings.WrongPasswordLogins % settings.WrongPasswordConnections ? 1 : 0));
        Add(IntruderKind.Guest, settings.GuestLogins, settings.RampSeconds, connection => 1);
        thread = new Thread(Run) { Name = "Hostile crowd", IsBackground = true };
    }

    /// <summary>Every intruder that logs in has had its answers or given them up; the idle ones still hold their sockets.</summary>
    public bool IsDone => isDone;

    /// <summary>The logins that the intruders mean to send.</summary>
    public int LoginsPlanned => intruders.Sum(intruder => intruder.Logins);

    /// <summary>The logins that went out; a connection that the server shuts takes its later ones with it.</summary>
    public int LoginsSent => intruders.Sum(intruder => intruder.Sent);

    public int LoginsAnswered => intruders.Sum(intruder => intruder.Answered);

    public int IdleOpened => intruders.Count(intruder => intruder.Kind == IntruderKind.Idle && intruder.WasOpen);

    /// <summary>Idle connections that the server refused or ended.</summary>
    public int IdleShut => intruders.Count(intruder => intruder.Kind == IntruderKind.Idle && intruder.WasShut);

    /// <summary>Connections that meant to log in and that the server refused or ended before their last answer.</summary>
    public int LoginConnectionsShut => intruders.Count(intruder => intruder.Kind != IntruderKind.Idle && intruder.WasShut);

    public void Start() => thread.Start();

    /// <summary>Ends every connection. The figures hold still from then on.</summary>
    public void Dispose()
    {
        stopping.Set();
        if (thread.IsAlive)
        {
            thread.Join();
        }

        intruders.ForEach(intruder => intruder.End());
    }

    private void Add(IntruderKind kind, int count, float rampSeconds, Func<int, int> logins)
    {
        for (var i = 0; i < count; i++)
        {
            intruders.Add(new Intruder(kind, i % 2 == 0 ? Route.Udp : Route.Tcp, opensAt: rampSeconds * i / count, logins(i)));
        }
    }

    private void Run()
    {
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        do
        {
            var now = clock.Elapsed.TotalSeconds;
            foreach (var intruder in intruders)
            {
                intruder.Step(now, (float)(now - last), targets);
            }

            last = now;
            isDone = intruders.TrueForAll(intruder => intruder.IsDone || intruder.Kind == IntruderKind.Idle);
        }
        while (!stopping.Wait(Pace));
    }
}
