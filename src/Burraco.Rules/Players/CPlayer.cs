namespace Burraco.Rules;

/// <summary>A seat at the table: who sits there, and what their side has achieved.</summary>
public partial class CPlayer(CGame game)
{
    public const int PLAYER_TABLE_POS_SUD = 0;
    public const int PLAYER_TABLE_POS_OVEST = 1;
    public const int PLAYER_TABLE_POS_NORD = 2;
    public const int PLAYER_TABLE_POS_EST = 3;

    public const int PLAYER_TYPE_HUMAN = 0;
    public const int PLAYER_TYPE_AI = 1;
    public const int PLAYER_TYPE_NETWORK = 2;
    public const int PLAYER_TYPE_NONE = 3;

    /// <summary>With this many cards or fewer, a side that may close is about to.</summary>
    private const int NearClosingHand = 3;

    public string m_szName = "";
    public string m_szAvatar = "";
    public string m_szClanLogo = "";
    public long m_lPlayerDbId;

    /// <summary>Experience points, for the seat's badge.</summary>
    public int m_iScore;
    public int m_iPlayerType = PLAYER_TYPE_NONE;
    public int m_iTablePosition;

    /// <summary>The seat's number at the referee. It differs from the position where the table is turned to put us south.</summary>
    public int m_iPlayerID;

    /// <summary>Seconds since a computer player last acted.</summary>
    public float m_fTimeOperation;

    /// <summary>Turns begun in this hand. The opening turn of a hand is not counted.</summary>
    public int m_NTurn;

    /// <summary>The seat has taken its pozzetto and has not begun a turn since.</summary>
    public bool m_bMazzettoPresoMaNonGiocato;

    public bool m_bDisconnected;
    public bool m_bDisconnectedEndGame;
    public float m_fDisconnectionTimer;
    public float m_fRemaingOfflineTime = -1;

    /// <summary>The server plays for this absent player.</summary>
    public bool m_bAiActive;
    public bool m_bHasGift;
    public bool m_bBirthday;

    protected CGame Game { get; } = game;

    protected ITableHost Host => Game.Host;

    private bool IsComputer => m_iPlayerType == PLAYER_TYPE_AI;

    /// <summary>Seats a newcomer of whom only the name is known.</summary>
    public void BaseInit(string szName)
    {
        m_szName = szName;
        m_szAvatar = m_szClanLogo = "";
        m_iPlayerType = PLAYER_TYPE_NONE;
        m_iTablePosition = m_iPlayerID = m_iScore = m_NTurn = 0;
        m_bMazzettoPresoMaNonGiocato = m_bAiActive = m_bHasGift = m_bBirthday = false;
        ForgetDisconnection();
    }

    /// <summary>Called at every new hand.</summary>
    public virtual void Reset() => ForgetDisconnection();

    /// <summary>Runs the thinking clock, and receives the next card of a pozzetto when it is due.</summary>
    public virtual void Update(float fDt)
    {
        m_fTimeOperation += fDt;
        Game.ContinueMazzettoHandOver(this);
    }

    public bool IsSudNord() => m_iTablePosition % 2 == 0;

    /// <summary>The melds of this seat's side; while a computer player tries moves, its copies instead.</summary>
    public List<CCardsColumn> GetColumnListFromPlayer() => Game.isTestingClone ? Game.m_oColumnListClone : Game.MeldsOf(IsSudNord());

    /// <summary>The side's pozzetto still waits to be taken.</summary>
    public bool MazzettoExist() => Game.MazzettoOf(IsSudNord()).Count > 0;

    public bool HaveBurraco() => GetNBurraco() > 0;

    public int GetNBurraco()
    {
        var count = 0;
        foreach (var meld in GetColumnListFromPlayer())
        {
            count += meld.m_oCards.Count >= CCardsColumn.BurracoLength ? 1 : 0;
        }

        return count;
    }

    /// <summary>The side's longest meld that is no burraco and has no wild card; the first among equals.</summary>
    public CCardsColumn? GetBestColumnNoBurraco()
    {
        CCardsColumn? best = null;
        foreach (var meld in GetColumnListFromPlayer())
        {
            if (meld.m_oCards.Count > (best?.m_oCards.Count ?? 0) && !meld.HaveJolly() && !meld.CheckBurracoPulito())
            {
                best = meld;
            }
        }

        return best;
    }

    /// <summary>This side has its pozzetto and a burraco, and one of its hands is nearly empty.</summary>
    public bool VerificaSeVicinoaChiusura() =>
        !MazzettoExist() && HaveBurraco()
        && (m_oPlayerCards.Count <= NearClosingHand || Game.GetCompagno(this)?.m_oPlayerCards.Count <= NearClosingHand);

    public bool VerificaSeAltroTeamVicinoaChiusura() => Game.m_aPlayers[Game.SeatAfter(m_iTablePosition)].VerificaSeVicinoaChiusura();

    /// <summary>Teases a player who presses the talon after drawing, less and less often.</summary>
    public void ShowFraseSimpatica()
    {
        ReadOnlySpan<int> pressesThatAnswer = [0, 1, 2, 3, 10, 11, 12, 25, 50, 100, 200];
        var phrase = pressesThatAnswer.IndexOf(Game.m_iGiaPescatoFraseSimpatica++);
        if (phrase >= 0)
        {
            Host.ShowHint(TableHint.FraseSimpatica1 + phrase);
        }
    }

    /// <summary>Called by the referee when this seat's turn begins.</summary>
    internal virtual void BeginTurn()
    {
        m_bMazzettoPresoMaNonGiocato = false;
        m_NTurn++;
    }

    /// <summary>One frame of this seat's turn; true when the turn is over. A seat that is played from afar just waits.</summary>
    internal virtual bool PlayTurnStep() => false;

    private void ForgetDisconnection()
    {
        m_bDisconnected = m_bDisconnectedEndGame = false;
        m_fDisconnectionTimer = 0;
    }
}
