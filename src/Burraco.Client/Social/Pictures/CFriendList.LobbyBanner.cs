namespace Burraco.Client;

/// <summary>The lobby's banner, fetched in two steps: the web host names its address, and then the picture is downloaded.</summary>
public sealed partial class CFriendList
{
    private string m_oBannerTextureName = "";
    private string m_szlasturl = "";
    private Texture? m_oBannerTexture;

    public void RequestBannerTextureName() => StartRoutine(FetchForBanner(
        $"{Connector.GetProtocol()}{Connector.pNet.m_Host}/Morvanta/banner.php", reply => m_oBannerTextureName = reply.Text));

    public string GetBannerTextureName() => m_oBannerTextureName;

    /// <summary>The banner last downloaded; null when its address is new, which starts the download.</summary>
    public Texture? RequestBannerTexture()
    {
        if (m_szlasturl == m_oBannerTextureName)
        {
            return m_oBannerTexture;
        }

        m_szlasturl = m_oBannerTextureName;
        StartRoutine(FetchForBanner(m_szlasturl, reply => m_oBannerTexture = DecodeDownload(reply)));
        return null;
    }

    private static IEnumerable<Wait> FetchForBanner(string url, Action<WebRequest> keep)
    {
        if (GlobalOptions.ENABLE_IMG_BANNER)
        {
            var request = App.Web.Get(url);
            yield return request;
            keep(request);
        }
    }
}
