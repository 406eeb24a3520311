using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The collection events, kinds 0 to 3 of the event slots: double and triple points, consecutive wins and the treasure hunt. A
/// join seats the player at a quick match, and the ranked match that he then plays counts for the event: its points twice or three
/// times over, a win in a row, or a win or a defeat of the hunt. Eight wins of the hunt earn its prize, which he collects once.
/// Administrators set a player's hunt with "!hunt WINS DEFEATS [ID]".
/// </summary>
internal sealed class CollectionEvents : IEventOwner
{
    public const string HuntKind = "hunt";

    /// <summary>The wins of a hunt that earn its prize.</summary>
    public const int HuntWins = 8;

    /// <summary>The most defeats that the hunt's panel shows.</summary>
    public const int HuntDefeatsShown = 3;

    /// <summary>The hunt's prize: gold and slot tokens (the server keeps no points of prizes).</summary>
    public static readonly IReadOnlyList<Reward> HuntPrize = [Reward.Of(Currency.Gold, 250), Reward.Of(Currency.Tokens, 3)];

    private const int Unlocked = 1;
    private const int Collected = 2;

    private static readonly TableRules EventRules = new(eRuleType.BURRACO_ITALIAN, 2, TableRules.ShortTarget);
    private static readonly LocalText GameName = ServerTexts.Get("CollectionEvents.Game");
    private static readonly LocalText Players = ServerTexts.Get("CollectionEvents.Players");
    private static readonly LocalText[] Helps =
        [.. new[] { "Double", "Consecutive", "Triple", "Hunt" }.Select(kind => ServerTexts.Get($"CollectionEvents.{kind}.Help"))];
    private static readonly LocalText[] Descriptions =
        [.. new[] { "Double", "Consecutive", "Triple", "Hunt" }.Select(kind => ServerTexts.Get($"CollectionEvents.{kind}.Description"))];
    private static readonly LocalText Title = ServerTexts.Get("Events.Title");
    private static readonly SlideIn LeaveTableFirst = new(NoticeIcon.Cup, Title, ServerTexts.Get("CollectionEvents.LeaveTableFirst"));
    private static readonly SlideIn HuntSet = new(NoticeIcon.Shield, Title, ServerTexts.Get("CollectionEvents.HuntSet"));
    private static readonly SlideIn HuntUsage = new(NoticeIcon.Shield, Title, ServerTexts.Get("CollectionEvents.HuntUsage"));
    private static readonly SlideIn NoHunt = new(NoticeIcon.Shield, Title, ServerTexts.Get("CollectionEvents.NoHunt"));

    private readonly GameServer server;
    private readonly EventSlots events;
    private readonly QuickMatch quick;
    private readonly WaitingRoom room;
    private readonly PrizeLedger prizes;
    private readonly Moderation moderation;

    // Who looks for an event's match, and who plays one, by the slot it counts for.
    private readonly Dictionary<long, int> searching = [];
    private readonly Dictionary<long, int> playing = [];

    // The instant at which each slot's event opened, which tells its runs apart.
    private readonly long[] runs = new long[EventSlots.SlotCount];

    public CollectionEvents(
        GameServer server, EventSlots events, QuickMatch quick, WaitingRoom room, Matches matches, ScoreBook scores, PrizeLedger prizes,
        Moderation moderation)
    {
        (this.server, this.events, this.quick, this.room, this.prizes, this.moderation) = (server, events, quick, room, prizes, moderation);
        prizes.Handle(HuntKind, ShowHuntPrize, claimedOnRequest: true);
        server.Calls.Add(ClientCalls.RequestEventTreasureGetPrize, CollectHuntPrize);
        matches.Started += match => TakeUp(match);
        scores.PointsFactor = PointsFactor;
        scores.Recorded += Count;
        server.LoggedOut += player => searching.Remove(player.Id);
        room.Changed += _ => ForgetThoseWhoLeft();
        events.RunStarted += slot =>
        {
            runs[slot] = server.Now.Ticks;
            searching.Where(each => each.Value == slot).Select(each => each.Key).ToList().ForEach(account => searching.Remove(account));
        };
        moderation.Add("!hunt", SetHunt);
        events.Serve(Kinds, this);
    }

    private static IEnumerable<int> Kinds => [EventKinds.DoublePoints, EventKinds.WinningStreak, EventKinds.TriplePoints, EventKinds.TreasureHunt];

    public EventView ViewOf(Player player, int slot)
    {
        var kind = events.KindOf(slot);
        var language = player.Language;
        var (wins, defeats, unlocked) = ProgressOf(player.Id, slot);
        var (custom0, custom1, custom2) = kind switch
        {
            EventKinds.WinningStreak => (wins, 0, 0),
            EventKinds.TreasureHunt => (wins, Math.Min(defeats, HuntDefeatsShown), unlocked == Unlocked ? 1 : 0),
            _ => (0, 0, 0),
        };
        return new EventView(
            GameName.In(language), Players.In(language), Helps[kind].In(language), EventRules.Target, Descriptions[kind].In(language),
            custom0, custom1, custom2, 0, 0, "");
    }

    /// <summary>The options text is the tournament's, and means nothing here: every event match is one against one to 1005.</summary>
    public void Join(Player player, int slot, string options)
    {
        if (!room.MaySit(player))
        {
            LeaveTableFirst.ShowTo(player);
            return;
        }

        quick.Seat(player, EventRules);
        searching[player.Id] = slot;
    }

    public void Leave(Player player, int slot)
    {
        if (searching.Remove(player.Id) && room.TableOf(player) is { } table && table.Kind == TableKind.Quick)
        {
            room.GetUp(player);
        }
    }

    public void Closed(int slot)
    {
        foreach (var account in searching.Where(each => each.Value == slot).Select(each => each.Key).ToList())
        {
            searching.Remove(account);
        }
    }

    /// <summary>A player's progress in the event that the slot runs now: wins (in a row, for consecutive wins), defeats, and
    /// whether the hunt's prize is earned (1) or collected (2).</summary>
    public (int Wins, int Defeats, int Unlocked) ProgressOf(long account, int slot) => server.Database.Query(
        $"SELECT wins, defeats, unlocked FROM event_progress WHERE account = {account} AND slot = {slot} AND run = {runs[slot]}",
        row => (row.GetInt32(0), row.GetInt32(1), row.GetInt32(2))).SingleOrDefault();

    /// <summary>Sets a player's hunt in the slot, and earns its prize when the wins reach it.</summary>
    public void SetHunt(long account, int slot, int wins, int defeats)
    {
        server.Database.InTransaction(() =>
        {
            var unlocked = ProgressOf(account, slot).Unlocked;
            Store(account, slot, wins, defeats, unlocked);
            if (wins >= HuntWins && unlocked == 0)
            {
                Unlock(account, slot);
            }
        });
        if (server.FindPlayer(account) is { IsOnline: true } player)
        {
            events.Tell(player);
        }
    }

    private string HuntKey(int slot) => string.Create(CultureInfo.InvariantCulture, $"hunt-{slot}-{runs[slot]}");

    private bool Counts(int slot, out int kind)
    {
        kind = events.IsRunning(slot) ? events.KindOf(slot) : -1;
        return Kinds.Contains(kind);
    }

    /// <summary>Those who looked for an event's match and sit at the match that starts now play it for the event.</summary>
    private void TakeUp(OnlineMatch match)
    {
        foreach (var occupant in match.Occupants.Where(occupant => !occupant.IsComputer))
        {
            if (searching.Remove(occupant.Id, out var slot))
            {
                playing[occupant.Id] = slot;
            }
        }
    }

    /// <summary>One who got up from his quick table, or was sent from it, no longer looks for an event's match.</summary>
    private void ForgetThoseWhoLeft()
    {
        foreach (var account in searching.Keys.ToList())
        {
            if (server.FindPlayer(account) is not { } player || room.TableOf(player) is null)
            {
                searching.Remove(account);
            }
        }
    }

    private int PointsFactor(long account, PastMatch match) =>
        match.IsRanked && playing.TryGetValue(account, out var slot) && Counts(slot, out var kind)
            ? kind switch { EventKinds.DoublePoints => 2, EventKinds.TriplePoints => 3, _ => 1 }
            : 1;

    private void Count(long account, PastMatch match)
    {
        if (!playing.Remove(account, out var slot) || !match.IsRanked || !Counts(slot, out var kind))
        {
            return;
        }

        var won = match.Outcome == MatchState.STATE_WIN;
        var (wins, defeats, unlocked) = ProgressOf(account, slot);
        switch (kind)
        {
            case EventKinds.WinningStreak:
                Store(account, slot, won ? wins + 1 : 0, defeats, unlocked);
                break;
            case EventKinds.TreasureHunt when unlocked == 0:
                Store(account, slot, wins + (won ? 1 : 0), defeats + (won ? 0 : 1), unlocked);
                if (won && wins + 1 >= HuntWins)
                {
                    Unlock(account, slot);
                }

                break;
        }

        if (server.FindPlayer(account) is { IsOnline: true } player)
        {
            server.Database.AfterCommit(() => events.Tell(player));
        }
    }

    private void Store(long account, int slot, int wins, int defeats, int unlocked) => server.Database.Execute($"""
        INSERT INTO event_progress (account, slot, run, wins, defeats, unlocked) VALUES ({account}, {slot}, {runs[slot]}, {wins}, {defeats}, {unlocked})
        ON CONFLICT (account, slot, run) DO UPDATE SET wins = excluded.wins, defeats = excluded.defeats, unlocked = excluded.unlocked
        """);

    /// <summary>Inside the transaction that counts the eighth win: the prize joins the ledger, and the panel's button collects it.</summary>
    private void Unlock(long account, int slot)
    {
        server.Database.Execute($"UPDATE event_progress SET unlocked = {Unlocked} WHERE account = {account} AND slot = {slot} AND run = {runs[slot]}");
        prizes.Offer(account, HuntKey(slot), HuntKind, HuntPrize);
    }

    /// <summary>Pays the hunt's prize of a running hunt once, from the ledger's own record of it.</summary>
    private void CollectHuntPrize(Player player)
    {
        if (events.SlotOf(EventKinds.TreasureHunt) is not { } slot || ProgressOf(player.Id, slot).Unlocked != Unlocked)
        {
            server.Log(LogLevel.Warning, $"Player {player.Id} asked for a treasure hunt's prize that he has not earned.");
            return;
        }

        server.Database.InTransaction(() =>
        {
            if (prizes.Claim(player, HuntKey(slot)))
            {
                server.Database.Execute($"UPDATE event_progress SET unlocked = {Collected} WHERE account = {player.Id} AND slot = {slot} AND run = {runs[slot]}");
            }
        });
        events.Tell(player);
    }

    /// <summary>
    /// Unpaid, the hunt's prize is the panel's button, which the event's state shows; paid, its chests. A prize earned in a hunt that
    /// has ended since has no panel to collect it from, so it is paid as it is handed over.
    /// </summary>
    private void ShowHuntPrize(Player player, Prize prize)
    {
        if (prizes.Waiting(player.Id).Any(waiting => waiting.Key == prize.Key))
        {
            if (events.SlotOf(EventKinds.TreasureHunt) is { } slot && HuntKey(slot) == prize.Key)
            {
                player.Call(ServerCalls.CacciaAlTesoroCanOpenPrize.With(slot));
                events.Tell(player);
            }
            else
            {
                prizes.Claim(player, prize.Key);
            }

            return;
        }

        var gold = Reward.AmountOf(prize.Rewards, Currency.Gold.Name);
        var coins = Reward.AmountOf(prize.Rewards, Currency.Tokens.Name);
        player.Call(ServerCalls.TreasureEventPrizeAssigned.With(string.Create(CultureInfo.InvariantCulture, $"{gold};0;{coins};")));
    }

    private void SetHunt(Player administrator, string[] words)
    {
        if (words is not [var winsWord, var defeatsWord, .. var rest] || rest.Length > 1
            || Moderation.Count(winsWord) is not { } wins || wins > HuntWins || Moderation.Count(defeatsWord) is not { } defeats)
        {
            HuntUsage.ShowTo(administrator);
        }
        else if (events.SlotOf(EventKinds.TreasureHunt) is not { } slot)
        {
            NoHunt.ShowTo(administrator);
        }
        else if (moderation.TargetOf(administrator, rest) is { } target)
        {
            SetHunt(target.Id, slot, wins, defeats);
            HuntSet.ShowTo(administrator, target.Name, wins, defeats);
        }
    }
}
