/*
 * Takes a hand from the opening pause to its first turn as a state machine driven by
 * m_iGameStatus. Each call of TakePhaseStep does one small action: a cut, a dealt card or a
 * pozzetto card. The step that completes a phase sets the next status, and a tied cut repeats its
 * phase. Progress lives in m_iCurrentPlayer and the two card counters, so a step can be paced by a
 * clock or run in a loop by CompleteDeal.
 */
namespace Burraco.Rules;

/// <summary>The phases between two spells of play: the pause, the cut, the deal and the pozzetti, one card to a step.</summary>
public sealed partial class CGameServer
{
    private const float PauseBeforeCut = 1.5f;
    /// <summary>
    /// Applies once all seats have cut, before DecideCut clears the cards away.
    /// </summary>
    private const float LookAtCut = 1.5f;

    /// <summary>The value that each seat has cut.</summary>
    private readonly int[] m_a4CardsDecisionStart = new int[MaxPlayers];

    /// <summary>Does at once whatever is left before play can begin, for a host that paces the deal itself or not at all.</summary>
    public void CompleteDeal()
    {
        // A tied cut only lengthens this loop, since DecideCut leaves the phase ready for another
        // round.
        while (m_bGameStarted && !m_bGameOver && !IsPlaying)
        {
            TakePhaseStep();
        }
    }

    /// <summary>Seconds from one step of the current phase to the next.</summary>
    private float fDelayDistributeCards => m_iGameStatus switch
    {
        GameStatus.GAME_STATUS_WAIT_FOR_GAME_START => Host.IsTutorial ? float.NegativeInfinity : PauseBeforeCut,
        GameStatus.GAME_STATUS_ONE_CARD_ONE_PLAYER => m_iCurrentPlayer < m_iNPlayers ? GetChoiseStartHandSpeed() : LookAtCut,
        GameStatus.GAME_STATUS_DISTRIBUITE_CARDS => GetDistributeCardsSpeed(),
        GameStatus.GAME_STATUS_DISTRIBUITE_MAZZETTI => GetMazzettiSpeed(),
        _ => NextHandDelay,
    };

    private void TakePhaseStep()
    {
        // Cleared before the step, so the wait for the following one starts from zero.
        f_TimeDistribuiteCards = 0;
        switch (m_iGameStatus)
        {
            case GameStatus.GAME_STATUS_WAIT_FOR_GAME_START:
                m_iGameStatus = GameStatus.GAME_STATUS_ONE_CARD_ONE_PLAYER;
                break;
            // The guarded case must stand first. With four players, steps 0 to 3 cut a card and
            // the fifth falls through to DecideCut.
            case GameStatus.GAME_STATUS_ONE_CARD_ONE_PLAYER when m_iCurrentPlayer < m_iNPlayers:
                CutOneCard();
                break;
            case GameStatus.GAME_STATUS_ONE_CARD_ONE_PLAYER:
                DecideCut();
                break;
            case GameStatus.GAME_STATUS_DISTRIBUITE_CARDS:
                DealOneCard();
                break;
            case GameStatus.GAME_STATUS_DISTRIBUITE_MAZZETTI:
                LayOneMazzettoCard();
                break;
            default:
                ProssimaSmazzata();
                break;
        }
    }

    private CCard NextCardOfTheDeal() => Deck.GetOneCardFromDeck() ?? throw new InvalidOperationException("The deck is not built.");

    private void CutOneCard()
    {
        var card = NextCardOfTheDeal();
        // Wild cards are passed over, so that only natural values are compared. The deck is reset
        // before the deal.
        while (card.IsJolly())
        {
            card = NextCardOfTheDeal();
        }

        var player = m_aPlayers[m_iCurrentPlayer++];
        // Stored by table position but read by DecideCut as seats 0 to m_iNPlayers - 1, so the two
        // numberings must agree.
        m_a4CardsDecisionStart[player.m_iTablePosition] = card.m_iValue;
        card.ShowCardImage();
        Host.Layout?.PlaceCutCard(card, player.m_iTablePosition);
        Host.PlaySound(TableSound.Card);
        Report(MoveKind.Cut, player, [card]);
    }

    /// <summary>The highest rank, which is the lowest value, opens the first hand; when it is shared everybody cuts again.</summary>
    private void DecideCut()
    {
        var (winner, shared) = (0, false);
        for (var seat = 1; seat < m_iNPlayers; seat++)
        {
            // A strictly lower value also clears an earlier tie: cuts 5, 5, 3, 7 give seat 2
            // alone, while 5, 3, 3, 7 stay shared.
            var (value, best) = (m_a4CardsDecisionStart[seat], m_a4CardsDecisionStart[winner]);
            (winner, shared) = value < best ? (seat, false) : (winner, shared || value == best);
        }

        Deck.Reset();
        Deck.SetAllDeckCardPos(CardLayout.LAYOUT_CENTER);
        m_iCurrentPlayer = 0;
        // On a tie the status is unchanged and m_iCurrentPlayer is back at 0, so the next step
        // starts a new cut.
        if (!shared)
        {
            // BeginPlay gives the turn to the seat after this one, so the seat before the winner
            // is stored: with four players, winner 0 gives (0 + 3) % 4 = 3. In the lesson the
            // winner is stored itself, and the next seat opens.
            m_iCurrentPlayerBeginPlay = Host.IsTutorial ? winner : (winner + m_iNPlayers - 1) % m_iNPlayers;
            BeginDeal(m_iCurrentPlayerBeginPlay);
        }
    }

    /// <summary>
    /// Leaves the card counters alone; both must be zero when the deal starts.
    /// </summary>
    private void BeginDeal(int firstSeat)
    {
        m_iGameStatus = GameStatus.GAME_STATUS_DISTRIBUITE_CARDS;
        m_iCurrentPlayer = firstSeat;
        Host.SetupPositionCurrentPlay(firstSeat, bIconTurn: false);
    }

    private void DealOneCard()
    {
        CurrentPlayer.DrawACardAndAddToHand();
        CurrentPlayer.ShowHandChanged();
        m_iCurrentPlayer = SeatAfter(m_iCurrentPlayer);
        // Counts cards over all seats together, not per seat.
        if (++m_iCurrentReceiveCard == DISTRIBUTE_N_CARDS * m_iNPlayers)
        {
            m_iGameStatus = GameStatus.GAME_STATUS_DISTRIBUITE_MAZZETTI;
        }
    }

    private void LayOneMazzettoCard()
    {
        // The first MazzettoSize cards go to NordSud, the rest to EstOvest.
        MazzettoOf(isSudNord: m_iCurrentMazzettoDistributeCard < MazzettoSize).Add(NextCardOfTheDeal());
        PlaceMazzetti();
        Host.PlaySound(TableSound.Card);
        if (++m_iCurrentMazzettoDistributeCard == 2 * MazzettoSize)
        {
            BeginPlay();
        }
    }

    private void PlaceMazzetti()
    {
        Host.Layout?.PlaceMazzetto(m_oMazzettoNordSud, CardLayout.LAYOUT_MAZZETTO_1);
        Host.Layout?.PlaceMazzetto(m_oMazzettoEstOvest, CardLayout.LAYOUT_MAZZETTO_2);
    }

    private void BeginPlay()
    {
        Deck.SetAllDeckCardPosInterpolated(CardLayout.LAYOUT_DECK);
        // Comes from what the hands and pozzetti have left in the deck.
        var firstDiscard = NextCardOfTheDeal();
        firstDiscard.ShowCardImage();
        m_oDiscardPile.AddInitialCard(firstDiscard, bForce: false);
        m_bShowInterface = true;
        Array.ForEach(m_aPlayers, player => player.m_NTurn = 0);
        Host.DebugLog?.Invoke($"GAME START : {m_iNPlayers} players.");

        var opener = SeatAfter(m_iCurrentPlayerBeginPlay);
        // Reported before GiveTurn, so that the host hears of the deal before the opening turn
        // begins.
        Report(MoveKind.Dealt, m_aPlayers[opener], [firstDiscard]);
        GiveTurn(opener);
    }
}
