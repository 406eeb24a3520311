/*
 * Shows the login bonus, the gold objectives and the league screens by feeding them server calls
 * or ready-made records. League data always follows the opening of a menu or the hub, and the
 * waits let the panels appear. Table builds the standings as the single semicolon-separated string
 * that MySeasonLeague carries.
 */
using Burraco.Client;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Driver;

/// <summary>The day's gold and the leagues: the login bonus, the objectives, a league's table, its prize and the hub's league zone.</summary>
public static class ProgressionSamples
{
    /// <summary>
    /// Two days, five hours and seventeen minutes: 172,800 + 18,000 + 1,020 = 191,820 seconds.
    /// </summary>
    private const long SeasonSeconds = (2 * 86400) + (5 * 3600) + (17 * 60);

    [Sample(LoginBonus.Path)]
    private static void Streak(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        // The 100 after the 3 is the third of the six amounts that follow, so keep them in step.
        GameDriver.Receive(ServerCalls.GoldBonusLogin.With(3, 100, 50, 75, 100, 125, 150, 250));
        game.Wait(1.2);
    }

    [Sample(GoldOjectiveUnlock.Path)]
    private static void Objectives(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        GameDriver.Receive(ServerCalls.GoldUnlockPlayingAndWin.With(1, 1, false, true, 0, 40, 30, 60, 90, 20, 40, 60));
        // The sample opens the panel itself on the next line, so the flag that would show it on a
        // return to the menu is cleared.
        GoldOjectiveUnlock.showWhenReturnToMenu = false;
        WgPanelManager.LoadAndShow<GoldOjectiveUnlock>(GoldOjectiveUnlock.Path)?.Setup();
        game.Wait(0.2);
    }

    [Sample(PanelLeague.Path)]
    private static void Standings(GameDriver game)
    {
        LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);
        GameDriver.Receive(ServerCalls.LeagueInfo.With(2, LeagueName(2), SeasonSeconds, 1));
        // The id is read from the connection after the hub is open, so that the fourth row carries
        // the player's own id.
        GameDriver.Receive(ServerCalls.MySeasonLeague.With(LeagueName(2), Table(Connector.pNet.m_PlayerId, place: 4), 2));
        game.Wait(1.5);
    }

    [Sample(PanelLeaguePrizeS.Path)]
    private static void Prize(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        // Four parts split by hashes; the last is a count and three fields for each prize, the
        // same form as the chest contents in PrizeSamples.
        PanelLeaguePrizeS.Show(PanelLeaguePrizeS.Read("league-7-2-1#1#chest_gold#2;ori;900;900;gettoni;90;90;"));
        game.Wait(0.5);
    }

    [Sample(WgMenuMultiplayer.Path + "-league")]
    private static void Hub(GameDriver game)
    {
        LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);
        GameDriver.Receive(ServerCalls.ServerChangeValue.With(SettingNames.EnableLeague, "1"));
        GameDriver.Receive(ServerCalls.LeagueInfo.With(3, LeagueName(3), SeasonSeconds, 1));
        game.Wait(1);
    }

    /// <summary>The name of a league as the server writes it in the game's language.</summary>
    private static string LeagueName(int league) => (ManagerLanguages.LocaleCode(), league) switch
    {
        ("IT", 2) => "Lega d'oro",
        ("IT", _) => "Lega di platino",
        ("PT", 2) => "Liga de ouro",
        ("PT", _) => "Liga de platina",
        (_, 2) => "Gold league",
        _ => "Platinum league",
    };

    /// <summary>A league of thirty whose fourth place is the player's: some with a club and a level, the computer players without.</summary>
    public static string Table(long me, int place)
    {
        // The blank fourth name is never used while place is 4, since that row becomes Anna; with
        // another place, row 4 would have no name.
        string[] names = ["Graziella", "Tommaso", "Lucia", "", "Benedetta", "Ruggero", "Ornella", "Carmine", "Vittoria", "Saverio"];
        string[] clubs = ["Lecce 1", "", "Matera 2", "", "Trani 3"];
        var rows = Enumerable.Range(1, 30).Select(position =>
        {
            // Rows 1 to 10 get ids 1001 to 1010 and rows 11 to 30 get -211 to -230, save the
            // player's row. A negative id then means no club and level -1, so me must not be
            // negative.
            var id = position == place ? me : position < 11 ? 1000 + position : -200 - position;
            var name = position == place ? "Anna" : position < 11 ? names[position - 1] : $"Ugo {position - 10}";
            var chest = position switch { 1 => "chest_gold", 2 => "chest_silver", 3 => "chest_bronze", _ => "chest_basic_01" };
            var level = id < 0 ? "-1" : $"{30 - position}";
            // Points fall by 7 a row, from 210 for the first to 7 for the thirtieth, which keeps
            // the rows in ranking order. Clubs repeat every five rows and icons wrap after 26.
            return $"{id};{name};{(id < 0 ? "" : clubs[position % clubs.Length])};{(31 - position) * 7};{chest};{level};icon {position % 27};";
        });
        // The 30 in the header is the number of rows and must change with the range above.
        return "3;3;5;30;" + string.Concat(rows);
    }
}
