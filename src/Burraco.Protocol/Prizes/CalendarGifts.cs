namespace Burraco.Protocol;

/// <summary>
/// The gift calendar's thirty days, each with its gift, in day order: the client's cells show them and the server pays them, so
/// both read this one table.
/// </summary>
public static class CalendarGifts
{
    public const int Days = 30;

    /// <summary>The cells of one page of the calendar.</summary>
    public const int PageSize = 10;

    /// <summary>What a day's gift gives, numbered as the client's cells number them.</summary>
    public enum Kind
    {
        Points = 0,
        Losses = 1,
        Gold = 2,
        Tokens = 3,
        Emoticon = 4,
        Stickers = 5,
    }

    /// <summary>The name by which each kind's pictures go, in the order of <see cref="Kind"/>.</summary>
    public static readonly IReadOnlyList<string> Icons = ["points", "losses", "gold", "tokens", "smiley", "stickers"];

    /// <summary>This server pays gold and slot tokens; the other kinds have their pictures for calendars that give them.</summary>
    public static readonly IReadOnlyList<Gift> All =
    [
        Gold(50), Tokens(1), Gold(60), Gold(70), Tokens(2), Gold(80), Gold(100),
        Tokens(2), Gold(90), Gold(100), Tokens(3), Gold(110), Gold(120), Tokens(3),
        Gold(150), Gold(130), Tokens(4), Gold(140), Gold(150), Tokens(4), Gold(160),
        Gold(170), Tokens(5), Gold(180), Gold(190), Tokens(5), Gold(200), Gold(220),
        Tokens(8), Gold(500),
    ];

    /// <summary>Whether a number is a day of the calendar.</summary>
    public static bool IsDay(int day) => day is >= 0 and < Days;

    private static Gift Gold(int amount) => new(Kind.Gold, amount);

    private static Gift Tokens(int amount) => new(Kind.Tokens, amount);

    /// <summary>One day's gift: its kind, the amount, and the name of its pictures.</summary>
    public sealed record Gift(Kind Type, int Amount)
    {
        public string Icon => Icons[(int)Type];
    }
}
