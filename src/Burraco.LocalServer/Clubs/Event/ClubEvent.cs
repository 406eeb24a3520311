using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The club event on the server's clock: one is announced, clubs enter it through their president or a vice-president, members
/// earn resources with their ranked matches and give them to their club's tree, and at the end each place's prizes go to every
/// member of its club. The panel asks for its state with "ManagerClub" "CLUB_EVENT_DATA", answered by
/// "GetClanEventInfoResult" alone.
/// </summary>
internal sealed class ClubEvent
{
    /// <summary>As many clubs as the client has trees and standings rows.</summary>
    public const int MostClubs = 10;

    /// <summary>The tallest score that a tree grows for, and the factor of its height.</summary>
    public const int MaxScore = 20000;
    public const float HeightScale = 1;

    // The states that open the event's data.
    private const string AnnouncedState = "0";
    private const string ClosedState = "-1";
    private const string NoneState = "-2";
    private const string RunningState = "1";

    // The answers to an entry.
    private const int Entered = 1;
    private const int Clubless = -1;
    private const int AlreadyEntered = -2;
    private const int NotLeader = -3;
    private const int LevelTooLow = -4;
    private const int TooFewMembers = -5;

    private const char ItemSeparator = '\0';

    /// <summary>A member list's points of a member whose club is in no running event.</summary>
    private const int NoEventPoints = -1;

    private readonly GameServer server;
    private readonly ClubStore clubs;
    private readonly ClubEventStore store;
    private readonly IClubEventPrizes prizes;
    private ClubEventRound? latest;

    public ClubEvent(GameServer server, ScoreBook scores, IClubEventPrizes prizes)
    {
        (this.server, this.prizes) = (server, prizes);
        (clubs, store) = (new ClubStore(server), new ClubEventStore(server));
        latest = store.Latest();
        server.Calls.Add(ClientCalls.ClanEventSubscribe, Subscribe);
        server.Calls.Add(ClientCalls.ClanEventDonate, Donate);
        server.Ticked += _ => Advance();
        scores.Recorded += (accountId, match) =>
        {
            if (match.IsRanked)
            {
                Earn(accountId, match.Outcome == MatchState.STATE_WIN);
            }
        };
    }

    private ClubEventSettings Settings => server.Options.ClubEvents;

    /// <summary>The event that the clock is in, or the last one while none is planned; null before the first.</summary>
    internal ClubEventRound? Current => latest;

    internal ClubEventStore Store => store;

    /// <summary>Adds resources or jokers won as prizes to what the member holds for the latest event, inside the transaction that
    /// pays them; before the first event there is nowhere to keep them.</summary>
    public void Stock(long accountId, int kind, int amount)
    {
        if (latest is { } round)
        {
            store.AddResource(round.Id, accountId, kind, amount);
        }
    }

    /// <summary>The event as the sender's club panel shows it.</summary>
    public void SendState(Player player)
    {
        Advance();
        var club = clubs.ClubOf(player.Id);
        var language = player.Language;
        var snow = latest is { Starts.Month: 12 or 1 or 2 };
        var lastPlace = club is { EventLastPosition: > 0 } ? ClubEventTexts.LastPlace(club.EventLastPosition).In(language) : "";
        var (data, message, subscribed) = (latest, latest?.PhaseAt(server.Now)) switch
        {
            ({ } round, ClubEventPhase.Announced) => (Countdown(AnnouncedState, round.Starts), ClubEventTexts.StartsIn.In(language), IsEntered(round, club)),
            ({ } round, ClubEventPhase.Closed) => (Countdown(ClosedState, round.Starts), ClubEventTexts.StartsIn.In(language), IsEntered(round, club)),
            ({ } round, ClubEventPhase.Running) => (RunningData(round, player, club), ClubEventTexts.Running.In(language), false),
            _ => (NoneState, ClubEventTexts.NonePlanned.In(language), false),
        };
        player.Call(ServerCalls.GetClanEventInfoResult.With(
            MaxScore, HeightScale, ClubEventTexts.Name.In(language), subscribed, lastPlace, data, message, snow));
    }

    /// <summary>What each member's gifts have added to the club's tree in the running event; -1 for all while the club is not in
    /// one.</summary>
    public Func<long, int> PointsOfMembers(long clubId)
    {
        if (latest is not { } round || round.PhaseAt(server.Now) != ClubEventPhase.Running || store.Entry(round.Id, clubId) is null)
        {
            return _ => NoEventPoints;
        }

        var given = store.Given(round.Id);
        return account => given.GetValueOrDefault(account) * Settings.PointsPerGift;
    }

    /// <summary>A member's ranked match earns resources of random kinds, and a win jokers, while his club's event runs.</summary>
    public void Earn(long accountId, bool won)
    {
        Advance();
        if (latest is not { } round || round.PhaseAt(server.Now) != ClubEventPhase.Running
            || clubs.MembershipOf(accountId) is not { } membership || store.Entry(round.Id, membership.Club) is null)
        {
            return;
        }

        for (var k = 0; k < Settings.ResourcesPerMatch; k++)
        {
            store.AddResource(round.Id, accountId, server.Random.Next(ClubEventSettings.ResourceKinds), 1);
        }

        if (won && Settings.JokersPerWin > 0)
        {
            store.AddResource(round.Id, accountId, ClubEventSettings.Joker, Settings.JokersPerWin);
        }
    }

    /// <summary>Settles an event that has ended, and announces the next once the pause is over.</summary>
    private void Advance()
    {
        var now = server.Now;
        if (latest is { Settled: false } ended && ended.PhaseAt(now) == ClubEventPhase.Ended)
        {
            Settle(ended);
            latest = store.Latest();
        }

        if (latest is null || (latest.Settled && now >= latest.Ends.AddSeconds(Settings.PauseSeconds)))
        {
            store.Announce(now);
            latest = store.Latest();
        }
    }

    /// <summary>Places the clubs, and hands each member of a club with a prize his share, once: all of it is one transaction,
    /// marking the event settled included, so that a settlement cut short leaves nothing done and is done whole again.</summary>
    private void Settle(ClubEventRound round) => server.Database.InTransaction(() =>
    {
        var standings = store.Clubs(round.Id);
        foreach (var (index, entry) in standings.Index())
        {
            var place = index + 1;
            store.SetPlace(round.Id, entry.Club, place);
            if (index >= Settings.Prizes.Count)
            {
                continue;
            }

            var prize = Settings.Prizes[index];
            store.Reward(entry.Club, prize.Points, prize.ClubPoints);
            var items = PrizeText(prize);
            if (items == "")
            {
                continue;
            }

            foreach (var member in clubs.Members(entry.Club))
            {
                prizes.Grant(member.Account, round.Key, items);
            }
        }

        store.MarkSettled(round.Id);
    });

    /// <summary>Only kinds that exist, in positive quantities, reach the text.</summary>
    private static string PrizeText(ClubEventPrize prize) => string.Concat(prize.Items
        .Where(item => item.Kind is >= 0 and <= ClubEventSettings.Joker && item.Quantity > 0)
        .Select(item => string.Create(CultureInfo.InvariantCulture, $"{item.Kind};{item.Quantity};")));

    private void Subscribe(Player sender)
    {
        Advance();
        var membership = clubs.MembershipOf(sender.Id);
        var club = membership is null ? null : clubs.Find(membership.Club);
        if (latest is not { } round || round.PhaseAt(server.Now) != ClubEventPhase.Announced)
        {
            sender.Call(ServerCalls.NextClanEventRequestSubscribeError.With(ClubEventTexts.EntriesClosed.In(sender.Language)));
            return;
        }

        int result;
        if (membership is null || club is null)
        {
            result = Clubless;
        }
        else if (membership.Role == ClubRole.Member)
        {
            result = NotLeader;
        }
        else if (store.Entry(round.Id, club.Id) is not null)
        {
            result = AlreadyEntered;
        }
        else if (club.Level < Settings.MinLevel)
        {
            result = LevelTooLow;
        }
        else if (club.Members < Settings.MinMembers)
        {
            result = TooFewMembers;
        }
        else if (store.Clubs(round.Id).Count >= MostClubs)
        {
            sender.Call(ServerCalls.NextClanEventRequestSubscribeError.With(ClubEventTexts.Full.In(sender.Language)));
            return;
        }
        else
        {
            store.Enter(round.Id, club.Id);
            result = Entered;
        }

        sender.Call(ServerCalls.NextClanEventRequestSubscribeResult.With(result, Settings.MinLevel, Settings.MinMembers));
    }

    /// <summary>Gives one resource of the step's kind, or with <paramref name="useJoker"/> a joker while the member has one; the
    /// tree's score and step grow, and the member sees the event again.</summary>
    private void Donate(Player sender, int useJoker)
    {
        if (useJoker is not (0 or 1))
        {
            server.Log(LogLevel.Warning, $"Player {sender.Id} gave to the club event with a joker choice of {useJoker}.");
            return;
        }

        Advance();
        LocalText? refusal = null;
        if (latest is not { } round || round.PhaseAt(server.Now) != ClubEventPhase.Running)
        {
            refusal = ClubEventTexts.NotRunning;
        }
        else if (clubs.MembershipOf(sender.Id) is not { } membership || store.Entry(round.Id, membership.Club) is not { } tree)
        {
            refusal = ClubEventTexts.NotEntered;
        }
        else
        {
            var step = StepOf(tree);
            var held = store.Resources(round.Id, sender.Id);
            int? kind = useJoker == 1 && held[ClubEventSettings.Joker] > 0 ? ClubEventSettings.Joker
                : held[step.Kind] > 0 ? step.Kind
                : null;
            if (kind is { } given)
            {
                store.Give(round.Id, sender.Id, membership.Club, given, tree, Settings.PointsPerGift, step.Target);
            }
            else
            {
                refusal = ClubEventTexts.NothingToGive;
            }
        }

        if (refusal is not null)
        {
            sender.Call(ServerCalls.ClanEventDonateError.With(refusal.In(sender.Language)));
            return;
        }

        SendState(sender);
    }

    /// <summary>The tree's step as the settings have it; past the last, the last again. A step target is at least 1.</summary>
    private ClubEventStep StepOf(EventClub tree)
    {
        var steps = Settings.Steps;
        if (steps.Count == 0)
        {
            return new ClubEventStep(0, 1);
        }

        var step = steps[Math.Clamp(tree.Step, 0, steps.Count - 1)];
        return step with { Kind = Math.Clamp(step.Kind, 0, ClubEventSettings.ResourceKinds - 1), Target = Math.Max(1, step.Target) };
    }

    private bool IsEntered(ClubEventRound round, Club? club) => club is not null && store.Entry(round.Id, club.Id) is not null;

    private string Countdown(string state, DateTime starts) => Items(state, Seconds(starts));

    private int Seconds(DateTime moment) => (int)Math.Max(0, Math.Ceiling((moment - server.Now).TotalSeconds));

    /// <summary>The state, the clubs, the time left, the prizes by place, the sender's resources, the standings and the step that
    /// the sender's club is asked to fill now.</summary>
    private string RunningData(ClubEventRound round, Player player, Club? club)
    {
        var standings = store.Clubs(round.Id).Take(MostClubs).ToList();
        var held = store.Resources(round.Id, player.Id);
        var prizeList = string.Join(';', Settings.Prizes.SelectMany(prize =>
            new[] { string.Create(CultureInfo.InvariantCulture, $"{prize.Points}P"), string.Create(CultureInfo.InvariantCulture, $"{prize.ClubPoints}C") }));
        var own = club is null ? null : standings.Find(entry => entry.Club == club.Id);
        var step = own is null ? StepOf(new EventClub(0, "", "", 0, 0, 0, 0)) : StepOf(own);
        var items = new List<object>
        {
            RunningState, standings.Count, Seconds(round.Ends), prizeList, ClubEventSettings.ResourceKinds,
            held[0], held[1], held[2], held[ClubEventSettings.Joker],
        };
        foreach (var entry in standings)
        {
            items.AddRange([entry.Club, entry.Name, entry.Logo, "", "", entry.Score, Math.Clamp(entry.Tree, 0, MostClubs - 1)]);
        }

        items.AddRange([step.Kind, step.Target, own?.Progress ?? 0]);
        return Items([.. items]);
    }

    private static string Items(params object[] items) =>
        string.Join(ItemSeparator, items.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture)));
}
