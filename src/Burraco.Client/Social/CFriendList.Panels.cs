namespace Burraco.Client;

/// <summary>The panels that the top bar opens, of which only one shows at a time.</summary>
public sealed partial class CFriendList
{
    // TODO(social): also reset the profile and the player menu.
    public static void CloseAllPanels()
    {
        WgPanelManager.CloseAllPanels();
        PanelTopBar.instance?.CloseMenu();
    }

    public void ClickButtonShowOptionsPanel()
    {
        CloseAllPanels();
        Menu.istance?.ButtonOptionsOpen();
    }
}
