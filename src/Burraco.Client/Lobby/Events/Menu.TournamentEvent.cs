namespace Burraco.Client;

/// <summary>The tournament event's panel, of which the menu keeps at most one open.</summary>
public sealed partial class Menu
{
    /// <summary>The open tournament event's panel; null while none is.</summary>
    public EventTournament? InstanceTournamentEvent;

    /// <summary>Opens the panel on the slot chosen, unless one is open already.</summary>
    public EventTournament? OpenTournamentEvent()
    {
        if (InstanceTournamentEvent.Alive() is { } open)
        {
            return open;
        }

        InstanceTournamentEvent = WgPanelManager.LoadAndShow<EventTournament>(EventTournament.Path);
        InstanceTournamentEvent?.Init(endOfGame: false, 0, 0, 0, 0);
        return InstanceTournamentEvent;
    }

    /// <summary>Shows the event's end in its panel, which opens for it when it is not open.</summary>
    public void ShowTournamentEventEnd(int gold, int points, int clubPoints, int position)
    {
        if (InstanceTournamentEvent.Alive() is null)
        {
            InstanceTournamentEvent = WgPanelManager.LoadAndShow<EventTournament>(EventTournament.Path);
        }

        InstanceTournamentEvent.Alive()?.Init(endOfGame: true, gold, points, clubPoints, position);
    }

    /// <summary>The lobby and the quick match show an icon for each running event, and the tournaments' while any is held.</summary>
    public void CheckEventIcons()
    {
        LiveScreen<WgMenuLobby>()?.CheckEvents();
        LiveScreen<WgMenuPlayNow>()?.CheckEvents();
    }

    /// <summary>An end that came at the table shows once the menu is back, and only then.</summary>
    private void ReplayTournamentEventEnd()
    {
        if (!m_poOptions.TournamentEventEnd_DisplayWhenBackToMenu)
        {
            return;
        }

        m_poOptions.TournamentEventEnd_DisplayWhenBackToMenu = false;
        ShowTournamentEventEnd(
            m_poOptions.TournamentEventEnd_m_iLingottiTaken, m_poOptions.TournamentEventEnd_m_iPointsWin,
            m_poOptions.TournamentEventEnd_m_iClanPointsWin, m_poOptions.TournamentEventEnd_m_position);
    }

    /// <summary>After a match, the event panel that the lobby opened last opens again while its event runs.</summary>
    private void ReopenEventPanel()
    {
        var (slot, runs) = m_poOptions.iOpenEventPanelReturnFromGame switch
        {
            0 => (0, m_poOptions.m_bEventoInCorso),
            1 => (1, m_poOptions.m_bSecondEventoInCorso),
            _ => (-1, false),
        };
        if (runs)
        {
            m_iDisplayPartecipanteEventID = slot;
            m_oTableBrowserView.ShowEvent(slot == 0 ? m_poOptions.EventType : m_poOptions.SecondEventType);
        }
    }
}
