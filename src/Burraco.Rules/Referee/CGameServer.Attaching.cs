namespace Burraco.Rules;

/// <summary>Attaching several cards to a meld in one move: all of them, or none.</summary>
public sealed partial class CGameServer
{
    /// <summary>
    /// Offers the cards to the meld in an order that lets a run grow at both ends and a wild card fill what no natural card can.
    /// Returns those that it took, in the order it took them.
    /// </summary>
    public static List<CCard> TryToAttachAllCards(List<CCard> selected, CCardsColumn meld)
    {
        List<CCard> attached = [];
        var naturals = selected.FindAll(card => !card.IsJolly());
        AttachWhatFits(naturals, meld, attached);
        if (attached.Count == selected.Count)
        {
            return attached;
        }

        var (first, last) = (meld.m_oCards[0].m_iValue, meld.m_oCards[^1].m_iValue);
        var wilds = selected.FindAll(card => card.IsJolly());
        AttachWhatFits(wilds, meld, attached);
        if (attached.Count < selected.Count)
        {
            attached.AddRange(ExecuteSort(naturals, wilds, first, last).TakeWhile(meld.AttachCard));
        }

        return attached;
    }

    /// <summary>Attaches all selected cards of the hand to a meld of the player's side, or only tells whether it could.</summary>
    public bool CheckForAttachCard(CPlayer player, int iCol, bool onlyVerify) =>
        CheckForAttachCard(player, player.GetSelectedCards(), iCol, onlyVerify, bExcludeValidMove: false, out _);

    /// <param name="selected">The selected cards of the hand, in hand order.</param>
    /// <param name="bExcludeValidMove">Leaves the limits on going out aside.</param>
    /// <param name="fitting">Stand-ins for the cards that fit, also when some others do not.</param>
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

        var trial = melds[iCol].CloneForTrial();
        fitting = TryToAttachAllCards(selected.ConvertAll(card => card.IsJolly() ? card.Clone() : card), trial);
        if (fitting.Count != selected.Count || WouldSpoilCleanBurraco(player, melds[iCol], trial))
        {
            return false;
        }

        if (onlyBurracoSaves && trial.Kind == BurracoKind.None)
        {
            return player.Refuse(TableHint.HAIGIABURRACO);
        }

        if (!onlyVerify)
        {
            player.FinishMelding(MoveKind.Attached, iCol, TryToAttachAllCards(selected, melds[iCol]));
        }

        return true;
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

    /// <summary>The order of the second offer: downward from the run's low end, upward from its top, wild cards, then aces.</summary>
    private static List<CCard> ExecuteSort(List<CCard> naturals, List<CCard> wilds, int first, int last)
    {
        var below = naturals.FindAll(card => last != CardValue.Ace && card.m_iValue > last);
        var above = naturals.FindAll(card => card.m_iValue != CardValue.Ace && card.m_iValue < first);
        below.StableSort(card => card.m_iValue);
        above.StableSort(card => -card.m_iValue);
        wilds.Reverse();
        return [.. below, .. above, .. wilds, .. naturals.FindAll(card => card.m_iValue == CardValue.Ace)];
    }
}
