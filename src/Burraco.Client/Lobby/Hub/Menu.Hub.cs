namespace Burraco.Client;

/// <summary>The online hub's operations.</summary>
public sealed partial class Menu
{
    /// <summary>The player's picture as the others see it: his photo while he is logged in with one, else the face he chose.</summary>
    public Texture? OwnFace => Connector.pNet.IsLogged() && m_poOptions.m_szOwnPhoto != ""
        ? CFriendList.instance.GetPlayerTexture(m_poOptions.m_szOwnPhoto)
        : CFriendList.instance.GetPlayerIcon(m_poOptions.m_iIconSceltaID);

    /// <summary>The live screen, if it is of that kind.</summary>
    public T? LiveScreen<T>()
        where T : Behaviour => LastMenuWg?.Get<T>();

    public void OnDraw_Multiplayer_Back()
    {
        LogOut();
        MenuSwitch(eMenu.MAIN);
        PlayBack();
    }

    public void OnDraw_Multiplayer_PlayNow()
    {
        m_oQuickMatch.Read();
        LeaveEventDialogs();
        MenuSwitch(eMenu.MULTIPLAYER_FAST_TABLES);
        PlayConfirm();
    }

    public void OnDraw_Multiplayer_TableList()
    {
        ResetLobby();
        LeaveEventDialogs();
        MenuSwitch(eMenu.MULTIPLAYER_FIND_HOST);
        PlayConfirm();
    }

    public void OnDraw_Multiplayer_TableCreate()
    {
        m_poOptions.m_szServerName = ManagerLanguages.L(eStrings.MENU_MPLAYER_PLAY_BY) + m_poOptions.m_szPlayerNameInput;
        MenuSwitch(eMenu.MULTIPLAYER_HOST);
        PlayConfirm();
    }

    public void OnDraw_Multiplayer_Options() => ButtonOptionsOpen();

    public void OnDraw_Multiplayer_VisitWebsite()
    {
        MenuSwitch(eMenu.MULTIPLAYER_WEB_SITE);
        PlayConfirm();
    }

    /// <summary>Asks for a player's profile, whose panel opens with the answer.</summary>
    public void OpenProfilePlayer(long id) => m_Handler.RequestPlayerProfile(id);
}
