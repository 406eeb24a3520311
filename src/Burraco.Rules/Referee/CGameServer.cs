namespace Burraco.Rules;

/// <summary>The referee of a match: it deals, gives the turn, lets each seat act, and closes and scores the hands.</summary>
public sealed partial class CGameServer(IRefereeHost host, CDeck deck) : CGame(host, deck)
{
    /// <summary>Seconds that the score sheet stays up before the next hand is dealt unasked.</summary>
    public const float NextHandDelay = 15;

    /// <summary>The turn ended while a pozzetto was arriving, and passes when the last card is there.</summary>
    private bool m_bSkippedTurn;

    public new IRefereeHost Host { get; } = host;

    /// <summary>The deal is done, and the table shows what belongs to play.</summary>
    public bool m_bShowInterface { get; private set; }

    /// <summary>The seat before the one that opens this hand.</summary>
    public int m_iCurrentPlayerBeginPlay { get; private set; }

    public CPlayer CurrentPlayer => m_aPlayers[m_iCurrentPlayer];

    /// <summary>The hand is dealt and not yet over.</summary>
    public bool IsPlaying =>
        !m_bGameOver && m_iGameStatus is GameStatus.GAME_STATUS_DRAW_A_CARD or GameStatus.GAME_STATUS_PLAY_OR_DISCARD;

    /// <summary>Starts a match of two or four given seats, with a deck that is already built.</summary>
    public void StartGame(IReadOnlyList<CPlayer> seats, int iMaxScore)
    {
        if (seats.Count is not (2 or MaxPlayers))
        {
            throw new ArgumentException($"Burraco is played by two or four, not by {seats.Count}.", nameof(seats));
        }

        m_aPlayers = [.. seats];
        m_iNPlayers = seats.Count;
        for (var seat = 0; seat < m_iNPlayers; seat++)
        {
            m_aPlayers[seat].m_iTablePosition = m_aPlayers[seat].m_iPlayerID = seat;
        }

        m_iMaxScore = iMaxScore;
        m_iNordSudScore = m_iEstOvestScore = m_iCurrentPlayer = 0;
        PrepareHand();
        m_iGameStatus = GameStatus.GAME_STATUS_WAIT_FOR_GAME_START;
        m_bGameStarted = true;
    }

    /// <summary>One frame of the match.</summary>
    public void Update(float fDt)
    {
        m_fTimerNextMazzettoCard += fDt;
        UpdateCheckUnlockBonus();
        if (!Host.HoldsClock)
        {
            f_TimeDistribuiteCards += fDt;
        }

        if (!m_bGameStarted || m_bGameOver)
        {
            return;
        }

        if (IsPlaying)
        {
            UpdateTurn(fDt);
        }
        else if (f_TimeDistribuiteCards > fDelayDistributeCards)
        {
            TakePhaseStep();
        }
    }

    public void NextPlayer()
    {
        if (m_bGameOver || m_bSessionOver)
        {
            return;
        }

        m_bSkippedTurn = m_iPlayerTakeMazzetto != Nobody;
        if (!m_bSkippedTurn)
        {
            RefillTalon();
            m_aPlayers[SeatAfter(m_iCurrentPlayer)].BeginTurn();
            GiveTurn(SeatAfter(m_iCurrentPlayer));
        }
    }

    /// <summary>Clears the table and starts the next deal, one seat further on. There is no new cut.</summary>
    public void ProssimaSmazzata()
    {
        PrepareHand();
        m_iCurrentPlayerBeginPlay = SeatAfter(m_iCurrentPlayerBeginPlay);
        BeginDeal(SeatAfter(m_iCurrentPlayerBeginPlay));
        Host.OnNextHand();
    }

    /// <summary>Places every card again, after the layout has changed.</summary>
    public void RefreshPositions()
    {
        Deck.SetAllDeckCardPosInterpolated(m_bShowInterface ? CardLayout.LAYOUT_DECK : CardLayout.LAYOUT_CENTER);
        m_oDiscardPile.RefreshCardsPosition(bForce: false);
        Array.ForEach(m_aPlayers, player => player.UpdatePositionsCards());
        OrganizeColumnPositions(isSudNord: true, m_oColumnNordSud, forcePos: false);
        OrganizeColumnPositions(isSudNord: false, m_oColumnEstOvest, forcePos: false);
        PlaceMazzetti();
    }

    public float GetDistributeCardsSpeed() => Host.IsTutorial ? 0.3f : BySpeed(0.3f, 0.18f, 0.08f);

    public float GetChoiseStartHandSpeed() => GetDistributeCardsSpeed();

    public float GetMazzettiSpeed() => BySpeed(0.1f, 0.08f, 0.05f);

    public float GetAiThinkingSpeed() => Host.IsTutorial ? 1.5f : BySpeed(1.5f, 1.2f, 0.8f);

    protected override void OnMazzettoHandedOver()
    {
        if (m_bSkippedTurn)
        {
            NextPlayer();
        }
    }

    private float BySpeed(float slow, float medium, float fast) => Host.GameSpeed switch
    {
        0 => slow,
        2 => fast,
        _ => medium,
    };

    private void PrepareHand()
    {
        ClearTable();
        m_bShowInterface = m_bSkippedTurn = false;
        f_TimeDistribuiteCards = PilesTakenInARow = 0;
    }

    private void UpdateTurn(float fDt)
    {
        foreach (var player in m_aPlayers)
        {
            player.Update(fDt);
        }

        if (m_iPlayerTakeMazzetto == Nobody && CurrentPlayer.PlayTurnStep())
        {
            NextPlayer();
        }
    }

    private void GiveTurn(int seat)
    {
        m_iGameStatus = GameStatus.GAME_STATUS_DRAW_A_CARD;
        m_iCurrentPlayer = seat;
        if (seat == CPlayer.PLAYER_TABLE_POS_SUD)
        {
            Host.PlaySound(TableSound.YourTurn);
        }

        Host.SetupPositionCurrentPlay(seat, bIconTurn: true);
    }

    private void RefillTalon()
    {
        if (Host.RulesType.RefillsTalon() && Deck.IsFinished() && Array.Find(m_aPlayers, player => player.MazzettoExist()) is { } loser)
        {
            var mazzetto = MazzettoOf(loser.IsSudNord());
            List<CCard> cards = [.. mazzetto];
            Deck.ReturnToTalon(mazzetto);
            Report(MoveKind.RefilledTalon, loser, cards);
        }
    }
}
