namespace Burraco.Client;

/// <summary>Switches of the connection and the picture loaders, which the debug menu or the server may change.</summary>
public static class GlobalOptions
{
    private const string Loopback = "127.0.0.1";

    public static bool m_bForceIP;
    public static string m_szForcedIP = Loopback;
    public static bool m_bForceSite;
    public static string m_szForcedSite = Loopback;

    // The addresses are resolved on this machine instead of by the web host.
    public static bool ResolveSiteLocal;
    public static bool ResolveServerLocal;

    /// <summary>Web addresses use https.</summary>
    public static bool TEST_FACEBOOK_INTEGRATED;

    /// <summary>Closing a profile reopens the one that it was opened from.</summary>
    public static bool PROFILE_STACK = true;

    // Which pictures of other players are downloaded.
    public static bool ENABLE_IMG_AVATAR = true;
    public static bool ENABLE_IMG_CLUB = true;
    public static bool ENABLE_IMG_BANNER = true;
}
