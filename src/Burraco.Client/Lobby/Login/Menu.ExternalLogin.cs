namespace Burraco.Client;

/// <summary>Where a sign-in provider would hand over an identity. None is built in, so the login screen has no button for them.</summary>
public sealed partial class Menu
{
    // Static, because the menu that reconnects after a lost match is not the one that logged in.
    public static string AppleLoginID = "";
    public static string FacebookWebPlayerID = "";

    public bool m_bFacebookConnect;
    public bool m_bAppleLoginConnect;

    public void LoginWithAppleLogin(string id)
    {
        (AppleLoginID, m_poOptions.m_bIsGuestUser) = (id, false);
        BeginLogin(LoginMode.Apple);
    }

    /// <param name="identity">The id and the e-mail address, separated by a comma.</param>
    public void FacebookLoggedIn_WebPlayer(string identity)
    {
        if (identity.Split(',') is [not "" and var id, var email, ..])
        {
            (FacebookWebPlayerID, m_poOptions.FacebookEmail, m_poOptions.m_bIsGuestUser) = (id, email, false);
            BeginLogin(LoginMode.Facebook);
        }
    }
}
