namespace Burraco.Rules;

/// <summary>Attaching several cards to a meld in one move: all of them, or none.</summary>
public sealed partial class CGameServer
{
    /// <summary>What the trials of attaches write to. The computer players try thousands of them a turn, one after the other.</summary>
    private readonly AttachTrial _trial = new();

    /// <summary>
    /// Offers the cards to the meld in an order that lets a run grow at both ends and a wild card fill what no natural card can.
    /// Returns those that it took, in the order it took them.
    /// </summary>
    public static List<CCard> TryToAttachAllCards(List<CCard> selected, CCardsColumn meld)
    {
        List<CCard> attached = [];
        AttachAll(selected, meld, attached, [], [], []);
        return attached;
    }

    /// <summary>Attaches all selected cards of the hand to a meld of the player's side, or only tells whether it could.</summary>
    public bool CheckForAttachCard(CPlayer player, int iCol, bool onlyVerify)
    {
        // The computer players' trials attach for real on copies, thousands of times a turn: the lists are the referee's own.
        var selected = _trial.Selected;
        selected.Clear();
        foreach (var card in player.m_oPlayerCards)
        {
            if (card.m_bSelected)
            {
                selected.Add(card);
            }
        }

        return CheckForAttachCard(player, selected, iCol, onlyVerify, bExcludeValidMove: false, out _);
    }

    /// <param name="selected">The selected cards of the hand, in hand order.</param>
    /// <param name="bExcludeValidMove">Leaves the limits on going out aside.</param>
    /// <param name="fitting">Stand-ins for the cards that fit, also when some others do not. They last until the next trial.</param>
    internal bool CheckForAttachCard(
        CPlayer player, List<CCard> selected, int iCol, bool onlyVerify, bool bExcludeValidMove, out List<CCard>? fitting)
    {
        fitting = null;
        var melds = player.GetColumnListFromPlayer();
        var onlyBurracoSaves = false;
        if (selected.Count == 0 || iCol < 0 || iCol >= melds.Count
            || !(bExcludeValidMove || player.CheckValidMove(selected.Count, out onlyBurracoSaves) || onlyBurracoSaves))
        {
            return false;
        }

        // Most trials offer one natural card. The meld needs no copy to tell whether it takes it, nor to tell what it then becomes
        // when that stays short of a burraco or is natural throughout; and a natural card spoils no clean burraco.
        var meld = melds[iCol];
        if (onlyVerify && selected is [var only] && !only.IsJolly()
            && (meld.m_oCards.Count + 1 < CCardsColumn.BurracoLength || meld.m_oCards.CountWild() == 0))
        {
            var takes = meld.WouldTakeNatural(only);
            _trial.Copied = false;
            _trial.KindAfter = takes ? meld.KindWithOneMoreNatural() : BurracoKind.None;
            fitting = _trial.Attached;
            fitting.Clear();
            if (!takes)
            {
                return false;
            }

            fitting.Add(only);
            return !onlyBurracoSaves || _trial.KindAfter != BurracoKind.None || player.Refuse(TableHint.HAIGIABURRACO);
        }

        var trial = TrialOf(meld);
        var standIns = _trial.StandIns;
        standIns.Clear();
        foreach (var card in selected)
        {
            standIns.Add(card.IsJolly() ? _trial.Copies.Of(card) : card);
        }

        fitting = _trial.Attached;
        AttachAll(standIns, trial, fitting, _trial.Naturals, _trial.Wilds, _trial.Order);
        if (fitting.Count != selected.Count || WouldSpoilCleanBurraco(player, meld, trial))
        {
            return false;
        }

        if (onlyBurracoSaves && trial.Kind == BurracoKind.None)
        {
            return player.Refuse(TableHint.HAIGIABURRACO);
        }

        if (!onlyVerify)
        {
            // The trial is over, and its lists take the attach itself; the move's report copies the cards.
            fitting = null;
            AttachAll(selected, meld, _trial.Attached, _trial.Naturals, _trial.Wilds, _trial.Order);
            player.FinishMelding(MoveKind.Attached, iCol, _trial.Attached);
        }

        return true;
    }

    /// <summary>What the meld that the last trial tried became with what it attached.</summary>
    internal BurracoKind LastTrialKind => _trial.Copied ? _trial.Meld!.Kind : _trial.KindAfter;

    /// <summary>A copy of the meld to try attaches on, which lasts until the next trial begins.</summary>
    private CCardsColumn TrialOf(CCardsColumn meld)
    {
        _trial.Copies.Reset();
        _trial.Copied = true;
        return _trial.Meld = meld.CopyForTrial(_trial.Meld, _trial.Copies);
    }

    /// <summary>The work of <see cref="TryToAttachAllCards(List{CCard}, CCardsColumn)"/>, in lists that the caller supplies.</summary>
    private static void AttachAll(
        List<CCard> selected, CCardsColumn meld, List<CCard> attached, List<CCard> naturals, List<CCard> wilds, List<CCard> order)
    {
        attached.Clear();
        Gather(selected, naturals, wild: false);
        AttachWhatFits(naturals, meld, attached);
        if (attached.Count == selected.Count)
        {
            return;
        }

        var (first, last) = (meld.m_oCards[0].m_iValue, meld.m_oCards[^1].m_iValue);
        Gather(selected, wilds, wild: true);
        AttachWhatFits(wilds, meld, attached);

        // A refused card leaves the meld as it was: when every card has been refused, each would be again.
        if (attached.Count > 0 && attached.Count < selected.Count)
        {
            ExecuteSort(naturals, wilds, first, last, order);
            foreach (var card in order)
            {
                if (!meld.AttachCard(card))
                {
                    break;
                }

                attached.Add(card);
            }
        }
    }

    private static void Gather(List<CCard> cards, List<CCard> into, bool wild)
    {
        into.Clear();
        foreach (var card in cards)
        {
            if (card.IsJolly() == wild)
            {
                into.Add(card);
            }
        }
    }

    /// <summary>A computer player gives up a clean burraco only to go out before the other side does.</summary>
    private static bool WouldSpoilCleanBurraco(CPlayer player, CCardsColumn before, CCardsColumn after) =>
        player.m_iPlayerType == CPlayer.PLAYER_TYPE_AI && before.CheckBurracoPulito() && !after.CheckBurracoPulito()
        && !(player.m_oPlayerCards.Count == 2 && player.VerificaSeAltroTeamVicinoaChiusura());

    /// <summary>Offers each card once, the last first, and leaves in the list those that were refused.</summary>
    private static void AttachWhatFits(List<CCard> cards, CCardsColumn meld, List<CCard> attached)
    {
        for (var i = cards.Count - 1; i >= 0; i--)
        {
            if (meld.AttachCard(cards[i]))
            {
                attached.Add(cards[i]);
                cards.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// The order of the second offer: downward from the run's low end, upward from its top, wild cards, then aces. A card may be
    /// offered twice, when a wild card tops the run.
    /// </summary>
    private static void ExecuteSort(List<CCard> naturals, List<CCard> wilds, int first, int last, List<CCard> order)
    {
        order.Clear();
        foreach (var card in naturals)
        {
            if (last != CardValue.Ace && card.m_iValue > last)
            {
                order.Add(card);
            }
        }

        var below = order.Count;
        foreach (var card in naturals)
        {
            if (card.m_iValue != CardValue.Ace && card.m_iValue < first)
            {
                order.Add(card);
            }
        }

        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(order);
        span[..below].StableSort(new ByValue(Sign: 1));
        span[below..].StableSort(new ByValue(Sign: -1));
        for (var i = wilds.Count - 1; i >= 0; i--)
        {
            order.Add(wilds[i]);
        }

        foreach (var card in naturals)
        {
            if (card.m_iValue == CardValue.Ace)
            {
                order.Add(card);
            }
        }
    }

    private readonly record struct ByValue(int Sign) : ICardKey
    {
        public long Of(CCard card) => Sign * card.m_iValue;
    }

    private sealed class AttachTrial
    {
        public readonly TrialCopies Copies = new();
        public readonly List<CCard> Selected = [];
        public readonly List<CCard> StandIns = [];
        public readonly List<CCard> Attached = [];
        public readonly List<CCard> Naturals = [];
        public readonly List<CCard> Wilds = [];
        public readonly List<CCard> Order = [];
        public CCardsColumn? Meld;

        /// <summary>The last trial was made on <see cref="Meld"/>.</summary>
        public bool Copied;

        /// <summary>Otherwise, what the meld would have become.</summary>
        public BurracoKind KindAfter;
    }
}
