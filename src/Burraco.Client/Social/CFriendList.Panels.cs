using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>The panels that the top bar opens, of which only one shows at a time.</summary>
public sealed partial class CFriendList
{
    // The immediate-mode panels that a switch hides; each does nothing until its feature registers it.
    private const string TournamentReport = "PanelTournamentReport";
    private const string ShopConfirm = "PanelShopConfirm";

    /// <summary>
    /// Closes whatever is open before another panel opens: every panel of the stack (each running its close hook, so the lists
    /// give the hub back to no state), the profiles that were opened one from another, the top bar's list and the player menu.
    /// </summary>
    public static void CloseAllPanels()
    {
        WgPanelManager.CloseAllPanels();
        COptions.m_poInstance.openedProfilesStack.Clear();
        COptions.m_poInstance.openedProfilesGiftPage.Clear();
        PanelTopBar.instance?.CloseMenu();

        COptions.m_poInstance.CloseProfilePanel();
        instance.m_oPlayerMenu.m_iGuiState = CPlayerMenu.Closed;
        ManagerGui.instance.ShowPanel(TournamentReport, false);
        ManagerGui.instance.ShowPanel(ShopConfirm, false);

        // The event panels (treasure hunt, 2x3x, consecutive wins) are panels of the stack, closed above with the others.
    }

    /// <summary>Asks for the player's own profile, which opens with the answer; nothing is closed here.</summary>
    public void ClickButtonShowProfile() => Net.RequestPlayerProfile(Net.m_PlayerId);

    /// <summary>The top-left menu opens the older, immediate-mode mail list and conversations instead of the panels.</summary>
    public static bool ShowsOlderScreens => ManagerDebugHelper.instance.flag1;

    public void ClickButtonShowOptionsPanel()
    {
        CloseAllPanels();
        Menu.istance?.ButtonOptionsOpen();
    }

    /// <summary>Asks the server to open the shop on its categories; its answer opens the panel.</summary>
    public void ClickButtonShowShop()
    {
        ManagerShop.instance.ResetShopPage();
        ManagerShop.instance.ShowShop();
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
    }

    public void ClickButtonShowFriendList() => ShowList(eState.STATE_FRIEND_LIST, FriendListPath);

    public void ClickButtonShowBlackList() => ShowList(eState.STATE_BLACK_LIST, BlackListPath);

    public void ClickButtonShowSearchList()
    {
        ShowList(eState.STATE_USER_SEARCH, SearchListPath);
        SearchListOpened();
    }

    /// <summary>
    /// Opening a list while it is open closes it and opens it again in the same frame: the close hook asks for no state, this
    /// asks for the list again, and since the frame step sees only the last request, no new page is asked for.
    /// </summary>
    private void ShowList(eState state, string path)
    {
        CloseAllPanels();
        eStateNext = state;
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
        WgPanelManager.LoadAndShow(path);
    }
}
