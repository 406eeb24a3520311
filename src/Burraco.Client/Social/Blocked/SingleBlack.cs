/*
 * Shows one record of the blocked list as a row and carries out its unblocking. BlackList.Fill
 * makes a row for each record; a click on the row requests the player's profile, while the button
 * inside it opens a yes/no dialog. The player to unblock passes through the hub's fields, not
 * through the row.
 */
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>One blocked player: the name, the reason given when blocking, and the button that unblocks.</summary>
public sealed class SingleBlack : Behaviour
{
    private const float RowHeight = 64;

    public readonly Label name = new("", Theme.PlayerName);
    public readonly Label reason = new("", Theme.Note with { Overflow = TextOverflow.Ellipsis, FromOutside = true });
    public readonly Button delete_friend;

    public SingleBlack(CMsgFriend record)
    {
        friend = record;
        delete_friend = new Button(Caption.BlockedUnblock, Theme.SmallDangerButton, DeleteBlack) { Name = $"Unblock{record.m_Id}" };
        (name.Text, reason.Text) = (record.m_szName, record.BlackReason);
        // A record with an empty reason shows the name alone.
        reason.Active = record.BlackReason != "";
        AttachTo(new Button(Theme.RowButton, Openprofile)
        {
            Name = $"Blocked{record.m_Id}",
            Height = RowHeight,
            Children =
            [
                new Row
                {
                    Stretch = Axes.Both,
                    Gap = 2 * Theme.Gap,
                    Children = [new Column { Stretch = Axes.X, Gather = Anchor.Center, Children = [name, reason] }, delete_friend],
                },
            ],
        });
    }

    public CMsgFriend friend { get; }

    private void Openprofile() => Connector.pNet.RequestPlayerProfile(friend.m_Id, 0, 0);

    private void DeleteBlack()
    {
        // The dialog's handlers are static and get only the dialog, so the player must be noted in
        // the hub before it opens.
        var hub = CFriendList.instance;
        (hub.m_dwFriendToRemoveId, hub.m_szFriendToRemoveName) = (friend.m_Id, friend.m_szName);
        WgPanelManager.ShowGenericYesNo(eStrings.BLACKLIST_REMOVE, yes: ConfirmDelete, no: RefuseDelete);
    }

    /// <summary>The hub drops the row and has the panel rebuilt.</summary>
    private static void ConfirmDelete(Node dialog)
    {
        // Besides asking the server, this takes the player out of the local settings' list.
        CFriendList.instance.BlacklistRemove(CFriendList.instance.m_dwFriendToRemoveId);
        DoSound(SOUND_CONFIRM);
        WgPanelManager.ClosePanel(dialog);
    }

    /// <summary>
    /// Sends nothing; the player noted in the hub stays there until another removal overwrites it.
    /// </summary>
    private static void RefuseDelete(Node dialog)
    {
        DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(dialog);
    }
}
