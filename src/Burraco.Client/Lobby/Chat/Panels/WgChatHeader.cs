using static Burraco.Client.CLobbyChat;
using static Burraco.Client.CLobbyChat.LobbyChatView;

namespace Burraco.Client;

/// <summary>The lobby chat as a screen holds it: a panel for each view, the tabs that choose one, and the two pickers.</summary>
/// <remarks>
/// The tabs are the club's and everybody's. The table's takes the place of the one that the player did not come from, and a second
/// click on it opens the view that it covers.
/// </remarks>
public sealed partial class WgChatHeader : Behaviour
{
    public void OnChangeView(LobbyChatView view)
    {
        WgChatPanel.presetText = "";
        if (instance is not { } chat)
        {
            return;
        }

        if (view == TABLE)
        {
            chat.SetLastViewMode(ViewBesideTheTable(chat));
        }

        if (chat.IsOffered(view))
        {
            chat.SetCurrentViewMode(view);
        }

        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    public void SetTab(int tab, ChatTabPicture? picture) => (tab switch { 0 => tab0, 1 => tab1, _ => null })?.Show(picture);

    protected override void Start() => Update();

    protected override void Update()
    {
        if (instance is not { } chat)
        {
            return;
        }

        var view = chat.currentChatViewMode;
        (chatPublic.Node.Active, chatClub.Node.Active) = (view == PUBLIC, view == CLUB);
        (chatTable.Node.Active, chatClubRequest.Node.Active) = (view == TABLE, view == REQUESTS);
        ShowTabs(chat);
    }

    private static LobbyChatView ViewBesideTheTable(CLobbyChat chat) =>
        chat.currentChatViewMode == TABLE ? chat.GetLastViewMode() : chat.currentChatViewMode;

    private static bool IsSeatedAndShows(LobbyChatView view) =>
        instance is { m_bShowChatTable: true } chat && chat.currentChatViewMode == view;

    private void ShowTabs(CLobbyChat chat)
    {
        var (first, second) = (chat.m_bShowChatTable, ViewBesideTheTable(chat)) switch
        {
            (true, PUBLIC) => (TABLE, PUBLIC),
            (true, CLUB) => (CLUB, TABLE),
            _ => (CLUB, PUBLIC),
        };
        SetTab(0, chat.GetTextureForView(first));
        SetTab(1, chat.GetTextureForView(second));
        (tabDonation.Active, tabDonation.Selected) = (chat.IsOffered(REQUESTS), chat.currentChatViewMode == REQUESTS);

        // With neither a club nor a seat there is nothing to choose.
        (tabBar.Active, title.Active) = (chat.IsOffered(first), !chat.IsOffered(first));
    }

    private void OnClickTab0() => OnChangeView(IsSeatedAndShows(PUBLIC) ? TABLE : CLUB);

    private void OnClickTab1() => OnChangeView(IsSeatedAndShows(CLUB) ? TABLE : PUBLIC);

    private void OnClickTabDonation() => OnChangeView(REQUESTS);
}
