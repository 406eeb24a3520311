using Burraco.Protocol;
using static Burraco.Client.ManagerLanguages;
using static Burraco.Protocol.ePacketId;

namespace Burraco.Client;

/// <summary>The receiver of the menu scene: it logs in, takes the lobby's packets, and cleans up when the connection ends.</summary>
public sealed partial class NetworkHandlerMenu(Menu m_oMenu) : PacketReceiver("NetworkHandlerMenu")
{
    public override void OnDisconnect(IncomingMessage? message)
    {
        var reason = message?.ReadString() ?? "";
        Log.Info($"Disconnect Reason : {reason}");
        Net.m_bLogged = false;
        if (Settings.m_bConnectedToLoginServer && oLoginStateAction is { } handOver && !m_oMenu.m_bDisconnetedRequestedByUser)
        {
            MoveToGameServer(handOver);
            return;
        }

        CloseEverything();
        if (Settings.m_bConnectedToGameServer)
        {
            ReturnToLogin(reason);
        }
        else if (message is not null && !m_oMenu.m_bDisconnetedRequestedByUser && m_oMenu.IsLoginUnderWay)
        {
            m_oMenu.FailLogin();
        }

        Settings.ResetConnectionState();
        ShowPartingWords();
    }

    protected override void OnDiagnostic(string text)
    {
        if (Settings.IsConnecting())
        {
            // What follows "at " is a stack trace.
            var trace = text.IndexOf("at ", StringComparison.Ordinal);
            m_oMenu.m_szConnectingErrorString = trace > 0 ? text[..trace] : text;
        }
    }

    protected override void OnPacket(ePacketId id, GameAction record)
    {
        switch (id, record)
        {
            case (PACKET_SERVER_LOGINSERVER, GameActionLoginServerState answer):
                OnLoginServerAnswer(answer);
                break;
            case (_, GameActionLoginState answer):
                OnGameServerAnswer(answer);
                break;
            case (PACKET_SERVER_GAME_JOIN_STATE, GameActionJoin { m_ucGameResult: 1 }):
                m_oMenu.MenuSwitch(Menu.eMenu.MULTIPLAYER_LOBBY);
                break;
            case (PACKET_SERVER_CHAT or PACKET_SERVER_CHAT_EMOTICON or PACKET_SERVER_CHAT_EMOTICON_129, GameActionChat line):
                OnChatLine(line);
                break;
            case (_, GameActionClubChatRequestPetItem request):
                OnPetRequest(request);
                break;
            case (_, TableList list):
                OnTableList(list.Text, refreshScreen: id == PACKET_SERVER_MASTERSERVER_LIST_V2);
                break;
        }
    }

    private static void CloseEverything()
    {
        WgCalendarChristmas.showCalendar = false;
        COptions.ShowSantaAfterCloseScorePoint = false;
        ManagerGui.instance.CloseAllPanels();
        ManagerGui.instance.QueuePanelDismissAll();
        COptions.ShowWgAlbums = false;
        InstancerAlbums.Hide();
    }

    private void ReturnToLogin(string reason)
    {
        Log.Info("OnDisconnect");

        CFriendList.instance.Disconnect();
        CFriendList.instance.ResetPlayerMenu();

        ManagerClub.instance.Reset();
        CSmilePackager.instance.LobbySmileClose();
        m_oMenu.ResetLobby();
        if (!m_oMenu.m_bDisconnetedRequestedByUser)
        {
            m_oMenu.DialogShowError(Net.m_UseLoginServer ? $"{L(eStrings.MENU_DISCONNECT)} {reason}" : L(eStrings.MENU_DISCONNECT));
        }

        if (Settings.m_bAnotherUserLoggedWithSameAccount)
        {
            m_oMenu.DialogShowError(L(eStrings.ERROR_SAME_USER_LOGGED));
        }

        m_oMenu.ResetLoginForm();
        m_oMenu.MenuSwitch(Menu.eMenu.MULTIPLAYER_LOGIN);
    }

    /// <summary>What the server had to say waits for the end of the connection, which closes every panel.</summary>
    private void ShowPartingWords()
    {
        if (Menu.ShowLoginResult != "")
        {
            GenericPanelInfo.Show(Menu.ShowLoginResult);
            Menu.ShowLoginResult = "";
        }

        if (m_oMenu.m_bnewversionPanel)
        {
            ShowPanelNewVersion();
        }
    }

    private void ShowPanelNewVersion() => WgPanelManager.ShowGeneric(L(eStrings.NEW_VERSION_AVAILABLE), CallBackNewVersion);

    private void CallBackNewVersion(Node dialog)
    {
        m_oMenu.m_bnewversionPanel = false;
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        PlatformTools.OpenURL(COptions.StorePage);
    }
}
