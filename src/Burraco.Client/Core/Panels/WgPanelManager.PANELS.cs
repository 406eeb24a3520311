/*
 * Lets callers open a panel by number: LoadAndShow passes the number through PanelToString and
 * loads the template at the path it gets back.
 */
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

    /// <summary>
    /// A new member of PANELS needs its own arm here; without one it falls to the last arm and
    /// yields an empty path instead of an exception.
    /// </summary>
    public static string PanelToString(PANELS panel) => panel switch
    {
        PANELS.PANEL_NOTIFICATIONS => Notifications.Path,
        PANELS.PANEL_MESSAGES => PanelMessages.Path,
        PANELS.PANEL_MESSAGES_TERMINAL => PanelMessages.PhonePath,
        PANELS.PANEL_SMILEY_CHOOSER_PM => PanelSmileyChooserPM.Path,
        PANELS.PANEL_SMILEY_CHOOSER_PM_TERMINAL => PanelSmileyChooserPM.PhonePath,
        PANELS.PANEL_GIFTS => PanelGifts.Path,
        PANELS.PANEL_SMILEY_CHOOSER_LOBBY => PanelSmileyChooserLobby.Path,
        PANELS.PANEL_CALENDAR_GIFT => CalendarPrize.Path,
        _ => "",
    };
}
