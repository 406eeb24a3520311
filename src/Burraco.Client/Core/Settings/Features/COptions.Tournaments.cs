using Burraco.Rules;

namespace Burraco.Client;

/// <summary>The open tournaments, and the one that the player is looking at or playing in.</summary>
public sealed partial class COptions
{
    public readonly List<CTournamentInfo> m_oTournamentListInfo = [];
    public bool m_bTournamentsInCorso;
    public int m_iRequestPartecipateTournamentSent;

    /// <summary>The player is in a tournament: matches lead back to its page, and invitations are ignored.</summary>
    public bool m_bTournamentMode;

    /// <summary>The tournament screen shows the list, not one tournament.</summary>
    public bool m_bTournamentModeSelect;

    /// <summary>The player is registered in the tournament shown.</summary>
    public bool m_bInsideTournament;

    // Its description.
    public int m_iTournamentID = -1;
    public string m_szTournName = "";
    public eRuleType m_eRules;
    public eTournPlayerType m_eTournPlayerType;
    public eTournScoreMode m_eTournScoreMode;
    public eTournType m_eTournType;
    public eTournMode m_eTournamentMode;
    public int m_iTournamentMaxSignup;
    public int m_iNTournamentUserRegistered;
    public int m_iTournamentMaxScore;
    public int m_iNTournamentSmazzate;
    public int m_iTournamentMontePremi;
    public int m_iTournamentPartecipateCost;
    public string m_szTournamentGoldForLevel = "";
    public string m_szPointsForLevel = "";
    public float m_fTournamentTurnWaitTime;
    public float m_fTournamentPlayerMaxTime;

    // Its progress.
    public int m_iTournamentStatus = -1;
    public int m_iTournamentReady = -1;
    public int m_iTournamentWaitingForXPeople = 30;
    public int m_iTournamentCurrentTurn;
    public float m_fTournamentWaitTime;
    public float m_fTournamentCurrentTurnTime;
    public string m_szTournamentGamesList = "";
    public string m_szTournamentWinner = "";

    // The player's result in it.
    public bool m_bTournamentReport;
    public bool m_bTournamentReportWinner;
    public bool m_bTournamentReport2vs2 = true;
    public int m_iTournamentReportLingottiTaken;
    public int m_iTournamentReportPointsWin;
    public string m_szNomeCoppia = "";
    public bool m_bFirstTimePlaySound = true;
}
