using System.Runtime.InteropServices;

namespace Burraco.Rules;

/// <summary>A meld on the table, and what it scores in its variant.</summary>
public sealed partial class CCardsColumn(eColumnType type, eRuleType rules)
{
    public const int MinLength = 3;
    public const int BurracoLength = 7;

    /// <summary>Every rank once.</summary>
    private const int FullRunLength = 13;

    /// <summary>Every rank, with an ace at both ends.</summary>
    private const int MaxRunLength = 14;

    public readonly List<CCard> m_oCards = [];
    public eColumnType m_eType = type;

    /// <summary>The suit of a run.</summary>
    public int m_iSeed;

    /// <summary>The value of a set.</summary>
    public int m_iValue;

    /// <summary>The burraco has been announced.</summary>
    public bool m_bBurraco;

    public bool IsRun => m_eType == eColumnType.STRAIGHT;

    private eRuleType Rules => rules;

    public BurracoKind Kind => m_oCards.Count < BurracoLength ? BurracoKind.None : KindOf(m_oCards.Count, LongestNaturalStretch());

    /// <summary>
    /// What the meld would be with one more natural card: nothing while that is short of a burraco and, for a meld that holds no
    /// wild card, what a meld natural from end to end is.
    /// </summary>
    internal BurracoKind KindWithOneMoreNatural() =>
        m_oCards.Count + 1 < BurracoLength ? BurracoKind.None : KindOf(m_oCards.Count + 1, m_oCards.Count + 1);

    public MeldScore CalculateScore()
    {
        var points = m_oCards.Points(rules);
        return Kind switch
        {
            BurracoKind.Sporco => new(points, Sporchi: 1),
            BurracoKind.SemiPulito => new(points, SemiPuliti: 1),
            BurracoKind.Pulito => new(points, Puliti: 1),
            BurracoKind.Nobile => new(points, Nobili: 1),
            BurracoKind.Reale => new(points, Reali: 1),
            _ => new(points),
        };
    }

    /// <summary>A burraco of one of the three ordinary kinds.</summary>
    public bool HaveBurraco() => Kind is BurracoKind.Pulito or BurracoKind.Sporco or BurracoKind.SemiPulito;

    /// <summary>A burraco with a wild card.</summary>
    public bool HaveNormalBurraco() => Kind is BurracoKind.Sporco or BurracoKind.SemiPulito;

    public bool HaveBurracoPulito() => Kind == BurracoKind.Pulito;

    public bool HaveBurracoSporco() => Kind == BurracoKind.Sporco;

    public bool HaveBurracoSemiPulito() => Kind == BurracoKind.SemiPulito;

    /// <summary>A burraco without a wild card, however long.</summary>
    public bool CheckBurracoPulito() => Kind is BurracoKind.Pulito or BurracoKind.Nobile or BurracoKind.Reale;

    public bool CheckBurracoSemiPulito() => rules.IsItalian() && HaveBurracoSemiPulito();

    /// <summary>The meld holds a wild card other than the run's own deuce in the deuce's place.</summary>
    public bool HaveJolly()
    {
        foreach (var card in m_oCards)
        {
            if (card.IsJolly() && !(IsRun && IsDeuceInItsPlace(card)))
            {
                return true;
            }
        }

        return false;
    }

    public bool Check2In2Position()
    {
        foreach (var card in m_oCards)
        {
            if (IsDeuceInItsPlace(card))
            {
                return true;
            }
        }

        return false;
    }

    public void Clear() => m_oCards.Clear();

    /// <summary>A copy with copied cards: nothing done to it shows on the table.</summary>
    public CCardsColumn Clone() => Copy(card => card.Clone());

    public CCardsColumn CloneWithRealCards() => Copy(card => card);

    /// <summary>A copy to attach cards to. Attaching writes only to wild cards, so the natural ones can be shared.</summary>
    internal CCardsColumn CloneForTrial() => Copy(card => card.IsJolly() ? card.Clone() : card);

    /// <summary>
    /// The same as <see cref="CloneForTrial"/>, but written over <paramref name="reuse"/> when that is of the same variant, and with
    /// its wild cards taken from <paramref name="copies"/>.
    /// </summary>
    internal CCardsColumn CopyForTrial(CCardsColumn? reuse, TrialCopies copies)
    {
        var copy = reuse is not null && reuse.Rules == rules ? reuse : new CCardsColumn(m_eType, rules);
        (copy.m_eType, copy.m_iSeed, copy.m_iValue, copy.m_bBurraco) = (m_eType, m_iSeed, m_iValue, m_bBurraco);

        // Written in place, since the computer players copy melds thousands of times a turn. A meld is too short for a block copy,
        // which calls into the runtime, to pay.
        var cards = CollectionsMarshal.AsSpan(m_oCards);
        if (copy.m_oCards.Capacity < cards.Length + MinLength)
        {
            copy.m_oCards.Capacity = cards.Length + MinLength;
        }

        CollectionsMarshal.SetCount(copy.m_oCards, cards.Length);
        var into = CollectionsMarshal.AsSpan(copy.m_oCards);
        for (var i = 0; i < cards.Length && i < into.Length; i++)
        {
            var card = cards[i];
            into[i] = card.IsJolly() ? copies.Of(card) : card;
        }

        return copy;
    }

    private CCardsColumn Copy(Func<CCard, CCard> copyCard)
    {
        var copy = new CCardsColumn(m_eType, rules) { m_iSeed = m_iSeed, m_iValue = m_iValue, m_bBurraco = m_bBurraco };
        copy.m_oCards.Capacity = m_oCards.Count + MinLength;
        foreach (var card in m_oCards)
        {
            copy.m_oCards.Add(copyCard(card));
        }

        return copy;
    }

    /// <summary>The kind of a meld of at least a burraco's length, with the longest stretch of natural cards in it.</summary>
    private BurracoKind KindOf(int length, int naturals)
    {
        if (naturals < length)
        {
            return rules.IsItalian() && naturals >= BurracoLength ? BurracoKind.SemiPulito : BurracoKind.Sporco;
        }

        if (!IsRun || rules.IsItalian() || naturals < FullRunLength)
        {
            return BurracoKind.Pulito;
        }

        return naturals == FullRunLength ? BurracoKind.Nobile : BurracoKind.Reale;
    }

    private bool IsDeuceInItsPlace(CCard card) =>
        card.IsDeuceOf(m_iSeed) && card.m_iJollyAssignedValue == CardValue.Deuce && card.m_iJollyAssignedSeed == m_iSeed;

    private bool CountsAsNatural(CCard card) =>
        !card.IsJolly() || (IsRun && card.IsDeuceOf(m_iSeed) && card.m_iJollyAssignedValue is CardValue.Deuce or CardValue.Unassigned);

    private int LongestNaturalStretch()
    {
        var (longest, current) = (0, 0);
        foreach (var card in m_oCards)
        {
            current = CountsAsNatural(card) ? current + 1 : 0;
            longest = Math.Max(longest, current);
        }

        return longest;
    }
}
