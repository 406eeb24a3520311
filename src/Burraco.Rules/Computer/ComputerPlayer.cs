namespace Burraco.Rules;

/// <summary>What both computer levels share: a turn played one visible action at a time, and searches that each level tunes.</summary>
/// <remarks>It acts only while its type is <see cref="CPlayer.PLAYER_TYPE_AI"/>, so a server can lend it a seat and take it back.</remarks>
public abstract partial class ComputerPlayer : CPlayer
{
    /// <summary>Two players who each take a wild card and throw it back would do so for ever; after this many turns one draws.</summary>
    private const int MaxPilesTakenInARow = 12;

    private static readonly (int, int) NotSearchedYet = (-1, -1);

    private Step m_iAiThinkingStatus;

    /// <summary>The moves reported, and the size of the hand, when a search for an attach in this turn last found none.</summary>
    private (int Moves, int HandSize) _nothingToAttach = NotSearchedYet;

    protected ComputerPlayer(CGameServer referee, string szName)
        : base(referee)
    {
        BaseInit(szName);
        m_iPlayerType = PLAYER_TYPE_AI;
        Referee = referee;
    }

    /// <summary>The searches of a turn in their order. Each is repeated until it finds nothing.</summary>
    private enum Step
    {
        Attach,
        Runs,
        AttachAfterRuns,
        WildRuns,
        AttachAfterWildRuns,
        Sets,
        LastAttach,
    }

    protected CGameServer Referee { get; }

    protected int HandSize => m_oPlayerCards.Count;

    public override void Reset()
    {
        m_iAiThinkingStatus = Step.Attach;
        _nothingToAttach = NotSearchedYet;
        ResetTimeThinking();
    }

    public void ResetTimeThinking() => m_fTimeOperation = 0;

    /// <summary>One frame of the turn; true when the turn is over.</summary>
    public bool ProcessAI()
    {
        if (m_fTimeOperation < Referee.GetAiThinkingSpeed())
        {
            return false;
        }

        if (Game.m_iGameStatus == GameStatus.GAME_STATUS_DRAW_A_CARD)
        {
            return Draw();
        }

        if (TryCurrentStep())
        {
            ShowHandChanged();
            ResetTimeThinking();
            return false;
        }

        if (m_iAiThinkingStatus == Step.LastAttach)
        {
            return FinishTurn();
        }

        m_iAiThinkingStatus++;
        return false;
    }

    /// <summary>Whether the whole pile is worth more than a card from the talon.</summary>
    public abstract bool ISGoodTakeAllDiscardedCards();

    internal override void BeginTurn()
    {
        base.BeginTurn();
        Reset();
    }

    internal override bool PlayTurnStep() => m_iPlayerType == PLAYER_TYPE_AI && ProcessAI();

    private bool Draw()
    {
        if (Referee.CloseIfTalonFinished(this))
        {
            return true;
        }

        var tookPile = Referee.PilesTakenInARow < MaxPilesTakenInARow && ISGoodTakeAllDiscardedCards() && TryTakePile();
        if (!tookPile)
        {
            Referee.DrawFromTalon(this);
        }

        Reset();
        return false;
    }

    private bool TryTakePile()
    {
        if (Host.RulesType.HasClosedPile())
        {
            return TakeClosedPileByAttaching() || TakeClosedPileByMelding();
        }

        Referee.TakeDiscardPile(this);
        return true;
    }

    private bool TakeClosedPileByAttaching()
    {
        ClearSelectionCards();
        for (var column = 0; column < GetColumnListFromPlayer().Count; column++)
        {
            if (Referee.TakePileToPlayTopCard(this, column))
            {
                return true;
            }
        }

        return false;
    }

    private bool TakeClosedPileByMelding()
    {
        if (Game.m_oDiscardPile.m_oCards is not [.., var top])
        {
            return false;
        }

        // Wild cards come last, so that they are spent only when no natural pair will do.
        var partners = m_oPlayerCards.FindAll(
            card => card.IsJolly() || top.IsJolly() || card.m_iValue == top.m_iValue || card.m_iSeed == top.m_iSeed);
        SortCardsByValue(partners, bAceLow: false);
        for (var second = 1; second < partners.Count; second++)
        {
            for (var first = 0; first < second; first++)
            {
                SelectOnly(partners[first], partners[second]);
                if (Referee.TakePileToPlayTopCard(this, column: null))
                {
                    return true;
                }
            }
        }

        ClearSelectionCards();
        return false;
    }

    private bool TryCurrentStep() => m_iAiThinkingStatus switch
    {
        Step.Runs => CheckStraights(bAceLow: true) || (HoldsAce() && CheckStraights(bAceLow: false)),
        Step.WildRuns => CheckStraightsJolly(bAceLow: true) || (HoldsAce() && CheckStraightsJolly(bAceLow: false)),
        Step.Sets => CheckTris(),
        _ => TryAttaching(),
    };

    /// <summary>
    /// Attaches one card. A search that has found none finds none again until a card moves: in between, the searches for new
    /// melds change only the order of the hand.
    /// </summary>
    private bool TryAttaching()
    {
        var now = (Game.MovesReported, HandSize);
        if (_nothingToAttach == now)
        {
            return false;
        }

        var attached = LoopAttackCards(bExitFirst: true);
        _nothingToAttach = attached ? NotSearchedYet : now;
        return attached;
    }

    private bool FinishTurn()
    {
        ClearSelectionCards();
        if (HandSize > 0)
        {
            return Referee.DiscardAndEndTurn(this, FindACardToDiscard());
        }

        // Every card was melded: the turn goes on with the pozzetto.
        Referee.CheckWonOrGetMazzetto(this);
        ShowHandChanged();
        m_iAiThinkingStatus = Step.Attach;
        return false;
    }
}
