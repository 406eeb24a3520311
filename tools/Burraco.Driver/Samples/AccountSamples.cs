/*
 * Brings up the panels by handing the client the calls a server would send, so no server takes
 * part. All samples but Faces go through Call, which opens the main menu before the message
 * arrives; Faces opens its picker directly. A sample ends with its panel on show, in some cases
 * after a wait.
 */
using System.Globalization;
using Burraco.Client;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Driver;

/// <summary>The panels that the server opens about the player's name, details and progress.</summary>
internal static class AccountSamples
{
    [Sample(ChangeNick.Path)]
    private static void Nickname(GameDriver game) => Call(game, ServerCalls.OpenNicknameChangePanelRes.With(2, 0, 0));

    [Sample(ChangeNick.Path + "-paid")]
    private static void PaidNickname(GameDriver game)
    {
        Call(game, ServerCalls.OpenNicknameChangePanelRes.With(0, 500, 0));
        // Comes after the call that opens the panel, so the sample shows it with a reply of -1
        // already received, unlike Nickname.
        GameDriver.Receive(ServerCalls.RequestNicknameChangeRes.With(-1));
    }

    [Sample(RequestInformations.Path)]
    private static void Details(GameDriver game) => Call(game, ServerCalls.SendMoreInfo2.With(4, 25, 0, "Bari", "Italia"));

    /// <summary>As the player's own profile opens it, with the photo button.</summary>
    [Sample(PanelAvatarPicker.Path)]
    private static void Faces(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        PanelAvatarPicker.ShowPicker();
        game.Wait(1);
    }

    [Sample(Levelup.Path)]
    private static void NewLevel(GameDriver game)
    {
        Call(game, ServerCalls.PlayerLevelUP.With(12, 640, 0L, 250, 3, 40, 1, 1));
        game.Wait(3);
    }

    /// <summary>Every kind of prize at once, the album and the pet opening at this level too.</summary>
    [Sample(Levelup.Path + "-every-prize")]
    private static void NewLevelWithEverything(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        // Both minimum levels equal the 12 in the call below, so album and pet open exactly at
        // that level. The settings must stand before the call arrives.
        var settings = COptions.m_poInstance;
        (settings.m_bEnableAlbum, settings.AlbumMinLevel, settings.m_bEnablePet, settings.PetLocked, settings.PetMinLevel) = (true, 12, true, 1, 12);
        Call(game, ServerCalls.PlayerLevelUP.With(12, 640, 0L, 12500, 30, 400, 1, 1));
        game.Wait(3);
    }

    [Sample(GoldDayReport.Path)]
    private static void DailyGold(GameDriver game)
    {
        game.WaitFor<Menu>();
        // The time is 5.5 hours back on the app's clock, written as yyyy-MM-ddTHH:mm:ss whatever
        // the machine's culture.
        Call(game, ServerCalls.DayGoldWinReport.With(120, 1, 3, App.Now.AddHours(-5.5).ToString("s", CultureInfo.InvariantCulture)));
        game.Wait(2);
    }

    private static void Call(GameDriver game, OutgoingServerCall call)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        GameDriver.Receive(call);
    }
}
