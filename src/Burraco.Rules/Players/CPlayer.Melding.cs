namespace Burraco.Rules;

/// <summary>Laying a new meld, and the limits on going out that bind every move.</summary>
public partial class CPlayer
{
    /// <summary>Lays the selected cards as a new meld of this side. False moves nothing.</summary>
    public bool CheckIfValidCombination()
    {
        if (FormSelectedMeld() is not { } meld)
        {
            return false;
        }

        if (meld.IsRun && Host.DebugLog is { } log && meld.m_oCards.Find(IsStandingIn) is { } wild)
        {
            log($"Aggiunto Jolly Assegnato : {wild.m_iJollyAssignedValue},{wild.m_iJollyAssignedSeed}");
        }

        var melds = GetColumnListFromPlayer();
        melds.Add(meld);
        FinishMelding(MoveKind.Melded, melds.Count - 1, meld.m_oCards);
        return true;
    }

    /// <summary>
    /// Whether that many selected cards may leave the hand. Once the pozzetto is gone a natural card must stay for the discard,
    /// and it may be the last only with a burraco; <paramref name="onlyBurracoSaves"/> tells that the move itself could supply it.
    /// </summary>
    public bool CheckValidMove(int selected, out bool onlyBurracoSaves)
    {
        onlyBurracoSaves = false;
        var left = m_oPlayerCards.Count - selected;
        if (left > 1 || MazzettoExist())
        {
            return true;
        }

        if (left < 1)
        {
            return Refuse(TableHint.SenzaCarte);
        }

        // Closing now would cost the partner a whole unplayed pozzetto.
        if (IsComputer && Game.GetCompagno(this) is { m_bMazzettoPresoMaNonGiocato: true })
        {
            return false;
        }

        if (m_oPlayerCards.Exists(card => !card.m_bSelected && card.IsJolly()))
        {
            return Refuse(TableHint.NOScartoJolly);
        }

        onlyBurracoSaves = !HaveBurraco();
        return !onlyBurracoSaves;
    }

    /// <summary>The meld that the selected cards would make, if this seat may lay it now.</summary>
    internal CCardsColumn? FormSelectedMeld()
    {
        var selected = GetSelectedCards();
        if (!CheckValidMove(selected.Count, out var onlyBurracoSaves) && !onlyBurracoSaves)
        {
            return null;
        }

        if (onlyBurracoSaves && selected.Count < CCardsColumn.BurracoLength)
        {
            Refuse(TableHint.HAIGIABURRACO);
            return null;
        }

        return CCardsColumn.Form(selected, Host.RulesType);
    }

    /// <summary>The selected cards have joined a meld: takes them out of the hand and shows the move.</summary>
    internal void FinishMelding(MoveKind kind, int column, List<CCard> cards)
    {
        m_oPlayerCards.RemoveAll(card => card.m_bSelected);
        cards.ForEach(card => card.m_bSelected = false);
        Game.ReorganizaColumn(this);
        Game.Report(kind, this, cards, column);
    }

    /// <summary>Tells a person why the move is refused. Always false.</summary>
    internal bool Refuse(TableHint hint)
    {
        if (!IsComputer)
        {
            Host.ShowHint(hint);
        }

        return false;
    }

    private static bool IsStandingIn(CCard card) => card.IsJolly() && card.m_iJollyAssignedValue != CardValue.Unassigned;
}
