namespace Burraco.Client;

/// <summary>Tells the player that something went wrong.</summary>
public sealed partial class PanelWarningError : WgPanelManagerUI
{
    public const string Path = "Panels/PanelWarningError";

    public void Setup(string heading, string text) => (title.Text, desc.Text) = (heading, text);

    private void OK()
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        WgPanelManager.ClosePanel(Node);
    }
}
