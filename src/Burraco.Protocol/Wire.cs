namespace Burraco.Protocol;

/// <summary>The numbers and words that client and servers must agree on, and the bounds on what either takes from the other.</summary>
public static class Wire
{
    public const int ClientVersion = 186;
    public const int LoginServerPort = 14242;
    public const int TcpGamePort = 14000;

    /// <summary>The first string of a UDP connection request; the hail text follows it.</summary>
    public const string ApplicationId = "chat";

    /// <summary>The user name that asks for a new guest account, unless a setting names another.</summary>
    public const string DefaultGuestMarker = "NBKXV_ZYD_FPLXSL_74079";

    /// <summary>The token of a login that skips the login server, unless a setting names another.</summary>
    public const string DefaultDirectLoginToken = "DIRECTTCP";

    public const int MaxMessageBytes = 16 << 20;
    public const int MaxDecompressedBytes = 16 << 20;
}
