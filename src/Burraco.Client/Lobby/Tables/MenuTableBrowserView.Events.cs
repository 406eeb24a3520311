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
            case COptions.EVENT_TYPE.DOPPI_PUNTI or COptions.EVENT_TYPE.TRIPLI_PUNTI:
                Event2x3x.Tmode = CollectionEventPanel.PARTECIPATE_DIALOG;
                Event2x3x.bTriple = type == COptions.EVENT_TYPE.TRIPLI_PUNTI;
                Open<Event2x3x>(Event2x3x.Path)?.SetupMode();
                break;
            case COptions.EVENT_TYPE.VITTORIE_CONSECUTIVE:
                EventConsecutive.Tmode = CollectionEventPanel.PARTECIPATE_DIALOG;
                Open<EventConsecutive>(EventConsecutive.Path)?.SetupMode();
                break;
            case COptions.EVENT_TYPE.CACCIA_AL_TESORO:
                TreasureHunt.Tmode = CollectionEventPanel.PARTECIPATE_DIALOG;
                Open<TreasureHunt>(TreasureHunt.Path)?.SetupMode();
                break;
            default:
                menu.m_bDisplayPartecipateEventDialog = false;
                break;
        }
    }

    /// <summary>Closes whichever collection event's panel is open.</summary>
    public static void CloseEventPanels()
    {
        foreach (var path in new[] { Event2x3x.Path, EventConsecutive.Path, TreasureHunt.Path })
        {
            if (WgPanelManager.Current?.GetPanelByName(path) is { } panel)
            {
                WgPanelManager.Current.Close(panel);
            }
        }
    }

    /// <summary>The panel of that path when it is open already, or a new one.</summary>
    private static T? Open<T>(string path)
        where T : WgPanelManagerUI => WgPanelManager.Current?.GetPanelByName(path) as T ?? WgPanelManager.LoadAndShow<T>(path);
}
