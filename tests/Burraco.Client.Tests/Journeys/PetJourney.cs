using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>
/// The pet against the local server, by clicks: the hub's pet opens its panel, a drag strokes it at the server's pace, a quest
/// completes once, the chest opens once and pays, and the farm opens from "!farm" and leads back to the hub.
/// </summary>
public sealed class PetJourney : IDisposable
{
    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    private readonly GameDriver game = GameDriver.StartOnline(TransportKind.Tcp, Quick);

    public void Dispose() => game.Dispose();

    private static Pet Panel => Pet.Open ?? throw new InvalidOperationException("The pet panel is not open.");

    private long LogIn(bool administrator = false)
    {
        var anna = game.Server.Register("Anna");
        anna.IsAdmin = administrator;
        game.Server.Game.Accounts.Save(anna);
        game.LogIn("Anna");
        return anna.Id;
    }

    /// <summary>Opens the pet panel from the hub, and clears the welcome of the first time away.</summary>
    private Pet OpenPet()
    {
        game.ClickNamed("HubPet");
        game.WaitUntil(() => Pet.Open is { } panel && panel.Quests.All(quest => quest.Active));
        if (Panel.IsOverlayOpen("welcome"))
        {
            game.Click(Caption.Ok);
            game.WaitUntil(() => !Panel.IsOverlayOpen("welcome"));
        }

        return Panel;
    }

    private void ClosePet()
    {
        game.Press(Key.Escape);
        game.WaitUntil(() => Pet.Open is null);
    }

    private void StrokeByDrag()
    {
        var stage = game.See().Single(seen => seen.Path.EndsWith("PetStage", StringComparison.Ordinal)).Bounds;
        game.Drag(new Vector2(stage.X + (stage.Width * 0.2f), stage.Center.Y), new Vector2(stage.Right - (stage.Width * 0.2f), stage.Center.Y));
    }

    /// <summary>The hub's pet opens the panel with the pet's name, level, happiness and three quests; the welcome shows the first
    /// time only, closing the panel asks for the hub's summary again, and its help opens the help desk's questions on pets.</summary>
    [Fact]
    public void TheHubsPetOpensThePanelWithItsQuestsAndTheWelcomeOnce()
    {
        LogIn();
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER);
        game.ClickNamed("HubPet");
        game.WaitUntil(() => Pet.Open is { } opened && opened.Quests.All(quest => quest.Active));
        var panel = Panel;
        Assert.True(game.Shows("Whiskers") && game.Shows("LVL. 1"));
        Assert.True(panel.IsOverlayOpen("welcome"));
        Assert.Equal(3, panel.Quests.Count(quest => quest.Active));
        Assert.True(PetManager.instance!.current_happiness > 0);
        game.Press(Key.Escape);
        game.WaitUntil(() => !panel.IsOverlayOpen("welcome"));
        ClosePet();
        Assert.True(COptions.m_poInstance.PetDataReady);

        Assert.False(OpenPet().IsOverlayOpen("welcome"));
        game.ClickNamed("PetHelp");
        game.WaitUntil(() => game.Shell.OpenedUrls.Any(url => url.Query.Contains("section=pet", StringComparison.Ordinal)));
    }

    /// <summary>A drag across the pet strokes it: one more happiness, its loving clip and its purr. A second drag at once changes
    /// nothing, the button resting; after two seconds one counts again.</summary>
    [Fact]
    public void ADragStrokesThePetAsFarAsTheServerAllows()
    {
        LogIn();
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER);
        OpenPet();
        var before = PetManager.instance!.current_happiness;
        game.Sounds.Clear();
        StrokeByDrag();
        game.WaitUntil(() => PetManager.instance!.current_happiness == before + 1);
        Assert.Equal(PetAnimation.ePET_ANIMATION.LOVE, Panel.pet_animation.lastPetAnim);
        Assert.Contains("Sounds/CatPurring", game.Sounds);

        StrokeByDrag();
        game.Wait(1);
        Assert.Equal(before + 1, PetManager.instance!.current_happiness);
        game.Wait(1.5);
        StrokeByDrag();
        game.WaitUntil(() => PetManager.instance!.current_happiness == before + 2);
    }

    /// <summary>The first quest's resources are there: it completes once, spends them, shows its mark and a happy clip.</summary>
    [Fact]
    public void AQuestCompletesOnceLowersTheInventoryAndShowsItsMark()
    {
        var anna = LogIn();
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER);
        var quest = OpenPet().Quests[0];
        game.Click(quest.Button_Complete);
        game.WaitUntil(() => quest.Completed.Active);
        Assert.False(quest.Button_Complete.Active);
        Assert.Equal([1, 2, 2, 0, 0, 0, 0, 0], game.Server.PetInventory(anna));
        Assert.Equal(1, PetManager.instance!.inventory[0]);
        Assert.Contains(Panel.pet_animation.lastPetAnim, new[] { PetAnimation.ePET_ANIMATION.HAPPY1, PetAnimation.ePET_ANIMATION.HAPPY2 });
        Assert.Equal(1000 + 100, game.Server.GoldOf(anna));
    }

    /// <summary>A ready chest shows on the hub, which collects it by a tap on the pet's entry; the next one, ready while the panel
    /// opens, is asked for there a second after the countdown. Each opens by a tap and pays its gold and resource once.</summary>
    [Fact]
    public void TheReadyChestOpensAndPaysOnce()
    {
        var anna = LogIn();
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER);
        OpenPet();
        Assert.False(Panel.PrizeAlreadyShowed);
        ClosePet();

        game.Server.MakePetBoxReady(anna);
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        game.WaitUntil(() => game.Shows(ManagerLanguages.L(eStrings.PET_MENU_GET_PRIZE)));
        var (gold, resources) = (game.Server.GoldOf(anna), game.Server.PetInventory(anna).Sum());
        game.ClickNamed("HubPet");
        OpenChest();
        Assert.Equal((gold + 100, resources + 1), (game.Server.GoldOf(anna), game.Server.PetInventory(anna).Sum()));
        Assert.False(game.Shows(ManagerLanguages.L(eStrings.PET_MENU_GET_PRIZE)));

        game.Server.MakePetBoxReady(anna);
        OpenPet();
        game.WaitUntil(() => Panel.PrizeAlreadyShowed, seconds: 5);
        (gold, resources) = (game.Server.GoldOf(anna), game.Server.PetInventory(anna).Sum());
        game.ClickNamed("PetPrizeOpen");
        OpenChest();
        Assert.Equal((gold + 100, resources + 1), (game.Server.GoldOf(anna), game.Server.PetInventory(anna).Sum()));

        Panel.ClickTreasure();
        game.Wait(2);
        Assert.Null(PanelOpenTreasure.Open);
        Assert.Equal(gold + 100, game.Server.GoldOf(anna));
    }

    /// <summary>Taps the chest that has come up, lets it open, and closes it.</summary>
    private void OpenChest()
    {
        var treasure = game.WaitFor<PanelOpenTreasure>();
        game.ClickNamed("TapChest");
        game.WaitUntil(() => treasure.status == PanelOpenTreasure.AnimationStatus.DONE, seconds: 20);
        Assert.Equal(0, COptions.m_poInstance.PetBoxToOpen);
        game.Press(Key.Escape);
        game.WaitUntil(() => PanelOpenTreasure.Open is null);
    }

    /// <summary>"!farm" opens the farm on its map with its plants, buildings, money and water; Back returns to the hub.</summary>
    [Fact]
    public void TheFarmOpensOnItsMapAndBackReturnsToTheHub()
    {
        LogIn(administrator: true);
        game.OpenLobby();
        game.ClickNamed("ChatText");
        game.Type("!farm");
        game.Press(Key.Enter);
        game.WaitUntil(() => FarmGame.instance is { list_cultivations.Count: > 0 });
        var farm = FarmGame.instance!;
        Assert.Equal(7, farm.Plants_planted.Count);
        Assert.Equal(2, farm.buildings.Count);
        Assert.True(game.Shows("Anna's farm") && game.Shows("50") && game.Shows("7"));
        Assert.Equal(FarmGame.TileMap_Cultivated, farm.tilemap!.GetTileId(2 + (2 * FarmGame.MapWidth)));

        game.Click(eStrings.MENU_BACK);
        game.WaitForMenu(Menu.eMenu.MULTIPLAYER);
        OpenPet();
    }
}
