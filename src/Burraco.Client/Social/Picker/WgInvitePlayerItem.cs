using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>
/// One player to pick: the face and the name, and a button whose caption says what picking does, or a mark that the player is busy.
/// </summary>
public sealed class WgInvitePlayerItem : Behaviour
{
    private const float RowHeight = 64;
    private const float FaceSide = 48;

    private readonly Portrait portrait = new(FaceSide);

    private readonly Label label = new("", Theme.PlayerName) { Stretch = Axes.X };
    private readonly Button button;
    private readonly Label busyLabel = new(Caption.InviteBusy, Theme.Note with { Color = Theme.Loss }) { Name = "Busy", Active = false };

    public WgInvitePlayerItem()
    {
        button = new Button("", Theme.SmallMainButton, OnClick);
        AttachTo(new ListRow { Height = RowHeight, Children = [portrait, label, busyLabel, button] });
    }

    /// <summary>What a click does instead of inviting, for the pickers that choose a player for something else.</summary>
    public delegate void ClickPanelAction(CMsgFriend friend);

    public CMsgFriend? friend { get; private set; }

    public ClickPanelAction? PtrButtonClick { get; private set; }

    /// <summary>The invitation screen that lists this row, when it invites to a seat.</summary>
    public WgMenuInviteAtTable? scriptInviteAtTable { get; private set; }

    public string PlayerName => label.Text;

    public bool IsBusy => busyLabel.Active;

    /// <param name="buttonText">Already in the reader's language.</param>
    public void Setup(CMsgFriend record, string buttonText, Action<CMsgFriend> click)
    {
        Fill(record);
        button.Text = buttonText;
        PtrButtonClick = friend => click(friend);
    }

    /// <summary>A row of the invitation screen's picker: an invite button for a free player, the busy mark for the others.</summary>
    public void SetupInvite(CMsgFriend record, WgMenuInviteAtTable owner)
    {
        Fill(record);
        (button.Text, scriptInviteAtTable) = (ManagerLanguages.L(eStrings.MENU_TAVOLO_INVITA), owner);
        (button.Active, busyLabel.Active) = (record.m_Invitable, !record.m_Invitable);
    }

    public void OnClick()
    {
        if (friend is not { } record)
        {
            return;
        }

        if (PtrButtonClick is { } action)
        {
            action(record);
            return;
        }

        if (DazivazORO.oMenu.Alive() is { } menu && scriptInviteAtTable.Alive() is { } owner)
        {
            owner.Invite(menu, record);
            DoSound(SOUND_CONFIRM);
        }
    }

    private void Fill(CMsgFriend record)
    {
        (friend, label.Text) = (record, record.m_szName);
        AvatarPicture.Show(portrait.Face, record.m_szAvatar);
        (Node.Name, button.Name) = ($"Pick{record.m_Id}", $"Choose{record.m_Id}");
    }
}
