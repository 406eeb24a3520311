/*
 * Shows the social lists by opening them as a player would and then feeding the reply through
 * DazivazORO. Samples start at the online hub through OpenHub, and the list pages then go through
 * Open, which waits for the hub's state change. The order is fixed: a reply fed before that change
 * is over would be lost when the request empties the page. Friends and Blocked hold the test data,
 * and both are flattened to text with '|' between all fields.
 */
using Burraco.Client;
using Burraco.Protocol;
using static Burraco.Client.CPlayerFriendSelector;

namespace Burraco.Driver;

/// <summary>The friends, the blocked players, the search, the block panel and the picker, fed as the server would feed them.</summary>
internal static class SocialSamples
{
    /// <summary>Id, name, avatar, online, table (-1 for none) and club logo: the fields of a friend on the wire.</summary>
    private static readonly (long Id, string Name, string Avatar, bool Online, long Table, string Logo)[] Friends =
    [
        (11, "Laura", "icon 0", true, 4, "logo3.png"),
        (12, "Mariantonietta", "icon 3", true, -1, "logo3.png"),
        (13, "Giulio", "icon 17", false, -1, ""),
        (14, "Renzo", "icon 14", true, 7, ""),
        (15, "Beatriz", "icon 9", false, -1, "logo7.png"),
        (16, "Diana", "icon 5", true, -1, ""),
    ];

    /// <summary>
    /// The last entry has an empty reason, so the page also shows a blocked player without one.
    /// </summary>
    private static readonly (long Id, string Name, string Reason)[] Blocked =
    [
        (21, "Piero", "Insulta in chat a ogni mano persa"),
        (22, "Guest4711", "spam"),
        (23, "Nino", ""),
    ];

    [Sample(FriendList.Path)]
    private static void FriendsPage(GameDriver game)
    {
        OpenHub(game);
        // The page number is set before the list is opened, so it is in place when the opening
        // makes its request.
        CFriendList.instance.m_lFriendListPage = 1;
        Open(game, CFriendList.instance.ClickButtonShowFriendList);
        DazivazORO.FriendlistGet(true, ListOf(Friends));

        // Two friends share a club, so that both its rows get the logo that one download brings.
        game.WaitUntil(() => FriendList.Open?.Rows.Count == Friends.Length);
        // The list is taken only after all rows have arrived: with no rows, All would be true at
        // once and the next wait would end before a single logo had loaded. A logo counts as
        // loaded when it no longer shows the placeholder texture.
        var logos = FriendList.Open!.Rows.Where(row => row.logo.Active).Select(row => row.logo).ToList();
        game.WaitUntil(() => logos.All(logo => logo.Texture != CFriendList.instance.table_club_load));
    }

    [Sample(FriendList.Path + "-empty")]
    private static void NoFriends(GameDriver game)
    {
        OpenHub(game);
        Open(game, CFriendList.instance.ClickButtonShowFriendList);
        // No friends is told by false with an empty string, not by a list of length zero.
        DazivazORO.FriendlistGet(false, "");
    }

    [Sample(BlackList.Path)]
    private static void BlockedPage(GameDriver game)
    {
        OpenHub(game);
        Open(game, CFriendList.instance.ClickButtonShowBlackList);
        // Each player takes seven fields, such as "22|Guest4711|icon 1|0|-1||spam", and players
        // are joined by the same '|', so only the field count tells where one ends. An empty
        // reason still leaves its separator, which keeps the next player aligned. A '|' inside a
        // name or reason would shift everything after it.
        var page = string.Join('|', Blocked.Select(b => $"{b.Id}|{b.Name}|icon 1|0|-1||{b.Reason}"));
        DazivazORO.BlacklistGetNew(Blocked.Length, 100, false, page);
    }

    [Sample(SearchList.Path)]
    private static void SearchFull(GameDriver game)
    {
        // Another sample serves as the setup here: it leaves the empty search page open and its
        // state settled.
        SearchEmpty(game);
        Search(game, "Ma");
        DazivazORO.SearchlistGet(true, ListOf(Friends));
    }

    [Sample(SearchList.Path + "-nobody")]
    private static void SearchNobody(GameDriver game)
    {
        SearchEmpty(game);
        Search(game, "Zebedeo");
        DazivazORO.SearchlistGet(false, "");
    }

    [Sample(SearchList.Path + "-empty")]
    private static void SearchEmpty(GameDriver game)
    {
        OpenHub(game);
        Open(game, CFriendList.instance.ClickButtonShowSearchList);
    }

    [Sample(BlackListAdd.Path)]
    private static void Block(GameDriver game)
    {
        OpenHub(game);
        WgPanelManager.LoadAndShow(BlackListAdd.Path);
        // The panel gets a moment to come up before the typing, which goes in without a click on
        // any box.
        game.Wait(0.1);
        game.Type("Mi ha insultato");
    }

    [Sample(GenericSearchUserFriendsClub.Path)]
    private static void PickFriend(GameDriver game) => Pick(game, sFriendSelectorType.SELECTOR_FRIENDLIST, ListOf(Friends, invitable: true));

    /// <summary>
    /// An empty list is fed, so this shows the club tab with nobody to pick.
    /// </summary>
    [Sample(GenericSearchUserFriendsClub.Path + "-club")]
    private static void PickClubMember(GameDriver game) => Pick(game, sFriendSelectorType.SELECTOR_CLUBLIST, "");

    private static void Pick(GameDriver game, sFriendSelectorType tab, string list)
    {
        OpenHub(game);
        // The tab is chosen before Setup hands the selector to the picker, and the list is fed
        // only after FillFriendsAndClub. The null-forgiving mark on the picker means that a failed
        // load shows up as an exception at Setup.
        var selector = new CPlayerFriendSelector(null) { eMode = eSelectorMode.SEND_ALBUM_CARD, m_oSelectorType = tab };
        var picker = WgPanelManager.LoadAndShow<GenericSearchUserFriendsClub>(GenericSearchUserFriendsClub.Path)!;
        picker.Setup(selector, ManagerLanguages.L(eStrings.MENU_KEY_ENTER), ManagerLanguages.L(eStrings.MENU_INVITE_ALBUM_NO_FRIENDS_FOUND));
        selector.FillFriendsAndClub();
        DazivazORO.FriendlistGetAllSendAlbumCard(list);
    }

    private static void Search(GameDriver game, string name)
    {
        // The click puts the cursor in the name box; the text typed next needs it there.
        game.ClickNamed("NameBox");
        game.Type(name);
        game.Click(eStrings.CLUB_PANEL_SEARCH_1);
    }

    private static void OpenHub(GameDriver game) => LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);

    /// <summary>Opens a list and lets the hub enter its state, whose request empties the page it holds.</summary>
    private static void Open(GameDriver game, Action opener)
    {
        opener();
        // The change is over when the current state has caught up with the next one.
        game.WaitUntil(() => CFriendList.instance.eStateCurr == CFriendList.instance.eStateNext);
    }

    /// <summary>
    /// Six fields per friend, or seven when invitable: Laura becomes "11|Laura|icon
    /// 0|1|4|logo3.png", with "|0" added for the picker. The field order must stay that of the
    /// tuple. An empty logo leaves an empty last field, as in "13|Giulio|icon 17|0|-1|".
    /// </summary>
    private static string ListOf(IEnumerable<(long Id, string Name, string Avatar, bool Online, long Table, string Logo)> friends, bool invitable = false) =>
        string.Join('|', friends.Select(f => $"{f.Id}|{f.Name}|{f.Avatar}|{(f.Online ? 1 : 0)}|{f.Table}|{f.Logo}" + (invitable ? "|0" : "")));
}
