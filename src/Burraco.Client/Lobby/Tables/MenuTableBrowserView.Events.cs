namespace Burraco.Client;

/// <summary>The panels of the running events, opened from the lobby's icons.</summary>
public partial class MenuTableBrowserView
{
    /// <summary>Opens the panel of an event of that kind, on the slot that the menu shows.</summary>
    public void ShowEvent(COptions.EVENT_TYPE type)
    {
        if (Menu.istance.Alive() is not { } menu || WgPanelManager.Current is null)
        {
            return;
        }

        menu.m_bDisplayPartecipateEventDialog = true;
        switch (type)
        {
            case COptions.EVENT_TYPE.EVENTO_TORNEI:
                menu.OpenTournamentEvent();
                break;

            // TODO(collections): the panels of kinds 0 to 3, Panels/Event2x3x, Panels/EventConsecutive and Panels/TreasureHunt.
            default:
                menu.m_bDisplayPartecipateEventDialog = false;
                break;
        }
    }
}
