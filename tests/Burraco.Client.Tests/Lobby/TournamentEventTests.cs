/*
 * Follows tournament events from the server's calls to what the player sees: the two event slots,
 * their icons in the lobby, the event's closing report, and the pop-ups for joining and for
 * results. Most calls are made directly on DazivazORO, so a refused one throws into the test. What
 * arrives while a table is open is held in COptions or by the panel and shown once the menu is
 * loaded. Two counters there mark a join that awaits its answer, one for the event and one for the
 * ordinary tournament. The helpers at the end look only at clickable widgets.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client.Tests;

/// <summary>The event slots' calls, the tournament event's end away from the menu, and the tournaments' two pop-ups.</summary>
public sealed class TournamentEventTests : IDisposable
{
    private const string AddGold = "Sounds/AddGold";

    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 });

    private static COptions Options => COptions.m_poInstance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachSlotKeepsItsOwnValuesAndTheOlderFormKeepsTheLastThree()
    {
        DazivazORO.EventStatusNew2021(0, "Burraco", "", "2-4", "help", 1, 1, "first", 4, 1, 1, 4, 1505, 30, "50", 90);
        DazivazORO.EventStatusNew2021(1, "Burraco", "", "2", "", 1, 0, "second", 0, 7, 8, 9, 10, 11, "x", -5);
        // The older form carries three custom numbers instead of six values. It overwrites the
        // first three with 2, 1 and 2 and leaves 1505, 30 and "50" from the newer call, while the
        // end moves from 90 to 60 seconds.
        DazivazORO.EventStatusNew(0, "Burraco", "", "2-4", "help", 1, 1, "first", 4, 2, 1, 2, 60);

        Assert.True(Options.m_bEventoInCorso);
        Assert.Equal((2, 1, 2, 1505, 30, "50"), Customs(Options.m_EventCustomData));
        Assert.Equal(("Burraco 1 2-4", 60), (Options.m_szEventDesc, Options.m_iEventEndSeconds));
        // The second slot has its running flag at 0, so it counts as not in progress although its
        // texts and numbers are kept.
        Assert.False(Options.m_bSecondEventoInCorso);
        Assert.Equal((COptions.EVENT_TYPE.DOPPI_PUNTI, "second", 0), (Options.SecondEventType, Options.m_szSecondEventDescription, Options.m_iSecondEventEndSeconds));
        Assert.Equal((7, 8, 9, 10, 11, "x"), Customs(Options.m_SecondEventCustomData));

        // The form without a slot number closes the first slot.
        DazivazORO.EventClosed();
        Assert.Equal((false, ""), (Options.m_bEventoInCorso, Options.m_szEventDescription));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void OnlyTheFirstAndTheSecondSlotExist(int slot)
    {
        // Called directly, without Receive, the refusal reaches the test as an exception.
        Assert.Throws<CallRefusedException>(() => DazivazORO.EventClosedNew(slot));
        Assert.Throws<CallRefusedException>(() => DazivazORO.EventStatusNew2021(slot, "", "", "", "", 0, 1, "", 4, 0, 0, 0, 0, 0, "", 0));
        Assert.False(Options.m_bSecondEventoInCorso);
    }

    [Fact]
    public void AnEndThatComesAtTheTableShowsOnceTheMenuIsBackAndOnlyOnce()
    {
        game.OpenDealtTable();
        DazivazORO.TournamentEventEnd(25, 10, 3, 4);
        // At the table the result only sets this flag; the panel waits for the menu.
        Assert.True(Options.TournamentEventEnd_DisplayWhenBackToMenu);

        PlatformTools.LoadLevel(COptions.LEVEL_MENU);
        game.WaitFor<EventTournament>();
        Assert.True(game.Shows($"25 {L(eStrings.TREASURE_EVENT_PRIZE_GOLD)}"));
        Assert.True(game.Shows($"3 {L(eStrings.CLUB_POINTS)}"));
        Assert.False(game.Shows(eStrings.EVENT_TOURNAMENT_FIFT_TOURNAMENT));
        // The flag is cleared as soon as the report shows. Left set, it would bring the report
        // back on the next visit to the menu.
        Assert.False(Options.TournamentEventEnd_DisplayWhenBackToMenu);

        game.ClickNamed("CloseReport");
        // Opening the main menu again and waiting gives a report that was wrongly kept the chance
        // to return.
        game.OpenMenu(Menu.eMenu.MAIN);
        game.Wait(1);
        Assert.Null(Scenes.Find<EventTournament>());
    }

    [Fact]
    public void AWinnersReportCountsItsGoldUpAndSoundsOnce()
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        PanelTournamentReport.Show(300, 100, winner: true, couple: null);
        // Half of the 1.4 seconds of counting has passed, so the sound has played while the number
        // is still rising.
        game.Wait(0.7);
        Assert.Single(game.Sounds, AddGold);
        // The flag is true until the sound plays; clearing it is what keeps later frames from
        // playing it again.
        Assert.False(Options.m_bFirstTimePlaySound);
        Assert.NotNull(Scenes.Find("TournamentCup"));

        // Now 1.7 seconds have gone by and the count is complete. The second look at the sounds
        // shows that reaching the total adds none.
        game.Wait(1);
        Assert.True(game.Shows(L(eStrings.TOURN_STRING_CONGRATULATIONS_GOLD_AND_POINTS, "300", "100")));
        Assert.Single(game.Sounds, AddGold);

        game.Press(Key.Escape);
        game.Wait(0.3);
        Assert.Null(Scenes.Find("TournamentCup"));
    }

    /// <summary>
    /// The count is linear: 300 × 0.7 / 1.4 gives 150. After 1.4 seconds it stays at the total, so
    /// 9 seconds still give 300.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.7f, 150)]
    [InlineData(1.4f, 300)]
    [InlineData(9, 300)]
    public void TheGoldCountsUpOverOnePointFourSeconds(float seconds, int shown) =>
        Assert.Equal(shown, PanelTournamentReport.GoldShown(300, seconds));

    [Fact]
    public void AnEliminationSoundsNothingAndNamesTheCoupleLiterally()
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        // The couple's name holds a format placeholder and a markup tag on purpose; both must
        // appear as typed. Giving a couple at all selects the wording for two against two.
        PanelTournamentReport.Show(0, 0, winner: false, couple: "{0} & [b]Bruno");
        game.Wait(2);

        Assert.DoesNotContain(AddGold, game.Sounds);
        // With no gold to count the sound is not played, so its flag stays set.
        Assert.True(Options.m_bFirstTimePlaySound);
        Assert.True(game.Shows("{0} & [b]Bruno"));
        Assert.True(game.Shows(eStrings.TOURN_ELIMINATO_TORNEO_2_vs_2));
    }

    [Fact]
    public void AJoinIsConfirmedOnceAndCancellingSendsNothing()
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        PanelTournamentAsk.Show(PanelTournamentAsk.JoinConfirmation, 50);
        game.Wait(0.2);
        Assert.True(game.Shows(L(eStrings.TOURN_NEED_GOLD, "50")));

        game.Click(eStrings.CANCEL);
        // The counter goes up only on confirmation, so cancelling leaves no join waiting for an
        // answer.
        Assert.Equal(0, Options.m_iRequestPartecipateTournamentSent);

        PanelTournamentAsk.Show(PanelTournamentAsk.JoinConfirmation, 50);
        game.Click(eStrings.MENU_CONFIRM);
        Assert.Equal(1, Options.m_iRequestPartecipateTournamentSent);
        Assert.False(ManagerGui.instance.GetPanelByName(PanelTournamentAsk.Name)!.Visible);

        // Showing the shortage is itself the answer to the join, so it sets the counter back to 0
        // and a new attempt is possible.
        PanelTournamentAsk.Show(PanelTournamentAsk.NotEnoughGold);
        Assert.Equal(0, Options.m_iRequestPartecipateTournamentSent);
        game.Press(Key.Escape);
        Assert.False(ManagerGui.instance.GetPanelByName(PanelTournamentAsk.Name)!.Visible);
    }

    [Fact]
    public void ARefusalThatTheServerExplainsIsNotTakenForAShortageAndLeavesEnterWorking()
    {
        const string Seated = "Leave your table or your quick-match queue first.";
        game.OpenMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
        DazivazORO.EventStatusNew2021(0, "Burraco", "", "2-4", "", 1, 1, "", 4, 0, 0, 0, 0, 30, "50", 90);
        game.Wait(0.2);
        game.ClickNamed("EventIcon0");
        game.Click(eStrings.EVENT_TOURNAMENT_JOIN);
        // The notice has to come before the result: a result of 0 right after it is taken as
        // already explained, and the shortage pop-up stays away.
        DazivazORO.NotifyShowNew("Tournaments", Seated, 0);
        DazivazORO.EventTournamentRegisterResult(0);
        game.Wait(0.5);
        Assert.True(game.Shows(Seated));
        Assert.False(game.Shows(eStrings.TOURN_NO_GOLD));
        // The explained refusal still ends the request; otherwise the join button below could not
        // send another.
        Assert.Equal(0, Options.m_iRequestPartecipateEventSent);

        // A refusal with no notice before it is a shortage, as ever.
        game.Click(eStrings.EVENT_TOURNAMENT_JOIN);
        // The earlier notice was used up by the earlier result, so this 0 stands alone and means
        // too little gold.
        DazivazORO.EventTournamentRegisterResult(0);
        game.Wait(0.2);
        Assert.True(game.Shows(eStrings.TOURN_NO_GOLD));
        game.Click("OK");
        game.Press(Key.Escape);

        // The sit-and-go's entry refused by a notice alone can be sent again.
        PanelTournamentAsk.Show(PanelTournamentAsk.JoinConfirmation, 50);
        game.Click(eStrings.MENU_CONFIRM);
        Assert.Equal(1, Options.m_iRequestPartecipateTournamentSent);
        DazivazORO.NotifyShowNew("Tournaments", Seated, 0);
        // Here no result call follows, so the notice by itself has to bring the counter from 1
        // back to 0.
        Assert.Equal(0, Options.m_iRequestPartecipateTournamentSent);
        PanelTournamentAsk.Show(PanelTournamentAsk.JoinConfirmation, 50);
        game.Click(eStrings.MENU_CONFIRM);
        Assert.Equal(1, Options.m_iRequestPartecipateTournamentSent);
    }

    [Fact]
    public void BothPopUpsKeepTheirShapeOnAWideScreen()
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        var shapes = new List<(Vector2 Ask, Vector2 Report)>();
        // The height stays at 768 and only the width grows, from 4:3 to about 16:9. A pop-up
        // stretched with the screen would give a wider button in the second round.
        foreach (var width in new[] { 1024, 1366 })
        {
            game.Resize(width, 768);
            PanelTournamentAsk.Show(PanelTournamentAsk.JoinConfirmation, 50);
            game.Wait(0.2);
            var ask = SizeOf(eStrings.MENU_CONFIRM);
            // Each pop-up is closed before the next one opens, so that SizeOf finds its caption on
            // one button only.
            game.Click(eStrings.CANCEL);
            PanelTournamentReport.Show(75, 30, winner: false, couple: null);
            game.Wait(0.2);
            shapes.Add((ask, SizeOf(eStrings.TOURN_STRING_NEW_TOURN)));
            game.Press(Key.Escape);
        }

        // The pair holds the size of one button from each pop-up, so a change in either of them
        // fails the comparison.
        Assert.Equal(shapes[0], shapes[1]);
    }

    [Fact]
    public void TheLobbyShowsAnIconForEachRunningEventAndNoneWhileAJoinIsOut()
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
        DazivazORO.EventStatusNew2021(0, "Burraco", "", "2-4", "", 1, 1, "", 4, 0, 0, 0, 0, 30, "50", 90);
        DazivazORO.EventStatusNew2021(1, "Burraco", "", "2-4", "", 1, 1, "", 0, 0, 0, 0, 0, 30, "", 90);
        game.Wait(0.2);
        Assert.Equal(["EventIcon0", "EventIcon1"], Icons());

        game.ClickNamed("EventIcon0");
        game.Click(eStrings.EVENT_TOURNAMENT_JOIN);
        game.Wait(0.2);
        // Both icons go, not only that of the event being joined.
        Assert.Empty(Icons());

        game.Press(Key.Escape);
        game.Wait(0.2);
        Assert.Equal(["EventIcon0", "EventIcon1"], Icons());
        DazivazORO.EventClosedNew(0);
        // The list is read without a wait, so the closed event's icon has to be gone as soon as
        // the call returns.
        Assert.Equal(["EventIcon1"], Icons());
    }

    [Theory]
    [InlineData(Menu.eMenu.MULTIPLAYER_FIND_HOST)]
    [InlineData(Menu.eMenu.MULTIPLAYER_FAST_TABLES)]
    public void TheEventsBadgeAndTheTournamentsCupLookApartAndNameThemselvesOnHover(Menu.eMenu screen)
    {
        game.OpenMenu(screen);
        DazivazORO.TournamentsStatusV2(true, "");
        DazivazORO.EventStatusNew2021(0, "Burraco", "", "2-4", "", 1, 1, "", 4, 0, 0, 0, 0, 30, "50", 90);
        game.Wait(0.2);
        var badge = Seen("/EventIcon0");
        var cup = Seen("/EventTournaments");
        // The pictures themselves are compared, since two names could still lead to the same
        // picture.
        Assert.NotEqual(Pictures.Get(EventIcons.PictureOf(COptions.EVENT_TYPE.EVENTO_TORNEI)), Pictures.Get("Tournaments/icon"));
        Assert.False(game.Shows(Caption.EventTournamentTip));

        game.MoveTo(badge.Bounds.Center);
        game.Wait(0.2);
        Assert.True(game.Shows(Caption.EventTournamentTip));
        Assert.False(game.Shows(eStrings.TOURNAMENT_LIST));

        // The pointer moves straight from the badge to the cup, so the first tip has to give way
        // to the second.
        game.MoveTo(cup.Bounds.Center);
        game.Wait(0.2);
        Assert.False(game.Shows(Caption.EventTournamentTip));
        Assert.True(game.Shows(eStrings.TOURNAMENT_LIST));

        // Another kind in the other slot names itself.
        DazivazORO.EventStatusNew2021(1, "Burraco", "", "2-4", "", 1, 1, "", 0, 0, 0, 0, 0, 30, "", 90);
        // The second slot gets type 0, double points, and its icon has to name that kind and not
        // the tournament in slot 0.
        game.Wait(0.2);
        game.MoveTo(Seen("/EventIcon1").Bounds.Center);
        game.Wait(0.2);
        Assert.True(game.Shows(eStrings.DOUBLE_EVENT_TITLE));
        Assert.False(game.Shows(Caption.EventTournamentTip));
    }

    [Fact]
    public void AReportThatComesAtTheTableShowsInTheMenu()
    {
        game.OpenDealtTable();
        PanelTournamentReport.Show(75, 30, winner: false, couple: null);
        game.Wait(0.5);
        // The report must not count up out of sight at the table, as its sound would then be spent
        // before the player sees it.
        Assert.DoesNotContain(AddGold, game.Sounds);

        PlatformTools.LoadLevel(COptions.LEVEL_MENU);
        game.WaitFor<Menu>();
        // Two seconds outlast the 1.4 of the count, so the final 75 is on screen and the sound has
        // played once.
        game.Wait(2);
        Assert.True(game.Shows(L(eStrings.TOURN_STRING_CONGRATULATIONS_GOLD_AND_POINTS, "75", "30")));
        Assert.Single(game.Sounds, AddGold);
    }

    /// <summary>
    /// Single throws when the caption is on no clickable widget or on more than one, so a wrong
    /// button is not measured by accident.
    /// </summary>
    private Vector2 SizeOf(eStrings caption) =>
        game.See().Single(widget => widget.IsClickable && widget.Text == L(caption)).Bounds.Size;

    private SeenWidget Seen(string ending)
    {
        var seen = game.See().Where(widget => widget.IsClickable && widget.Path.EndsWith(ending, StringComparison.Ordinal)).ToList();
        // On failure the message lists the paths of the clickable widgets, which shows what was on
        // screen instead.
        Assert.True(seen.Count == 1, string.Join(", ", game.See().Where(widget => widget.IsClickable).Select(widget => widget.Path)));
        return seen[0];
    }

    /// <summary>
    /// Gives the last part of each icon's path, in the order in which the widgets are seen.
    /// </summary>
    private List<string> Icons() =>
        [.. game.See().Where(widget => widget.IsClickable && widget.Path.Contains("/EventIcon", StringComparison.Ordinal))
            .Select(widget => widget.Path[(widget.Path.LastIndexOf('/') + 1)..])];

    private static (int, int, int, int, int, string) Customs(COptions.CustomData data) =>
        (data.m_iEventCustom0, data.m_iEventCustom1, data.m_iEventCustom2, data.m_iEventCustom3, data.m_iEventCustom4, data.m_szEventCustom5);
}
