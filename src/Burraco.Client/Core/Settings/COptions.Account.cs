namespace Burraco.Client;

/// <summary>Who the player is, and how far the connection has come.</summary>
public sealed partial class COptions
{
    public string m_szPlayerNameInput = "";

    /// <summary>The number of the built-in face that the player chose.</summary>
    public int m_iIconSceltaID;

    /// <summary>The avatar text of the account's own photo, as the server last told it, or "" while the account shows a face. The
    /// server keeps a photo in place of the face that each login reports, so the other players see the photo.</summary>
    public string m_szOwnPhoto = "";
    public bool m_bIsGuestUser;
    public bool m_bLoggedWithFacebook;
    public bool m_bLoggedWithAppleLogin;
    public string FacebookEmail = "";
    public string FacebookName = "";

    /// <summary>Logs the player in to the web site's pages. A secret: it never goes to the log.</summary>
    public string m_szKeyAccess = "";

    public bool m_bConnectingToLoginServer;
    public bool m_bConnectedToLoginServer;
    public bool m_bConnectingToGameServer;
    public bool m_bConnectedToGameServer;
    public bool m_bAnotherUserLoggedWithSameAccount;

    /// <summary>The requests to join the player's club that await an answer.</summary>
    public int CountClubRequest;

    public static void SaveGuestUser(string name, string password)
    {
        App.Prefs.SetString(PrefKeys.GuestLogin, name);
        App.Credentials.Set(PrefKeys.GuestPassword, password);
    }

    /// <summary>The guest account of this device; both texts are empty when it has none.</summary>
    public static void GetGuestUser(out string name, out string password)
    {
        name = App.Prefs.GetString(PrefKeys.GuestLogin);
        password = App.Credentials.Get(PrefKeys.GuestPassword);
    }

    public bool IsConnecting() => m_bConnectingToLoginServer || m_bConnectingToGameServer;

    public void ResetConnectionState()
    {
        m_bConnectingToLoginServer = false;
        m_bConnectedToLoginServer = false;
        m_bConnectingToGameServer = false;
        m_bConnectedToGameServer = false;
        m_bAnotherUserLoggedWithSameAccount = false;
    }

    public void DumpConnectionState(string text) => Log.Info(
        $"state : {text} {m_bConnectingToLoginServer} {m_bConnectedToLoginServer} {m_bConnectingToGameServer} {m_bConnectedToGameServer}");
}
