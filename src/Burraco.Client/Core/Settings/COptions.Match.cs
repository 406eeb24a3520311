using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The match being started or played.</summary>
public sealed partial class COptions
{
    public const int MATCHSCORE = 2005;
    public const string DefaultDeck = "deck_default";
    public const string DefaultBackground = "back_default";

    /// <summary>The match, or the tutorial, is refereed on this device.</summary>
    public bool m_bSinglePlayer;
    public bool m_bServerAndClient;
    public bool m_bTutorial;
    public eRuleType m_eRulesType = eRuleType.BURRACO_ITALIAN;

    /// <summary>1 while the older table plays the local player's turns by itself; off (0) at every start.</summary>
    public int AUTO_PLAY;

    /// <summary>The seats of a single-player match: 4 or 2.</summary>
    public int m_bSinglePlayerNPlayers = 4;

    /// <summary>The computer's level: 0 easy, 1 normal.</summary>
    public int m_iSinglePlayerAIType;
    public int m_iSinglePlayerGameScore;

    /// <summary>The seconds of a turn before its 30-second extension.</summary>
    public float m_fTimeTurn = 60;
    public float m_fTotalTimeTurn = 60;

    /// <summary>The table scene is being loaded again and restores the saved state.</summary>
    public bool m_bReloadingGame;

    // The server's sequence for the deck-mixing animation.
    public int[] pMixDeckIndex = [];
    public int[] pMixDeckValue = [];
    public int[] pMixDeckSeed = [];
    public int[] pMixDeckColor = [];

    public bool m_bObserverMode;

    /// <summary>An administrator who tries the computer's play does not want to be asked for his seat back.</summary>
    public bool m_bAdminWantNotShowMessageBoxAI;
    public bool m_bObserveCanViewCards;
    public bool m_bGiftInGameDisabled;

    public bool m_bRequestReconnect;

    /// <summary>The server wants a reconnection after every pause, however short.</summary>
    public bool ReconnectAfterPause;

    /// <summary>The seconds of pause after which the table reconnects.</summary>
    public int MAX_TIME_OUTSIDE_APP = 5;

    // The end of an online match, kept for the menu to show.
    public string endGameReport = "";
    public int endGameReportLike1;
    public int endGameReportLike2;
    public int endGameReportLike3;
    public int endGameReportLike4;
    public bool m_bEndGameReturnToMenu;

    /// <summary>The current table has been given its deck and background.</summary>
    public bool tableGfxAssigned;

    /// <summary>The deck shown at the current table, which may be another player's.</summary>
    public string tableDeck { get; set; } = DefaultDeck;

    public string tableBackground { get; set; } = DefaultBackground;

    /// <summary>The deck that the player chose.</summary>
    public string myTableDeck { get; set; } = DefaultDeck;

    public string myTableBackground { get; set; } = DefaultBackground;

    public void SelectedDecksReset()
    {
        tableDeck = DefaultDeck;
        tableBackground = DefaultBackground;
    }

    public bool IsAuthorizedViewCards() => !m_bObserverMode || m_bObserveCanViewCards;
}
