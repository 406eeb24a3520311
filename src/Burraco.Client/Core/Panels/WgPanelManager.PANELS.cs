namespace Burraco.Client;

public sealed partial class WgPanelManager
{
    /// <summary>Panels that are opened by number.</summary>
    public enum PANELS
    {
        PANEL_NOTIFICATIONS,
        PANEL_MESSAGES,
        PANEL_MESSAGES_TERMINAL,
        PANEL_SMILEY_CHOOSER_PM,
        PANEL_SMILEY_CHOOSER_PM_TERMINAL,
        PANEL_GIFTS,
        PANEL_SMILEY_CHOOSER_LOBBY,
        PANEL_CALENDAR_GIFT,
    }

    public static string PanelToString(PANELS panel) => panel switch
    {
        PANELS.PANEL_NOTIFICATIONS => Notifications.Path,
        PANELS.PANEL_MESSAGES => "Panels/Messages/PanelMessages",
        PANELS.PANEL_MESSAGES_TERMINAL => "Panels/Messages/PanelMessagesTerminal",
        PANELS.PANEL_SMILEY_CHOOSER_PM => "Panels/Messages/PanelSmileyChooserPM",
        PANELS.PANEL_SMILEY_CHOOSER_PM_TERMINAL => "Panels/Messages/PanelSmileyChooserPMTerminal",
        PANELS.PANEL_GIFTS => "Panels/Gifts/PanelGifts",
        PANELS.PANEL_SMILEY_CHOOSER_LOBBY => "Menu/LobbySmileyChooser/PanelSmileyLobbyChooser",
        PANELS.PANEL_CALENDAR_GIFT => "Menu/PanelCalendarPrize",
        _ => "",
    };
}
