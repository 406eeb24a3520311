using System.Globalization;
using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>The panels that the server opens about the player's name, details and progress.</summary>
internal static class AccountSamples
{
    [Sample(ChangeNick.Path)]
    private static void Nickname(GameDriver game) => Call(game, "OpenNicknameChangePanelRes", 2, 0, 0);

    [Sample(ChangeNick.Path + "-paid")]
    private static void PaidNickname(GameDriver game)
    {
        Call(game, "OpenNicknameChangePanelRes", 0, 500, 0);
        GameDriver.Receive("RequestNicknameChangeRes", -1);
    }

    [Sample(RequestInformations.Path)]
    private static void Details(GameDriver game) => Call(game, "SendMoreInfo2", 4, 25, 0, "Bari", "Italia");

    [Sample(Levelup.Path)]
    private static void NewLevel(GameDriver game)
    {
        Call(game, "PlayerLevelUP", 12, 640, 0L, 250, 3, 40, 1, 1);
        game.Wait(3);
    }

    [Sample(GoldDayReport.Path)]
    private static void DailyGold(GameDriver game)
    {
        game.WaitFor<Menu>();
        Call(game, "DayGoldWinReport", 120, 1, 3, App.Now.AddHours(-5.5).ToString("s", CultureInfo.InvariantCulture));
        game.Wait(2);
    }

    private static void Call(GameDriver game, string name, params object[] arguments)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        GameDriver.Receive(name, arguments);
    }
}
