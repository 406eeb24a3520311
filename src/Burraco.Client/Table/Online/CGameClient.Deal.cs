using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The deal. It names no card ids: both sides take the lowest unused one, so they must deal in the same order.</summary>
public sealed partial class CGameClient
{
    private const float DealStepSeconds = 0.33f;
    private const float MazzettoStepSeconds = 0.11f;
    private const int BothMazzetti = 2 * MazzettoSize;

    // The local player's cards in dealing order; empty for a watcher who may not see them.
    private int[] m_szDistributionMyCardValue = [];
    private int[] m_szDistributionMyCardSeed = [];

    /// <summary>The id of the player who gets the next card.</summary>
    private int m_iPlayerDistributeCard;
    private int m_iTotalDistributedCard;

    /// <summary>Seconds since the last card was dealt.</summary>
    private float m_fTimerClientOperation;

    /// <summary>Cards for each player; 0 until the deal begins.</summary>
    public int m_iDistributNCards { get; private set; }

    public bool IsDealing => m_iGameStatus is ClientStatus.CLIENT_DISTRIBUTE_CARDS or ClientStatus.CLIENT_DISTRIBUTE_MAZZETTI;

    /// <summary>The cut has no state of its own: it is the only time at which cards leave the talon before the deal.</summary>
    public bool IsCutting => m_iGameStatus == ClientStatus.CLIENT_GAME_WAIT_GAME_START && !m_bGameStarted && !Deck.IsDeckClear();

    /// <summary>Seated, before the server has begun the cut or the shuffle.</summary>
    public bool IsWaitingForDeal =>
        m_iGameStatus == ClientStatus.CLIENT_GAME_WAIT_GAME_START && !m_bGameStarted && Deck.IsDeckClear() && !Table.mixPanel.Node.Active;

    private bool HandsAreDealt => m_iTotalDistributedCard >= m_iNPlayers * m_iDistributNCards;

    public void BeginDeal(CPlayer first, int cardsEach, CardFace[] myCards)
    {
        Deck.Reset();
        Deck.SetAllDeckCardPosInterpolated(CardLayout.LAYOUT_CENTER);
        SetMyDealtCards(myCards);
        (m_iPlayerDistributeCard, m_iDistributNCards) = (first.m_iPlayerID, cardsEach);
        (m_iTotalDistributedCard, m_iCurrentMazzettoDistributeCard, m_fTimerClientOperation) = (0, 0, 0);
        m_iGameStatus = ClientStatus.CLIENT_DISTRIBUTE_CARDS;
    }

    public void SetMyDealtCards(CardFace[] faces)
    {
        m_szDistributionMyCardValue = Array.ConvertAll(faces, face => face.Value);
        m_szDistributionMyCardSeed = Array.ConvertAll(faces, face => face.Seed);
    }

    public void BeginMazzettiDeal() => (m_iGameStatus, m_fTimerClientOperation) = (ClientStatus.CLIENT_DISTRIBUTE_MAZZETTI, 0);

    /// <summary>Deals at once whatever the animation has not reached yet.</summary>
    public void CompleteDeal()
    {
        CompleteHands();
        if (m_oMazzettoNordSud.Count == MazzettoSize && m_oMazzettoEstOvest.Count == MazzettoSize)
        {
            m_iCurrentMazzettoDistributeCard = BothMazzetti;
        }

        while (m_iCurrentMazzettoDistributeCard < BothMazzetti)
        {
            DistributeMazzettoCard();
        }

        m_bShowMazzettiMessage = true;
        if (IsDealing)
        {
            m_iGameStatus = ClientStatus.CLIENT_STATE_NONE;
        }
    }

    /// <summary>The next card of the talon; null when there is none.</summary>
    public CCard? Draw() => Deck.GetOneCardFromDeck() is { } card ? PickUp(card) : null;

    private void UpdateDeal()
    {
        if (!HandsAreDealt && m_fTimerClientOperation > DealStepSeconds)
        {
            DistributeCard();
        }

        if (HandsAreDealt)
        {
            m_iGameStatus = ClientStatus.CLIENT_STATE_NONE;
        }
    }

    private void UpdateMazzettiDeal()
    {
        CompleteHands();
        if (m_iCurrentMazzettoDistributeCard < BothMazzetti && m_fTimerClientOperation > MazzettoStepSeconds)
        {
            DistributeMazzettoCard();
        }

        if (m_iCurrentMazzettoDistributeCard >= BothMazzetti)
        {
            CompleteDeal();
        }
    }

    private void CompleteHands()
    {
        while (!HandsAreDealt)
        {
            DistributeCard();
        }
    }

    private void DistributeCard()
    {
        if (GetPlayerFromID(m_iPlayerDistributeCard) is { } player && Draw() is { } card)
        {
            var held = player.m_oPlayerCards.Count;
            if (player == m_oMyPlayer && held < m_szDistributionMyCardValue.Length)
            {
                (card.m_iValue, card.m_iSeed) = (m_szDistributionMyCardValue[held], m_szDistributionMyCardSeed[held]);
                card.ShowFace(MayViewCards);
            }

            player.m_oPlayerCards.Add(card);
            player.UpdatePositionsCards();
            Host.PlaySound(TableSound.Card);
        }

        m_iPlayerDistributeCard = (m_iPlayerDistributeCard + 1) % m_iNPlayers;
        m_iTotalDistributedCard++;
        m_fTimerClientOperation = 0;
    }

    private void DistributeMazzettoCard()
    {
        if (Draw() is { } card)
        {
            MazzettoById(m_iCurrentMazzettoDistributeCard / MazzettoSize).Add(card);
            PlaceMazzetti();
            Host.PlaySound(TableSound.Card);
        }

        m_iCurrentMazzettoDistributeCard++;
        m_fTimerClientOperation = 0;
    }
}
