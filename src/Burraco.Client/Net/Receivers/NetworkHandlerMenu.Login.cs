using System.Globalization;
using System.Runtime.InteropServices;
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The login: on UDP the login server hands out a token for the game server; on TCP the game server is asked directly.</summary>
public sealed partial class NetworkHandlerMenu
{
    private const int NoWelcomeId = -1;

    /// <summary>The login server's consent, kept until the game server has been shown its token.</summary>
    private GameActionLoginServerState? oLoginStateAction;

    public override void OnConnect(IncomingMessage? message)
    {
        var handOver = oLoginStateAction;
        oLoginStateAction = null;
        if (!Net.m_UseLoginServer)
        {
            LogInToGameServer(Credentials(LoginStep.Direct), BurracoApp.Launch.DirectLoginToken, timer: 0);
        }
        else if (Settings.m_bConnectingToLoginServer)
        {
            LogInToLoginServer(Credentials(LoginStep.LoginServer));
        }
        else if (Settings.m_bConnectingToGameServer && handOver is not null)
        {
            LogInToGameServer(Credentials(LoginStep.AfterLoginServer), handOver.m_szToken, handOver.m_iTimer);
        }

        (Settings.m_bLoggedWithFacebook, Settings.m_bLoggedWithAppleLogin) = (m_oMenu.m_bFacebookConnect, m_oMenu.m_bAppleLoginConnect);
    }

    private void LogInToLoginServer(LoginCredentials credentials)
    {
        var provider = credentials.Mode switch { LoginMode.Facebook => " WITH FACEBOOK", LoginMode.Apple => " WITH APPLELOGIN", _ => "" };
        Log.Info($"LOGIN TO SERVERLOGIN{provider} : {credentials.User}");
        LoginServerLogin(credentials, App.Prefs.GetInt(PrefKeys.WelcomeId, NoWelcomeId));
        (Settings.m_bConnectingToLoginServer, Settings.m_bConnectedToLoginServer) = (false, true);
    }

    private void LogInToGameServer(LoginCredentials credentials, string token, int timer)
    {
        LoginV2(credentials, token, timer);
        (Settings.m_bConnectingToGameServer, Settings.m_bConnectedToGameServer) = (false, true);
    }

    /// <summary>The answer's address plays no part: the password goes to no host but the one that the resolver named.</summary>
    private static void MoveToGameServer(GameActionLoginServerState handOver)
    {
        (Settings.m_bConnectedToLoginServer, Settings.m_bConnectingToGameServer) = (false, true);
        Net.Connect(Net.m_Host, handOver.m_dwServerPort);
    }

    private static eStrings? RefusalText(LoginResult result) => result switch
    {
        LoginResult.Banned => eStrings.ERROR_USER_BANNED,
        LoginResult.AlreadyConnected => eStrings.ERROR_USER_ALREADY_CONNECTED,
        LoginResult.BadLogin => eStrings.ERROR_BAD_LOGIN,
        LoginResult.NotActive or LoginResult.Deactivated => eStrings.ERROR_USER_NOT_ACTIVE,
        LoginResult.GenericFailure => eStrings.ERROR_LOGIN_GENERIC,
        LoginResult.VersionTooOld => eStrings.ERROR_VERSION,
        LoginResult.ServerFull => eStrings.SERVER_FULL,
        LoginResult.Maintenance => eStrings.MAINTENANCE_LOGIN_MESSAGE,
        LoginResult.ServerLoading => eStrings.LOGIN_SERVER_LOADING,
        _ => null,
    };

    /// <summary>The news to show: none that the player has seen, and the stored text when the server sends only its id.</summary>
    private static string UnseenWelcome(GameActionLoginState answer) =>
        answer.m_iWelcomeMessageId == NoWelcomeId ? answer.m_szWelcomeMessage
        : App.Prefs.GetInt(PrefKeys.WelcomeId, NoWelcomeId) >= answer.m_iWelcomeMessageId ? ""
        : answer.m_szWelcomeMessage == "" ? App.Prefs.GetString(PrefKeys.WelcomeText)
        : answer.m_szWelcomeMessage;

    private static void ReportDeviceOnceADay()
    {
        if (App.Prefs.GetInt(PrefKeys.DeviceReportDay) != App.Now.Day)
        {
            Net.SendHwData(App.Device.Model, RuntimeInformation.OSDescription, COptions.CLIENT_VERSION);
            App.Prefs.SetInt(PrefKeys.DeviceReportDay, App.Now.Day);
        }
    }

    private LoginCredentials Credentials(LoginStep step)
    {
        var icon = Settings.m_iIconSceltaID.ToString(CultureInfo.InvariantCulture);
        var typedPassword = m_oMenu.m_szLoginFormPassword;
        if (m_oMenu.m_bAppleLoginConnect && step != LoginStep.Direct)
        {
            return new(Menu.AppleLoginID, step == LoginStep.LoginServer ? "" : typedPassword, icon, LoginMode.Apple);
        }

        if (m_oMenu.m_bFacebookConnect)
        {
            var password = step == LoginStep.LoginServer ? Settings.FacebookName : typedPassword;
            return new(Menu.FacebookWebPlayerID, password, Settings.FacebookEmail, LoginMode.Facebook);
        }

        if (!m_oMenu.m_bGuestLogin)
        {
            return new(m_oMenu.m_szLoginFormName, typedPassword, icon);
        }

        // Only the first server of a route is asked for a new guest account; it sends the account before its answer.
        COptions.GetGuestUser(out var guestName, out var guestPassword);
        return guestName == "" && step != LoginStep.AfterLoginServer
            ? new(BurracoApp.Launch.GuestMarker, typedPassword, icon)
            : new(guestName, guestPassword, icon);
    }

    private void OnLoginServerAnswer(GameActionLoginServerState answer)
    {
        if ((LoginResult)answer.m_ucLoginResult != LoginResult.Success)
        {
            OnRefusal((LoginResult)answer.m_ucLoginResult);
            return;
        }

        oLoginStateAction = answer;
        Net.m_bLogged = false;
        Net.Disconnect();
    }

    private void OnGameServerAnswer(GameActionLoginState answer)
    {
        if ((LoginResult)answer.m_ucLoginResult != LoginResult.Success)
        {
            OnRefusal((LoginResult)answer.m_ucLoginResult);
            return;
        }

        AcceptLogin(answer);
        m_oMenu.SetLastLoginState(0, "");
        if (WgPanelManager.Current?.GetPanelByName(LoginQueue.Path) is not null)
        {
            WgPanelManager.CloseAllPanels();
        }

        Welcome(answer);
        Menu.ForgetShownBonus();
        Chat.Clear();
        Chat.LocalChatReset();
        Chat.SetDockableChat(false);
        if (answer is GameActionLoginStateV2 current)
        {
            AcceptCurrentLogin(current);
        }
    }

    /// <summary>The steps that older servers, with their shorter answer, know nothing of.</summary>
    private void AcceptCurrentLogin(GameActionLoginStateV2 answer)
    {
        m_oMenu.UpdatetingEventAndTournament = false;
        (Net.m_ClubOwnerId, Net.m_ClubViceId, Net.m_lClubMemberId) = (answer.m_lClubOwnerId, answer.m_lClubViceId, answer.m_lClubMemberId);
        if (answer.m_iWelcomeMessageId > App.Prefs.GetInt(PrefKeys.WelcomeId, NoWelcomeId))
        {
            App.Prefs.SetInt(PrefKeys.WelcomeId, answer.m_iWelcomeMessageId);
        }

        ReportDeviceOnceADay();
        WgChatPanel.ResetCachedChats();
        ManagerChat.instance.RequestChatXML();
        Settings.CountClubRequest = 0;
    }

    private void Welcome(GameActionLoginState answer)
    {
        (Menu.WelcomeMessageIdLast, Menu.WelcomeMessageText) = (answer.m_iWelcomeMessageId, UnseenWelcome(answer));
        if (Menu.WelcomeMessageText == "")
        {
            m_oMenu.MenuSwitch(Menu.eMenu.MULTIPLAYER);
            return;
        }

        App.Prefs.SetString(PrefKeys.WelcomeText, Menu.WelcomeMessageText);
        Menu.WelcomeMessageShowTimer = 0;
        m_oMenu.MenuSwitch(Menu.eMenu.WELCOME);
    }

    private void OnRefusal(LoginResult result)
    {
        if (result != LoginResult.Silent)
        {
            m_oMenu.SetLastLoginState((byte)result, RefusalText(result) is { } text ? ManagerLanguages.L(text) : "");
        }

        ManagerHelpDesk.instance.UserLogout();
        m_oMenu.m_bnewversionPanel = result == LoginResult.VersionTooOld;
        oLoginStateAction = null;
        m_oMenu.LogOut();
    }

    /// <summary>Which server is being logged in to, and by which route.</summary>
    private enum LoginStep
    {
        LoginServer,
        AfterLoginServer,
        Direct,
    }
}
