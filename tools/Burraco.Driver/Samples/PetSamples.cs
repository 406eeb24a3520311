/*
 * Shows the pet panel, its cards, the prize panels, the farm and the hub's pet zone by calling the
 * DazivazORO handlers directly with the data a server would send. Most panel samples start from
 * OpenPet, which loads a complete pet, and then deliver one more answer. The hub samples start
 * from LobbySamples.OpenOnline, switch features on through server settings, and ask the live
 * screen to refresh its pet view. The waits at the end let panels open and animations reach the
 * moment to be pictured.
 */
using Burraco.Client;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Driver;

/// <summary>The pet panel as the server fills it, with each of its cards; the chest's choice, the game's prize, and the farm.</summary>
internal static class PetSamples
{
    /// <summary>
    /// Eight amounts, each closed by a semicolon; a resource is known by its position, so the
    /// length and order must stay as they are.
    /// </summary>
    private const string Inventory = "3;2;2;1;0;4;0;0;";

    /// <summary>Opens the pet panel as the hub's request would: the login data, the pet, then its three quests.</summary>
    public static Pet OpenPet(GameDriver game, int level = 0, int type = PetCatalogue.Cat, bool welcome = false)
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        // The preference is written in both cases, so the picture does not depend on what an
        // earlier sample left there.
        App.Prefs.SetString(PrefKeys.PetWelcomeMsg, welcome ? "" : "1");
        DazivazORO.PetLoginData(Inventory, $"{type};1;12;{level};6;120;10;300", "1;8;16;", 1, 86400, 0, 0, 86400);
        // Levels 0 to 3 give 1, levels 4 to 8 give 2, and from 9 on it is 0. The request sample at
        // level 5 therefore sends 2, and the dog at level 12 sends 0.
        var limit = level < 4 ? 1 : level < 9 ? 2 : 0;
        // The figure after the fixed 70 grows with the level: 100 at level 0, 350 at level 5, 700
        // at level 12.
        DazivazORO.PetData(type == 0 ? "Micio" : "Fido", type, 0, 6, 120, Inventory, level, 70, 100 + (50 * level), 0, limit, "5;5;5;5;5;5;5;5;",
            1, 12, 0, "Complete the quests and help Micio grow!", 2, 3, 3600, true);
        // The quests follow the pet they belong to; the sixth argument numbers them 0, 1 and 2.
        DazivazORO.PetDataQuest(11, 0, 0, "", 1, 0, "2;0;0;0;0;0;0;0;", "O100", 40);
        DazivazORO.PetDataQuest(12, 0, 0, "", 0, 1, "0;1;1;0;0;0;0;0;", "P50", 50);
        DazivazORO.PetDataQuest(13, 0, 0, "", 0, 2, "1;3;1;0;0;0;0;0;", "Y1", 60);
        game.Wait(0.6);
        // The wait above gives the panel time to open. Pet.Open is not checked for null here, so
        // callers rely on that wait being long enough.
        return Pet.Open!;
    }

    [Sample(Pet.Path)]
    private static void Panel(GameDriver game) => OpenPet(game);

    [Sample(Pet.Path + "-welcome")]
    private static void Welcome(GameDriver game) => OpenPet(game, welcome: true);

    [Sample(Pet.Path + "-dog")]
    private static void Dog(GameDriver game) => OpenPet(game, level: 12, type: PetCatalogue.Dog);

    [Sample(Pet.Path + "-levelup")]
    private static void LevelUp(GameDriver game)
    {
        OpenPet(game);
        // The 150 agrees with the formula in OpenPet for level 1: 100 + 50 * 1.
        DazivazORO.PetLevelUp(true, 1, 0, 150, 1, "Your pet has reached level 2!", true);
        game.Wait(0.3);
    }

    [Sample(Pet.Path + "-choice")]
    private static void Choice(GameDriver game)
    {
        OpenPet(game);
        // Two records of four fields, matching the 2 passed before them. The second field is the
        // type, 0 for Micio and 1 for Fido, as in OpenPet.
        DazivazORO.GetPetListResult(0, 2, "1;0;Micio;3;2;1;Fido;0;");
        game.Wait(0.3);
    }

    [Sample(Pet.Path + "-request")]
    private static void Request(GameDriver game)
    {
        OpenPet(game, level: 5);
        Pet.Open!.ShowPanelDonations();
        game.Wait(0.3);
    }

    [Sample(Pet.Path + "-newpet")]
    private static void NewPet(GameDriver game)
    {
        OpenPet(game);
        // Id 13 and reward Y1 are those of the third quest that OpenPet sends, so the answer
        // completes a quest the panel already holds.
        DazivazORO.RequestCompleteQuestResult(true, 13, "Y1", "2;0;0;1;0;4;0;0;", PetCatalogue.Dog, "Fido", 3, 12);
        game.Wait(0.5);
    }

    [Sample(Pet.Path + "-prize")]
    private static void PrizeReady(GameDriver game)
    {
        OpenPet(game);
        DazivazORO.ConfirmHavePrizeToOpen(86400);
        game.Wait(0.3);
    }

    [Sample(Pet.Path + "-stroked")]
    private static void Stroked(GameDriver game)
    {
        OpenPet(game);
        // The gain "2;1;" is one more of the resource at index 2, counted from zero. The new
        // inventory shows it: the third amount of Inventory goes from 2 to 3 and the others stay.
        DazivazORO.CoccolaPetResult(true, 7, 10, 300, "2;1;", "3;2;3;1;0;4;0;0;", "");
        game.Wait(0.5);
    }

    [Sample(PanelTreasurePetChoise.Path)]
    private static void ChestChoice(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        // Each record ends with a hash and holds four fields, unlike the flat list in Choice. The
        // 2 before the string is the number of records.
        DazivazORO.RequestPetInfoPrizeChestResult(1, 2, "0;Micio;O160;4#1;Fido;O100;1#");
        game.Wait(0.5);
    }

    [Sample(PetPanelPlayPrize.Path)]
    private static void GamePrize(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        DazivazORO.PetPrizeGameWin(3, 2, "A prize for your pet!", "Every 3 games you play, your pet wins resources.", Inventory);
        game.Wait(1.5);
    }

    [Sample("FarmGame")]
    private static void Farm(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        FarmGame.Open();
        // Opening the farm changes scene over several frames, so the data is held back until that
        // scene is current.
        game.WaitUntil(() => Scenes.CurrentName == FarmGame.SceneName);
        game.Wait(0.2);
        // The first list holds eight records of five fields, so an edit must add or remove five
        // values at a time.
        DazivazORO.FarmData(1, "Anna's farm", 1, 0, "2;2;5;0;30;3;2;5;1;30;4;2;5;3;30;2;3;3;0;30;3;3;3;2;30;4;3;3;1;30;5;2;4;0;30;5;3;4;-1;30;",
            "1;50;2;7;3;10;", "8;2;0;1;8;5;1;1;");
        game.Wait(0.5);
    }

    /// <summary>The hub's pet zone while a prize box waits, and while the pet is still locked.</summary>
    [Sample(WgMenuMultiplayer.Path + "-petbox")]
    private static void HubPetBox(GameDriver game) => HubPet(game, locked: false);

    [Sample(WgMenuMultiplayer.Path + "-petlocked")]
    private static void HubPetLocked(GameDriver game) => HubPet(game, locked: true);

    /// <summary>
    /// The lock decides two things: the PetLocked setting, and whether the login data reports a
    /// waiting box (1) or none (0). All else is the same in both pictures.
    /// </summary>
    private static void HubPet(GameDriver game, bool locked)
    {
        var menu = LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);
        GameDriver.Receive(ServerCalls.ServerChangeValue.With(SettingNames.PetMinLevel, "5"));
        GameDriver.Receive(ServerCalls.ServerChangeValue.With(SettingNames.PetLocked, locked ? "1" : "0"));
        GameDriver.Receive(ServerCalls.ServerChangeValue.With(SettingNames.EnablePet, "1"));
        DazivazORO.PetLoginData(Inventory, $"{PetCatalogue.Dog};4;12;9;9;120;10;300", "1;8;16;", 1, 86400, locked ? 0 : 1, 2 * 86400 + 7200, 86400);
        // The refresh comes after the settings and the login data because it draws from them. If
        // the hub is not the live screen, the call is skipped without an error.
        menu.LiveScreen<WgMenuMultiplayer>()?.EnableViewPet();
        game.Wait(1);
    }

    /// <summary>The hub's shelf with all five of its entries: the slot machine, the calendar, the league, the albums and the pet.</summary>
    [Sample(WgMenuMultiplayer.Path + "-shelf")]
    private static void FullShelf(GameDriver game)
    {
        // Each entry of the shelf needs its own data and, for league, album and pet, an enabling
        // setting as well; leaving out one call drops that entry from the picture.
        var menu = LobbySamples.OpenOnline(game, Menu.eMenu.MULTIPLAYER);
        (menu.m_poOptions.m_bEnableChristmasCalendar, menu.m_poOptions.christmasCalendarToOpenGifts) = (true, 2);
        DazivazORO.ServerChangeValue("stateSlot", "2");
        DazivazORO.ServerChangeValue("gettoni", "12");
        GameDriver.Receive(ServerCalls.ServerChangeValue.With(SettingNames.EnableLeague, "1"));
        GameDriver.Receive(ServerCalls.LeagueInfo.With(3, ProgressionSamples.LeagueName(3), 3 * 86400 + 4000, 1));
        DazivazORO.AlbumsLogininfo_164(12, 12, 1, 1, 120, 1);
        GameDriver.Receive(ServerCalls.ServerChangeValue.With(SettingNames.EnableAlbum, "1"));
        GameDriver.Receive(ServerCalls.ServerChangeValue.With(SettingNames.EnablePet, "1"));
        DazivazORO.PetLoginData(Inventory, $"{PetCatalogue.Cat};1;12;0;6;120;10;300", "1;8;16;", 1, 86400, 0, 0, 86400);
        menu.LiveScreen<WgMenuMultiplayer>()?.EnableViewPet();
        game.Wait(1);
    }
}
