namespace Burraco.Client;

/// <summary>Where the servers are, and the local one that stands in when the player named none.</summary>
public sealed partial class Connector
{
    /// <summary>The host of the login server and the game servers.</summary>
    public string m_Host = "localhost";

    /// <summary>The web site, as host[:port].</summary>
    public string m_HostSite = "localhost";
    public int m_LoginServerPort = LaunchOptions.DefaultLoginPort;

    /// <summary>The game server's port on the TCP route; on the UDP route the login server names it.</summary>
    public int m_GameServerPort = LaunchOptions.DefaultTcpPort;

    private Task<bool>? localServerStart;
    private bool hadServer;

    /// <summary>There is a web host to ask. Until online play has started the local one, the game makes no request.</summary>
    public bool HasServer => BurracoApp.Launch.LocalServer is null
        || (IsServerStarting ? hadServer : localServerStart is { IsCompletedSuccessfully: true, Result: true });

    public bool IsServerStarting => localServerStart is { IsCompleted: false };

    /// <summary>The web host that names the other servers, as host[:port]: the one given at launch, or wherever the local
    /// server runs now, which a server started anew may have moved.</summary>
    public static string WebHost => BurracoApp.Launch.LocalServer?.Address ?? BurracoApp.Launch.Server;

    public static string GetProtocol() => GlobalOptions.TEST_FACEBOOK_INTEGRATED ? "https://" : "http://";

    public string GetProtocolHost() => GetProtocol() + m_HostSite;

    /// <summary>The site's base address for what must not be overheard: https, unless the site is on this machine.</summary>
    public string GetSecureHost() =>
        (SafeUrl.TryParse($"http://{m_HostSite}", out var site) && site.IsLoopback ? "http://" : "https://") + m_HostSite;

    public void ConfigUrl()
    {
        if (GlobalOptions.m_bForceIP)
        {
            SetServerAddress(GlobalOptions.m_szForcedIP);
        }

        if (GlobalOptions.m_bForceSite)
        {
            m_HostSite = GlobalOptions.m_szForcedSite;
        }

        COptions.m_szBaseURL = GetProtocolHost();
    }

    /// <summary>Starts the local server if the game relies on it and it is not running. A routine may yield the answer.</summary>
    public Wait RequireServer()
    {
        if (!IsServerStarting)
        {
            hadServer = HasServer;
            localServerStart = BurracoApp.Launch.LocalServer?.EnsureRunning();
        }

        return Wait.Until(() => !IsServerStarting);
    }

    /// <summary>Sets the first server of the route from host[:port]; without a port, the configured one holds.</summary>
    public void SetServerAddress(string hostAndPort)
    {
        // Unlike http, this scheme has no default port, so the answer tells whether one was named.
        var address = new Uri($"burraco://{hostAndPort}");
        var launch = BurracoApp.Launch;
        m_Host = address.IdnHost;
        m_LoginServerPort = m_UseLoginServer && address.Port > 0 ? address.Port : launch.LoginPort;
        m_GameServerPort = !m_UseLoginServer && address.Port > 0 ? address.Port : launch.TcpPort;
    }

    private void UseConfiguredAddresses()
    {
        m_HostSite = WebHost;
        SetServerAddress(new Uri(GetProtocolHost()).Host);
        ConfigUrl();
    }
}
