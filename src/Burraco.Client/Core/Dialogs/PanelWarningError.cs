namespace Burraco.Client;

/// <summary>Tells the player that something went wrong, or now and then that it went well.</summary>
public sealed partial class PanelWarningError : WgPanelManagerUI
{
    public const string Path = "Panels/PanelWarningError";

    public void Setup(string heading, string text, bool isGoodNews = false)
    {
        (title.Text, desc.Text) = (heading, text);
        if (isGoodNews)
        {
            (icon.Texture, icon.Color) = (Pictures.Get("Icons/check"), Theme.Felt);
        }
    }

    private void OK()
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        WgPanelManager.ClosePanel(Node);
    }
}
