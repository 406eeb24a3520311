namespace Burraco.Client;

/// <summary>The gift calendar over the menu, built while the server's call asks for it.</summary>
public sealed partial class Menu
{
    private void ShowCalendarWhileAsked()
    {
        if (m_eMenuCurrent == eMenu.WELCOME || WgPanelManager.Current is not { } stack)
        {
            return;
        }

        var open = stack.GetPanelByName(WgCalendarChristmas.Path);
        if (WgCalendarChristmas.showCalendar && open is null)
        {
            WgCalendarChristmas.enableUI = true;
            WgPanelManager.LoadAndShow(WgCalendarChristmas.Path);
        }
        else if (!WgCalendarChristmas.showCalendar && open is not null)
        {
            stack.Close(open);
        }
    }
}
