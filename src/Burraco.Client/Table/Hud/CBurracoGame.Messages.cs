namespace Burraco.Client;

// What the rest of the game can make the table say.
public sealed partial class CBurracoGame
{
    /// <summary>How long a hint stays.</summary>
    public const float HintSeconds = 2;

    /// <summary>Paper with a rim, without which it would melt into the cards under it.</summary>
    internal static readonly BoxStyle NoticePaper = Theme.Paper with { Border = Theme.Night, BorderWidth = 2 };

    private static readonly Vector2 MessageWindowSize = new(512, 160);

    /// <summary>The table's chat, oldest first, for its history.</summary>
    public readonly List<TableChatLine> m_oChatMessages = [];

    /// <summary>A message that stays until the player acknowledges it.</summary>
    public string m_szShowMessage = "";

    /// <summary>Acknowledging the message also leaves the table.</summary>
    public bool m_bDisconnectedMessage;

    private float m_fBaloonHelpTime;
    private float m_fBallonHelpEndTime;

    public string m_szBaloonHelpText { get; private set; } = "";

    public static void ShowMessageUnlock(string text) => PanelUnlock.instance.Alive()?.ShowMessageUnlock(text);

    /// <summary>Shows a hint over the melds, in place of the one before.</summary>
    public void ShowBaloonHelp(string text, float seconds, bool sound)
    {
        (m_szBaloonHelpText, m_fBaloonHelpTime, m_fBallonHelpEndTime) = (text, 0, seconds);
        if (sound)
        {
            CAudioManager.instance.PlayWindowsOpenSound();
        }
    }

    public void ShowChatMessage(string text, int seat) => baloonPanel.baloonList.ElementAtOrDefault(seat)?.Show(text);

    public void ShowChatMessage(string text, int seat, int smiley) =>
        baloonPanel.baloonList.ElementAtOrDefault(seat)?.Show(text, CSmilePackager.instance.CreateSmiley(smiley));

    public void ShowChatMessage(string text, int seat, string smiley) =>
        baloonPanel.baloonList.ElementAtOrDefault(seat)?.Show(text, CSmilePackager.instance.CreateSmiley(smiley));

    public void HideChatMessage(int seat) => baloonPanel.baloonList.ElementAtOrDefault(seat)?.Hide();

    public bool IsSudBaloonOpen() => baloonPanel.baloonList[0].IsVisible();

    private void UpdateHelpBaloon(float dt)
    {
        m_fBaloonHelpTime += dt;
        if (m_fBaloonHelpTime > m_fBallonHelpEndTime)
        {
            m_szBaloonHelpText = "";
        }
    }

    private void RefreshHelpBaloon()
    {
        if (m_szBaloonHelpText == "")
        {
            HideMessageBaloon();
        }
        else
        {
            ShowMessageBaloon(m_szBaloonHelpText);
        }
    }

    private void ShowMessageBaloon(string text) => (baloon.Text, baloon.Active) = (text, true);

    private void HideMessageBaloon() => baloon.Active = false;

    private void ShowMessage()
    {
        if (m_szShowMessage == "")
        {
            return;
        }

        var window = Rect.Around(Screen.Rect.Center, MessageWindowSize);
        Gui.Box(window);
        var inside = window.Deflate(2 * Theme.Gap);
        var button = new Rect(window.X + window.Width / 3, inside.Bottom - Theme.TargetHeight, window.Width / 3, Theme.TargetHeight);
        Gui.Label(inside with { Height = button.Y - inside.Y }, m_szShowMessage, Theme.Body with { Align = Anchor.Center, Wrap = true });
        if (Gui.Button(button, "Ok", Theme.SmallMainButton, Key.Enter))
        {
            m_szShowMessage = "";
            if (m_bDisconnectedMessage)
            {
                m_bDisconnectedMessage = false;
                LoadMenu(MenuPage.Hub);
            }
        }
    }
}
