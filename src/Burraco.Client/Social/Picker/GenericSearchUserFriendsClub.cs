using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.CPlayerFriendSelector;

namespace Burraco.Client;

/// <summary>
/// Picks a friend or a club member from the whole list of a <see cref="CPlayerFriendSelector"/>: to send an album card, or a gift
/// from the shop. The album screen and the shop open it, call <see cref="Setup"/> and then ask the selector for its list.
/// </summary>
public sealed partial class GenericSearchUserFriendsClub : WgPanelManagerUI, ISocialPanel
{
    public const string Path = PickerPath;

    public CPlayerFriendSelector? m_oFriendSelector;
    public string button_text = "";
    public string message_if_not_found = "";

    /// <summary>The player chosen for a gift, while the question stands.</summary>
    public CMsgFriend? clicked_friend;

    public IReadOnlyList<WgInvitePlayerItem> Rows => [.. rows.Children.Select(row => row.Get<WgInvitePlayerItem>()!)];

    /// <summary>The not-found text, when it shows.</summary>
    public string? NotFound => label_message_if_not_found.Active ? label_message_if_not_found.Text : null;

    public void Setup(CPlayerFriendSelector? o, string buttonText, string notFound)
    {
        (m_oFriendSelector, button_text, message_if_not_found) = (o, buttonText, notFound);
        if (o is not null)
        {
            // An answer lost earlier must not leave the picker waiting for ever.
            o.PanelOpened();
            filter_search.Text = o.m_szFilter;
            HighLight(o.m_oSelectorType);
        }

        RefreshView();
    }

    public void Refresh() => RefreshView();

    public void RefreshView()
    {
        rows.DestroyChildren();
        view.Offset = 0;
        label_message_if_not_found.Active = false;
        var selector = m_oFriendSelector;
        spinner.Active = selector is { m_bRequestFill: true, m_oFriends.Count: 0 };
        if (selector is null || spinner.Active)
        {
            return;
        }

        // Only an empty list says so: a filter that hides every name leaves the list blank.
        if (selector.m_oFriends.Count == 0)
        {
            (label_message_if_not_found.Active, label_message_if_not_found.Text) = (true, message_if_not_found);
        }

        foreach (var friend in selector.m_oFriends.Where(friend => selector.m_szFilter == "" || selector.Filter(friend.m_szName)))
        {
            var row = new WgInvitePlayerItem();
            rows.Add(row.Node);
            row.Setup(friend, button_text, ButtonClick);
        }

        view.Offset = 0;
    }

    /// <summary>What picking a player does depends on who opened the picker.</summary>
    public void ButtonClick(CMsgFriend friend)
    {
        switch (m_oFriendSelector?.eMode)
        {
            case eSelectorMode.SEND_ALBUM_CARD:
                // The picker stays open: the album screen has the answer.
                var settings = COptions.m_poInstance;
                (settings.szAlbumSendCardFriendName, settings.szAlbumSendCardFriendID) = (friend.m_szName, friend.m_Id);
                Connector.pNet.SendRpcRequestSendCardToUser(friend.m_Id, settings.iCardIDWantSend);
                DoSound(SOUND_CONFIRM);
                break;
            case eSelectorMode.SEND_EMOTICON when GiftBeingBought() is { } gift:
                clicked_friend = friend;
                WgPanelManager.ShowGenericYesNo(
                    ManagerLanguages.L(eStrings.GIFT_SEARCH_LABEL_CONFIRM, DescriptionOf(gift), friend.m_szName),
                    yes: dialog => ConfirmButton(dialog, gift),
                    no: RefuseButton);
                break;
            default:
                break;
        }
    }

    /// <summary>The item whose present the shop is choosing a player for.</summary>
    private static ManagerShop.ShopItem? GiftBeingBought() => ManagerShop.instance.currentShopItemBuy is { itemSelected: true } item ? item : null;

    private static string DescriptionOf(ManagerShop.ShopItem gift) => gift.Description;

    private void ConfirmButton(Node dialog, ManagerShop.ShopItem gift)
    {
        if (clicked_friend is { } friend && gift == ManagerShop.instance.currentShopItemBuy && ManagerShop.instance.GiftItem(friend.m_Id))
        {
            DoSound(SOUND_CONFIRM);
        }

        WgPanelManager.ClosePanel(dialog);
    }

    private void RefuseButton(Node dialog)
    {
        clicked_friend = null;
        ManagerShop.instance.ForgetRecipient();
        DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(dialog);
    }

    private void ButtonFriends() => ChooseTab(sFriendSelectorType.SELECTOR_FRIENDLIST);

    private void ButtonClub() => ChooseTab(sFriendSelectorType.SELECTOR_CLUBLIST);

    /// <summary>While the last list has not come, the tab changes and nothing is asked.</summary>
    private void ChooseTab(sFriendSelectorType type)
    {
        HighLight(type);
        if (m_oFriendSelector is { } selector)
        {
            selector.m_oSelectorType = type;
            selector.FillFriendsAndClub();
            RefreshView();
        }

        DoSound(SOUND_BEEP);
    }

    private void HighLight(sFriendSelectorType type) => tabs.Chosen = (int)type;

    private void OnFilterChange()
    {
        m_oFriendSelector?.SetFilter(filter_search.Text);
        RefreshView();
    }

    private void CloseButton()
    {
        WgPanelManager.ClosePanel(Node);
        DoSound(SOUND_BACK);
    }
}
