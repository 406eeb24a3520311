using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>A login attempt, from the button to the connect; <see cref="NetworkHandlerMenu"/> takes it from there.</summary>
public sealed partial class Menu
{
    /// <summary>The time that the web host is given to name the server.</summary>
    private const float ConnectDelaySeconds = 1.5f;

    /// <summary>What the server asked to be shown once the connection has ended.</summary>
    public static string ShowLoginResult = "";

    // The news of the last login.
    public static int WelcomeMessageIdLast;
    public static string WelcomeMessageText = "";
    public static float WelcomeMessageShowTimer;

    public string m_szLoginFormName = "";
    public string m_szLoginFormPassword = "";
    public bool m_bGuestLogin;

    /// <summary>Why the last login failed, as the login screen shows it.</summary>
    public string m_szShowLoginMessage = "";
    public int m_LastLoginCode;
    public string m_szConnectingErrorString = "";

    /// <summary>The coming disconnection is wanted, so it shows no error.</summary>
    public bool m_bDisconnetedRequestedByUser;
    public bool m_bnewversionPanel;

    /// <summary>The state of events and tournaments has been asked for since the last login.</summary>
    public bool UpdatetingEventAndTournament;

    /// <summary>What the web host last said about maintenance.</summary>
    public bool m_bMaintenceStats;

    private bool m_bProcessLogin;
    private bool m_bStartConnect;
    private float m_fTimerConnect;

    public NetworkHandlerMenu m_Handler => field ??= new NetworkHandlerMenu(this);

    /// <summary>The wait for a server's answer counts too, or the connecting panel would blink between the two servers.</summary>
    public bool IsLoginUnderWay => m_poOptions.IsConnecting() || m_poOptions.m_bConnectedToLoginServer
        || (m_poOptions.m_bConnectedToGameServer && !Connector.pNet.m_bLogged);

    public static void RememberLogin(string name, string password)
    {
        App.Prefs.SetString(PrefKeys.SaveLogin, name);
        App.Credentials.Set(PrefKeys.SavePassword, password);
    }

    public void ButtonStartMultiPlayer()
    {
        // The local server gets ready while the player types.
        Connector.pNet.RequireServer();
        ResetLoginForm();
        m_poOptions.ResetConnectionState();
        MenuSwitch(eMenu.MULTIPLAYER_LOGIN);
        PlayConfirm();
    }

    public void OnDraw_MultiplayerLogin_Enter() => RequestLogin(asGuest: false);

    public void ButtonGuestLogin() => RequestLogin(asGuest: true);

    /// <summary>Notes whether the servers are under maintenance, then logs in anyway: administrators are let through.</summary>
    public IEnumerable<Wait> WaitForGetRequestMaintenace(WebRequest request)
    {
        yield return request;
        if (request.Succeeded)
        {
            m_bMaintenceStats = request.Text == "1";
        }
        else
        {
            Log.Warning($"Get Maintenance Status www Error: {request.Error}");
        }

        RequestLogin(asGuest: false);
    }

    public void OnDraw_MultiplayerLogin_Back()
    {
        LogOut();
        MenuSwitch(eMenu.MAIN);
        PlayBack();
    }

    public void ConnectPanel_Cancel()
    {
        LogOut();
        MenuSwitch(eMenu.MULTIPLAYER_LOGIN);
        PlayBack();
    }

    /// <summary>Ends the connection, or the attempt at one, with no error shown.</summary>
    public void LogOut()
    {
        StopConnecting();
        m_bDisconnetedRequestedByUser = true;
        m_Handler.Disconnect();
    }

    public string GetLastLoginErrorMessage() => m_szShowLoginMessage;

    public void SetLastLoginState(byte code, string text) => (m_LastLoginCode, m_szShowLoginMessage) = (code, text);

    /// <summary>No server could be reached, or it hung up without an answer.</summary>
    public void FailLogin()
    {
        StopConnecting();
        SetLastLoginState(0, L(eStrings.MENU_CONNECTION_IMPOSSIBILE));
        PlayBeep();
    }

    /// <summary>Leaves offline play behind, and fills the form with the remembered login.</summary>
    public void ResetLoginForm()
    {
        m_bDisconnetedRequestedByUser = false;
        (m_poOptions.m_bTutorial, m_poOptions.m_bSinglePlayer) = (false, false);
        m_szLoginFormName = App.Prefs.GetString(PrefKeys.SaveLogin);
        m_szLoginFormPassword = App.Credentials.Get(PrefKeys.SavePassword);
    }

    private void StartNetwork()
    {
        Connector.pNet.network.SetHandler(m_Handler);
        if (Connector.pNet.HasServer)
        {
            GetSiteAndServerIP();
            StartRoutine(CheckDPI());
        }
    }

    /// <summary>The connection ended at the table.</summary>
    private void ReturnToLogin(bool reconnect)
    {
        m_poOptions.ResetConnectionState();
        Connector.pNet.Reset();
        ResetLoginForm();
        if (reconnect)
        {
            m_bAppleLoginConnect = m_poOptions.m_bLoggedWithAppleLogin;
            m_bFacebookConnect = m_poOptions.m_bLoggedWithFacebook;
            m_bGuestLogin = m_poOptions.m_bIsGuestUser;

            // The servers may have restarted elsewhere, as the drop itself suggests.
            ConnectOnceLocated();
        }
    }

    private void UpdateLogin()
    {
        if (Connector.pNet.IsLogged() && !UpdatetingEventAndTournament)
        {
            Connector.pNet.RequestUpdateEventAndTournament();
            UpdatetingEventAndTournament = true;
        }

        m_fTimerConnect += m_bStartConnect ? Time.Delta : 0;
        if (m_eMenuCurrent == eMenu.MULTIPLAYER_LOGIN)
        {
            MultiplayerLogin_Update();
        }

        if (m_bStartConnect && m_fTimerConnect > ConnectDelaySeconds && !IsLocatingLocalServer)
        {
            ConnectNow();
        }

        UpdateConnectingPanel();
    }

    private void UpdateConnectingPanel()
    {
        var stack = WgPanelManager.Current!;
        if (IsLoginUnderWay && stack.GetPanelByName(LoginQueue.Path) is null)
        {
            (stack.ShowPanelIfNotAlreadyOpen(PanelConnection.Path) as PanelConnection)?.pMenu = this;
        }
        else
        {
            (stack.GetPanelByName(PanelConnection.Path) as PanelConnection)?.ClosePanel();
        }
    }

    private void RequestLogin(bool asGuest) => (m_bProcessLogin, m_bGuestLogin, m_poOptions.m_bIsGuestUser) = (true, asGuest, asGuest);

    private void MultiplayerLogin_Update()
    {
        if (!m_bProcessLogin)
        {
            return;
        }

        m_bProcessLogin = false;
        if (!m_bGuestLogin && (m_szLoginFormName == "" || m_szLoginFormPassword == ""))
        {
            m_szShowLoginMessage = L(eStrings.ERROR_BAD_LOGIN);
            PlayBeep();
            return;
        }

        if (!m_bGuestLogin)
        {
            RememberLogin(m_szLoginFormName, m_szLoginFormPassword);
        }

        BeginLogin(LoginMode.Password);
        PlayConfirm();
    }

    private void BeginLogin(LoginMode mode)
    {
        (m_bFacebookConnect, m_bAppleLoginConnect) = (mode == LoginMode.Facebook, mode == LoginMode.Apple);
        (m_szShowLoginMessage, m_szConnectingErrorString) = ("", "");
        (m_poOptions.m_bAnotherUserLoggedWithSameAccount, m_poOptions.m_bEndGameReturnToMenu) = (false, false);
        ConnectOnceLocated();
    }

    /// <summary>Asks the web host where the servers are, and connects once it has had its time to answer.</summary>
    /// <remarks>A question still under way will answer with where the servers are now, so it is not asked twice.</remarks>
    private void ConnectOnceLocated()
    {
        if (discovery is not { IsDone: false })
        {
            GetSiteAndServerIP();
        }

        (m_bStartConnect, m_fTimerConnect) = (true, 0);
        MarkConnecting();
    }

    private void ConnectNow()
    {
        if (!Connector.pNet.HasServer)
        {
            FailLogin();
            return;
        }

        Connector.pNet.Reset();
        (m_bStartConnect, m_fTimerConnect) = (false, 0);
        (m_bDisconnetedRequestedByUser, m_bnewversionPanel) = (false, false);
        MarkConnecting();
        m_Handler.Connect();
    }

    private void MarkConnecting()
    {
        m_poOptions.m_bConnectingToLoginServer = Connector.pNet.m_UseLoginServer;
        m_poOptions.m_bConnectingToGameServer = !Connector.pNet.m_UseLoginServer;
    }

    private void StopConnecting()
    {
        (m_bStartConnect, m_fTimerConnect) = (false, 0);
        (m_poOptions.m_bConnectingToLoginServer, m_poOptions.m_bConnectingToGameServer) = (false, false);
    }
}
