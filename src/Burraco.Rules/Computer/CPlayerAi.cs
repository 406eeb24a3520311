namespace Burraco.Rules;

/// <summary>The normal computer player. It builds toward burrachi, and holds weak melds back early in a hand.</summary>
public sealed class CPlayerAi(CGameServer referee, string szName) : ComputerPlayer(referee, szName)
{
    private const int NotWanted = -1;

    private Func<CCard, int>? _naturalColumn;
    private Func<CCard, int>? _wildColumn;

    /// <summary>A simulation asks how far a hand could go, and so knows no caution.</summary>
    private bool IgnoresCaution => Game.isTestingClone;

    /// <summary>The natural cards are attached first, then the wild ones.</summary>
    private Func<CCard, int> NaturalColumn => _naturalColumn ??= card => card.IsJolly() ? -1 : BestColumnFor(card);

    private Func<CCard, int> WildColumn => _wildColumn ??= card => card.IsJolly() ? BestColumnFor(card) : -1;

    public override bool LoopAttackCards(bool bExitFirst)
    {
        if (bExitFirst)
        {
            return RepeatAttaching(bExitFirst: true, NaturalColumn) || RepeatAttaching(bExitFirst: true, WildColumn);
        }

        var naturals = RepeatAttaching(bExitFirst: false, NaturalColumn);
        return RepeatAttaching(bExitFirst: false, WildColumn) || naturals;
    }

    public override bool ISGoodTakeAllDiscardedCards()
    {
        // A pile with a wild card is always taken, and then nothing needs foreseeing unless someone follows the reasoning.
        var pile = Game.m_oDiscardPile.m_oCards;
        if (pile.CountWild() > 0 && Host.DebugLog is null)
        {
            return true;
        }

        // The unseen card is one that fits nothing, and is not counted.
        var draw = ForeseeDrawing(this, CardValue.Unknown, seed: 0);
        var drawHandSize = Math.Max(0, draw.HandSize - 1);

        // From here on every question about burrachi, the other side's too, is answered from the melds as the pile would leave them.
        using var simulation = new SimulationScope(Game, IsSudNord());
        var take = Foresee(this, pile);
        var (nearOwn, nearOther) = (VerificaSeVicinoaChiusura(), VerificaSeAltroTeamVicinoaChiusura());
        Host.DebugLog?.Invoke($"PRENDO SCARTI INFO{take.HandSize} {drawHandSize} {take.WildCards} {draw.WildCards}");

        return pile.CountWild() > 0
            || take.Burrachi > draw.Burrachi
            || take.WildCards > draw.WildCards
            || (nearOwn || nearOther ? take.HandSize < drawHandSize : take.HandSize <= drawHandSize)
            || (pile.Count > 2 && WantsBigPile(take, draw, nearOwn, nearOther))
            || take.BuildsLongerThan(draw);
    }

    /// <summary>Whether some one card would bring the seat to its pozzetto, to its close, or to the burraco that it lacks.</summary>
    public bool SonoInChiusura(CPlayer pPlayer)
    {
        var (mazzettoWaits, hasBurraco) = (pPlayer.MazzettoExist(), pPlayer.HaveBurraco());
        for (var seed = 0; seed < CCard.Suits; seed++)
        {
            for (var value = CardValue.Ace; value <= CardValue.FirstJoker; value++)
            {
                var after = ForeseeDrawing(pPlayer, value, seed);
                if (mazzettoWaits ? after.HandSize <= 1 : hasBurraco ? after.HandSize == 1 : after.Burrachi > 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    protected override ComputerPlayer CreateClone() => new CPlayerAi(Referee, CloneName);

    /// <summary>Attaching, laying, attaching, laying and attaching; a search is left out when it would find nothing.</summary>
    protected override void PlayOutSimulation()
    {
        var (mayAttach, mayLay) = (true, true);
        for (var pass = 0; pass < 3; pass++)
        {
            if (mayAttach)
            {
                var attachedNaturals = RepeatAttaching(bExitFirst: false, NaturalColumn);

                // A wild card at an end of a run makes room for natural cards.
                mayAttach = RepeatAttaching(bExitFirst: false, WildColumn);
                mayLay |= attachedNaturals || mayAttach;
            }

            if (pass < 2 && mayLay)
            {
                mayLay = LayOneOfEachMeld();
                mayAttach |= mayLay;
            }
        }
    }

    protected override bool IsGoodAttackJollyToThisColumn(CCardsColumn pColumn) => WildAttachValue(pColumn) != NotWanted;

    /// <summary>A short hand with no pozzetto to come keeps its cards for the burraco that the side still needs.</summary>
    protected override bool WantsNewRun() => IgnoresCaution || HaveBurraco() || MazzettoExist() || HandSize >= 7;

    protected override bool WantsRunWithWild(int distance) => IgnoresCaution || m_NTurn > distance;

    /// <summary>Early on, cards are kept for runs; those at the ends of a suit, which fewer runs need, are let go first.</summary>
    protected override bool WantsSetOf(int value) => IgnoresCaution || HandSize <= 8 || m_NTurn >= value switch
    {
        CardValue.Three or CardValue.Ace => 1,
        CardValue.Four or CardValue.King => 2,
        _ => 4,
    };

    protected override bool WantsSetWithWild() => IgnoresCaution || m_NTurn > 5 || HandSize <= 5;

    protected override void OnDiscardChosen(int keepScore) => Host.DebugLog?.Invoke($"SCARTATO VALORE : {keepScore}");

    protected override int KeepScore(int index, int giftScore)
    {
        var card = m_oPlayerCards[index];
        var score = Math.Max(HandLinks(card), giftScore);
        return score > 0 ? score : PileLinks(card);
    }

    private int HandLinks(CCard card)
    {
        var copies = 0;
        foreach (var other in m_oPlayerCards)
        {
            copies += other != card && other.m_iValue == card.m_iValue ? 1 : 0;
        }

        if (copies >= 2)
        {
            return 3;
        }

        if (HoldsNeighbour(card, distance: 1))
        {
            return 2;
        }

        return copies == 1 || HoldsNeighbour(card, distance: 2) ? 1 : 0;
    }

    private bool HoldsNeighbour(CCard card, int distance) =>
        CheckHaveThisCard(card.m_iValue + distance, card.m_iSeed) || CheckHaveThisCard(card.m_iValue - distance, card.m_iSeed);

    private bool WantsBigPile(Forecast take, Forecast draw, bool nearOwn, bool nearOther)
    {
        Host.DebugLog?.Invoke($"Test Score :{take.MeldPoints} {draw.MeldPoints} {take.HandPoints} {HandSize}");
        if (Game.m_iNPlayers != CGame.MaxPlayers)
        {
            return !HaveBurraco() || MazzettoExist() || HandSize >= 7;
        }

        var gain = take.MeldPoints - draw.MeldPoints;
        return !nearOther && HandSize > 3 && (gain > take.HandPoints || (!nearOwn && gain >= 20));
    }

    /// <summary>The first of the melds where the card is worth most, or -1.</summary>
    private int BestColumnFor(CCard card)
    {
        var melds = GetColumnListFromPlayer();
        var (best, bestValue) = (-1, NotWanted);
        for (var column = 0; column < melds.Count; column++)
        {
            var value = card.IsJolly() ? WildAttachValue(melds[column]) : IsGoodAttackToThisColumn(card, melds[column], column);
            if (value > bestValue)
            {
                (best, bestValue) = (column, value);
            }
        }

        return best;
    }

    /// <summary>What attaching a natural card to the meld is worth.</summary>
    private int IsGoodAttackToThisColumn(CCard card, CCardsColumn meld, int column)
    {
        if (!Fits(card, column))
        {
            return NotWanted;
        }

        return NewBurracoKind(meld, Referee.LastTrialKind) switch
        {
            BurracoKind.Pulito => 200,
            BurracoKind.Sporco => 190,
            BurracoKind.SemiPulito => 180,
            _ when meld.m_oCards.Count == 5 => 90,
            _ when meld.m_oCards.Count == 6 => 100,
            _ when meld.IsRun => 80,
            _ when !HaveBurraco() && !MazzettoExist() && HandSize >= 5 => 70,
            _ when MazzettoExist() && HandSize <= 2 => 60,
            _ when !MazzettoExist() && HaveBurraco() && HandSize == 1 => 50,
            _ => HaveBurraco() ? 30 : 10,
        };
    }

    /// <summary>
    /// The kind of burraco that an attach makes of the meld, unless it is of that kind already. <paramref name="after"/> is what
    /// the trial that has just found that the card fits made of the meld.
    /// </summary>
    private static BurracoKind NewBurracoKind(CCardsColumn meld, BurracoKind after) =>
        after == BurracoKind.None || after == meld.Kind ? BurracoKind.None : after;

    private int WildAttachValue(CCardsColumn meld) => meld.m_oCards.Count switch
    {
        _ when meld.HaveJolly() => NotWanted,
        6 => 100,
        5 when !MazzettoExist() => 90,
        _ when HoUnaCartaPonte(meld) => 80,
        _ when HandSize > 4 => NotWanted,
        _ when !HaveBurraco() && !MazzettoExist() => 70,
        _ when MazzettoExist() && HandSize <= 2 => 60,
        _ when !MazzettoExist() && HandSize == 1 => 50,
        _ => 10,
    };
}
