using System.Globalization;
using System.Text;

namespace Burraco.LocalServer;

/// <summary>
/// The sit-and-go tournaments: one of each definition takes entries at a time, paid in gold; it starts when full, or when
/// it has waited long enough after its first entry, with computers in the places left; its sides are drawn at random and play
/// knock-out turns at tournament tables, with a pause between turns; each side that goes out is paid its band's prize, and when the
/// final ends a new one of the same definition opens. A restart calls off those under way and gives their entries back.
/// </summary>
internal sealed class Tournaments
{
    // The tournaments' rows: open or under way, ended, called off.
    private const int HeldState = 0;
    private const int EndedState = 1;
    private const int CancelledState = 2;

    // What the match list says of a player: in the tournament, out of it, or the tournament is over.
    private const int PlayerIn = 1;
    private const int PlayerOut = 0;
    private const int PlayerDone = 2;

    private const int ScoreModePoints = 1;
    private const int EliminationType = 0;
    private const int SitAndGoMode = 0;
    private const int NoHands = 0;

    private static readonly LocalText Title = ServerTexts.Get("Tournaments.Title");
    private static readonly SlideIn AlreadyEntered = new(NoticeIcon.Cup, Title, ServerTexts.Get("Tournaments.AlreadyEntered"));
    private static readonly SlideIn LeaveTableFirst = new(NoticeIcon.Cup, Title, ServerTexts.Get("Tournaments.LeaveTableFirst"));

    private readonly GameServer server;
    private readonly Matches matches;
    private readonly WaitingRoom room;
    private readonly ScoreBook scores;
    private readonly TournamentPurse purse;
    private readonly TournamentResults results;
    private readonly List<Tournament> held = [];
    private long lastId;

    public Tournaments(
        GameServer server, Matches matches, WaitingRoom room, ScoreBook scores, TournamentPurse purse, TournamentResults results,
        EventSlots events)
    {
        (this.server, this.matches, this.room, this.scores, this.purse, this.results) = (server, matches, room, scores, purse, results);
        CallOffLeftovers();
        lastId = server.Database.Query($"SELECT IFNULL(MAX(id), 0) FROM tournaments", row => row.GetInt64(0)).Single();
        foreach (var definition in TournamentDefinition.All(Settings))
        {
            OpenNew(definition);
        }

        server.Calls.Add(ClientCalls.PlayerRequestListOfTournamentsAvailable, SendList);
        server.Calls.Add(ClientCalls.RequestTournamentInformations, (Player player, int id) => Inform(player, id));
        server.Calls.Add(ClientCalls.RequestTournamentJoin, Join);
        server.Calls.Add(ClientCalls.RequestLeaveTournament, AskToLeave);
        server.Calls.Add(ClientCalls.RequestForceLeaveTournament, Leave);
        server.Calls.Add(ClientCalls.RequestStatisticTournaments, SendCups);
        server.LoggedOut += player => held.ForEach(tournament => tournament.Lookers.Remove(player.Id));
        server.Ticked += _ => Advance();
        events.Asking += player => player.Call(ServerCalls.TournamentsStatusV2.With(held.Count > 0, ""));
        room.Holds = IsEntered;
    }

    /// <summary>Whether the account is in the tournament event, which counts as a tournament for the rule of one at a time.</summary>
    public Func<long, bool> IsInEvent { get; set; } = _ => false;

    /// <summary>The tournaments that are open or under way.</summary>
    public IReadOnlyList<Tournament> Held => held;

    private TournamentSettings Settings => server.Options.Tournaments;

    /// <summary>Whether the account is entered in a tournament that has not ended, or in the tournament event.</summary>
    public bool IsEntered(long account) => IsInTournament(account) || IsInEvent(account);

    /// <summary>Whether the account is entered in a tournament that has not ended, and still in it.</summary>
    public bool IsInTournament(long account) =>
        held.Exists(tournament => tournament.Holds(account) && (tournament.IsOpen || tournament.SideOf(account) is not null));

    public Tournament? Find(long id) => held.Find(tournament => tournament.Id == id);

    /// <summary>Starts an open tournament now, computers taking the places left.</summary>
    public bool StartNow(long id)
    {
        if (Find(id) is not { IsOpen: true } tournament)
        {
            return false;
        }

        Start(tournament);
        return true;
    }

    /// <summary>Ends the turn under way at once, open tables won by the higher total, and skips the pause after it.</summary>
    public bool EndTurnNow(long id)
    {
        if (Find(id) is not { IsOpen: false } tournament || tournament.Status == Tournament.Finished)
        {
            return false;
        }

        tournament.SkipsWait = true;
        foreach (var pairing in tournament.Pairings.Where(pairing => !pairing.IsOver).ToList())
        {
            if (pairing.Match is { IsRunning: true } match)
            {
                match.EndByTotals();
            }
            else
            {
                Decide(tournament, pairing, winner: 0);
            }
        }

        if (tournament.Status == Tournament.Waiting)
        {
            tournament.WaitEnds = server.Seconds;
        }

        Advance();
        return true;
    }

    private static int BoolToWire(bool value) => value ? 1 : 0;

    /// <summary>Those still in a tournament that a restart interrupted get their entries back, and it is called off; those already
    /// out of it keep what they won. The tournament event's runs are called off the same way.</summary>
    private void CallOffLeftovers()
    {
        var database = server.Database;
        foreach (var id in database.Query($"SELECT id FROM tournaments WHERE state = {HeldState}", row => row.GetInt64(0)))
        {
            database.InTransaction(() =>
            {
                foreach (var account in purse.Unsettled(id))
                {
                    purse.Refund(id, account);
                }

                database.Execute($"UPDATE tournaments SET state = {CancelledState} WHERE id = {id}");
            });
        }
    }

    /// <summary>A new id for a tournament, or a run of the tournament event, after every one that the database has seen.</summary>
    public long Hold() => ++lastId;

    /// <summary>Writes the row of a tournament or run, once, in the transaction of its first entry: one that nobody entered
    /// leaves no trace.</summary>
    public void Record(long id, int kind) => server.Database.Execute(
        $"INSERT OR IGNORE INTO tournaments (id, kind, state, opened_at) VALUES ({id}, {kind}, {HeldState}, {server.Now.Ticks})");

    /// <summary>The tournament or run has ended: a restart leaves it as it is.</summary>
    public void EndHeld(long id) => server.Database.Execute($"UPDATE tournaments SET state = {EndedState} WHERE id = {id}");

    private Tournament OpenNew(TournamentDefinition definition)
    {
        var tournament = new Tournament(Hold(), definition, server.Seconds);
        held.Add(tournament);
        return tournament;
    }

    private void SendList(Player player)
    {
        var open = held.Where(tournament => tournament.IsOpen).ToList();
        var text = new StringBuilder();
        foreach (var tournament in open)
        {
            var definition = tournament.Definition;
            text.Append(CultureInfo.InvariantCulture, $"{tournament.WireId};{definition.Cost};{definition.Name};{tournament.Entrants.Count};")
                .Append(CultureInfo.InvariantCulture, $"{definition.Places};{definition.TeamSize};{TournamentDefinition.TurnTimeChoice};");
        }

        player.Call(ServerCalls.TournamentsWaitRegisterToClient2019.With(open.Count, text.ToString()));
    }

    /// <summary>The tournament's page: its definition, then its bracket. A tournament under way shows only to those in it.</summary>
    private void Inform(Player player, long id)
    {
        if (Find(id) is not { } tournament)
        {
            return;
        }

        if (!tournament.IsOpen && !tournament.Holds(player.Id))
        {
            player.Call(ServerCalls.TournamentAlreadyStarted.With(tournament.WireId));
            return;
        }

        foreach (var other in held.Where(other => other != tournament))
        {
            other.Lookers.Remove(player.Id);
        }

        if (!tournament.Holds(player.Id))
        {
            tournament.Lookers.Add(player.Id);
        }

        SendPage(player, tournament);
    }

    private void SendPage(Player player, Tournament tournament)
    {
        var definition = tournament.Definition;
        var clock = Settings.TeamClockSeconds;
        player.Call(ServerCalls.TournamentMode.With(
            definition.Places, definition.Name, (int)TournamentDefinition.Variant, definition.TeamSize - 1, ScoreModePoints,
            EliminationType, definition.Target, definition.Pool, definition.Cost, definition.BandText(definition.GoldPerBand), NoHands,
            tournament.Entrants.Count, SitAndGoMode, 2 * clock / 60, clock / 60, tournament.Holds(player.Id), tournament.WireId,
            definition.BandText(definition.PointsPerBand)));
        SendBracket(player, tournament);
    }

    private void SendBracket(Player player, Tournament tournament)
    {
        var status = tournament.Status == Tournament.Finished ? PlayerDone
            : (tournament.IsOpen && tournament.Holds(player.Id)) || tournament.SideOf(player.Id) is not null ? PlayerIn : PlayerOut;
        var wait = tournament.Status == Tournament.Waiting ? (float)Math.Max(0, tournament.WaitEnds - server.Seconds) : 0;
        var elapsed = tournament.Status is Tournament.Open or Tournament.Finished ? 0 : (float)(server.Seconds - tournament.TurnStarted);
        player.Call(ServerCalls.TournamentMatchListInfo.With(
            BracketText(tournament), tournament.Status, tournament.Winner, wait, status, elapsed, tournament.Turn, tournament.WireId));
    }

    /// <summary>"2;" or "4;", then each match's sides (name;id;avatar of each member) and its state and winner.</summary>
    private static string BracketText(Tournament tournament)
    {
        var text = new StringBuilder().Append(CultureInfo.InvariantCulture, $"{tournament.Definition.SeatCount};");
        foreach (var pairing in tournament.Pairings)
        {
            foreach (var member in pairing.First.Members.Concat(pairing.Second.Members))
            {
                text.Append(CultureInfo.InvariantCulture, $"{member.Name};{member.Id};{member.Avatar};");
            }

            text.Append(CultureInfo.InvariantCulture, $"{BoolToWire(pairing.IsOver)};{pairing.Winner};");
        }

        return text.ToString();
    }

    private void Join(Player player, int id)
    {
        if (Find(id) is not { } tournament)
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} asked to enter tournament {id}, which is not held.");
            return;
        }

        if (tournament.Holds(player.Id) && tournament.IsOpen)
        {
            SendPage(player, tournament);
            return;
        }

        if (!tournament.IsOpen || tournament.IsFull)
        {
            player.Call(ServerCalls.RequestTournamentJoinAlreadyStarted.With(tournament.WireId));
            return;
        }

        if (IsEntered(player.Id))
        {
            AlreadyEntered.ShowTo(player);
            return;
        }

        if (room.TableOf(player) is not null || matches.IsPlaying(player))
        {
            LeaveTableFirst.ShowTo(player);
            return;
        }

        var paid = false;
        server.Database.InTransaction(() =>
        {
            Record(tournament.Id, tournament.Definition.Kind);
            paid = purse.TakeEntry(tournament.Id, player.Id, tournament.Definition.Cost);
        });
        if (!paid)
        {
            player.Call(ServerCalls.NoGoldForTournament.With(tournament.Definition.Pool));
            return;
        }

        tournament.Entrants.Add(scores.OccupantFor(player.Account));
        tournament.Lookers.Remove(player.Id);
        tournament.FirstEntryAt ??= server.Seconds;
        SendPage(player, tournament);
        TellCount(tournament);
        if (tournament.IsFull)
        {
            Start(tournament);
        }
    }

    private void AskToLeave(Player player, int id)
    {
        if (Find(id) is not { } tournament || !tournament.Holds(player.Id))
        {
            return;
        }

        if (tournament.IsOpen || (tournament.Definition.TeamSize == 1 && tournament.SideOf(player.Id) is not null))
        {
            player.Call(ServerCalls.LeaveTournamentConfirm.With());
        }
        else if (tournament.SideOf(player.Id) is not null)
        {
            player.Call(ServerCalls.Tournament4leavefailed.With());
        }
    }

    /// <summary>Before the start the entry is given back, once; a single under way gives up his match and goes out with no prize.
    /// A couple under way cannot leave.</summary>
    private void Leave(Player player, int id)
    {
        if (Find(id) is not { } tournament || !tournament.Holds(player.Id))
        {
            return;
        }

        if (tournament.IsOpen)
        {
            var refunded = 0;
            server.Database.InTransaction(() => refunded = purse.Refund(tournament.Id, player.Id));
            tournament.Entrants.RemoveAll(entrant => entrant.Id == player.Id);
            if (tournament.Entrants.Count == 0)
            {
                tournament.FirstEntryAt = null;
            }

            if (refunded > 0)
            {
                player.Call(ServerCalls.GoldPartecipationRefounded.With(refunded));
            }

            player.Call(ServerCalls.LeaveTournamentMode.With());
            TellCount(tournament);
            return;
        }

        if (tournament.Definition.TeamSize == 1 && tournament.SideOf(player.Id) is { } side)
        {
            side.HasLeft = true;
            player.Call(ServerCalls.LeaveTournamentMode.With());
            if (tournament.PairingOf(side) is { IsOver: false } pairing)
            {
                if (pairing.Match is { IsRunning: true } match)
                {
                    match.Concede(player.Id);
                }
                else
                {
                    Decide(tournament, pairing, winner: pairing.First == side ? 1 : 0);
                }
            }
        }
    }

    private void SendCups(Player asker, long accountId)
    {
        var (gold1, silver1, gold2, silver2) = results.CupsOf(accountId);
        asker.Call(ServerCalls.TournamentTrophieProfile.With(gold1, silver1, gold2, silver2));
    }

    private IEnumerable<Player> Online(IEnumerable<long> accounts) => accounts.Select(server.FindPlayer).OfType<Player>();

    private IEnumerable<long> PeopleIn(Tournament tournament) =>
        tournament.Entrants.Where(entrant => !entrant.IsComputer).Select(entrant => entrant.Id);

    private void TellCount(Tournament tournament)
    {
        var audience = Online(PeopleIn(tournament).Concat(tournament.Lookers));
        GameServer.Broadcast(audience, ServerCalls.TournamentNumberRegisterChange.With(tournament.Entrants.Count));
    }

    /// <summary>Everybody still in hears the bracket as it now stands, and so do those who have its page open.</summary>
    private void TellBracket(Tournament tournament)
    {
        var stillIn = PeopleIn(tournament).Where(account => tournament.SideOf(account) is not null);
        foreach (var player in Online(stillIn.Concat(tournament.Lookers)))
        {
            SendBracket(player, tournament);
        }
    }

    private void Start(Tournament tournament)
    {
        var definition = tournament.Definition;
        var taken = tournament.Entrants.Where(entrant => entrant.IsComputer).ToHashSet();
        var computers = ComputerOccupants.All.Where(computer => !taken.Contains(computer)).ToList();
        for (var n = 0; !tournament.IsFull; n++)
        {
            // There are fewer computer players than places: beyond them their names come round again, with ids of their own.
            var computer = n < computers.Count ? computers[n] : computers[n % computers.Count] with { Id = -1000 - n };
            tournament.Entrants.Add(computer);
        }

        var sides = tournament.Entrants.Chunk(definition.TeamSize).Select(members => new TournamentSide(members)).ToArray();
        server.Random.Shuffle(sides);
        tournament.Sides.AddRange(sides);
        foreach (var looker in Online(tournament.Lookers))
        {
            looker.Call(ServerCalls.TournamentIsNowStarted.With(tournament.WireId));
        }

        tournament.Lookers.Clear();
        BeginTurn(tournament, [.. sides]);
    }

    private void BeginTurn(Tournament tournament, IReadOnlyList<TournamentSide> sides)
    {
        (tournament.Status, tournament.TurnStarted, tournament.SkipsWait) = (Tournament.Playing, server.Seconds, false);
        tournament.Pairings.Clear();
        tournament.Pairings.AddRange(sides.Chunk(2).Select(two => new TournamentPairing(two[0], two[1])));
        TellBracket(tournament);
        foreach (var pairing in tournament.Pairings)
        {
            if (pairing.First.HasLeft || pairing.Second.HasLeft)
            {
                Decide(tournament, pairing, winner: pairing.First.HasLeft ? 1 : 0);
            }
            else if (pairing.First.HasPeople || pairing.Second.HasPeople)
            {
                StartTable(tournament, pairing);
            }
            else
            {
                Decide(tournament, pairing, server.Random.Next(2));
            }
        }
    }

    /// <summary>The first side holds the even seats, the second the odd ones.</summary>
    private void StartTable(Tournament tournament, TournamentPairing pairing)
    {
        var definition = tournament.Definition;
        Occupant[] seats = [.. pairing.First.Members.Zip(pairing.Second.Members).SelectMany(two => new[] { two.First, two.Second })];
        var rules = new TableRules(TournamentDefinition.Variant, definition.SeatCount, definition.Target)
        {
            IsRanked = false,
            IsTournament = true,
            TurnTimeChoice = TournamentDefinition.TurnTimeChoice,
            TeamClockSeconds = Settings.TeamClockSeconds,
        };
        var match = matches.Start(rules, seats);
        pairing.Match = match;
        match.PhaseEntered += phase =>
        {
            if (phase >= MatchPhase.Over && !pairing.IsOver)
            {
                Decide(tournament, pairing, match.WinningTeam ?? 0);
            }
        };
    }

    private void Decide(Tournament tournament, TournamentPairing pairing, int winner)
    {
        if (pairing.IsOver)
        {
            return;
        }

        var band = TournamentDefinition.BandOf(tournament.SidesIn);
        (pairing.IsOver, pairing.Winner) = (true, winner);
        var loser = pairing.LosingSide!;
        loser.IsIn = false;
        if (tournament.SidesIn == 1)
        {
            Finish(tournament, pairing.WinningSide!, loser);
            return;
        }

        GoOut(tournament, loser, band, isWinner: false);
        TellBracket(tournament);
    }

    /// <summary>Pays the side's members their band's prize and writes their place, then tells them how it went.</summary>
    private void GoOut(Tournament tournament, TournamentSide side, int band, bool isWinner)
    {
        var definition = tournament.Definition;
        var (gold, points) = side.HasLeft ? (0, 0) : (definition.GoldOf(band), definition.PointsOf(band));
        var people = side.Members.Where(member => !member.IsComputer).Select(member => member.Id).ToList();
        server.Database.InTransaction(() =>
        {
            foreach (var account in people)
            {
                purse.PayPrize(tournament.Id, account, gold);
                results.Add(account, definition.Kind, TournamentDefinition.PlaceOf(band), gold, points);
            }
        });
        if (side.HasLeft)
        {
            return;
        }

        foreach (var player in Online(people))
        {
            player.Call(definition.TeamSize == 1
                ? ServerCalls.TournamentPlayerReport.With(gold, points, isWinner)
                : ServerCalls.TournamentPlayerReport2vs2.With(gold, points, isWinner, side.Name));
            SendBracket(player, tournament);
        }
    }

    private void Finish(Tournament tournament, TournamentSide winner, TournamentSide loser)
    {
        (tournament.Status, tournament.Winner) = (Tournament.Finished, winner.Name);
        winner.IsIn = false;
        GoOut(tournament, winner, band: 0, isWinner: true);
        GoOut(tournament, loser, band: 1, isWinner: false);
        foreach (var player in Online(winner.Members.Concat(loser.Members).Where(member => !member.IsComputer).Select(member => member.Id)))
        {
            player.Call(ServerCalls.YourTournamentClosed.With());
        }

        EndHeld(tournament.Id);
        held.Remove(tournament);
        OpenNew(tournament.Definition);
    }

    /// <summary>Starts what has waited long enough, and moves finished turns on: all over, then the pause, then the next turn.</summary>
    private void Advance()
    {
        foreach (var tournament in held.ToList())
        {
            switch (tournament.Status)
            {
                case Tournament.Open when tournament.FirstEntryAt is { } first && server.Seconds - first >= Settings.FillSeconds:
                    Start(tournament);
                    break;
                case Tournament.Playing when tournament.Pairings.TrueForAll(pairing => pairing.IsOver):
                    tournament.Status = Tournament.TurnOver;
                    TellBracket(tournament);
                    (tournament.Status, tournament.WaitEnds) =
                        (Tournament.Waiting, server.Seconds + (tournament.SkipsWait ? 0 : Settings.TurnWaitSeconds));
                    TellBracket(tournament);
                    break;
                case Tournament.Waiting when server.Seconds >= tournament.WaitEnds:
                    tournament.Turn++;
                    BeginTurn(tournament, [.. tournament.Pairings.Select(pairing => pairing.WinningSide!)]);
                    break;
            }
        }
    }
}
