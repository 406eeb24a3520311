using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>One friend: face, club, name, whether at a table, and what can be done with them.</summary>
public sealed class SingleFriend : Behaviour
{
    private const float RowHeight = 64;
    private const float FaceSide = 48;
    private const float LogoSide = 36;
    private const float MarkSide = 32;

    public readonly Portrait portrait = new(FaceSide);
    public readonly Picture logo = new("Club/logo") { Size = new Vector2(LogoSide), KeepsShape = false };
    public readonly Picture icon_playing = new("Marks/playing") { Size = new Vector2(MarkSide) };
    public readonly Label name = new("", Theme.PlayerName) { Stretch = Axes.X };

    /// <summary>Says that the friend is online, at a table or not: the face alone does not tell it plainly.</summary>
    public readonly Label online = new(Caption.FriendOnline, Theme.Note with { Color = Theme.Present });
    public readonly IconButton observ;
    public readonly IconButton send_msg;
    public readonly IconButton delete_friend;

    public SingleFriend(FriendList panel, CMsgFriend record)
    {
        (friend, friendlist) = (record, panel);
        online.Name = $"Online{record.m_Id}";
        observ = new IconButton("eye", Observ) { Name = $"Watch{record.m_Id}" };
        send_msg = new IconButton("mail", SendPrivateMsg) { Name = $"Write{record.m_Id}" };
        delete_friend = new IconButton("trash", DeleteFriend, Theme.DangerIconButton) { Name = $"Unfriend{record.m_Id}" };
        AttachTo(new Button(Theme.RowButton, Openprofile)
        {
            Name = $"Friend{record.m_Id}",
            Height = RowHeight,
            Padding = new Insets(Left: Theme.Gap, Right: Theme.Gap),
            Children =
            [
                new Row
                {
                    Stretch = Axes.Both,
                    Gap = 1.5f * Theme.Gap,
                    // A friend without a club keeps the logo's place, so that the names stand in one column.
                    Children = [portrait, new Widget { Size = new Vector2(LogoSide), Children = [logo] }, name, online, icon_playing, observ, send_msg, delete_friend],
                },
            ],
        });
        Fill();
    }

    public CMsgFriend friend { get; }

    public FriendList friendlist { get; }

    public Picture img => portrait.Face;

    public bool IsAtTable => friend.m_lPlayTableId != CMsgFriend.NoTable;

    /// <summary>An offline friend's own picture would tell nothing, and is not even fetched: every one of them shows the same face.</summary>
    private void Fill()
    {
        name.Text = friend.m_szName;
        observ.Active = icon_playing.Active = IsAtTable;
        delete_friend.Active = true;
        online.Active = friend.m_bOnline;
        if (friend.m_bOnline)
        {
            AvatarPicture.Show(img, friend.m_szAvatar);
        }
        else
        {
            img.Texture = FriendList.OfflineFace;
        }

        logo.Active = friend.m_szClubLogo != "";
        if (logo.Active)
        {
            ClubLogoPicture.Show(logo, friend.m_szClubLogo);
        }
    }

    private void Openprofile() => Connector.pNet.RequestPlayerProfile(friend.m_Id, 0, 0);

    private void SendPrivateMsg()
    {
        NotificationData.m_oMessageViewer.NewMessageEnable(friend.m_Id, friend.m_szName, friend.m_szAvatar);
        DoSound(SOUND_CONFIRM);
    }

    private void Observ()
    {
        if (IsAtTable && Menu.istance.Alive() is not null)
        {
            Connector.pNet.RequestObservGame(friend.m_Id);
        }
    }

    private void DeleteFriend()
    {
        var hub = CFriendList.instance;
        (hub.m_dwFriendToRemoveId, hub.m_szFriendToRemoveName) = (friend.m_Id, friend.m_szName);
        WgPanelManager.ShowGenericYesNo(
            ManagerLanguages.L(eStrings.FRIEND_DELETE, friend.m_szName),
            yes: ConfirmDelete,
            no: RefuseDelete,
            destroys: true);
    }

    private static void ConfirmDelete(Node dialog)
    {
        // The page stays as it is: the server sends the new one.
        CFriendList.instance.FriendlistRemove(CFriendList.instance.m_dwFriendToRemoveId);
        DoSound(SOUND_CONFIRM);
        WgPanelManager.ClosePanel(dialog);
    }

    private static void RefuseDelete(Node dialog)
    {
        DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(dialog);
    }
}
