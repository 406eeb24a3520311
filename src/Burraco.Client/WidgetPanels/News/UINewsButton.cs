using System.Net;

namespace Burraco.Client;

/// <summary>A link on the news page.</summary>
public sealed class UINewsButton : Button
{
    /// <summary>As the document gives it, which may be escaped as a whole.</summary>
    public string webUrl = "";

    public UINewsButton() : base(Theme.Button) => OnClick = clickButton;

    public void EncodeUrl() => webUrl = WebUtility.UrlEncode(webUrl);

    public void DecodeUrl() => webUrl = WebUtility.UrlDecode(webUrl);

    private void clickButton()
    {
        var url = WebUtility.UrlDecode(webUrl);
        Log.Info($"Open url {PlatformTools.WithoutQuery(url)}");
        PlatformTools.OpenURL(url);
    }
}
