namespace Burraco.Client;

/// <summary>What happens each time the menu scene is loaded. None of it touches the network before the player goes online.</summary>
public sealed partial class Menu
{
    /// <summary>The lobby's whole list of friends or club members, which the table invitations pick from.</summary>
    public CPlayerFriendSelector? m_oFriendSelector { get; private set; }

    /// <summary>Leaves for the menu scene, to open on a page and perhaps with a message.</summary>
    public static void ReturnTo(MenuPage page, string message = "")
    {
        App.Prefs.SetInt(PrefKeys.MenuPage, (int)page);
        if (message != "")
        {
            App.Prefs.SetString(PrefKeys.ShowMessage, message);
        }

        PlatformTools.LoadLevel(COptions.LEVEL_MENU);
    }

    protected override void Start()
    {
        ReadStoredOptions();
        StartNetwork();
        ReadPlayerInfo();
        CSmilePackager.instance.Reset();

        WgChatPanel.ResetCachedChats();
        ForgetLastTable();
        m_oTableSetup.Variant = m_poOptions.m_iFindHostBurracoType;
        ManagerGui.instance.Init();
        StartSocial();
        OpenFirstScreen();
        ShowStoredMessage();
        ShowMatchReport();

        GoldOjectiveUnlock.ShowIfWaiting();
        if (CalendarPrize.showWhenReturnToMenu)
        {
            CalendarPrize.showWhenReturnToMenu = false;
            ManagerGui.instance.QueuePanel(Popups.CalendarPrize);
        }

        Customization.instance.Alive()?.RemovePreset();
        ReplayTournamentEventEnd();
    }

    /// <summary>The lists of the last screen are gone, and so is whatever the player menu waited for.</summary>
    private void StartSocial()
    {
        m_oFriendSelector = new CPlayerFriendSelector(this);
        var hub = CFriendList.instance;
        hub.Reset();
        hub.ResetPlayerMenu();
        hub.PlayersTableClear();
    }

    private void ReadStoredOptions()
    {
        const int FastestSpeed = 2;
        m_poOptions.m_iGameSpeed = Math.Clamp(App.Prefs.GetInt(PrefKeys.Speed), 0, FastestSpeed);
        m_poOptions.m_bEnableCustomSort = App.Prefs.GetInt(PrefKeys.CustomSortOff, 1) == 0;
        m_poOptions.m_bVibrationYourTurn = App.Prefs.GetInt(PrefKeys.Vibration) == 1;
        if (COptions.IsTerminal())
        {
            COptions.iTerminalFullScreen = App.Prefs.GetInt(PrefKeys.TerminalFullScreen, COptions.IsTerminalSmall() ? 1 : 0);
        }
    }

    private void ForgetLastTable()
    {
        m_poOptions.otherPlayers.Clear();
        m_poOptions.m_iNPlayersConnected = 0;
        m_poOptions.m_iNMatch = 0;
    }

    private void OpenFirstScreen()
    {
        var page = (MenuPage)App.Prefs.GetInt(PrefKeys.MenuPage);
        App.Prefs.Delete(PrefKeys.MenuPage);
        _setMenu(page switch
        {
            MenuPage.Main => eMenu.MAIN,
            MenuPage.Hub or MenuPage.HubAfterMatch => eMenu.MULTIPLAYER,
            MenuPage.Seated => eMenu.MULTIPLAYER_LOBBY,
            MenuPage.Reconnect or MenuPage.Login => eMenu.MULTIPLAYER_LOGIN,
            _ => eMenu.SPLASH,
        });

        if (page == MenuPage.HubAfterMatch)
        {
            m_Handler.RequestLastChatMessages();
            LeaveEventDialogs();
        }
        else if (page is MenuPage.Login or MenuPage.Reconnect)
        {
            ReturnToLogin(reconnect: page == MenuPage.Reconnect);
        }
    }

    private void ShowStoredMessage()
    {
        if (App.Prefs.HasKey(PrefKeys.ShowMessage))
        {
            DialogShowMessage(App.Prefs.GetString(PrefKeys.ShowMessage));
            App.Prefs.Delete(PrefKeys.ShowMessage);
        }
    }
}
