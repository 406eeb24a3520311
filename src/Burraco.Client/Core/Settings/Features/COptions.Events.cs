namespace Burraco.Client;

/// <summary>The two timed events that can run at once, the gold missions and the club challenge, as the server last told them.</summary>
public sealed partial class COptions
{
    public readonly CustomData m_EventCustomData = new();
    public bool m_bEventoInCorso;
    public EVENT_TYPE EventType;
    public string m_szEventDescription = "";

    /// <summary>The game, the score mode and the players, joined by blanks.</summary>
    public string m_szEventDesc = "";
    public string m_szEventHelp = "";
    public int m_iEventEndSeconds;

    public readonly CustomData m_SecondEventCustomData = new();
    public bool m_bSecondEventoInCorso;
    public EVENT_TYPE SecondEventType;
    public string m_szSecondEventDescription = "";
    public string m_szSecondEventDesc = "";
    public string m_szSecondEventHelp = "";
    public int m_iSecondEventEndSeconds;

    public int m_iRequestPartecipateEventSent;

    /// <summary>The event panel to reopen after the table: 0 the first, 1 the second, -1 none.</summary>
    public int iOpenEventPanelReturnFromGame = -1;

    // The result of an event tournament, kept for the menu to show.
    public bool TournamentEventEnd_DisplayWhenBackToMenu;
    public int TournamentEventEnd_m_iLingottiTaken;
    public int TournamentEventEnd_m_iPointsWin;
    public int TournamentEventEnd_m_iClanPointsWin;
    public int TournamentEventEnd_m_position;

    public bool m_bMissionGoldActive;
    public bool MissionsGoldReady;
    public int MissionGold_Win;
    public int MissionGold_Play;

    /// <summary>The gold of each step of the day's two missions, winning and playing, as the server last told it.</summary>
    public readonly int[] MissionGold_WinPrizes = new int[3];
    public readonly int[] MissionGold_PlayPrizes = new int[3];

    public int ClubChallengeActive;
    public string ClubChallengeDescription = "";
}
