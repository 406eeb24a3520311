namespace Burraco.Client;

// What the rest of the game can make the table say.
public sealed partial class CBurracoGame
{
    /// <summary>How long a hint stays: time enough to read a sentence.</summary>
    public const float HintSeconds = 3;

    /// <summary>The table's chat, oldest first, for its history. The lines are shown literally.</summary>
    public readonly List<string> m_oChatMessages = [];

    private float helpSecondsLeft;

    public string m_szBaloonHelpText => baloon.Active ? baloon.Text : "";

    public static void ShowMessageUnlock(string text) => PanelUnlock.instance.Alive()?.ShowMessageUnlock(text);

    /// <summary>Shows a hint over the melds, in place of the one before.</summary>
    public void ShowBaloonHelp(string text, float seconds, bool sound)
    {
        (baloon.Text, baloon.Active, helpSecondsLeft) = (text, text != "", seconds);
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
        CountDown(ref helpSecondsLeft, dt);
        baloon.Active &= helpSecondsLeft > 0;
    }
}
