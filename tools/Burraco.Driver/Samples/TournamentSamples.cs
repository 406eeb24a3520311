/*
 * Shows the tournament list and single tournament pages from strings in the form a server sends.
 * OpenList leads to the list, whose entries are fed afterwards. Page opens one tournament and
 * waits for its screen, and the caller then sends the matches for it. In all these strings every
 * field ends with ';' and nothing else separates the records, so the number of fields has to be
 * exact.
 */
using Burraco.Client;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Driver;

/// <summary>The tournaments: the list, the list with none, a page taking entries, a 1 vs 1 bracket under way and a 2 vs 2 bracket
/// whose couples are hidden; and the lobby with its tournament icon.</summary>
internal static class TournamentSamples
{
    /// <summary>
    /// Page and the match lists pass this same id, which ties the matches to the page that is open.
    /// </summary>
    private const int Id = 12;

    [Sample(WgTournamentSelect.Path)]
    private static void List(GameDriver game)
    {
        OpenList(game);
        // Three tournaments of seven fields each, 21 in all; the first is "12;50;1005;3;8;1;2;".
        // The count in front must agree with the string.
        DazivazORO.TournamentsWaitRegisterToClient2019(3, "12;50;1005;3;8;1;2;13;100;1505;10;16;2;1;14;200;2005;31;32;1;0;");
    }

    [Sample(WgTournamentSelect.Path + "-empty")]
    private static void Empty(GameDriver game)
    {
        OpenList(game);
        DazivazORO.TournamentsWaitRegisterToClient2019(0, "");
    }

    [Sample(WgTournamentSelect.Path + "-open")]
    private static void Open(GameDriver game)
    {
        Page(game, places: 8, couples: false, inside: true, registered: 3);
        // No matches follow the leading "2;", since only 3 of the 8 places are taken.
        DazivazORO.TournamentMatchListInfo("2;", 0, "", 0, 1, 0, 0, Id);
    }

    [Sample(WgTournamentSelect.Path + "-1vs1")]
    private static void Singles(GameDriver game)
    {
        Page(game, places: 8, couples: false, inside: true, registered: 8);
        // Four matches of eight fields: name, id and icon for each of two players, then two
        // numbers. The last number is -1 wherever the one before it is 0. The "2;" put in front
        // below is the number of players in a match.
        var matches = string.Concat(
            $"Guest1000;{LobbySamples.AnnaId};icon 2;Renzo;41;icon 14;0;-1;",
            "Laura;42;icon 0;Mariantonietta1958;43;icon 3;1;1;",
            "Giulio;44;icon 17;Beatriz;45;icon 9;1;0;",
            "Diana;46;icon 5;Piero;47;icon 20;0;-1;");
        DazivazORO.TournamentMatchListInfo("2;" + matches, 1, "", 0, 1, 95, 0, Id);
    }

    [Sample(WgTournamentSelect.Path + "-2vs2")]
    private static void Couples(GameDriver game)
    {
        Page(game, places: 16, couples: true, inside: true, registered: 16);
        // With four players a match has fourteen fields, twelve for the players and two numbers,
        // and the string is led by "4;" instead of "2;".
        var matches = string.Concat(
            $"Guest1000;{LobbySamples.AnnaId};icon 2;Laura;42;icon 0;Renzo;41;icon 14;Diana;46;icon 5;0;-1;",
            "Giulio;44;icon 17;Beatriz;45;icon 9;Piero;47;icon 20;Nino;48;icon 23;1;0;");
        DazivazORO.TournamentMatchListInfo("4;" + matches, 1, "", 0, 1, 95, 0, Id);
    }

    [Sample(WgMenuLobby.Path + "-tournaments")]
    private static void LobbyIcon(GameDriver game)
    {
        DazivazORO.TournamentsStatusV2(true, "");
        LobbySamples.ShowTables(game, seatsAnna: false);
    }

    private static void OpenList(GameDriver game)
    {
        // The option is set before the menu is opened, so the tournament mode finds it on.
        game.WaitFor<Menu>().m_poOptions.m_bTournamentModeSelect = true;
        LobbySamples.OpenOnline(game, TOURNEMENT_MODE);
        game.Step();
    }

    private static void Page(GameDriver game, int places, bool couples, bool inside, int registered)
    {
        var menu = LobbySamples.OpenOnline(game, MULTIPLAYER);
        // The target is sent twice, here as a number and below as text, so the two must be changed
        // together: 1505 for couples, 1005 for singles.
        var target = couples ? 1505 : 1005;
        DazivazORO.TournamentMode(
            places, couples ? "1505" : "1005", 0, couples ? 1 : 0, 1, 0, target, couples ? 1200 : 300, couples ? 100 : 50,
            couples ? "600,300,150,75" : "180,90,30", 0, registered, 0, 6, 3, inside, Id, couples ? "60,30,15,8" : "30,15,5");
        // The screen must be there before this returns, because the callers send their matches
        // straight afterwards.
        game.WaitUntil(() => menu.LiveScreen<WgTournamentSelect>() is not null);
    }
}
