/*
 * Takes Anna through the tournament event on a local server and follows her gold from the entry to
 * the prize. OpenThePanel brings each test to the event's panel, where Join pays the entry and
 * Continue resumes without paying again. Matches are not played out: the server is told to end
 * them as won or lost, and the client then shows its points report. Balances are compared with the
 * one read before entering, so the starting amount does not matter.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using Burraco.Protocol;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client.Tests;

/// <summary>The tournament event, by clicks against the local server: entered once, played stage by stage, paid once.</summary>
public sealed class TournamentEventJourney
{
    private const int Entry = 50;
    /// <summary>
    /// Expected balances are computed from these two figures, so they must match what the server
    /// takes and pays: finishing third leaves the player 75 - 50 = 25 ahead.
    /// </summary>
    private const int ThirdPlaceGold = 75;

    private static readonly DriverOptions Fast = new() { FrameSeconds = 0.1 };

    [Fact]
    public void AWonQuarterFinalGoesOnAndALostSemiFinalPaysTheThirdPlaceOnce()
    {
        using var game = GameDriver.StartLoggedIn("Anna", options: Fast, server: server => server with { Tournaments = TournamentSettings.Brisk });
        var me = Connector.pNet.m_PlayerId;
        var before = game.Server.GoldOf(me);
        OpenThePanel(game);
        game.ClickNamed("TwoAgainstTwo");
        game.ClickNamed("Target1505");
        game.Click(eStrings.EVENT_TOURNAMENT_JOIN);
        game.WaitFor<CBurracoGame>();
        Assert.Equal(before - Entry, game.Server.GoldOf(me));
        // Two against two was chosen, so the table must hold four hands.
        Assert.Equal(4, game.Server.TableOf(me)!.Hands.Count());

        game.Server.EndMatchOf(me, wins: true);
        game.WaitFor<RiepilogoPunti>();
        game.Click(Caption.ReportContinue);
        game.WaitFor<EventTournament>();
        game.WaitUntil(() => game.Shows(eStrings.EVENT_TOURNAMENT_SEMIFINALE));
        // Past the first stage the panel must offer Continue and no longer Join, since the entry
        // is already paid.
        Assert.False(game.Shows(eStrings.EVENT_TOURNAMENT_JOIN));

        game.Click(eStrings.EVENT_TOURNAMENT_CONTINUE);
        game.WaitFor<CBurracoGame>();
        game.Server.EndMatchOf(me, wins: false);
        game.WaitFor<RiepilogoPunti>();

        game.WaitUntil(() => game.Shows(eStrings.EVENT_TOURNAMENT_THIRD_TOURNAMENT));
        // Builds the amount followed by the translated word for gold, the way the panel writes it.
        Assert.True(game.Shows(L(eStrings.TREASURE_EVENT_PRIZE_GOLD).Insert(0, $"{ThirdPlaceGold} ")));
        // A prize paid twice would show only after a while, so the balance is read five seconds
        // later.
        game.Wait(5);
        Assert.Equal(before - Entry + ThirdPlaceGold, game.Server.GoldOf(me));
        Assert.False(COptions.m_poInstance.TournamentEventEnd_DisplayWhenBackToMenu);

        // The tournament's result is closed first, then the match report is continued to reach the
        // menu.
        game.ClickNamed("CloseReport");
        game.Click(Caption.ReportContinue);
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
        Assert.Null(Scenes.Find<EventTournament>());
        // Read again in the menu, because going back there must not pay the prize a second time.
        Assert.Equal(before - Entry + ThirdPlaceGold, game.Server.GoldOf(me));
    }

    [Fact]
    public void ClosingWhileSearchingSendsOneLeaveAndKeepsTheEntryPaidOnce()
    {
        // Ten minutes of pairing keep the search from finding opponents while the test cancels it.
        var patient = TournamentSettings.Brisk with { PairingSeconds = 600 };
        using var game = GameDriver.StartLoggedIn("Anna", options: Fast, server: server => server with { Tournaments = patient });
        var me = Connector.pNet.m_PlayerId;
        var before = game.Server.GoldOf(me);
        OpenThePanel(game);

        game.Click(eStrings.EVENT_TOURNAMENT_JOIN);
        game.WaitUntil(() => game.Shows(eStrings.EVENT_TOURNAMENT_QUARTI));
        game.Click(eStrings.EVENT_TOURNAMENT_ANNULLA);
        // After the cancel the button reads Continue, yet it sends the same join request as
        // before; the server must recognise the paid entry.
        game.Click(eStrings.EVENT_TOURNAMENT_CONTINUE);
        game.WaitUntil(() => game.Shows(eStrings.EVENT_TOURNAMENT_ANNULLA));
        game.Press(Key.Escape);
        game.Wait(1);

        // Four actions, four calls: Join, cancel, Continue, and Escape, which must leave the
        // search just as the cancel button does, and only once.
        Assert.Equal(
            ["RequestEventJoin2021(0, 4;1005;30)", "RequestLeaveEvent()", "RequestEventJoin2021(0, 4;1005;30)", "RequestLeaveEvent()"],
            EventCalls(game, me));
        Assert.Equal(before - Entry, game.Server.GoldOf(me));
        Assert.Equal(0, COptions.m_poInstance.m_iRequestPartecipateEventSent);

        // Opened afresh, the panel must still know that the entry is paid.
        game.ClickNamed("EventIcon0");
        game.WaitFor<EventTournament>();
        Assert.True(game.Shows(eStrings.EVENT_TOURNAMENT_CONTINUE));
        Assert.False(game.Shows(eStrings.EVENT_TOURNAMENT_JOIN));
    }

    [Fact]
    public void AnEntryThatCannotBePaidIsRefusedAndTheSearchEnds()
    {
        using var game = GameDriver.StartLoggedIn("Anna", options: Fast, server: server => server with { Tournaments = TournamentSettings.Brisk });
        var me = Connector.pNet.m_PlayerId;
        // One coin short, 49 against 50, tests the limit itself; the refusal must leave those 49
        // untouched.
        game.Server.SetGold(me, Entry - 1);
        OpenThePanel(game);

        game.Click(eStrings.EVENT_TOURNAMENT_JOIN);

        game.WaitUntil(() => game.Shows(eStrings.TOURN_NO_GOLD));
        Assert.Equal(0, COptions.m_poInstance.m_iRequestPartecipateEventSent);
        Assert.Equal(Entry - 1, game.Server.GoldOf(me));
        game.Click("OK");
        // The refused search must not keep the panel open: Escape has to close it.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Null(Menu.istance!.InstanceTournamentEvent.Alive());
    }

    private static void OpenThePanel(GameDriver game)
    {
        game.OpenLobby();
        // The icon may appear some time after the lobby opens, so it is awaited until it can be
        // clicked.
        game.WaitUntil(() => game.See().Exists(widget => widget.IsClickable && widget.Path.EndsWith("/EventIcon0", StringComparison.Ordinal)));
        game.ClickNamed("EventIcon0");
        game.WaitFor<EventTournament>();
    }

    /// <summary>
    /// Keeps the join and leave calls in the order the server received them, with their arguments,
    /// and drops the other calls.
    /// </summary>
    private static List<string> EventCalls(GameDriver game, long me) =>
        game.Server.CallsFrom(me).FindAll(call => call.StartsWith("RequestEventJoin2021(", StringComparison.Ordinal)
            || call.StartsWith("RequestLeaveEvent(", StringComparison.Ordinal));
}
