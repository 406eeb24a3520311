namespace Burraco.LocalServer;

/// <summary>What is played at a table.</summary>
/// <param name="Target">The score that ends the match, or <see cref="SingleHand"/>.</param>
internal sealed record TableRules(eRuleType Variant, int SeatCount, int Target)
{
    public const int SingleHand = 0;
    public const int ShortTarget = 1005;
    public const int UsualTarget = 1505;
    public const int LongTarget = 2005;

    private const int FourPlayersChoice = 0;
    private const int TwoPlayersChoice = 1;

    public bool IsRanked { get; init; } = true;

    public bool IsChatDisabled { get; init; }

    /// <summary>A round of a tournament, where nobody may send a gift to the whole table and nobody plays again.</summary>
    public bool IsTournament { get; init; }

    /// <summary>A round of the tournament event, which the table says so.</summary>
    public bool IsEventTournament { get; init; }

    /// <summary>Each side's time at a tournament table, which the side on turn spends; the match ends when one runs out. Null for no
    /// such clocks.</summary>
    public float? TeamClockSeconds { get; init; }

    /// <summary>As on the wire: 1 is 60 seconds, 2 is 30, anything else 90.</summary>
    public int TurnTimeChoice { get; init; }

    /// <summary>The deck and background that the table's maker chose; null leaves everybody their own.</summary>
    public (string Deck, string Background)? Theme { get; init; }

    public float TurnSeconds => TurnTimeChoice switch
    {
        1 => 60,
        2 => 30,
        _ => 90,
    };

    /// <summary>The rules that a client's choices stand for; null when no screen offers them.</summary>
    public static TableRules? FromChoices(int playersChoice, int variant, int target) =>
        playersChoice is FourPlayersChoice or TwoPlayersChoice && Enum.IsDefined((eRuleType)variant)
        && target is SingleHand or ShortTarget or UsualTarget or LongTarget
            ? new TableRules((eRuleType)variant, playersChoice == TwoPlayersChoice ? 2 : CGame.MaxPlayers, target)
            : null;
}
