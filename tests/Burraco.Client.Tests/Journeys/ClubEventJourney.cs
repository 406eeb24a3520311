using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Protocol;
using Burraco.ServerHarness;
using static Burraco.Client.WgPanelTopLeftMenuScript.LobbyTopBarButton;

namespace Burraco.Client.Tests;

/// <summary>A club event from its announcement to its prizes, by clicks against the local server on its brisk calendar.</summary>
public sealed class ClubEventJourney : IDisposable
{
    private static readonly ClubEventSettings Calendar = ClubEventSettings.Brisk with { AnnouncedSeconds = 20, RunningSeconds = 60 };

    private readonly GameDriver game = GameDriver.StartLoggedIn(
        "Anna", TransportKind.Tcp, new DriverOptions { FrameSeconds = 0.1 }, server: options => options with { ClubEvents = Calendar });

    public ClubEventJourney()
    {
        game.WaitUntil(() => PopupNotification.instance!.cstatus == PopupNotification.eNotStatus.HIDDEN);
    }

    public void Dispose() => game.Dispose();

    private static long Anna => Connector.pNet.m_PlayerId;

    private static Clubs Panel => Clubs.Open!;

    [Fact]
    public void AClubEntersItsMembersGiveWhatTheyWonTheTreeGrowsAndTheEndWorksOutEachMembersPrizes()
    {
        // Bruno founds the club and Anna joins it by clicks; then he makes her a vice-president, who may enter it.
        var (bruno, club) = game.Server.FoundClub("Bruno", "Amici del porto");
        OpenClubs();
        game.ClickNamed($"Club{club}");
        game.WaitUntil(() => Panel.MemberCells.Count == 1);
        game.ClickNamed("ClubJoin");
        game.WaitUntil(() => Connector.pNet.m_lClubMemberId == club && Panel.MemberCells.Count == 2);
        bruno.Call(ClientCalls.ManagerClub.With("CLUB_MEMBER_PROMOTE_VICE", Anna, 0L, ""));
        game.WaitUntil(() => Connector.pNet.m_ClubViceId == club);

        // The next event is announced: a plain member could not enter the club, the vice-president does.
        game.ClickNamed("TabEvent");
        game.WaitUntil(() => Panel.ShowsNextEvent);
        Assert.True(game.Shows(eStrings.CLAN_EVENT_SUBSCRIBE_BUTTON));
        game.ClickNamed("EnterEvent");
        game.WaitUntil(() => game.Shows(eStrings.CLAN_EVENT_CLUB_IS_SUBSCRIBED));
        Assert.False(game.Shows(eStrings.CLAN_EVENT_SUBSCRIBE_BUTTON));

        // Once it runs, ranked results at the table earn the members resources, and wins jokers too.
        game.WaitUntil(() => game.Server.IsClubEventRunning, 40);
        game.Server.RecordRankedResult(Anna, won: true);
        game.Server.RecordRankedResult(Anna, won: true);
        game.Server.RecordRankedResult(Anna, won: false);
        game.Server.RecordRankedResult(bruno.Id, won: true);
        game.ClickNamed("TabEvent");
        game.WaitUntil(() => Panel.ShowsRunningEvent);
        var held = ManagerClanEvent.instance.ClanEventMyResources;
        Assert.Equal((3, 2), (held[0] + held[1] + held[2], held[ManagerClanEvent.Joker]));
        var tree = Panel.Trees[0];
        Assert.Equal("0.00m", tree.labelA.Text);
        Assert.Equal(["1", "Amici del porto", "0.00m"], Row(0));

        // Anna gives what the step asks for while she has it, then the jokers she agrees to give in its place.
        var (given, asked) = (0, 0);
        while (true)
        {
            var (kind, holding) = (Panel.event_step_resource, ManagerClanEvent.instance.ClanEventMyResources);
            if (holding[kind] == 0 && holding[ManagerClanEvent.Joker] == 0)
            {
                break;
            }

            var asks = holding[kind] == 0 && !(Panel.ConfirmedUseJolly == 1 && Panel.ConfirmedUseJOllyOnResource == kind);
            var before = tree.labelA.Text;
            game.ClickNamed("Donate");
            if (asks)
            {
                game.WaitUntil(() => game.Shows(eStrings.CLAN_EVENT_ARE_Y_SURE_W_USE_JOLLY));
                game.Click(eStrings.YES);
                asked++;
            }

            game.WaitUntil(() => tree.labelA.Text != before);
            given++;
        }

        // She gave until she had neither the step's resource nor a joker; the jokers were asked for once per kind that she lacked.
        var left = ManagerClanEvent.instance.ClanEventMyResources;
        Assert.Equal((0, 0), (left[Panel.event_step_resource], left[ManagerClanEvent.Joker]));
        Assert.InRange(given, 2, 5);
        Assert.InRange(asked, 1, 2);
        var metres = $"{Calendar.PointsPerGift * given * 0.02 * 0.5:N2}m".Replace(",", "", StringComparison.Ordinal);
        Assert.Equal(metres, tree.labelA.Text);
        Assert.Equal(metres, Row(0)[2]);
        Assert.Equal([Calendar.PointsPerGift * given], game.Server.ClubEventScores());

        // Bruno gives his joker from his own client; Anna's tab shows it when she next opens it.
        bruno.Call(ClientCalls.ClanEventDonate.With(1));
        bruno.Await(ServerCalls.GetClanEventInfoResult);
        game.ClickNamed("TabEvent");
        game.WaitUntil(() => Panel.ShowsRunningEvent && tree.labelA.Text != metres);

        // The end places the club first and works out each member's prizes once: her gift box opens on them, and Bruno is told
        // of his. The tab then tells of the last result.
        game.WaitUntil(() => game.Server.ClubEventPrizesOf(Anna).Count == 1, 70);
        var items = Calendar.Prizes[0].Items;
        var firstPlace = string.Concat(items.Select(item => $"{item.Kind};{item.Quantity};"));
        Assert.Equal(firstPlace, game.Server.ClubEventPrizesOf(Anna).Single().Prizes);
        Assert.Equal(firstPlace, game.Server.ClubEventPrizesOf(bruno.Id).Single().Prizes);
        Assert.Equal([items.Count, firstPlace], bruno.Await(ServerCalls.ClanEventWinItems));
        game.ClickNamed("TabEvent");
        game.WaitUntil(() => Panel.ShowsNextEvent && game.Shows("Last event: place 1"));

        // Her box waits in the queue until the club panel is put away.
        game.Press(Key.Escape);
        var box = game.WaitFor<ClanEventItemWin>();
        game.ClickNamed("GiftBox");
        game.WaitUntil(() => box.ShowsButtons);
        Assert.Equal(items.Select(item => $"{item.Quantity}X"), Scenes.FindAll<WinnedSingleItem>().Select(prize => prize.amount.Text));
        game.Click(eStrings.CLOSE);
        game.WaitUntil(() => Scenes.FindAll<ClanEventItemWin>().Count == 0);
        game.Wait(3);
        Assert.Empty(Scenes.FindAll<ClanEventItemWin>());
        Assert.Single(game.Server.ClubEventPrizesOf(Anna));
        Assert.Empty(game.Server.WaitingPrizes(Anna));
    }

    private static string[] Row(int index)
    {
        var row = Panel.StandingRows[index];
        return [row.position.Text, row.name.Text, row.height.Text];
    }



    private void OpenClubs()
    {
        game.ClickNamed("BtnGearClick");
        game.ClickNamed($"{CLUB}");
        game.WaitUntil(() => Clubs.Open is { } panel && panel.ShownArea >= 0);
    }
}
