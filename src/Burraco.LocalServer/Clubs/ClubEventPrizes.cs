using System.Globalization;
using Burraco.Protocol;

namespace Burraco.LocalServer;

/// <summary>
/// A club event's prizes for its members, given through the prize ledger: each member gets each event's prizes once, paid when he
/// sees them, at once or at his next login. Gold goes to the economy, resources and jokers to the event's stock of the member.
/// The client's pop-up queue holds one gift box at a time and drops a second while the first waits, so a connection is shown one
/// box: the prizes of another event wait for the next login. Administrators give one with "!clubprize NAME PRIZES".
/// </summary>
internal sealed class ClubEventPrizes : IClubEventPrizes
{
    public const string Kind = "club-event";

    public const string KeyPrefix = "club-event:";

    private static readonly LocalText Title = ServerTexts.Get("ClubEventPrizes.Title");
    private static readonly SlideIn Given = Notice("ClubEventPrizes.Given");
    private static readonly SlideIn NoSuchPlayer = Notice("ClubEventPrizes.NoSuchPlayer");
    private static readonly SlideIn Usage = Notice("ClubEventPrizes.Usage");

    /// <summary>The rewards that the event's resources and jokers are, by their kind in the client's list.</summary>
    private const string ResourcePrefix = "club-resource-";

    private readonly GameServer server;
    private readonly PrizeLedger ledger;

    public ClubEventPrizes(GameServer server, PrizeLedger ledger, Moderation moderation)
    {
        (this.server, this.ledger) = (server, ledger);
        ledger.Handle(Kind, Show, oncePerLogin: true);
        for (var kind = 0; kind < ClubEventPrizeList.Gold; kind++)
        {
            var stocked = kind;
            ledger.Pays(ResourcePrefix + stocked.ToString(CultureInfo.InvariantCulture), (account, amount) => Stock(account, stocked, amount));
        }

        moderation.Add("!clubprize", GiveByCommand);
    }

    /// <summary>
    /// Puts a member's resources and jokers into his stock for the club event: account, kind 0 to 3 and amount. It runs inside the
    /// transaction that claims the prize; the club event sets it as it starts.
    /// </summary>
    public Action<long, int, int> Stock { get; set; } =
        (_, _, _) => throw new InvalidOperationException("A club event's resources were won, but nothing keeps them.");

    /// <summary>
    /// Offers the member the prizes of one event, unless he has had that event's prizes already, and answers whether he gets them.
    /// A text that holds nothing, or anything that the client could not show or this server could not pay, gives nothing.
    /// </summary>
    public bool Grant(long account, string eventKey, string prizeText)
    {
        if (Readable(prizeText) is not { } prizes)
        {
            server.Log(LogLevel.Warning, $"Gave no club event prizes to account {account}: \"{prizeText}\" cannot be paid.");
            return false;
        }

        return ledger.Offer(account, KeyPrefix + eventKey, Kind, [.. prizes.Select(prize => prize.Kind == ClubEventPrizeList.Gold
            ? Reward.Of(Currency.Gold, prize.Amount) : new Reward(ResourcePrefix + prize.Kind.ToString(CultureInfo.InvariantCulture), prize.Amount))]);
    }

    private static SlideIn Notice(string key) => new(NoticeIcon.Gift, Title, ServerTexts.Get(key));

    private IReadOnlyList<(int Kind, int Amount)>? Readable(string text) =>
        ClubEventPrizeList.Read(text) is { Count: > 0 } prizes ? prizes : null;

    /// <summary>The prizes as the client's list has them: gold, or a resource's or a joker's kind, with the amount.</summary>
    public static string ClientText(IEnumerable<Reward> rewards) => ClubEventPrizeList.Write(rewards.Select(reward =>
        reward.Kind == Currency.GoldName ? (ClubEventPrizeList.Gold, reward.Amount)
        : (int.Parse(reward.Kind.AsSpan(ResourcePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture), reward.Amount)));

    private static void Show(Player player, Prize prize) =>
        player.Call(ServerCalls.ClanEventWinItems.With(prize.Rewards.Count, ClientText(prize.Rewards)));

    /// <summary>Each command is an event of its own, so that the same prizes can be given twice.</summary>
    private void GiveByCommand(Player administrator, string[] words)
    {
        if (words is not [var name, var text] || ClubEventPrizeList.Read(text) is not { Count: > 0 } prizes)
        {
            Usage.ShowTo(administrator, ClubEventPrizeList.MostPrizes, ClubEventPrizeList.Separator);
        }
        else if (server.Accounts.FindByName(name) is not { } account)
        {
            NoSuchPlayer.ShowTo(administrator);
        }
        else
        {
            Grant(account.Id, $"command {Guid.NewGuid():N}", text);
            Given.ShowTo(administrator, account.Name, ClubEventPrizeList.Write(prizes));
        }
    }
}
