using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The chests that the treasure panel opens: the reward for a review, once per account, and the periodic treasure, which opens once
/// a day on request or whenever an administrator types "!treasure [ID]". Each is a prize of the ledger, so it is credited once, from
/// the server's own record. The server keeps no points, so a chest's points are only shown; its gold and tokens are paid by the ledger.
/// </summary>
internal sealed class Treasures
{
    public const string ReviewKind = "review";
    public const string TreasureKind = "treasure";
    public const string ReviewKey = "review";

    /// <summary>The review's reward: 100 gold.</summary>
    public static readonly IReadOnlyList<Reward> ReviewRewards = [Reward.Of(Currency.Gold, 100)];

    /// <summary>The periodic treasure: 100 points and 50 gold.</summary>
    public static readonly IReadOnlyList<Reward> TreasureRewards = [new(Reward.Points, 100), Reward.Of(Currency.Gold, 50)];

    /// <summary>The review's reward as the treasure panel reads it.</summary>
    public static readonly string ReviewPrize = ChestText(ReviewRewards);

    /// <summary>The periodic treasure as the treasure panel reads it.</summary>
    public static readonly string TreasurePrize = ChestText(TreasureRewards);

    private const int Opened = 1;
    private const int NotYet = 0;
    private static readonly TimeSpan Period = TimeSpan.FromDays(1);

    private static readonly SlideIn Given =
        new(NoticeIcon.Coin, ServerTexts.Get("Treasures.Given.1"), ServerTexts.Get("Treasures.Given.2"));

    private readonly GameServer server;
    private readonly PrizeLedger ledger;
    private readonly Moderation moderation;

    public Treasures(GameServer server, PrizeLedger ledger, Moderation moderation)
    {
        (this.server, this.ledger, this.moderation) = (server, ledger, moderation);
        ledger.Handle(ReviewKind, (player, prize) => player.Call(ServerCalls.PlayerShowRatingPrize.With(ChestText(prize.Rewards))));
        ledger.Handle(TreasureKind, (player, prize) =>
            player.Call(ServerCalls.RequestOpenVIPTreasureChestResult.With(Opened, ChestText(prize.Rewards), NextOpen(player.Id).Ticks)));
        server.Calls.Add(ClientCalls.RequestOpenChestReview, (Player player) => ledger.Offer(player.Id, ReviewKey, ReviewKind, ReviewRewards));
        server.Calls.Add(ClientCalls.RequestOpenTreasureChest, OpenIfDue);

        moderation.Add("!treasure", Give);
        server.Greet(LoginGreeting.Treasure, player =>
        {
            if (StoredNextOpen(player.Id) is { } next)
            {
                player.Call(ServerCalls.TreasureNextDateOpen.With(next.Ticks));
            }
        });
    }

    /// <summary>Gives the account a treasure now, whatever its date, and puts its next one a day off. Answers whether it was new.</summary>
    public bool Give(long account)
    {
        var number = 1;
        while (ledger.Has(account, TreasureKey(number)))
        {
            number++;
        }

        var added = false;
        server.Database.InTransaction(() =>
        {
            SetNextOpen(account, server.Now + Period);
            added = ledger.Offer(account, TreasureKey(number), TreasureKind, TreasureRewards);
        });
        return added;
    }

    private static string TreasureKey(int number) => $"treasure-{number}";

    private void OpenIfDue(Player player)
    {
        var next = NextOpen(player.Id);
        if (server.Now < next)
        {
            player.Call(ServerCalls.RequestOpenVIPTreasureChestResult.With(NotYet, "", next.Ticks));
        }
        else
        {
            Give(player.Id);
        }
    }

    private void Give(Player administrator, string[] words)
    {
        if (moderation.TargetOf(administrator, words) is not { } target)
        {
            return;
        }

        Give(target.Id);
        if (target.Id != administrator.Id)
        {
            Given.ShowTo(administrator, target.Name);
        }
    }

    /// <summary>What a chest holds, as the treasure panel reads it: its points, tokens and gold.</summary>
    private static string ChestText(IEnumerable<Reward> rewards) => PrizeTypes.Treasure([.. rewards.Select(reward => reward.Kind switch
    {
        Reward.Points => (PrizeTypes.TreasureKind.Points, reward.Amount),
        Currency.TokensName => (PrizeTypes.TreasureKind.SlotCoin, reward.Amount),
        Currency.GoldName => (PrizeTypes.TreasureKind.Gold, reward.Amount),
        _ => throw new InvalidDataException($"A chest holds no {reward.Kind}."),
    })]);

    private DateTime NextOpen(long account) => StoredNextOpen(account) ?? server.Now;

    private DateTime? StoredNextOpen(long account) => server.Database.Query(
        $"SELECT next_open FROM treasure_dates WHERE account = {account}", row => new DateTime(row.GetInt64(0))) is [var next] ? next : null;

    private void SetNextOpen(long account, DateTime next) =>
        server.Database.Execute($"INSERT OR REPLACE INTO treasure_dates (account, next_open) VALUES ({account}, {next.Ticks})");
}
