/*
 * Fills the tournament page through server calls and checks its texts, bracket and buttons.
 * OpenPage sends the tournament's own data under Id and waits for the screen; match lists come
 * after it, as a list is taken only for the tournament that is open. Such a list starts with the
 * players per table, followed for each match by name, id and icon of every player, a flag for a
 * finished match and the winning side, or -1. The player is Me, whose id decides which names are
 * uncovered and where the bracket scrolls. The texts of turns, header and prizes are also tested
 * directly on TournamentTexts, without a page.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using static Burraco.Client.ManagerLanguages;
using static Burraco.Driver.GameDriver;

namespace Burraco.Client.Tests;

/// <summary>The tournament page as the calls fill it: its turn and status texts, its prizes, the bracket's sides and tints, the
/// hidden couples, and what it does with lists that are too long, stale or unsound.</summary>
public sealed class TournamentPageTests : IDisposable
{
    private const int Id = 12;
    private const long Me = 7;

    private readonly GameDriver game = Start(new DriverOptions { FrameSeconds = 0.1 });

    public TournamentPageTests()
    {
        // The id has to be set before any page opens, because the page compares it with the
        // players in the bracket.
        game.WaitFor<Menu>();
        (Connector.pNet.simulateConnection, Connector.pNet.m_PlayerId) = (true, Me);
    }

    public void Dispose() => game.Dispose();

    private static COptions Options => COptions.m_poInstance;

    private WgTournamentSelect Screen => game.WaitFor<WgTournamentSelect>();

    [Theory]
    [InlineData(32, 1, 1, 0, eStrings.TOURNAMENT_TURN_4, "")]
    [InlineData(64, 0, 0, 0, eStrings.TOURNAMENT_TURN_GENERIC, "32")]
    [InlineData(8, 0, 6, 1, eStrings.TOURNAMENT_TURN_2, "")]
    [InlineData(8, 0, 1, 1, eStrings.TOURNAMENT_TURN_1, "")]
    [InlineData(8, 0, 2, 2, eStrings.TOURNAMENT_WAIT_PREMIAZIONE, "")]
    public void TheTurnIsNamedByItsTables(int places, int couples, int status, int turn, eStrings name, string digits)
    {
        // Places divided by two, or by four for couples, give the first turn's tables, and each
        // turn halves them. Status 1 names the turn after: 32 places in couples make 8 tables, so
        // the name is that for 4. Eight singles at turn 1 have 2 tables with status 6 but 1 with
        // status 1. A turn of 32 tables takes the general name with its number, and status 2 waits
        // for the prizes.
        Assert.Equal(digits + L(name), TournamentTexts.TurnText(status, turn, places, couples == 1));
    }

    [Fact]
    public void ATurnOfThreeTablesHasNoName() => Assert.Equal("", TournamentTexts.TurnName(3));

    /// <summary>
    /// Status 6 shows the wait with its fraction cut off, 12.7 as 12. The others here show the
    /// turn's minutes less the time elapsed: 90 minutes less 1 second is 01:29:59. Half a second
    /// left reads as zero, and 5000 seconds of a turn of 1800 stop at zero instead of going
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(6, 12.7f, 30, 0, "WAIT 12")]
    [InlineData(1, 0, 30, 0, "00:30:00")]
    [InlineData(1, 0, 30, 1799.5f, "00:00:00")]
    [InlineData(9, 0, 30, 5000, "00:00:00")]
    [InlineData(1, 0, 90, 1, "01:29:59")]
    public void TheHeaderCountsTheWaitAndTheTurnsTimeLeft(int status, float wait, float minutes, float elapsed, string expected)
    {
        var header = TournamentTexts.Header(status, "", wait, minutes, elapsed);
        var tail = expected.StartsWith("WAIT ", StringComparison.Ordinal)
            ? $"{L(eStrings.TOURN_STATUS_WAIT_NEXT_TURN)}{expected[5..]} {L(eStrings.TOURN_TEXT_SECONDI)}"
            : L(eStrings.TOURN_NEXT_TURN_FROM) + expected;
        Assert.EndsWith(tail, header);
    }

    [Fact]
    public void AnEighthBandHasNoPlacementAndTheServersNumbersStayOutOfTheMarkup()
    {
        var (places, prizes) = TournamentTexts.PrizeTable("1,2,3,4,5,6,7,[b]8", "9");
        var mark = L(eStrings.TOURN_PALLINO_STRING);
        // From the third band on, each covers twice as many places as the one before, up to 33-64.
        // The eighth prize keeps its row, but the line for its placement is empty.
        Assert.Equal($"1{mark}\n2{mark}\n3{mark}-4{mark}\n5{mark}-8{mark}\n9{mark}-16{mark}\n17{mark}-32{mark}\n33{mark}-64{mark}\n\n", places);
        var rows = prizes.Split('\n');
        // Only one points value was sent, so the first row carries points and the later ones show
        // gold alone.
        Assert.Equal($" [f0a837]1[-] {L(eStrings.SHOP_GOLD)}{L(eStrings.TOURN_POINTS_LABEL, "9")}", rows[0]);
        Assert.Equal($" [f0a837]{Markup.Escape("[b]8")}[-] {L(eStrings.SHOP_GOLD)}", rows[7]);
    }

    [Fact]
    public void ASinglesMatchShowsItsWinnerInItsPlaceWithTheTints()
    {
        OpenPage(places: 8, couples: false);
        // The closing "1;1" means finished and won by the second side, as sides count from 0.
        Receive(ServerCalls.TournamentMatchListInfo.With("2;A;11;icon 1;B;12;icon 2;1;1;", 1, "", 0, 1, 0, 0, Id));

        var box = Assert.Single(Screen.Boxes);
        // The third name is the winner's place, which repeats B.
        Assert.Equal(["A", "B", "B"], box.names.Select(name => name.Text));
        Assert.Equal(
            [Menu.tournamentColorLose, Menu.tournamentColorWin, Menu.tournamentColorWin],
            box.background.Select(slot => slot.Background!.Fill));
        Assert.Same(box.p2, box.winner);
    }

    [Fact]
    public void InACouplesMatchUnderWayOnlyThePlayerHimselfShowsAndAHiddenPlayerOpensNoProfile()
    {
        OpenPage(places: 16, couples: true);
        Receive(ServerCalls.TournamentMatchListInfo.With(
            $"4;Me;{Me};icon 1;Pa;21;icon 2;Ca;31;icon 3;Da;41;icon 4;0;-1;Ea;51;icon 5;Fa;61;icon 6;Ga;71;icon 7;Ha;81;icon 8;1;1;", 1, "", 0, 1, 0, 0, Id));

        var (running, over) = (Screen.Boxes[0], Screen.Boxes[1]);
        var playing = L(eStrings.TOURN_GAME_STATUS_INCORSO);
        // The first three names are the first players of side one, side two and the winner's
        // place; the next three are their partners. In the running match even the player's own
        // partner is covered. In the finished one the losing couple is named and the winning
        // couple stays hidden.
        Assert.Equal(["Me", "Player 1", "Player 1", "Player 2", "Player 2", "Player 2"], running.names.Select(name => name.Text));
        Assert.Equal(playing, running.winner!.name);
        Assert.True(running.p2!.obscure && running.p2.obscure1 && !running.p1!.obscure && running.p1.obscure1);
        Assert.Equal(["Ea", "Player 1", "Player 1", "Fa", "Player 2", "Player 2"], over.names.Select(name => name.Text));

        game.Click((Widget)running.names[1].Parent!);
        game.Step();
        // The click on a covered name must not ask for a profile, since the answer would give the
        // player away. The uncovered Ea below raises the count to 1.
        Assert.Equal(0, Connector.pNet.ProfileAnswersAwaited);
        game.Click((Widget)over.names[0].Parent!);
        game.Step();
        Assert.Equal(1, Connector.pNet.ProfileAnswersAwaited);
    }

    [Fact]
    public void TheBracketScrollsToThePlayersMatchFromTheSixthOn()
    {
        OpenPage(places: 32, couples: false);
        // The place counts from 0, so 4 is the fifth match, which is in view without scrolling,
        // and 6 is the seventh, which moves the bracket by three rows.
        Receive(ServerCalls.TournamentMatchListInfo.With(Matches(16, mine: 4), 1, "", 0, 1, 0, 0, Id));
        game.Wait(1);
        Assert.Equal(0, Screen.view.Offset, 1);

        Receive(ServerCalls.TournamentMatchListInfo.With(Matches(16, mine: 6), 1, "", 0, 1, 0, 0, Id));
        game.Wait(1);
        Assert.Equal(3 * WgTournamentScheme.Pitch, Screen.view.Offset, 1);
    }

    [Fact]
    public void ABracketHoldsAtMostSixtyFourMatchesAndAnUnknownTableSizeGivesNone()
    {
        OpenPage(places: 1024, couples: false);
        Receive(ServerCalls.TournamentMatchListInfo.With(Matches(300, mine: -1), 1, "", 0, 1, 0, 0, Id));
        Assert.Equal(TournamentTexts.MostMatches, Screen.Boxes.Count);

        // Three players per table is no known size. The new list still replaces the old, so the
        // bracket ends up empty and does not keep the earlier matches.
        Receive(ServerCalls.TournamentMatchListInfo.With("3;A;11;icon 1;B;12;icon 2;1;1;", 1, "", 0, 1, 0, 0, Id));
        Assert.Empty(Screen.Boxes);
    }

    [Fact]
    public void AnotherTournamentsListIsDroppedAndNegativeSecondsCountAsNone()
    {
        OpenPage(places: 8, couples: false);
        // The -20 is the wait and the -5 the time already played in the turn; both are stored as
        // 0.
        Receive(ServerCalls.TournamentMatchListInfo.With("2;A;11;icon 1;B;12;icon 2;0;-1;", 1, "", -20, 1, -5, 0, Id));
        Assert.Equal((0f, 0f), (Options.m_fTournamentWaitTime, Options.m_fTournamentCurrentTurnTime));

        // Only the id differs from the open tournament, and that is enough to drop the whole list:
        // player A and status 1 stay, and the log gets a plain entry, not an error.
        Receive(ServerCalls.TournamentMatchListInfo.With("2;C;13;icon 1;D;14;icon 2;0;-1;", 2, "C", 0, 2, 0, 1, Id + 1));
        Assert.Equal("A", Screen.Boxes.Single().p1!.name);
        Assert.Equal((1, true), (Options.m_iTournamentStatus, Options.m_bTournamentMode));
        Assert.Contains(game.Logged, entry => entry.Text.Contains("di un altro TOrneo", StringComparison.Ordinal) && !entry.IsError);
    }

    [Fact]
    public void TheWaitingCountIsNeverBelowZeroAndCountChangesRefreshThePage()
    {
        OpenPage(places: 8, couples: false, registered: 3);
        // The list "2;" holds no match, so the page waits for players: 8 places less 3 registered
        // leaves 5.
        Receive(ServerCalls.TournamentMatchListInfo.With("2;", 0, "", 0, 1, 0, 0, Id));
        Assert.Equal(L(eStrings.TOURN_WAITING_FOR_START, "5"), Screen.LabelInfoWaitingN.Text);

        Receive(ServerCalls.TournamentNumberRegisterChange.With(9));
        // Nine registered for 8 places would give -1; the wait stops at 0 while the other label
        // still shows 9/8.
        Assert.Equal(L(eStrings.TOURN_WAITING_FOR_START, "0"), Screen.LabelInfoWaitingN.Text);
        Assert.EndsWith("9/8", Screen.LabelNIscritti.Text);
    }

    [Fact]
    public void TheOlderListRefreshesTheOpenListPage()
    {
        // The flag has to be set before the menu opens, as it selects the list of tournaments
        // instead of a single one.
        Options.m_bTournamentModeSelect = true;
        game.OpenMenu(Menu.eMenu.TOURNEMENT_MODE);
        // The older form has six fields per tournament, with the name as the third. Its bracket is
        // made harmless when shown, so "[b]" does not act as markup.
        Receive(ServerCalls.TournamentsWaitRegisterToClient.With(2, "4;20;Sera [b];1;8;1;5;40;Notte;2;16;2;"));
        Assert.Equal(["Sera [\u2060b]", "Notte"], Screen.Rows.Select(row => row.name.Text));
    }

    [Fact]
    public void WhileAJoinIsOnItsWayTheButtonAsksNothingUntilAnAnswerComes()
    {
        // The player is not yet entered, so the button offers to join.
        OpenPage(places: 8, couples: false, inside: false);
        game.ClickNamed("Partecipate");
        game.Click(eStrings.MENU_CONFIRM);
        Assert.Equal(1, Options.m_iRequestPartecipateTournamentSent);

        game.ClickNamed("Partecipate");
        game.Step();
        // The second click must not open the question about the 50 gold while the first join is
        // unanswered, or the player could ask twice.
        Assert.False(game.Shows(L(eStrings.TOURN_NEED_GOLD, "50")));

        Receive(ServerCalls.RequestTournamentJoinAlreadyStarted.With(Id));
        // An answer that the tournament has already started ends the wait as well, and the button
        // works again.
        Assert.Equal(0, Options.m_iRequestPartecipateTournamentSent);
    }

    [Theory]
    [InlineData(1, 0, 60_000f, "16")]
    [InlineData(2000, 0, 6f, "16")]
    [InlineData(8, 9, 6f, "16")]
    [InlineData(8, 0, float.NaN, "16")]
    [InlineData(8, 0, 6f, "1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17")]
    public void APageWhoseNumbersAreOutOfRangeChangesNothing(int places, int rules, float minutes, string bands)
    {
        Receive(ServerCalls.TournamentMode.With(places, "x", rules, 0, 1, 0, 1005, 300, 50, bands, 0, 1, 0, minutes, 3f, false, Id, ""));
        // These are the values from before any tournament. A single bad number, such as 9 for the
        // rules or NaN minutes, has to stop the call before the id or the places are stored.
        Assert.Equal((-1, 0), (Options.m_iTournamentID, Options.m_iTournamentMaxSignup));
        game.TakeErrors();
    }

    /// <summary>The matches of a bracket in 1 vs 1, the player's own at that place (none when below 0).</summary>
    private static string Matches(int count, int mine) => "2;" + string.Concat(Enumerable.Range(0, count).Select(match =>
        $"P{match};{(match == mine ? Me : 100 + match)};icon 1;Q{match};{200 + match};icon 2;0;-1;"));

    /// <summary>
    /// The page opens from the multiplayer menu as soon as the tournament's data arrives, so the
    /// wait has to follow the call. The last step lets the new screen draw before a test sends
    /// matches or clicks. The entry costs 50 gold, and inside tells whether the player is already
    /// registered.
    /// </summary>
    private void OpenPage(int places, bool couples, int registered = 1, bool inside = true)
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        Receive(ServerCalls.TournamentMode.With(
            places, "1005", 0, couples ? 1 : 0, 1, 0, 1005, 300, 50, "180,90,30", 0, registered, 0, 6f, 3f, inside, Id, "30,15,5"));
        game.WaitUntil(() => Menu.istance!.LiveScreen<WgTournamentSelect>() is not null);
        game.Step();
    }
}
