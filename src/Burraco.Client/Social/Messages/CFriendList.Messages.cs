using static Burraco.Client.CAudioManager.eSound;

namespace Burraco.Client;

/// <summary>The way from the top bar to the private messages.</summary>
public sealed partial class CFriendList
{
    /// <summary>Opens the messages panel, the phone's own on a phone; with the older screens on, their conversation screen instead.</summary>
    public void ClickButtonShowMessageList()
    {
        CloseAllPanels();
        if (ManagerDebugHelper.instance is { flag1: true })
        {
            eStateNext = eState.STATE_MESSAGE_LIST;
            return;
        }

        WgPanelManager.LoadAndShow(COptions.IsTerminal() ? WgPanelManager.PANELS.PANEL_MESSAGES_TERMINAL : WgPanelManager.PANELS.PANEL_MESSAGES);
        CAudioManagerHelper.DoSound(SOUND_CONFIRM);
    }
}
