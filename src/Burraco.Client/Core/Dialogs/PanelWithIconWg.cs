namespace Burraco.Client;

/// <summary>A message under a picture: slot tokens were won.</summary>
public sealed partial class PanelWithIconWg : WgPanelManagerUI
{
    public const string Path = "Panels/PanelWithIcon";

    // A token win is announced through the pop-up queue, which carries only a name; its texts wait here.
    public static string save_windows_name = "";
    public static string save_title = "";
    public static string save_desc = "";
    public static int save_icon_choise;

    public enum ePanelMessageType
    {
        COIN_WIN_MESSAGE,
    }

    public ePanelMessageType type { get; private set; }

    /// <summary>Opens the panel; an empty heading shows the saved texts and picture.</summary>
    public static void ShowPanel(ePanelMessageType type, string heading, string text)
    {
        if (WgPanelManager.LoadAndShow<PanelWithIconWg>(Path) is not { } panel)
        {
            return;
        }

        panel.type = type;
        if (heading == "")
        {
            panel.Fill(save_windows_name, save_title, save_desc, save_icon_choise);
        }
        else
        {
            panel.Fill("", heading, text, logo: 0);
        }
    }

    private void Fill(string windowName, string heading, string text, int logo)
    {
        (windowsname.Text, windowsname.Active) = (windowName, windowName != "");
        (title.Text, desc.Text) = (heading, text);
        icon.Texture = logos[Math.Clamp(logo, 0, logos.Length - 1)];
    }

    private void Quit()
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
        WgPanelManager.ClosePanel(Node);
        ManagerGui.instance.QueuePanelClose(Popups.CoinSlotWin);
    }
}
