/*
 * Brings the game to the menu screens that work offline: splash, avatar, main menu, single player,
 * statistics, rules and match report. Screens that depend on the player go through OpenAsGuest,
 * which stores a guest's name and icon before opening them. Statistics and Report make up their
 * own data, and the later rules pages are reached by paging on from the earlier ones.
 */
using Burraco.Client;
using Burraco.Protocol;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Driver;

/// <summary>The menu's screens that need no connection.</summary>
internal static class MenuSamples
{
    [Sample(WgMenuSplash.Path)]
    private static void Splash(GameDriver game) => game.Wait(1);

    [Sample(WgMenuAvatar.Path)]
    private static void Avatar(GameDriver game) => OpenAsGuest(game, AVATAR);

    [Sample(WgMenuMain.Path)]
    private static void MainScreen(GameDriver game) => OpenAsGuest(game, MAIN);

    [Sample(WgMenuSinglePlayer.Path)]
    private static void SinglePlayer(GameDriver game) => OpenAsGuest(game, MULTIPLAYER_SINGLE_PLAYER_CHOICE);

    [Sample(WgMenuSinglePlayer.Path + "-two")]
    private static void TwoPlayers(GameDriver game)
    {
        SinglePlayer(game);
        game.Click(eStrings.MENU_2_PLAYERS);
    }

    [Sample(WgMenuSinglePlayerStatistic.Path)]
    private static void Statistics(GameDriver game)
    {
        // The fixed seed gives the same history on each run. The order of the Next calls matters
        // as well: players, target, then result, so adding or moving one changes all the later
        // matches.
        var random = new Random(1);
        for (var match = 0; match < 150; match++)
        {
            // Sixteen hours a match spreads the 150 matches over 100 days of game time.
            game.Clock.Advance(TimeSpan.FromHours(16).TotalSeconds);
            var (players, target) = (2 + 2 * random.Next(2), Menu.SinglePlayerTargets[random.Next(3)]);
            // Next(5) yields 0 to 4, so about three matches in five are won.
            ManagerAccount.istance.matchData.UpdateStats(players, target, won: random.Next(5) < 3);
        }

        game.OpenMenu(SINGLE_STATS);
    }

    [Sample(WgMenuRules.Path)]
    private static void Rules(GameDriver game) => game.OpenMenu(RULES);

    [Sample(WgMenuRules.Path + "-2")]
    private static void RulesOfMelds(GameDriver game)
    {
        Rules(game);
        game.Click(eStrings.MENU_NEXT);
    }

    [Sample(WgMenuRules.Path + "-3")]
    private static void RulesOfScoring(GameDriver game)
    {
        RulesOfMelds(game);
        game.Click(eStrings.MENU_NEXT);
    }

    [Sample("Menu/MatchReport")]
    private static void Report(GameDriver game)
    {
        string[] names = ["Anna", "Mariantonietta Castelvecchi", "Gino", "Beatriz"];
        var report = new CMatchReportData
        {
            m_NPlayers = names.Length,
            m_State = CMatchReportData.eMatchState.STATE_WIN_TEAM_A,
            m_iScoreNordSud = 2140,
            m_iScoreEstOvest = 1385,
            m_iVictoryPNordSud = 14,
            m_iVictoryPEstOvest = 6,
        };
        // Seats 0 and 1 are the winners, in line with the state set above. Ids count up from the
        // local player's, so Anna is the local player. The avatars come out as icons 3, 8, 13 and
        // 18, the scores as 1520, 1210, 900 and 590.
        report.m_oPlayers.AddRange(names.Select((name, seat) => new CMatchReportData.MatchReportPlayer
        {
            m_Id = seat + Connector.pNet.m_PlayerId,
            m_szName = name,
            m_sAvatar = $"icon {3 + 5 * seat}",
            m_eMatchState = seat < 2 ? CMatchReportData.eMatchState.STATE_WIN : CMatchReportData.eMatchState.STATE_LOSE,
            m_iDeltaScore = seat < 2 ? 12 : -4,
            m_iBonusPointUsed = 3,
            m_iScore = 1520 - 310 * seat,
        }));
        // The page is opened first, because the report is handed to the object that the opened
        // menu holds.
        game.OpenMenu(MATCH_RESULT_PAGE).oReport.m_Data = report;
        game.Wait(2);
    }

    private static void OpenAsGuest(GameDriver game, Menu.eMenu state)
    {
        // Guests get names such as this one, which is as long as the name of a guest gets.
        game.Loop.Prefs.SetString(PrefKeys.PlayerName, "Guest1000");
        game.Loop.Prefs.SetInt(PrefKeys.PlayerIcon, 2);
        // Makes the Menu read the name and icon just stored, before the screen is opened.
        game.WaitFor<Menu>().ReadPlayerInfo();
        game.OpenMenu(state);
    }
}
