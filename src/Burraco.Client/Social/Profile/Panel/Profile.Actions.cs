using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>What the player may do to the player shown, and the cup's explanation.</summary>
public sealed partial class Profile
{
    private const int LikeValue = 1;

    /// <summary>How long the cup's explanation stays.</summary>
    private const float ToolTipSeconds = 2;

    private static long Shown => Settings.m_iProfilePanel_UserID;

    private static bool IsBlocked => Settings.m_poBlackList.Contains(Shown);

    /// <summary>The player shown is a friend: the profile said so, or the friends of the login hold him.</summary>
    public static bool ShowsFriend => !IsMine && (Settings.m_bProfilePanel_m_bFriendList || Settings.m_poFriendsList.Contains(Shown));

    /// <summary>The player shown sits at the local player's online table.</summary>
    private static bool AtMyTable =>
        CBurracoGame.m_poInstance.Alive() is not null && Connector.pNet.IsConnected() && Settings.otherPlayers.Contains(Shown);

    /// <summary>The player shown sits at the local player's online table, who plays there himself.</summary>
    private static bool SitsWithMe => !Settings.m_bObserverMode && AtMyTable;

    /// <summary>Which actions show: none on the player's own profile, and on another's those that fit where the two are.</summary>
    private void FillButtons()
    {
        foreach (var button in (Button[])[report, blackList, friendList, feedback, mute, message, clanadd, sendGift])
        {
            button.Active = false;
        }

        ShowTab(ProfileTab);
        RightBarIcons[MissionsTab].Active = true;
        RightBarIcons[PetTab].Active = Settings.profilePetType != NoPet;
        if (IsMine)
        {
            MissionsCircle.Count = (Settings.MissionGold_Win <= 2 ? 1 : 0) + (Settings.MissionGold_Play <= 2 ? 1 : 0);
            return;
        }

        MissionsCircle.Count = 0;
        RightBarIcons[MissionsTab].Active = false;

        // TODO(clubs): clanadd shows here, and asks REQUEST_CLAN_ASK before CFriendList.ClanMemberAddRequest.
        report.Active = !Settings.m_bObserverMode;
        blackList.Active = true;
        blackList.Text = L(IsBlocked ? Caption.BlockedUnblock : Caption.ProfileBlock);

        // A friend is not asked again: his button ends the friendship instead.
        friendList.Active = !IsBlocked;
        friendList.Text = L(ShowsFriend ? Caption.ProfileRemoveFriend : Caption.ProfileAddFriend);
        friendList.Style = ShowsFriend ? Theme.SmallDangerButton : Theme.SmallButton;
        feedback.Active = mute.Active = SitsWithMe;
        mute.Text = L(CFriendList.instance.m_oMuted.Contains(Shown) ? Caption.ProfileUnmute : Caption.ProfileMute);

        message.Active = !AtMyTable;
        sendGift.Active = !IsBlocked && ManagerGifts.instance.Alive() is not null;
    }

    private void ButtonAddFriend()
    {
        if (ShowsFriend)
        {
            AskToRemoveFriend();
            return;
        }

        AskToAddFriend();
    }

    private static void AskToAddFriend() => WgPanelManager.ShowGenericYesNo(
        eStrings.REQUEST_FRIEND_ASK,
        dialog =>
        {
            WgPanelManager.ClosePanel(dialog);
            CFriendList.instance.FriendlistAdd(Shown);
            DoSound(SOUND_CONFIRM);
        },
        dialog =>
        {
            WgPanelManager.ClosePanel(dialog);
            DoSound(SOUND_BACK);
        });

    /// <summary>Asks as the friends list does; once the server has it, the profile shows the player as one to ask again.</summary>
    private void AskToRemoveFriend() => WgPanelManager.ShowGenericYesNo(
        L(eStrings.FRIEND_DELETE, Settings.m_iProfilePanel_Name),
        yes: dialog =>
        {
            WgPanelManager.ClosePanel(dialog);
            CFriendList.instance.FriendlistRemove(Shown);
            EndFriendship(Shown);
            Fill(justTopPart: false, keepPage: true);
            DoSound(SOUND_CONFIRM);
        },
        no: dialog =>
        {
            WgPanelManager.ClosePanel(dialog);
            DoSound(SOUND_BACK);
        },
        destroys: true);

    /// <summary>Forgets a friendship that a removal or a block has ended, for the profile and for the seats' marks.</summary>
    public static void EndFriendship(long playerId)
    {
        Settings.m_poFriendsList.Remove(playerId);
        if (Shown == playerId)
        {
            Settings.m_bProfilePanel_m_bFriendList = false;
        }
    }

    /// <summary>Blocking asks for a reason; unblocking asks first, and then shows the profile again as that of a player not blocked.</summary>
    private void ButtonAddBlackList()
    {
        if (!IsBlocked)
        {
            WgPanelManager.LoadAndShow(BlackListAdd.Path);
            DoSound(SOUND_CONFIRM);
            return;
        }

        WgPanelManager.ShowGenericYesNo(
            eStrings.BLACKLIST_REMOVE,
            dialog =>
            {
                WgPanelManager.ClosePanel(dialog);
                CFriendList.instance.BlacklistRemove(Shown);
                Fill(justTopPart: false, keepPage: true);
            },
            WgPanelManager.ClosePanel);
    }

    private void ButtonLike() => WgPanelManager.ShowGenericYesNo(
        eStrings.REQUEST_FEEDBACK_PLUS,
        dialog =>
        {
            WgPanelManager.ClosePanel(dialog);
            Connector.pNet.Feedback(Shown, LikeValue);
        },
        WgPanelManager.ClosePanel);

    /// <summary>A watcher reports nobody.</summary>
    private void ButtonReport()
    {
        if (Settings.m_bObserverMode)
        {
            return;
        }

        WgPanelManager.ShowGenericYesNo(
            eStrings.REQUEST_REPORT,
            dialog =>
            {
                WgPanelManager.ClosePanel(dialog);
                Connector.pNet.Report(Shown);
                DoSound(SOUND_CONFIRM);
            },
            dialog =>
            {
                WgPanelManager.ClosePanel(dialog);
                DoSound(SOUND_BACK);
            });
    }

    /// <summary>Opens the conversation with the player shown; not with one at the table, nor with one blocked.</summary>
    private void ButtonSendMsg()
    {
        if (AtMyTable || IsBlocked)
        {
            return;
        }

        NotificationData.m_oMessageViewer.NewMessageEnable(Shown, Settings.m_iProfilePanel_Name, "");
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>Opens the gift picker for the player shown.</summary>
    private void SendGift()
    {
        ManagerGifts.instance.Alive()?.ShowGiftPanel(false);
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>Hides the player's table chat on this device only, or shows it again.</summary>
    private void ButtonMute()
    {
        var hub = CFriendList.instance;
        var muting = hub.m_oMuted.Add(Shown);
        if (!muting)
        {
            hub.m_oMuted.Remove(Shown);
        }

        mute.Text = L(muting ? Caption.ProfileUnmute : Caption.ProfileMute);
        hub.PlayerMenuNotify((long)(muting ? CFriendList.eFriendListError.MUTE_ON : CFriendList.eFriendListError.MUTE_OFF));
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>Only the player's own profile has the button.</summary>
    private void LoadPhoto()
    {
        if (IsMine)
        {
            PanelAvatarPicker.ShowPicker();
        }
    }

    /// <summary>Explains the cup for a while; the hub counts the time down.</summary>
    private void Cup24HClick()
    {
        Settings.m_szToolTipText = L(Settings.m_iProfilePanelCup == 1 ? eStrings.TOURN_CUP_GOLD_TOOLTIP : eStrings.TOURN_CUP_SILVER_TOOLTIP);
        Settings.m_rToolTipRect = cup_win_24h.ScreenRect;
        (Settings.m_bToolTipEnabled, Settings.m_fToolTipTimer) = (true, ToolTipSeconds);
        ShowToolTip();
    }

    private void ShowToolTip()
    {
        cupTip.Active = Settings.m_bToolTipEnabled;
        cupTipText.Text = Settings.m_szToolTipText;
    }

    private void CloseProfile() => WgPanelManager.ClosePanel(Node);
}
