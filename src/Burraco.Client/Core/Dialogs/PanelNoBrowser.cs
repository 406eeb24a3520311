namespace Burraco.Client;

/// <summary>Says that no browser took a page, and shows its address to copy into one by hand.</summary>
public sealed partial class PanelNoBrowser : WgPanelManagerUI
{
    public const string Path = "Panels/PanelNoBrowser";

    /// <summary>The address that the dialog shows and copies.</summary>
    public string Address { get; private set; } = "";

    /// <summary>Opens a page in the browser; where none opens, the dialog shows its address instead.</summary>
    public static void Open(string url) => App.Shell.OpenUrl(url, notOpened: Show);

    public static void Show(Uri url)
    {
        if (WgPanelManager.LoadAndShow<PanelNoBrowser>(Path) is { } dialog)
        {
            dialog.Address = url.AbsoluteUri;
            dialog.address.Text = InLines(url.AbsoluteUri);
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        }
    }

    private void CopyAddress()
    {
        App.Shell.Clipboard = Address;
        copy.Caption.Say(Caption.AddressCopied);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BEEP);
    }

    /// <summary>An address is one long word; each field of its query starts a line, so that it is read at full size.</summary>
    private static string InLines(string url) => url.Replace("?", "\n?", StringComparison.Ordinal).Replace("&", "\n&", StringComparison.Ordinal);

    private void Dismiss() => WgPanelManager.ClosePanel(Node);
}
