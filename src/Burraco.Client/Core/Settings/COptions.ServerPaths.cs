namespace Burraco.Client;

public sealed partial class COptions
{
    public static ServerPaths s_oServerPaths => field ??= new ServerPaths(Connector.GetProtocol() + Connector.WebHost);

    /// <summary>The base addresses of pictures on the web host. The server may move them at any time.</summary>
    public sealed class ServerPaths(string webHost)
    {
        public string m_szServerAvatar = $"{webHost}/Morvanta";
        public string m_szServerAvatarUpload = $"{webHost}/Morvanta";
        public string m_szServerPathClubLogo = webHost;
        public string m_szServerPathClubBanner = webHost;
        public string m_szServerPathDeck = webHost;
    }
}
