namespace Burraco.Rules;

/// <summary>One card table: seats, melds, pile, pozzetti and scores. The referee and the online table both build on it.</summary>
public class CGame(ITableHost host, CDeck deck)
{
    public const int DISTRIBUTE_N_CARDS = 11;
    public const int MazzettoSize = 11;
    public const int MaxPlayers = 4;
    public const int Nobody = -1;

    /// <summary>Seconds between the cards of a pozzetto on their way into a hand.</summary>
    private const float MazzettoCardDelay = 0.2f;

    public readonly List<CCard> m_oMazzettoNordSud = [];
    public readonly List<CCard> m_oMazzettoEstOvest = [];
    public readonly List<CCardsColumn> m_oColumnNordSud = [];
    public readonly List<CCardsColumn> m_oColumnEstOvest = [];
    public readonly CDiscardPile m_oDiscardPile = new(host);

    /// <summary>By position: south, west, north, east. Empty until the players are seated.</summary>
    public CPlayer[] m_aPlayers = [];
    public int m_iNPlayers;

    /// <summary>The seat on turn; during the cut and the deal, the seat that gets the next card.</summary>
    public int m_iCurrentPlayer;

    /// <summary>At the referee one of <see cref="GameStatus"/>; the online table has states of its own.</summary>
    public int m_iGameStatus;
    public bool m_bGameStarted;

    /// <summary>The hand is over.</summary>
    public bool m_bSessionOver;

    /// <summary>The match is over.</summary>
    public bool m_bGameOver;

    /// <summary>The clock of the current phase, in seconds.</summary>
    public float f_TimeDistribuiteCards;

    public int m_iMaxScore;

    /// <summary>The match totals, without the hand in play.</summary>
    public int m_iNordSudScore;
    public int m_iEstOvestScore;

    /// <summary>The match totals as a server last sent them.</summary>
    public int m_iNordSudScoreTotale;
    public int m_iEstOvestScoreTotale;

    /// <summary>Minus the points that a side held when the hand ended.</summary>
    public int m_iNordSudCartePagate;
    public int m_iEstOvestCartePagate;

    /// <summary>How the hand ended: one of <see cref="HandOutcome"/>.</summary>
    public int m_iTeamWinner = HandOutcome.Undecided;

    public int m_iCurrentReceiveCard;
    public int m_iCurrentMazzettoDistributeCard;

    /// <summary>The id of the player who is being handed a pozzetto, or <see cref="Nobody"/>. Play waits meanwhile.</summary>
    public int m_iPlayerTakeMazzetto = Nobody;
    public float m_fTimerNextMazzettoCard;
    public List<CCard> m_oCurrentMazzettoTaken = [];

    /// <summary>A pozzetto that is handed to the south seat arrives face up.</summary>
    public bool m_bMazzettoVolato;

    /// <summary>Kept by the online table only; the referee looks at the pozzetti themselves.</summary>
    public bool m_bNordSudTakenMazzetto;
    public bool m_bEstOvestTakenMazzetto;

    /// <summary>One of <see cref="HandOrder"/>.</summary>
    public int m_iOrderMyCard = HandOrder.BySuit;

    /// <summary>Needless presses on the talon in this turn.</summary>
    public int m_iGiaPescatoFraseSimpatica;

    /// <summary>Raised after every move that these rules make, never for one that a computer player only tries.</summary>
    public event Action<TableMove>? Moved;

    public ITableHost Host { get; } = host;

    public CDeck Deck { get; } = deck;

    /// <summary>A computer player is trying moves, and every seat sees <see cref="m_oColumnListClone"/> as its melds.</summary>
    public bool isTestingClone { get; internal set; }

    /// <summary>What the side's melds of this hand are worth, bonuses included.</summary>
    public int m_iNordSudScoreSmazzata => CalcolaPunteggioaTerra(m_oColumnNordSud).Total;

    public int m_iEstOvestScoreSmazzata => CalcolaPunteggioaTerra(m_oColumnEstOvest).Total;

    internal List<CCardsColumn> m_oColumnListClone { get; } = [];

    /// <summary>The copies of melds that the last <see cref="SimulationScope"/> made, for the next to write over.</summary>
    internal List<CCardsColumn> ScopeMelds { get; } = [];

    internal TrialCopies ScopeCopies { get; } = new();

    /// <summary>The moves reported so far, by which a computer player knows that nothing has moved since it last looked.</summary>
    internal int MovesReported { get; private set; }

    public static MeldScore CalcolaPunteggioaTerra(List<CCardsColumn> melds)
    {
        var score = default(MeldScore);
        foreach (var meld in melds)
        {
            score += meld.CalculateScore();
        }

        return score;
    }

    public List<CCardsColumn> MeldsOf(bool isSudNord) => isSudNord ? m_oColumnNordSud : m_oColumnEstOvest;

    public virtual List<CCard> MazzettoOf(bool isSudNord) => isSudNord ? m_oMazzettoNordSud : m_oMazzettoEstOvest;

    public CPlayer? GetPlayerFromID(int iPlayerID) => Array.Find(m_aPlayers, player => player.m_iPlayerID == iPlayerID);

    /// <summary>The partner; null in a match of two.</summary>
    public CPlayer? GetCompagno(CPlayer player) =>
        m_iNPlayers == MaxPlayers ? m_aPlayers[(player.m_iTablePosition + 2) % MaxPlayers] : null;

    public int SeatAfter(int seat) => (seat + 1) % m_iNPlayers;

    /// <summary>Shows the melds of the player's side after a change. Moves that are only being tried show nothing.</summary>
    public void ReorganizaColumn(CPlayer player)
    {
        if (!isTestingClone)
        {
            OrganizeColumnPositions(player.IsSudNord(), MeldsOf(player.IsSudNord()), forcePos: false);
        }
    }

    /// <summary>Lays a side's melds out, and announces each new burraco among them.</summary>
    public void OrganizeColumnPositions(bool isSudNord, List<CCardsColumn> melds, bool forcePos)
    {
        Host.Layout?.PlaceMelds(isSudNord, melds, forcePos);
        foreach (var meld in melds)
        {
            if (!meld.m_bBurraco && meld.Kind != BurracoKind.None)
            {
                meld.m_bBurraco = true;
                Host.PlaySound(meld.CheckBurracoPulito() ? TableSound.BurracoPulito : TableSound.Burraco);
            }
        }
    }

    /// <summary>The index of the local side's meld at a point of the table, or -1.</summary>
    public int NSAreaGetColumn(int touchX, int touchY) => Host.Layout?.FindMeld(m_oColumnNordSud, touchX, touchY) ?? -1;

    /// <summary>The first order button.</summary>
    public void OrderHandByValue() => ChangeCardOrder(HandOrder.ByValue);

    /// <summary>The second order button, which turns the direction round when it is pressed again.</summary>
    public void OrderHandBySuit() => ChangeCardOrder(m_iOrderMyCard == HandOrder.BySuit ? HandOrder.BySuitDescending : HandOrder.BySuit);

    /// <summary>Gives the player the first card of a pozzetto; the seat's own update fetches the others one by one.</summary>
    public void BeginMazzettoHandOver(CPlayer player, List<CCard> mazzetto, bool faceUp)
    {
        m_iPlayerTakeMazzetto = player.m_iPlayerID;
        m_oCurrentMazzettoTaken = mazzetto;
        m_bMazzettoVolato = faceUp;
        HandOverMazzettoCard(player);
        player.UpdatePositionsCards();
    }

    /// <summary>Hands over at once whatever is left of a pozzetto that is on its way.</summary>
    public void CompleteMazzettoHandOver()
    {
        while (GetPlayerFromID(m_iPlayerTakeMazzetto) is { } player)
        {
            m_fTimerNextMazzettoCard = MazzettoCardDelay;
            ContinueMazzettoHandOver(player);
        }
    }

    internal void ContinueMazzettoHandOver(CPlayer player)
    {
        if (m_iPlayerTakeMazzetto != player.m_iPlayerID || m_fTimerNextMazzettoCard < MazzettoCardDelay)
        {
            return;
        }

        HandOverMazzettoCard(player);
        player.ShowHandChanged();
        if (m_oCurrentMazzettoTaken.Count == 0)
        {
            m_iPlayerTakeMazzetto = Nobody;
            OnMazzettoHandedOver();
        }
    }

    internal void Report(MoveKind kind, CPlayer player, List<CCard> cards, int column = -1)
    {
        if (!isTestingClone)
        {
            MovesReported++;
            Moved?.Invoke(new TableMove(kind, player, [.. cards], column));
        }
    }

    /// <summary>The last card of a pozzetto has arrived.</summary>
    protected virtual void OnMazzettoHandedOver()
    {
    }

    /// <summary>Forgets the hand that was played, and stacks the reshuffled deck in the centre. Totals and seats stay.</summary>
    protected void ClearTable()
    {
        foreach (var player in m_aPlayers)
        {
            player.m_oPlayerCards.Clear();
            player.Reset();
        }

        m_oDiscardPile.Reset();
        m_oMazzettoNordSud.Clear();
        m_oMazzettoEstOvest.Clear();
        m_oColumnNordSud.Clear();
        m_oColumnEstOvest.Clear();
        m_bGameOver = m_bSessionOver = m_bNordSudTakenMazzetto = m_bEstOvestTakenMazzetto = false;
        m_iNordSudCartePagate = m_iEstOvestCartePagate = m_iCurrentReceiveCard = m_iCurrentMazzettoDistributeCard = 0;
        m_iTeamWinner = HandOutcome.Undecided;
        m_iPlayerTakeMazzetto = Nobody;
        Deck.Reset();
        Deck.SetAllDeckCardPos(CardLayout.LAYOUT_CENTER);
    }

    private void ChangeCardOrder(int order)
    {
        m_iOrderMyCard = order;
        m_aPlayers.FirstOrDefault()?.UpdatePositionsCards();
        Host.PlaySound(TableSound.Beep);
    }

    private void HandOverMazzettoCard(CPlayer player)
    {
        m_fTimerNextMazzettoCard = 0;
        if (m_oCurrentMazzettoTaken is not [var card, ..])
        {
            return;
        }

        m_oCurrentMazzettoTaken.RemoveAt(0);
        player.AddCard(card);
        if (m_bMazzettoVolato && player.m_iTablePosition == CPlayer.PLAYER_TABLE_POS_SUD)
        {
            card.ShowCardImage();
        }
    }
}
