/*
 * Sends tournament and event calls to the client through Receive and reads what they leave in
 * COptions. A call with a value out of range is dropped as a whole, so the tests first store
 * something sound and then check that it outlives the bad call. Lists of tournaments are the
 * exception: a new list replaces the old one with as many rows as could be read.
 */
using Burraco.Driver;
using Burraco.Protocol;
using static Burraco.Driver.GameDriver;

namespace Burraco.Client.Tests;

/// <summary>What the tournament and event calls keep: the list of open tournaments and the two event slots, each checked before
/// it changes anything.</summary>
public sealed class TournamentCallTests : IDisposable
{
    private readonly GameDriver game = Start(new DriverOptions { FrameSeconds = 0.1 });

    private static COptions Options => COptions.m_poInstance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A row is seven fields: id, cost, points, registered, places, team size and turn time. The
    /// points are text, so "[b]x" is kept with its bracket made harmless, whereas an "x" as cost
    /// ends the reading after the rows before it. A row of six fields is incomplete and gives
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("7;50;2005;3;16;1;2;", "7 50 1 vs 16 3 2| Punti 2005\n Turno [f7d10e]30[-] sec")]
    [InlineData("1;100;1505;0;8;2;1;2;50;[b]x;1;8;1;5;", "1 100 2 vs 8 0 1| Punti 1505\n Turno [f7d10e]60[-] sec/2 50 1 vs 8 1 5| Punti [\u2060b]x\n Turno [f7d10e]90[-] sec")]
    [InlineData("1;100;1505;0;8;2;1;2;x;1005;1;8;1;5;", "1 100 2 vs 8 0 1| Punti 1505\n Turno [f7d10e]60[-] sec")]
    [InlineData("1;100;1505;0;8;2;", "")]
    [InlineData(";", "")]
    [InlineData("", "")]
    public void TheListKeepsTheRowsReadBeforeAFieldThatDoesNotParse(string list, string expected)
    {
        // This earlier list makes the empty cases tell something: its row has to go even when the
        // new list yields none. The number before the list does not limit the rows, as 9 goes here
        // with one row and 1 below with two.
        Receive(ServerCalls.TournamentsWaitRegisterToClient2019.With(9, "3;10;1005;1;4;1;2;"));
        Receive(ServerCalls.TournamentsWaitRegisterToClient2019.With(1, list));

        Assert.Equal(expected, string.Join('/', Options.m_oTournamentListInfo.Select(row =>
            $"{row.m_iTournID} {row.m_iCost} {row.m_iTeamSize} vs {row.m_iMaxPlayers} {row.m_iNRegistered} {row.m_iTournamentTime}|{row.m_szName}")));
    }

    [Fact]
    public void AListOfAnyLengthGivesAtMostTwoHundredRows()
    {
        // The count says 0 and the text holds 500 sound rows; the cap alone decides how many are
        // kept.
        Receive(ServerCalls.TournamentsWaitRegisterToClient2019.With(0, string.Concat(Enumerable.Repeat("1;50;1005;0;8;1;2;", 500))));
        Assert.Equal(TournamentTexts.MostRows, Options.m_oTournamentListInfo.Count);
    }

    [Fact]
    public void EachEventSlotIsFilledAloneAndOnlyTheTwoSlotsExist()
    {
        Receive(ServerCalls.EventStatusNew2021.With(0, "Torneo", "", "2-4", "help", 1, 1, "desc", 4, 1, 2, 4, 1505, 30, "50", 120));
        // The second slot gets an event that is not running and ends in -5 seconds: its texts and
        // numbers are stored all the same, and the seconds become 0.
        Receive(ServerCalls.EventStatusNew2021.With(1, "Doppi", "", "2", "aiuto", 0, 0, "altro", 0, 7, 8, 9, 10, 11, "x", -5));
        foreach (var number in new[] { 2, -1 })
        {
            Receive(ServerCalls.EventStatusNew2021.With(number, "No", "", "", "", 0, 1, "no", 0, 0, 0, 0, 0, 0, "", 9));
        }

        // The slot exists but type 9 does not. The first slot must still hold "desc" afterwards,
        // so the type has to be checked before any field is written.
        Receive(ServerCalls.EventStatusNew2021.With(0, "No", "", "", "", 0, 1, "no", 9, 0, 0, 0, 0, 0, "", 9));

        var first = Options.m_EventCustomData;
        Assert.Equal(
            (true, COptions.EVENT_TYPE.EVENTO_TORNEI, "desc", "Torneo 1 2-4", "help", 120, 1, 2, 4, 1505, 30, "50"),
            (Options.m_bEventoInCorso, Options.EventType, Options.m_szEventDescription, Options.m_szEventDesc, Options.m_szEventHelp,
                Options.m_iEventEndSeconds, first.m_iEventCustom0, first.m_iEventCustom1, first.m_iEventCustom2, first.m_iEventCustom3,
                first.m_iEventCustom4, first.m_szEventCustom5));
        var second = Options.m_SecondEventCustomData;
        Assert.Equal(
            (false, COptions.EVENT_TYPE.DOPPI_PUNTI, "altro", 0, 7, "x"),
            (Options.m_bSecondEventoInCorso, Options.SecondEventType, Options.m_szSecondEventDescription, Options.m_iSecondEventEndSeconds,
                second.m_iEventCustom0, second.m_szEventCustom5));

        // Closing slot 0 ends that event and empties its description but leaves the second slot's
        // alone; slot 5 is refused.
        Receive(ServerCalls.EventClosedNew.With(0));
        Receive(ServerCalls.EventClosedNew.With(5));
        Assert.Equal((false, "", "altro"), (Options.m_bEventoInCorso, Options.m_szEventDescription, Options.m_szSecondEventDescription));
    }

    [Fact]
    public void TheStatusAndTheCountAreKeptAndACountOutOfRangeIsRefused()
    {
        Receive(ServerCalls.TournamentsStatusV2.With(true, ""));
        Receive(ServerCalls.TournamentNumberRegisterChange.With(5));
        Receive(ServerCalls.TournamentNumberRegisterChange.With(-1));
        Receive(ServerCalls.TournamentNumberRegisterChange.With(5000));
        // The 5 survives both -1 and 5000, since a refused count leaves the last good one in
        // place.
        Assert.Equal((true, 5), (Options.m_bTournamentsInCorso, Options.m_iNTournamentUserRegistered));
    }
}
