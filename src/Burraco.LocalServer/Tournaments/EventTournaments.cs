using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The tournament event, the events' kind 4: a player pays its entry once, with his choice of 1 vs 1 or 2 vs 2 and of the target,
/// and plays a knock-out of eight, the quarter-final, the semi-final and the final, one match at a time when he asks for it. People
/// of the same choices at the same stage are seated together when they come within the pairing time, and computers take the seats
/// left. A win lets him go on; a loss or the final ends his run with the prize of his place. Leaving the panel only stops the
/// search: the paid entry stays.
/// </summary>
internal sealed class EventTournaments : IEventOwner
{
    public const int Cost = 50;

    private const int Quarter = 0;
    private const int Final = 2;

    // A registration's state as the panel reads it: none, free to look for the next match, looking or playing.
    private const int NotEntered = 0;
    private const int MayGoOn = 1;
    private const int Busy = 2;

    private const int Accepted = 1;
    private const int Refused = 0;
    private const int MoveSeconds = 30;
    private const int ScoreModePoints = 1;
    private const double WaitTellSeconds = 5;

    private static readonly LocalText Title = ServerTexts.Get("Tournaments.Title");
    private static readonly SlideIn AlreadyEntered = new(NoticeIcon.Cup, Title, ServerTexts.Get("Tournaments.AlreadyEntered"));
    private static readonly SlideIn LeaveTableFirst = new(NoticeIcon.Cup, Title, ServerTexts.Get("Tournaments.LeaveTableFirst"));
    private static readonly LocalText Game = ServerTexts.Get("EventTournaments.Game");
    private static readonly LocalText Help = ServerTexts.Get("EventTournaments.Help");
    private static readonly LocalText Description = ServerTexts.Get("EventTournaments.Description");

    /// <summary>The prizes by final place: the winner, the final's loser, a semi-final's and a quarter-final's.</summary>
    private static readonly Dictionary<int, (int Gold, int Points)> Prizes = new()
    {
        [1] = (300, 100),
        [2] = (150, 60),
        [3] = (75, 30),
        [5] = (25, 10),
    };

    private readonly GameServer server;
    private readonly EventSlots events;
    private readonly Tournaments tournaments;
    private readonly Matches matches;
    private readonly WaitingRoom room;
    private readonly ScoreBook scores;
    private readonly TournamentPurse purse;
    private readonly TournamentResults results;
    private readonly Dictionary<long, Entry> entries = [];

    // The run of each slot since it opened, in the tournaments' rows; null until somebody enters.
    private readonly long?[] runs = new long?[EventSlots.SlotCount];

    public EventTournaments(
        GameServer server, EventSlots events, Tournaments tournaments, Matches matches, WaitingRoom room, ScoreBook scores,
        TournamentPurse purse, TournamentResults results)
    {
        (this.server, this.events, this.tournaments, this.matches, this.room) = (server, events, tournaments, matches, room);
        (this.scores, this.purse, this.results) = (scores, purse, results);
        tournaments.IsInEvent = entries.ContainsKey;
        server.Ticked += _ => Pair();

        // One who comes back is not seated before he asks again.
        server.LoggedOut += player =>
        {
            if (entries.TryGetValue(player.Id, out var entry))
            {
                entry.SearchingSince = null;
            }
        };
        events.Serve([EventKinds.Tournament], this);
    }

    private TournamentSettings Settings => server.Options.Tournaments;

    public EventView ViewOf(Player player, int slot)
    {
        var language = player.Language;
        var cost = Cost.ToString(CultureInfo.InvariantCulture);
        return entries.TryGetValue(player.Id, out var entry) && entry.Slot == slot
            ? new EventView(Game.In(language), "2-4", Help.In(language), ScoreModePoints, Description.In(language), entry.Stage,
                entry.IsBusy ? Busy : MayGoOn, entry.Players, entry.Target, MoveSeconds, cost)
            : new EventView(Game.In(language), "2-4", Help.In(language), ScoreModePoints, Description.In(language), Quarter, NotEntered,
                0, 0, MoveSeconds, cost);
    }

    /// <summary>A first join pays and looks for a quarter-final; a join while entered looks for the next match.</summary>
    public void Join(Player player, int slot, string options)
    {
        if (entries.TryGetValue(player.Id, out var entry))
        {
            if (entry.Slot == slot && !entry.IsBusy)
            {
                entry.SearchingSince = server.Seconds;
                entry.WaitToldAt = server.Seconds;
                player.Call(ServerCalls.EventTournamentRegisterResult.With(Accepted));
                events.Tell(player);
            }
            else
            {
                player.Call(ServerCalls.EventTournamentRegisterResult.With(Refused));
            }

            return;
        }

        if (Options(options) is not var (players, target))
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} sent the event options \"{options}\", which no panel offers.");
            player.Call(ServerCalls.EventTournamentRegisterResult.With(Refused));
            return;
        }

        if (tournaments.IsInTournament(player.Id) || room.TableOf(player) is not null || matches.IsPlaying(player))
        {
            (tournaments.IsInTournament(player.Id) ? AlreadyEntered : LeaveTableFirst).ShowTo(player);
            player.Call(ServerCalls.EventTournamentRegisterResult.With(Refused));
            return;
        }

        var run = runs[slot] ??= tournaments.Hold();
        var paid = false;
        server.Database.InTransaction(() =>
        {
            tournaments.Record(run, TournamentDefinition.EventKind);
            paid = purse.TakeEntry(run, player.Id, Cost);
        });
        if (!paid)
        {
            player.Call(ServerCalls.EventTournamentRegisterResult.With(Refused));
            return;
        }

        entries[player.Id] = new Entry(player.Id, slot, run, players, target)
        {
            SearchingSince = server.Seconds,
            WaitToldAt = server.Seconds,
        };
        player.Call(ServerCalls.EventTournamentRegisterResult.With(Accepted));
        events.Tell(player);
    }

    /// <summary>Only stops the search; the entry and its stage stay.</summary>
    public void Leave(Player player, int slot)
    {
        if (entries.TryGetValue(player.Id, out var entry) && entry.Match is null)
        {
            entry.SearchingSince = null;
        }
    }

    /// <summary>The event is over: searches stop, and each run ends with the place that it has reached, or its entry back when it
    /// has played no match. A match under way ends the run when it ends.</summary>
    public void Closed(int slot)
    {
        foreach (var entry in entries.Values.Where(entry => entry.Slot == slot && entry.Match is null).ToList())
        {
            if (entry.Stage == Quarter)
            {
                server.Database.InTransaction(() => purse.Refund(entry.Run, entry.Account));
                entries.Remove(entry.Account);
            }
            else
            {
                End(entry, PlaceOfLoser(entry.Stage));
            }
        }

        if (runs[slot] is { } run && !entries.Values.Any(entry => entry.Run == run))
        {
            tournaments.EndHeld(run);
        }

        runs[slot] = null;
    }

    /// <summary>The panel's "players;target;time": 2 or 4, 1005 or 1505; the time is always taken as 30 seconds.</summary>
    private static (int Players, int Target)? Options(string text) =>
        text.Split(';') is [var players, var target, var time]
        && int.TryParse(players, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is 2 or 4
        && int.TryParse(target, NumberStyles.None, CultureInfo.InvariantCulture, out var score)
        && score is TableRules.ShortTarget or TableRules.UsualTarget
        && int.TryParse(time, NumberStyles.None, CultureInfo.InvariantCulture, out _)
            ? (n, score) : null;

    private static int PlaceOfLoser(int stage) => stage switch { Quarter => 5, 1 => 3, _ => 2 };

    /// <summary>Seats people of the same choices and stage together, and computers once the first has waited the pairing time.</summary>
    private void Pair()
    {
        var searching = entries.Values.Where(entry => entry.SearchingSince is not null && server.FindPlayer(entry.Account) is not null);
        foreach (var group in searching.GroupBy(entry => (entry.Slot, entry.Players, entry.Target, entry.Stage)).ToList())
        {
            var waiting = group.OrderBy(entry => entry.SearchingSince).ToList();
            while (waiting.Count >= group.Key.Players
                || (waiting.Count > 0 && server.Seconds - waiting[0].SearchingSince >= Settings.PairingSeconds))
            {
                var table = waiting.Take(group.Key.Players).ToList();
                waiting.RemoveRange(0, table.Count);
                Seat(table, group.Key.Players, group.Key.Target);
            }

            foreach (var entry in waiting.Where(entry => server.Seconds - entry.WaitToldAt >= WaitTellSeconds))
            {
                entry.WaitToldAt = server.Seconds;
                var left = (int)Math.Max(0, Math.Ceiling(Settings.PairingSeconds - (server.Seconds - waiting[0].SearchingSince!.Value)));
                server.FindPlayer(entry.Account)?.Call(ServerCalls.EventTournamentAvgWait.With(left));
            }
        }
    }

    private void Seat(List<Entry> people, int seatCount, int target)
    {
        var occupants = people.Select(entry => scores.OccupantFor(server.FindPlayer(entry.Account)!.Account)).ToList();
        occupants.AddRange(ComputerOccupants.All.Take(seatCount - occupants.Count));
        var rules = new TableRules(TournamentDefinition.Variant, seatCount, target)
        {
            IsRanked = false,
            IsTournament = true,
            IsEventTournament = true,
            TurnTimeChoice = TournamentDefinition.TurnTimeChoice,
        };
        var match = matches.Start(rules, occupants);
        foreach (var entry in people)
        {
            (entry.SearchingSince, entry.Match) = (null, match);
        }

        match.PhaseEntered += phase =>
        {
            if (phase >= MatchPhase.Over)
            {
                Settle(match, people);
            }
        };
    }

    private void Settle(OnlineMatch match, List<Entry> people)
    {
        foreach (var entry in people.Where(entry => entry.Match == match))
        {
            entry.Match = null;
            var won = match.SeatOf(entry.Account) is { } seat && Teams.Of(seat.Number) == (match.WinningTeam ?? 0);
            var stillOpen = events.IsRunning(entry.Slot);
            if (!won)
            {
                End(entry, PlaceOfLoser(entry.Stage));
            }
            else if (entry.Stage == Final)
            {
                End(entry, 1);
            }
            else if (!stillOpen)
            {
                End(entry, PlaceOfLoser(entry.Stage + 1));
            }
            else
            {
                entry.Stage++;
                if (server.FindPlayer(entry.Account) is { } player)
                {
                    events.Tell(player);
                }
            }
        }
    }

    private void End(Entry entry, int place)
    {
        var (gold, points) = Prizes[place];
        entries.Remove(entry.Account);
        server.Database.InTransaction(() =>
        {
            purse.PayPrize(entry.Run, entry.Account, gold);
            results.Add(entry.Account, TournamentDefinition.EventKind, place, gold, points);
        });
        if (server.FindPlayer(entry.Account) is { } player)
        {
            player.Call(ServerCalls.TournamentEventEnd.With(gold, points, 0, place));
            events.Tell(player);
        }

        if (runs[entry.Slot] != entry.Run && !entries.Values.Any(other => other.Run == entry.Run))
        {
            tournaments.EndHeld(entry.Run);
        }
    }

    /// <summary>One player's run of the event: his choices, his stage, and whether he is looking for a match or at one.</summary>
    private sealed record Entry(long Account, int Slot, long Run, int Players, int Target)
    {
        public int Stage { get; set; }

        public double? SearchingSince { get; set; }

        public double WaitToldAt { get; set; }

        public OnlineMatch? Match { get; set; }

        public bool IsBusy => SearchingSince is not null || Match is not null;
    }
}
