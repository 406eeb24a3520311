using static Burraco.Client.WgPanelTopLeftMenuScript.LobbyTopBarButton;

namespace Burraco.Client;

/// <summary>The menu of the online screens: a button that drops a list of the social panels, with counts of what is unread.</summary>
public sealed partial class WgPanelTopLeftMenuScript : Behaviour
{
    /// <summary>On a narrower table the top player's cards would cover the badges.</summary>
    private const float RoomyTableWidth = 1280;

    private static CMessageViewer Unread => NotificationData.m_oMessageViewer;

    private static bool IsOpen => PanelTopBar.instance?.GetTopMenuState() == true;

    public void Setup(bool visible, bool inGame, int iconNotifyT, int iconMessageT, int countMsg, int countNot)
    {
        foreach (var (kind, button) in buttons)
        {
            button.Active = ActionOf(kind) is not null && !(inGame && kind is (PROFILE or SEARCH or OPTIONS));
        }

        firstButton.Active = visible && buttons.Values.Any(button => button.Active);
        buttons_list.Active = firstButton.Selected = firstButton.Active && IsOpen;
        SetLabel(totalCountLabel, (long)countMsg + countNot);
        SetLabel(messagesCountLabel, countMsg);
        SetLabel(notificationsCountLabel, countNot);

        // Phones and narrow tables have no room beside the button, and an open list blinks by itself.
        var showsBadges = visible && !IsOpen && !COptions.IsTerminal() && (!inGame || Screen.Width >= RoomyTableWidth);
        newNotification.Active = showsBadges && Unread.HasNewNotification() && buttons[NOTIFICATION].Active;
        newMessage.Active = showsBadges && Unread.HasNewMessage() && buttons[EMAIL].Active;
        newNotification.Selected = buttons[NOTIFICATION].Selected = iconNotifyT == 1;
        newMessage.Selected = buttons[EMAIL].Selected = iconMessageT == 1;
        LieOverPanels(visible ? WgPanelManager.Current?.DepthOverPanels : null);
    }

    /// <summary>Over an open panel the bar and its list lie above the dimmer, else among the screen's widgets.</summary>
    private void LieOverPanels(int? depth)
    {
        if (depth is { } over)
        {
            Layers.PlaceAt(root, over);
            Layers.PlaceAt(buttons_list, over + 1);
        }
        else
        {
            (root.Depth, buttons_list.Depth) = (0, Layers.DropDown);
        }
    }

    protected override void Update() => PanelTopBar.instance?.Bar = this;

    protected override void OnDestroy()
    {
        PanelTopBar.instance?.CloseMenu();
        buttons_list.Destroy();
    }

    private static void SetLabel(Badge label, long count) => label.Count = int.CreateSaturating(count);

    private static void ShowButtons(bool show) => PanelTopBar.instance?.openPanel = show;

    /// <summary>What a button of the list opens. One that opens nothing is not shown.</summary>
    private static Action? ActionOf(LobbyTopBarButton kind) => kind switch
    {
        PROFILE => CFriendList.instance.ClickButtonShowProfile,
        NOTIFICATION => BtnBNotifiesClick,
        FRIENDLIST => CFriendList.instance.ClickButtonShowFriendList,
        BLACKLIST => CFriendList.instance.ClickButtonShowBlackList,
        SEARCH => CFriendList.instance.ClickButtonShowSearchList,
        EMAIL => CFriendList.instance.ClickButtonShowMessageList,
        CLUB => () => CFriendList.instance.ClickButtonShowClanPanel(showTabClubEvent: false),

        // TODO(clubs): the club chat's pop-up.
        SHOP => CFriendList.instance.ClickButtonShowShop,
        OPTIONS => BtnMessagesOptions,
        _ => null,
    };

    private static void Choose(LobbyTopBarButton kind)
    {
        ShowButtons(false);
        ActionOf(kind)?.Invoke();
    }

    private static void BtnBNotifiesClick()
    {
        CFriendList.instance.ClickButtonShowNotifyList();
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    private static void BtnMessagesOptions() => CFriendList.instance.ClickButtonShowOptionsPanel();

    private static void BtnNewNotification()
    {
        Unread.ResetNotificationCounters();
        Choose(NOTIFICATION);
    }

    private static void BtnNewMessageNotification()
    {
        Unread.ResetMessageCounters();
        Choose(EMAIL);
    }

    /// <summary>A list of one would only be one more click: the button then opens what that one item opens.</summary>
    private void BtnGearClick()
    {
        if (!IsOpen && buttons.Where(pair => pair.Value.Active).ToList() is [var (only, _)])
        {
            Choose(only);
            return;
        }

        ShowButtons(!IsOpen);
        HangList();
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }
}
