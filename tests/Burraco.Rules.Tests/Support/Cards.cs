namespace Burraco.Rules.Tests;

/// <summary>Cards as text: a rank of AKQJT98765432 and a suit of a to d ("Ta"), or * for a joker, with blanks between.</summary>
internal static class Cards
{
    private const string Ranks = "AKQJT98765432";

    public static List<CCard> Parse(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseOne)];

    public static string Text(IEnumerable<CCard> cards) => string.Join(' ', cards.Select(Text));

    public static string Text(CCard card) => card.m_iValue < Ranks.Length ? $"{Ranks[card.m_iValue]}{(char)('a' + card.m_iSeed)}" : "*";

    /// <summary>Lays the cards before the first '+' and attaches the others one by one; null when anything is refused.</summary>
    public static CCardsColumn? Meld(string text, eRuleType rules = BURRACO_ITALIAN)
    {
        var parts = text.Split('+').Select(Parse).ToList();
        var meld = CCardsColumn.Form(parts[0], rules);
        return meld is not null && parts.Skip(1).SelectMany(cards => cards).All(meld.AttachCard) ? meld : null;
    }

    private static CCard ParseOne(string text) => text == "*"
        ? new CCard { m_iValue = CardValue.FirstJoker, m_iSeed = CCard.JokerSeed }
        : new CCard { m_iValue = Ranks.IndexOf(text[0]), m_iSeed = text[1] - 'a' };
}
