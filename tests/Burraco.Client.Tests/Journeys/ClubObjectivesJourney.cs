/*
 * Follows Anna from joining a club to its objectives panel, where she gives gold and reads who
 * contributed, or reaches the panel through the shop. Each test starts its own server and has
 * Bruno found a club on it; scripted players act by direct calls, Anna by clicks. The open panels
 * are reached through static properties that are null while closed, so the tests wait for a panel
 * and its rows before they read them. Amounts are checked on the screen and, for Anna's gold, on
 * the server as well.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.ServerHarness;
using static Burraco.Client.WgPanelTopLeftMenuScript.LobbyTopBarButton;

namespace Burraco.Client.Tests;

/// <summary>The club's objectives by clicks against the local server, with a scripted president and member.</summary>
public sealed class ClubObjectivesJourney : IDisposable
{
    /// <summary>
    /// Objective ids, used in the calls and in the names of the row buttons. They are not row
    /// positions: the rows are 0, 1 and 3, so Keys stands at index 2.
    /// </summary>
    private const int Gold = 1;
    private const int Keys = 3;
    private const int StartingGold = 1000;

    private readonly GameDriver game = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, new DriverOptions { FrameSeconds = 0.1 });

    public ClubObjectivesJourney()
    {
        // Clicks begin only when the popup notification has gone.
        game.WaitUntil(() => PopupNotification.instance!.cstatus == PopupNotification.eNotStatus.HIDDEN);
    }

    public void Dispose() => game.Dispose();

    private static long Anna => Connector.pNet.m_PlayerId;

    /// <summary>
    /// Looks up the open panel at each use, so it must not be read before a wait has seen the panel
    /// open.
    /// </summary>
    private static ClubObjectives Panel => ClubObjectives.Open!;

    [Fact]
    public void AContributionTakesItsGoldOnceAndUpdatesTheRowInPlace()
    {
        var (bruno, club) = game.Server.FoundClub("Bruno", "Amici del porto");
        var carla = game.Server.LogIn("Carla");
        carla.Call(ClientCalls.RequestEnterinAClub.With(club));
        // Carla must be a member before she gives. Her 100 gold is why the row starts at 100 and
        // not at 0.
        carla.AwaitRefresh("CLUB_ADD");
        carla.Call(ClientCalls.ClubObjectiveContribute.With(Gold));
        Assert.Equal(0, (int)carla.Await(ServerCalls.ClubObjectiveContributeResponse)[0]!);

        // Anna joins by clicks, and opens the objectives from her club's page.
        Choose(CLUB);
        game.WaitUntil(() => Clubs.Open is { } panel && panel.ShownArea >= 0);
        game.ClickNamed($"Club{club}");
        // Bruno and Carla make two; Anna's joining makes three.
        game.WaitUntil(() => Clubs.Open!.MemberCells.Count == 2);
        game.ClickNamed("ClubJoin");
        // The count alone is not enough: the page must also have become her own club's before its
        // objectives button is used.
        game.WaitUntil(() => Clubs.Open!.MemberCells.Count == 3 && ManagerClub.instance.pageCurr == ManagerClub.Page.PAGE_CLUB_MY);
        game.ClickNamed("ClubObjectives");
        game.WaitUntil(() => ClubObjectives.Open?.Rows.Count == 3);
        Assert.Equal([0, Gold, Keys], Panel.Rows.Select(row => row.obj.ObjId));
        Assert.Equal("100 / 1000 gold", Row(Gold).points_needed.Text);
        Assert.False(game.Shows(eStrings.CLUB_LEVEL_INCREASE));

        game.ClickNamed($"ObjectiveAction{Gold}");
        // The box names the price before anything is paid.
        Assert.True(game.Shows("100 gold"));
        game.ClickNamed("DonateConfirm");
        game.WaitUntil(() => game.Shows(eStrings.CLUB_OBJECTIVE_CONGRATS));
        game.Click("OK");

        // Carla's 100 and Anna's 100 make 200 of 1000, hence 20% below. The ids are compared again
        // to show that the refresh neither moved nor doubled a row.
        game.WaitUntil(() => Row(Gold).points_needed.Text == "200 / 1000 gold");
        Assert.Equal([0, Gold, Keys], Panel.Rows.Select(row => row.obj.ObjId));
        Assert.Equal("20%", Row(Gold).progressbarLabel.Text);
        // 1000 less one contribution leaves 900 on the server.
        Assert.Equal(StartingGold - 100, game.Server.GoldOf(Anna));

        // The contributors: each once, with what he gave.
        game.ClickNamed($"ObjectiveInfo{Gold}");
        game.WaitUntil(() => Panel.DonationRows.Count == 2);
        Assert.Equal([("Carla", "100"), ("Anna", "100")], Panel.DonationRows.Select(row => (row.name.Text, row.donation.Text)));
        game.Press(Key.Escape);
        Assert.False(Panel.IsDonationListOpen);
        game.Press(Key.Escape);
        game.WaitUntil(() => ClubObjectives.Open is null);
        // Looking at the list and closing the panel cost nothing more.
        Assert.Equal(StartingGold - 100, game.Server.GoldOf(Anna));
    }

    /// <summary>While the contributors show, the rows under them take no click: each box closes in turn, and then the panel.</summary>
    [Fact]
    public void TheContributorListCoversTheRowsUntilItCloses()
    {
        var (bruno, club) = game.Server.FoundClub("Bruno", "Amici del porto");
        // The reply is not awaited here; the wait for one contributor row below fails if this gift
        // was not counted.
        bruno.Call(ClientCalls.ClubObjectiveContribute.With(Gold));
        Choose(CLUB);
        game.WaitUntil(() => Clubs.Open is { } panel && panel.ShownArea >= 0);
        game.ClickNamed($"Club{club}");
        game.WaitUntil(() => Clubs.Open!.MemberCells.Count == 1);
        game.ClickNamed("ClubJoin");
        game.WaitUntil(() => Clubs.Open!.MemberCells.Count == 2 && ManagerClub.instance.pageCurr == ManagerClub.Page.PAGE_CLUB_MY);
        game.ClickNamed("ClubObjectives");
        game.WaitUntil(() => ClubObjectives.Open?.Rows.Count == 3);

        game.ClickNamed($"ObjectiveInfo{Gold}");
        game.WaitUntil(() => Panel.DonationRows.Count == 1);
        // Single needs exactly one such button, so the row must still be on screen and merely
        // refuse the click.
        Assert.False(game.See().Single(seen => seen.Widget?.Name == $"ObjectiveAction{Gold}").IsClickable);
        game.Press(Key.Escape);
        Assert.False(Panel.IsDonationListOpen);
        // The same button works again once the list is closed. Cancelling shuts the confirmation
        // and leaves the panel open for the last Escape.
        game.ClickNamed($"ObjectiveAction{Gold}");
        Assert.True(Panel.IsConfirmDonateOpen);
        game.ClickNamed("DonateCancel");
        Assert.False(Panel.IsConfirmDonateOpen);
        game.Press(Key.Escape);
        game.WaitUntil(() => ClubObjectives.Open is null);
    }

    [Fact]
    public void TheShopsClubCategorySaysWhatObjectivesAreAndOpensThemOnceInAClub()
    {
        var (bruno, club) = game.Server.FoundClub("Bruno", "Amici del porto");
        game.WaitUntil(() => ManagerShop.instance.IsShopReady());
        Choose(SHOP);
        game.WaitFor<Shop>();
        game.ClickNamed("Category" + ManagerShop.ClubType);
        Assert.True(game.Shows(eStrings.CLUB_OBJECTIVE_HELP));
        // Without a club the category only explains itself, and no objectives panel opens behind
        // the message.
        Assert.Null(ClubObjectives.Open);
        game.Click("OK");

        // Once in a club, the same category opens its objectives over the shop, which stays on its categories.
        game.Press(Key.Escape);
        Choose(CLUB);
        game.WaitUntil(() => Clubs.Open is { } panel && panel.ShownArea >= 0);
        game.ClickNamed($"Club{club}");
        game.WaitUntil(() => Clubs.Open!.MemberCells.Count == 1);
        game.ClickNamed("ClubJoin");
        // Waits for the membership itself, since it decides what the shop's club category does
        // next.
        game.WaitUntil(() => Connector.pNet.m_lClubMemberId == club);
        game.ClickNamed("CloseButton");
        Choose(SHOP);
        game.WaitFor<Shop>();
        game.ClickNamed("Category" + ManagerShop.ClubType);
        game.WaitUntil(() => ClubObjectives.Open?.Rows.Count == 3);
        Assert.Equal(ManagerShop.shopPage.PAGE_CATEGORIES, ManagerShop.instance.shopPageCurr);
    }

    /// <summary>
    /// Searches the current rows at each call, so a wait on it sees refreshed values. Single throws
    /// if the id is missing or appears twice.
    /// </summary>
    private static SingleClubObjective Row(int id) => Panel.Rows.Single(row => row.obj.ObjId == id);



    /// <summary>
    /// Opens the gear menu first, then clicks the entry, whose widget name is the enum member's own
    /// name, such as CLUB.
    /// </summary>
    private void Choose(WgPanelTopLeftMenuScript.LobbyTopBarButton item)
    {
        game.ClickNamed("BtnGearClick");
        game.ClickNamed($"{item}");
    }
}
