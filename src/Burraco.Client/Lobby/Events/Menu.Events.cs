namespace Burraco.Client;

/// <summary>The two timed events that can run at once; <c>second</c> chooses between them.</summary>
public sealed partial class Menu
{
    public bool m_bDisplayPartecipateEventDialog;
    public int m_iDisplayPartecipanteEventID;
    public bool m_bDisplayPartecipateTournamentDialog;

    // When the slots' seconds left go down next; 0 while neither counts down.
    private double nextEventSecond;

    public void GetEventTime(out int seconds, bool second) => seconds = EventSeconds(second);

    public string GetEventDesc(bool second) => second ? m_poOptions.m_szSecondEventDesc : m_poOptions.m_szEventDesc;

    public string GetEventIstructions(bool second) => second ? m_poOptions.m_szSecondEventHelp : m_poOptions.m_szEventHelp;

    public COptions.CustomData GetEventCustom(bool second) => second ? m_poOptions.m_SecondEventCustomData : m_poOptions.m_EventCustomData;

    /// <summary>One of the event's five numbers; -1 for any other index.</summary>
    public int GetEventCustom(int i, bool second) => i switch
    {
        0 => GetEventCustom(second).m_iEventCustom0,
        1 => GetEventCustom(second).m_iEventCustom1,
        2 => GetEventCustom(second).m_iEventCustom2,
        3 => GetEventCustom(second).m_iEventCustom3,
        4 => GetEventCustom(second).m_iEventCustom4,
        _ => -1,
    };

    public void DecreaseEventTimeOneSecond(bool second) => EventSeconds(second) = Math.Max(1, EventSeconds(second)) - 1;

    /// <summary>Forgets which event or tournament dialog was showing.</summary>
    public void ClearEventDialogs() =>
        (m_bDisplayPartecipateEventDialog, m_iDisplayPartecipanteEventID, m_bDisplayPartecipateTournamentDialog) = (false, 0, false);

    /// <summary>Forgets the dialogs, and also the requests to take part that were sent from them.</summary>
    public void LeaveEventDialogs()
    {
        ClearEventDialogs();
        m_poOptions.m_iRequestPartecipateEventSent = 0;
        m_poOptions.m_iRequestPartecipateTournamentSent = 0;
    }

    /// <summary>The player leaves an event's panel.</summary>
    public void EventButtonClose(ManagerGUI_Panel? panel = null)
    {
        panel?.ClosePanel();
        PlayBack();
        (m_bDisplayPartecipateEventDialog, m_iDisplayPartecipanteEventID) = (false, 0);
        m_poOptions.m_iRequestPartecipateEventSent = 0;
        m_poOptions.iOpenEventPanelReturnFromGame = -1;
        Connector.pNet.RequestLeaveEvent();
    }

    private ref int EventSeconds(bool second) => ref second ? ref m_poOptions.m_iSecondEventEndSeconds : ref m_poOptions.m_iEventEndSeconds;

    /// <summary>Once a second, on a frame asked for that moment, so that a still menu sleeps in between.</summary>
    private void CountDownEvents()
    {
        if (m_poOptions.m_iEventEndSeconds <= 0 && m_poOptions.m_iSecondEventEndSeconds <= 0)
        {
            nextEventSecond = 0;
            return;
        }

        if (nextEventSecond == 0)
        {
            nextEventSecond = Time.NowQuietly + 1;
        }

        if (Time.IsPast(nextEventSecond))
        {
            nextEventSecond += 1;
            DecreaseEventTimeOneSecond(second: false);
            DecreaseEventTimeOneSecond(second: true);
            Time.WakeAt(nextEventSecond);
        }
    }
}
