using System.Globalization;
using Burraco.Protocol;

namespace Burraco.LocalServer;

/// <summary>
/// Slot tokens given as prizes: the season's prize slot, which the client rolls to one of four amounts, and a plain gift of tokens,
/// which it announces with its icon message. Both go through the prize ledger, so each is credited once and shown at the next login
/// when its winner is away. Administrators give them with "!slotprize K [ID]" (K from 0 to 3, for 1, 3, 5 or 10 tokens) and
/// "!coins N [ID]"; in the Easter season the first login of each day wins a prize slot by itself.
/// </summary>
internal sealed class SlotPrizes
{
    /// <summary>The kind of the ledger's prize slot, which gives one of <see cref="Amounts"/> in tokens.</summary>
    public const string PrizeSlot = "slotprize";

    /// <summary>The kind of the ledger's gift of tokens.</summary>
    public const string Coins = "coins";

    /// <summary>The most tokens that one command gives.</summary>
    public const int MostCoins = 1_000_000;

    /// <summary>The tokens of each prize that the prize slot stops on, by its number.</summary>
    public static readonly int[] Amounts = [1, 3, 5, 10];

    /// <summary>How often the season's daily prize is each of <see cref="Amounts"/>, out of 20: the larger, the rarer.</summary>
    private static readonly int[] SeasonOdds = [10, 6, 3, 1];

    private static readonly LocalText Title = ServerTexts.Get("SlotPrizes.Title");
    private static readonly SlideIn Given = Notice("SlotPrizes.Given");
    private static readonly SlideIn Usage = Notice("SlotPrizes.Usage");

    private readonly GameServer server;
    private readonly PrizeLedger ledger;
    private readonly Moderation moderation;

    public SlotPrizes(GameServer server, Moderation moderation, Economy economy, PrizeLedger ledger)
    {
        (this.server, this.ledger, this.moderation) = (server, ledger, moderation);
        ledger.Handle(PrizeSlot, (player, prize) =>
        {
            // The roll says nothing of the balance, which the hub shows: it is told the new one with it.
            player.Call(ServerCalls.EventSlotPrize.With(ReadPrize(prize)));
            player.Call(ServerCalls.SetSlotGettoni.With(economy.Balance(player.Id, Currency.Tokens)));
        });
        ledger.Handle(Coins, (player, prize) => player.Call(ServerCalls.CoinSlotWin.With(Reward.AmountOf(prize.Rewards, Currency.TokensName))));
        moderation.Add("!slotprize", GivePrizeSlot);
        moderation.Add("!coins", GiveCoins);
        server.Greet(LoginGreeting.SeasonPrize, OfferSeasonPrize);
    }

    /// <summary>Gives the account a roll of the prize slot that stops on prize <paramref name="prize"/>, from 0 to 3.</summary>
    public void GivePrizeSlot(long account, int prize)
    {
        if (!IsPrize(prize))
        {
            throw new ArgumentOutOfRangeException(nameof(prize), prize, "The prize slot has prizes 0 to 3.");
        }

        ledger.Offer(account, UniqueKey(PrizeSlot), PrizeSlot, TokensOf(prize));
    }

    /// <summary>Gives the account that many tokens, announced as won.</summary>
    public void GiveCoins(long account, int count)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, MostCoins);
        ledger.Offer(account, UniqueKey(Coins), Coins, [Reward.Of(Currency.Tokens, count)]);
    }

    /// <summary>Whether the day falls in the Easter season: from Palm Sunday to Easter Monday.</summary>
    public static bool IsEasterSeason(DateTime day)
    {
        var easter = EasterSunday(day.Year);
        return day.Date >= easter.AddDays(-7) && day.Date <= easter.AddDays(1);
    }

    /// <summary>Easter Sunday of a year of the Gregorian calendar, by the anonymous computus.</summary>
    public static DateTime EasterSunday(int year)
    {
        var (a, b, c) = (year % 19, year / 100, year % 100);
        var (d, e) = (b / 4, b % 4);
        var g = ((8 * b) + 13) / 25;
        var h = ((19 * a) + b - d - g + 15) % 30;
        var (i, k) = (c / 4, c % 4);
        var l = (32 + (2 * e) + (2 * i) - h - k) % 7;
        var m = (a + (11 * h) + (19 * l)) / 433;
        var month = (h + l - (7 * m) + 90) / 25;
        var dayOfMonth = (h + l - (7 * m) + (33 * month) + 19) % 32;
        return new DateTime(year, month, dayOfMonth, 0, 0, 0, DateTimeKind.Unspecified);
    }

    private static SlideIn Notice(string key) => new(NoticeIcon.Coin, Title, ServerTexts.Get(key));

    private static bool IsPrize(int prize) => prize >= 0 && prize < Amounts.Length;

    private static Reward[] TokensOf(int prize) => [Reward.Of(Currency.Tokens, Amounts[prize])];

    /// <summary>The prize's number, by its tokens. The ledger's rewards were written by this feature, so a fault here is the
    /// server's own.</summary>
    private static int ReadPrize(Prize prize) =>
        Array.IndexOf(Amounts, Reward.AmountOf(prize.Rewards, Currency.TokensName)) is >= 0 and var number ? number
        : throw new InvalidDataException($"No prize slot's prize {prize.Contents}.");

    /// <summary>An administrator may give the same prize any number of times, so each gift has a key of its own.</summary>
    private static string UniqueKey(string kind) => $"{kind}:{Guid.NewGuid():N}";

    /// <summary>The day's key makes the ledger give the season's prize only at the first login of each day.</summary>
    private void OfferSeasonPrize(Player player)
    {
        var today = server.Now;
        if (!IsEasterSeason(today))
        {
            return;
        }

        var key = $"{PrizeSlot}:easter:{today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)}";
        if (!ledger.Has(player.Id, key))
        {
            ledger.Offer(player.Id, key, PrizeSlot, TokensOf(DrawSeasonPrize()));
        }
    }

    private int DrawSeasonPrize()
    {
        var roll = server.Random.Next(SeasonOdds.Sum());
        var prize = 0;
        while (roll >= SeasonOdds[prize])
        {
            roll -= SeasonOdds[prize++];
        }

        return prize;
    }

    private void GivePrizeSlot(Player administrator, string[] words)
    {
        if (words is not [var word, .. var rest] || Moderation.Count(word) is not { } prize || !IsPrize(prize) || rest.Length > 1)
        {
            Usage.ShowTo(administrator);
        }
        else if (moderation.TargetOf(administrator, rest) is { } target)
        {
            GivePrizeSlot(target.Id, prize);
            Confirm(administrator, target, Amounts[prize]);
        }
    }

    private void GiveCoins(Player administrator, string[] words)
    {
        if (words is not [var word, .. var rest] || Moderation.Count(word) is not (>= 1 and <= MostCoins) || rest.Length > 1)
        {
            Usage.ShowTo(administrator);
        }
        else if (moderation.TargetOf(administrator, rest) is { } target)
        {
            var count = Moderation.Count(word)!.Value;
            GiveCoins(target.Id, count);
            Confirm(administrator, target, count);
        }
    }

    /// <summary>The administrator sees his own prize arrive; another player's is confirmed to him in words.</summary>
    private static void Confirm(Player administrator, Account target, int tokens)
    {
        if (target.Id != administrator.Id)
        {
            Given.ShowTo(administrator, target.Name, tokens);
        }
    }
}
