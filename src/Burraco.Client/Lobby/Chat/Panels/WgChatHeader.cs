using static Burraco.Client.CLobbyChat;

namespace Burraco.Client;

/// <summary>The lobby chat as a screen holds it: a tab and a panel for each view that the player has, and the two pickers.</summary>
public sealed partial class WgChatHeader : Behaviour
{
    /// <summary>In the tablet's narrow column, more tabs than this have room only for their icons.</summary>
    private const int MostCaptionedTabs = 2;

    public void OnChangeView(LobbyChatView view)
    {
        WgChatPanel.presetText = "";
        instance?.SetCurrentViewMode(view);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    protected override void Start() => Update();

    protected override void Update()
    {
        if (instance is not { } chat)
        {
            return;
        }

        var offered = 0;
        foreach (var tab in tabs)
        {
            offered += chat.IsOffered(tab.View) ? 1 : 0;
        }

        (title.Active, tabBar.Active) = (offered == 1, offered > 1);
        foreach (var tab in tabs)
        {
            tab.Show(chat, withCaption: offered <= MostCaptionedTabs || COptions.IsTerminal());
        }

        foreach (var panel in panels)
        {
            panel.Node.Active = panel.currentViewMode == chat.currentChatViewMode;
        }
    }
}
