using System.Diagnostics;
using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.Rules;
using Microsoft.Extensions.Logging;

namespace Burraco.ServerHarness;

/// <summary>The real server on the real clock, with people playing matches: first in peace, then while a crowd of intruders guesses
/// passwords, asks for guest accounts and holds idle sockets. Everything runs in this process, over loopback.</summary>
public sealed class Siege
{
    private const string Victim = "Ottavio";
    private const int Target = 100_000;
    private const float InboxSeconds = 1;

    private static readonly eRuleType[] Variants =
        [eRuleType.BURRACO_ITALIAN, eRuleType.BURRACO_REALE, eRuleType.BURRACO_CHIUSO, eRuleType.BURRACO_APERTO];

    // The server's own work factor, which tests lower.
    private static readonly int UsualIterations = new ServerOptions { DataDirectory = "" }.PasswordIterations;

    /// <summary>How long a measured stretch may wait for its first answered move.</summary>
    private const double LongestWaitForAMove = 30;

    private readonly SiegeSettings settings;
    private readonly List<Seat> seats = [];
    private int warnings;
    private int errors;
    private string? firstError;
    private List<double>? measured;
    private HashSet<Seat>? dropped;

    private Siege(SiegeSettings settings) => this.settings = settings;

    public static SiegeReport Run(SiegeSettings settings) => new Siege(settings).Run();

    private SiegeReport Run()
    {
        using var server = TestServer.OnRealClock(options => options with
        {
            PasswordIterations = settings.PasswordIterations ?? UsualIterations,
            Log = Record,
        });
        SeatPlayers(server);
        server.Register(Victim);
        Play(server, settings.WarmUpSeconds);

        var calm = new List<double>();
        (measured, dropped) = (calm, []);
        Play(server, settings.CalmSeconds, atLeastOneMove: true);
        dropped.UnionWith(seats.Where(seat => seat.Player.Client.CloseReason is not null));
        var droppedInPeace = dropped;

        var attacked = new List<double>();
        (measured, dropped) = (attacked, []);
        using var crowd = new HostileCrowd(server, Victim, settings);
        crowd.Start();
        var attack = Stopwatch.StartNew();
        var limit = settings.RampSeconds + ((settings.WrongPasswordLogins / Math.Max(1, settings.WrongPasswordConnections)) + 1)
            * (settings.AnswerSeconds + 1);
        Play(server, limit, until: () => crowd.IsDone && attacked.Count > 0);
        crowd.Dispose();
        var attackSeconds = attack.Elapsed.TotalSeconds;
        CountUnanswered(attacked);
        dropped.UnionWith(seats.Where(seat => seat.Player.Client.CloseReason is not null));
        dropped.ExceptWith(droppedInPeace);
        measured = null;

        return new SiegeReport(
            RoundTrips.Of(calm),
            RoundTrips.Of(attacked),
            attackSeconds,
            crowd.LoginsPlanned,
            crowd.LoginsSent,
            crowd.LoginsAnswered,
            droppedInPeace.Count,
            dropped.Count,
            crowd.IdleOpened,
            crowd.IdleShut,
            crowd.LoginConnectionsShut,
            warnings,
            errors,
            firstError);
    }

    private void SeatPlayers(TestServer server)
    {
        for (var i = 0; i < settings.Players; i++)
        {
            var name = $"Giocatore{i + 1:00}";
            server.Register(name);
            var seat = new Seat(new ScriptedPlayer(server.LogIn(name, i % 2 == 0 ? Route.Udp : Route.Tcp)) { Style = PlayStyle.Eager });
            seat.Player.Requesting += _ => seat.AskedAt = Stopwatch.GetTimestamp();
            seat.Player.Answered += () => Answered(seat);
            seat.Player.Client.Unhandled += call => Notice(seat, call);
            seats.Add(seat);
        }

        foreach (var (number, table) in seats.Chunk(settings.Seats).Index())
        {
            long?[] ids = [.. table.Select(seat => (long?)seat.Player.Client.Id), .. Enumerable.Repeat<long?>(null, settings.Seats - table.Length)];
            server.StartMatch(Variants[number % Variants.Length], Target, ids);
        }
    }

    /// <summary>
    /// Steps the players until that much time has passed, or the condition holds. A stretch that is measured may have to go on
    /// until a move has been answered, for on a busy machine the first one can take longer than a short stretch.
    /// </summary>
    private void Play(TestServer server, float seconds, Func<bool>? until = null, bool atLeastOneMove = false)
    {
        var clock = Stopwatch.StartNew();
        var emptied = TimeSpan.Zero;
        bool MustGoOn() => clock.Elapsed.TotalSeconds < seconds
            || (atLeastOneMove && measured is { Count: 0 } && clock.Elapsed.TotalSeconds < LongestWaitForAMove);
        while (MustGoOn() && until?.Invoke() != true)
        {
            server.Step();
            if ((clock.Elapsed - emptied).TotalSeconds > InboxSeconds)
            {
                // The players keep what they need in their tables; the rest would only pile up.
                seats.ForEach(seat => seat.Player.Client.Inbox.Clear());
                emptied = clock.Elapsed;
            }
        }
    }

    private void Answered(Seat seat)
    {
        if (seat.AskedAt is { } asked)
        {
            measured?.Add(Stopwatch.GetElapsedTime(asked).TotalMilliseconds);
            seat.AskedAt = null;
        }
    }

    /// <summary>A move still unanswered at the end took at least that long.</summary>
    private void CountUnanswered(List<double> milliseconds)
    {
        foreach (var seat in seats)
        {
            if (seat.AskedAt is { } asked)
            {
                milliseconds.Add(Stopwatch.GetElapsedTime(asked).TotalMilliseconds);
            }
        }
    }

    /// <summary>The server takes a player for absent when it pauses the match for that seat or lets the computer play it.</summary>
    private void Notice(Seat seat, RemoteCall call)
    {
        var isOwnSeat = call.args is [int number, ..] && number == seat.Player.Table.Seat;
        var isAbsence = call.m_szString == ServerCalls.MatchPaused_132.Name
            || (call.m_szString == ServerCalls.AiPlaying.Name && call.args is [_, true]);
        if (isOwnSeat && isAbsence)
        {
            dropped?.Add(seat);
        }
    }

    private void Record(LogLevel level, string text)
    {
        if (level >= LogLevel.Error)
        {
            Interlocked.Increment(ref errors);
            Interlocked.CompareExchange(ref firstError, text, null);
        }
        else if (level == LogLevel.Warning)
        {
            Interlocked.Increment(ref warnings);
        }
    }

    /// <summary>One player, and when it sent the move that awaits an answer.</summary>
    private sealed class Seat(ScriptedPlayer player)
    {
        public ScriptedPlayer Player { get; } = player;

        public long? AskedAt { get; set; }
    }
}
