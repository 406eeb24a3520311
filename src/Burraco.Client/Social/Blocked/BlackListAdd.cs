using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Asks why the player shown in the profile is to be blocked. The hub learns of the block from the server's answer.</summary>
public sealed partial class BlackListAdd : WgPanelManagerUI
{
    public const string Path = "Panels/BlackListAdd";

    /// <summary>The server keeps no more of a reason.</summary>
    public const int LongestReason = TextLimits.LongestBlockReason;

    private const long BlockAction = 1;

    protected override void Start()
    {
        endsFriendship.Active = Profile.ShowsFriend;
        reason.Focus();
    }

    /// <summary>Without a reason nothing is sent, and the panel waits for one.</summary>
    private void ButtonYes()
    {
        if (reason.Text.Trim() == "")
        {
            return;
        }

        Connector.pNet.Blacklist(BlockAction, COptions.m_poInstance.m_iProfilePanel_UserID, reason.Text.Trim(), "");
        WgPanelManager.ClosePanel(Node);
    }

    private void ButtonNO() => WgPanelManager.ClosePanel(Node);
}
