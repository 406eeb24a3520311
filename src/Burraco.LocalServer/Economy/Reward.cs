using System.Globalization;

namespace Burraco.LocalServer;

/// <summary>
/// One thing that a prize gives: an amount of a kind (a currency, points, or a kind that a feature pays itself, as a club event's
/// resources), or an item of the shop's catalogue. Every prize of the ledger holds a list of them, and they are all paid one way
/// (<see cref="PrizeLedger"/>), whatever the client is then shown.
/// </summary>
public sealed record Reward(string Kind, int Amount, string Item = "")
{
    /// <summary>Points are only shown: the server keeps none.</summary>
    public const string Points = "points";

    /// <summary>The kind of an item of the catalogue, which the account then owns.</summary>
    public const string ItemKind = "item";

    public const int MostAmount = 1_000_000_000;

    private const char Separator = ';';
    private const char Joiner = '=';

    public static Reward Of(Currency currency, int amount) => new(currency.Name, amount);

    public static Reward OfItem(string item) => new(ItemKind, 1, item);

    public bool IsItem => Kind == ItemKind;

    /// <summary>The amount of that kind in the list, 0 when it has none.</summary>
    public static int AmountOf(IEnumerable<Reward> rewards, string kind) => rewards.Where(reward => reward.Kind == kind).Sum(reward => reward.Amount);

    /// <summary>"gold=100;points=50;item=smile_3": as the ledger keeps them.</summary>
    public static string Write(IEnumerable<Reward> rewards) => string.Join(Separator, rewards.Select(reward => reward.IsItem
        ? $"{ItemKind}{Joiner}{reward.Item}"
        : string.Create(CultureInfo.InvariantCulture, $"{reward.Kind}{Joiner}{reward.Amount}")));

    /// <summary>What <see cref="Write"/> wrote; the server's own text, so a fault in it is the server's.</summary>
    /// <exception cref="InvalidDataException">The text is not a list of rewards.</exception>
    public static IReadOnlyList<Reward> Read(string text) => text == "" ? [] : [.. text.Split(Separator).Select(ReadOne)];

    private static Reward ReadOne(string field) => field.Split(Joiner) switch
    {
        [ItemKind, var item] when ShopCatalogue.IsPlainName(item) => OfItem(item),
        [var kind, var value] when kind != ItemKind && IsPlain(kind)
            && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) && amount <= MostAmount => new(kind, amount),
        _ => throw new InvalidDataException($"No reward \"{field}\"."),
    };

    private static bool IsPlain(string kind) => kind.Length > 0 && kind.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '-');
}
