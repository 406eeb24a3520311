namespace Burraco.Client;

/// <summary>The main screen's operations.</summary>
public sealed partial class Menu
{
    public void ButtonStartRules()
    {
        MenuSwitch(eMenu.RULES);
        PlayConfirm();
    }

    /// <summary>The panel reads and stores the options by itself.</summary>
    public void ButtonOptionsOpen()
    {
        if (WgPanelManager.LoadAndShow(Options.Path) is not null)
        {
            PlayConfirm();
        }
    }

    public void ButtonToggleFullscreen() => App.Shell.ToggleFullScreen();

    public void OnDraw_Main_Close()
    {
        MenuSwitch(eMenu.AVATAR);
        PlayBack();
    }
}
