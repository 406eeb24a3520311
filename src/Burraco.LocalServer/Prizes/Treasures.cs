using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// The chests that the treasure panel opens: the reward for a review, once per account, and the periodic treasure, which opens once
/// a day on request or whenever an administrator types "!treasure [ID]". Each is a prize of the ledger, so it is credited once, from
/// the server's own record. The server keeps no points, so a chest's points are only shown; its gold and tokens are credited.
/// </summary>
internal sealed class Treasures
{
    public const string ReviewKind = "review";
    public const string TreasureKind = "treasure";
    public const string ReviewKey = "review";

    /// <summary>The review's reward: 100 gold.</summary>
    public static readonly string ReviewPrize = PrizeTypes.Treasure((PrizeTypes.TreasureKind.Gold, 100));

    /// <summary>The periodic treasure: 100 points and 50 gold.</summary>
    public static readonly string TreasurePrize = PrizeTypes.Treasure((PrizeTypes.TreasureKind.Points, 100), (PrizeTypes.TreasureKind.Gold, 50));

    private const int Opened = 1;
    private const int NotYet = 0;
    private static readonly TimeSpan Period = TimeSpan.FromDays(1);

    private static readonly SlideIn Given =
        new(NoticeIcon.Coin, ServerTexts.Get("Treasures.Given.1"), ServerTexts.Get("Treasures.Given.2"));

    private readonly GameServer server;
    private readonly PrizeLedger ledger;
    private readonly Wallet wallet;
    private readonly Moderation moderation;

    public Treasures(GameServer server, PrizeLedger ledger, Wallet wallet, Moderation moderation)
    {
        (this.server, this.ledger, this.wallet, this.moderation) = (server, ledger, wallet, moderation);
        ledger.Handle(ReviewKind, Credit, (player, prize) => player.Call(ServerCalls.PlayerShowRatingPrize.With(prize.Contents)));
        ledger.Handle(TreasureKind, Credit, (player, prize) =>
            player.Call(ServerCalls.RequestOpenVIPTreasureChestResult.With(Opened, prize.Contents, NextOpen(player.Id).Ticks)));
        server.Calls.Add(ClientCalls.RequestOpenChestReview, (Player player) => ledger.Offer(player.Id, ReviewKey, ReviewKind, ReviewPrize));
        server.Calls.Add(ClientCalls.RequestOpenTreasureChest, OpenIfDue);

        // TODO(collections): a pet's chest is opened here once the pets keep chests; until then there is none to open.
        server.Calls.Add(ClientCalls.OpeningTreasurePrizeChest, (Player _, int _, string _) => { });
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

        SetNextOpen(account, server.Now + Period);
        return ledger.Offer(account, TreasureKey(number), TreasureKind, TreasurePrize);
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

    /// <summary>Credits what a chest holds, inside the claim's transaction: gold and tokens; points are only shown.</summary>
    private void Credit(long account, string contents)
    {
        var fields = contents.Split(';');
        for (var pair = 0; pair + 1 < fields.Length; pair += 2)
        {
            var (kind, count) = ((PrizeTypes.TreasureKind)int.Parse(fields[pair], CultureInfo.InvariantCulture), int.Parse(fields[pair + 1], CultureInfo.InvariantCulture));
            switch (kind)
            {
                case PrizeTypes.TreasureKind.Gold: wallet.Credit(account, count); break;
                case PrizeTypes.TreasureKind.SlotCoin: wallet.CreditTokens(account, count); break;
                default: break;
            }
        }
    }

    private DateTime NextOpen(long account) => StoredNextOpen(account) ?? server.Now;

    private DateTime? StoredNextOpen(long account) => server.Database.Query(
        $"SELECT next_open FROM treasure_dates WHERE account = {account}", row => new DateTime(row.GetInt64(0))) is [var next] ? next : null;

    private void SetNextOpen(long account, DateTime next) =>
        server.Database.Execute($"INSERT OR REPLACE INTO treasure_dates (account, next_open) VALUES ({account}, {next.Ticks})");
}
