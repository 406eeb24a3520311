namespace Burraco.Client;

/// <summary>The gift calendar and the holiday greeting over the menu, each built while the server's call asks for it.</summary>
public sealed partial class Menu
{
    /// <summary>How long the menu must show no panel before the greeting that was asked for comes.</summary>
    private const float GreetingCalmSeconds = 1.5f;

    private readonly InstancerChristmasGame greeting = new();
    private float greetingCalm;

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

        ShowGreetingWhileAsked();
    }

    private void ShowGreetingWhileAsked()
    {
        if (COptions.ShowSantaAfterCloseScorePoint)
        {
            // The clock is read only while the greeting waits, so that a still menu sleeps.
            greetingCalm = ManagerGui.instance.IsAnyPanelVisible() ? 0 : greetingCalm + Time.Delta;
            if (greetingCalm >= GreetingCalmSeconds)
            {
                (COptions.ShowSantaAfterCloseScorePoint, COptions.ShowWgChristmasGame, greetingCalm) = (false, true, 0);
            }
        }

        if (COptions.ShowWgChristmasGame)
        {
            greeting.Show();
        }
        else if (greeting.ready)
        {
            greeting.Hide();
        }
    }
}
