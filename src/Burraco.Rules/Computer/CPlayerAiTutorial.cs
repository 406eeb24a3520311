namespace Burraco.Rules;

/// <summary>The easy computer player, which lays whatever it can. The tutorial's script relies on its every choice.</summary>
public sealed class CPlayerAiTutorial(CGameServer referee, string szName) : ComputerPlayer(referee, szName)
{
    /// <summary>Stands for the unseen card. It counts as wild, which makes this level hopeful about the talon.</summary>
    private const int PlaceholderValue = 100;

    private Func<CCard, int>? _column;

    public override bool LoopAttackCards(bool bExitFirst) =>
        RepeatAttaching(bExitFirst, _column ??= card => card.IsJolly() ? LastColumnForWild(card) : BestColumnForNatural(card));

    public override bool ISGoodTakeAllDiscardedCards()
    {
        var pile = Game.m_oDiscardPile.m_oCards;
        if (pile.Count <= 6 && pile.CountWild() > 0)
        {
            return true;
        }

        var draw = ForeseeDrawing(this, PlaceholderValue, seed: 0);
        using var simulation = new SimulationScope(Game, IsSudNord());
        var take = Foresee(this, pile);
        var gain = take.MeldPoints - draw.MeldPoints;
        var holdsMoreThanPartner = HandSize > 2 && HandSize > Game.GetCompagno(this)?.m_oPlayerCards.Count;

        return take.HandSize < draw.HandSize
            || take.Burrachi > draw.Burrachi
            || gain > take.HandPoints
            || (gain >= (holdsMoreThanPartner ? 5 : 50) && !VerificaSeAltroTeamVicinoaChiusura())
            || take.BuildsLongerThan(draw);
    }

    protected override ComputerPlayer CreateClone() => new CPlayerAiTutorial(Referee, CloneName);

    /// <summary>Laying, attaching, laying and attaching; a search is left out when it would find nothing.</summary>
    protected override void PlayOutSimulation()
    {
        var (mayLay, mayAttach) = (true, true);
        for (var pass = 0; pass < 2; pass++)
        {
            if (mayLay)
            {
                mayLay = LayOneOfEachMeld();
                mayAttach |= mayLay;
            }

            // One kind of pass attaches every card that fits, and ends only when none does.
            if (mayAttach)
            {
                mayLay |= LoopAttackCards(bExitFirst: false);
                mayAttach = false;
            }
        }
    }

    protected override bool IsGoodAttackJollyToThisColumn(CCardsColumn pColumn) =>
        IsGoodAttackJollyToThisColumn(pColumn, GetBestColumnNoBurraco());

    /// <param name="best">What <see cref="CPlayer.GetBestColumnNoBurraco"/> finds, for a search that asks of every meld.</param>
    private bool IsGoodAttackJollyToThisColumn(CCardsColumn pColumn, CCardsColumn? best)
    {
        if (pColumn != best)
        {
            return best is null;
        }

        if (HoUnaCartaPonte(pColumn))
        {
            return true;
        }

        var canWait = HandSize > 4 || (HandSize >= 3 && GetJollyCount() < 2);
        if (canWait && MazzettoExist())
        {
            return false;
        }

        return HandSize <= 3 || (HaveBurraco() ? pColumn.m_oCards.Count == 6 : pColumn.m_oCards.Count > 4);
    }

    protected override bool WantsSetWithWild() => m_NTurn > 5 || GetJollyCount() > 3 || HandSize <= 3;

    protected override int KeepScore(int index, int giftScore)
    {
        if (giftScore > 0)
        {
            return giftScore;
        }

        var pileLinks = PileLinks(m_oPlayerCards[index]);
        if (pileLinks > 0)
        {
            return pileLinks + 1;
        }

        return IsLinkedToNext(index - 1) || IsLinkedToNext(index) ? 1 : 0;
    }

    /// <summary>This level sees only the links between cards that happen to stand side by side.</summary>
    private bool IsLinkedToNext(int index)
    {
        if (index < 0 || index + 1 >= HandSize)
        {
            return false;
        }

        var (left, right) = (m_oPlayerCards[index], m_oPlayerCards[index + 1]);
        return left.m_iValue == right.m_iValue || Follows(left, right, distance: 1);
    }

    private int LastColumnForWild(CCard card)
    {
        var (melds, best) = (GetColumnListFromPlayer(), GetBestColumnNoBurraco());
        var column = melds.Count - 1;
        while (column >= 0 && !(IsGoodAttackJollyToThisColumn(melds[column], best) && Fits(card, column)))
        {
            column--;
        }

        return column;
    }

    /// <summary>A meld that the card makes a burraco, before a shorter one, before a finished burraco; the first among equals.</summary>
    private int BestColumnForNatural(CCard card)
    {
        var melds = GetColumnListFromPlayer();
        var (best, bestValue) = (-1, -1);
        for (var column = 0; column < melds.Count; column++)
        {
            var value = melds[column].m_oCards.Count switch
            {
                CCardsColumn.BurracoLength - 1 => 2,
                < CCardsColumn.BurracoLength => 1,
                _ => 0,
            };
            if (value > bestValue && Fits(card, column))
            {
                (best, bestValue) = (column, value);
            }
        }

        return best;
    }
}
