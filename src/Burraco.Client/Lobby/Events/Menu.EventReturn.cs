namespace Burraco.Client;

public sealed partial class Menu
{
    /// <summary>After a match, the panel of the event that it was joined from, while that event still runs.</summary>
    private void ReopenEventPanel()
    {
        var slot = m_poOptions.iOpenEventPanelReturnFromGame;
        var (running, type) = slot switch
        {
            0 => (m_poOptions.m_bEventoInCorso, m_poOptions.EventType),
            1 => (m_poOptions.m_bSecondEventoInCorso, m_poOptions.SecondEventType),
            _ => (false, COptions.EVENT_TYPE.NONE),
        };
        m_poOptions.m_iRequestPartecipateEventSent = 0;
        if (running && type is >= COptions.EVENT_TYPE.DOPPI_PUNTI and <= COptions.EVENT_TYPE.CACCIA_AL_TESORO)
        {
            m_iDisplayPartecipanteEventID = slot;
            MenuTableBrowserView.ShowEvent(type);
        }
    }
}
