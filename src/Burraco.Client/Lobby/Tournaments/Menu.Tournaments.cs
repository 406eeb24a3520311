namespace Burraco.Client;

/// <summary>The menu's side of tournaments: the bracket it keeps, the ways back to the lobby, the clocks and the one join at a time.</summary>
public sealed partial class Menu
{
    /// <summary>The list is asked for again after strictly more than this, while it shows.</summary>
    public const float TournamentListRefreshSeconds = 15;

    /// <summary>The sides of the bracket's matches, two a match, in the server's order.</summary>
    public readonly List<TournamentPeople> tournamentPeopleList = [];

    /// <summary>The bracket's scroll extent, which a new bracket starts from.</summary>
    public float scrollAreaMaxY;
    public bool showScrollbar;

    /// <summary>Seconds since the list was last asked for, while it shows.</summary>
    public float m_fRefreshListTournament;

    private double tournamentClockAt = double.NaN;

    public static Color tournamentColorPlay => Theme.TournamentPlay;

    public static Color tournamentColorWin => Theme.TournamentWin;

    public static Color tournamentColorLose => Theme.TournamentLose;

    /// <summary>The tournament screen shows the list of those that take entries.</summary>
    public bool IsShowingTournamentList => m_eMenuCurrent == eMenu.TOURNEMENT_MODE && m_poOptions.m_bTournamentModeSelect;

    public void ResetTournamentPeopleList()
    {
        tournamentPeopleList.Clear();
        scrollAreaMaxY = 0;
        showScrollbar = false;
    }

    /// <summary>Reads the stored match list into the bracket, unless it holds one already.</summary>
    public void FillTournamentInfo()
    {
        if (tournamentPeopleList.Count > 0 || m_poOptions.m_szTournamentGamesList.Length == 0)
        {
            return;
        }

        tournamentPeopleList.AddRange(TournamentTexts.ReadMatches(m_poOptions.m_szTournamentGamesList));
    }

    /// <summary>The list's way back.</summary>
    public void TournamentListLeave()
    {
        ReturnToLobbyFromTournament();
        PlayBack();
    }

    /// <summary>Every way out of the tournaments ends in a fresh lobby: its list asked for anew, and the chat back in its column.</summary>
    public void ReturnToLobbyFromTournament()
    {
        m_LobbyChat.SetDockableChat(false);
        ResetLobby();
        MenuSwitch(eMenu.MULTIPLAYER_FIND_HOST);
    }

    /// <summary>The lobby's and quick match's tournament icon, and the report's new tournament: the screen opens on its list.</summary>
    public void OpenTournamentList()
    {
        m_Handler.PlayerRequestListOfTournamentsAvailable();
        m_poOptions.m_bTournamentModeSelect = true;
        m_fRefreshListTournament = 0;
        SetCurrentMenu(eMenu.TOURNEMENT_MODE);
    }

    /// <summary>An answer to a join has come.</summary>
    public static void TournamentJoinAnswered() => COptions.m_poInstance.m_iRequestPartecipateTournamentSent = 0;

    /// <summary>
    /// The server refuses an entry for a seat, a queue or another tournament with a notice alone. So a notice answers an entry on its
    /// way, or Enter would send nothing ever again; and the event's refusal that follows it is explained already, not by a shortage.
    /// </summary>
    public static void NoticeAnswersJoins()
    {
        TournamentJoinAnswered();
        if (COptions.m_poInstance.m_iRequestPartecipateEventSent == 1 && istance.Alive()?.InstanceTournamentEvent.Alive() is { } panel)
        {
            panel.RefusalExplained = true;
        }
    }

    /// <summary>
    /// The clocks: the list's refresh while it shows, the turn's time while a tournament's page shows, and the wait before the next
    /// turn always. They follow the quiet clock and wake the menu once a second, the finest step that the page shows.
    /// </summary>
    private void AdvanceTournamentClocks()
    {
        var options = m_poOptions;
        var onScreen = m_eMenuCurrent == eMenu.TOURNEMENT_MODE;
        if (!onScreen && options.m_fTournamentWaitTime <= 0)
        {
            tournamentClockAt = double.NaN;
            return;
        }

        var now = Time.NowQuietly;
        var delta = double.IsNaN(tournamentClockAt) ? 0 : (float)(now - tournamentClockAt);
        tournamentClockAt = now;
        Time.WakeIn(1);
        options.m_fTournamentWaitTime = Math.Max(0, options.m_fTournamentWaitTime - delta);
        if (!onScreen)
        {
            return;
        }

        if (options.m_bTournamentModeSelect)
        {
            if ((m_fRefreshListTournament += delta) > TournamentListRefreshSeconds)
            {
                m_fRefreshListTournament = 0;
                m_Handler.PlayerRequestListOfTournamentsAvailable();
            }
        }
        else
        {
            options.m_fTournamentCurrentTurnTime += delta;
            LiveScreen<WgTournamentSelect>()?.RefreshTime();
        }
    }
}
