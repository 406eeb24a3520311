/*
 * Drives the pet panel, the donation keys and the farm with the server's calls and checks the
 * state and pictures that follow. Open shows the pet panel with values that a test can vary, and
 * OpenFarm waits until the farm exists, since FarmData needs it to be there. The calls carry lists
 * as text with semicolons, and the tests of refusals pass one broken list at a time and then check
 * that nothing of it was applied. Growth and animation run on the driver's frames of a tenth of a
 * second, so waits are given in game time.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>The pet panel and the farm as the server's calls fill them: the level's chest and the resources it shows, the bars that
/// divide by a maximum still 0, the texts that are refused whole, the key chest's bounds, and the farm's plants and second state.</summary>
public sealed class PetPanelTests : IDisposable
{
    /// <summary>
    /// Eight amounts, one for each resource; a shorter list is refused.
    /// </summary>
    private const string Inventory = "3;2;2;1;0;4;0;0;";

    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 });

    public void Dispose() => game.Dispose();

    private Pet Open(int level = 0, int inventoryLimit = 1, int happiness = 6, int gamesNeeded = 3)
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        App.Prefs.SetString(PrefKeys.PetWelcomeMsg, "1");
        // The eight fives are the amounts that can be requested, and they become the text of the
        // donation buttons counted in one of the tests.
        DazivazORO.PetData("Micio", 0, 0, happiness, 60, Inventory, level, 10, 100, 0, inventoryLimit, "5;5;5;5;5;5;5;5;", 0, 12, 0, "", 1, gamesNeeded, 60, true);
        game.Step();
        return Pet.Open!;
    }

    /// <summary>
    /// The entry steps up with the level, from 0 at level 5 to 2 at level 6 and 8 at level 29, and
    /// level 30 already starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 2)]
    [InlineData(29, 8)]
    [InlineData(30, 0)]
    public void TheChestFollowsTheLevelAndComesBackToTheFirstAboveThirty(int level, int entry) =>
        Assert.Equal(entry, PetManager.GetChestFromLevel(level));

    /// <summary>
    /// A limit of 1 or 2 shows three resources for each step. A limit of 0 means that nothing is
    /// held back, so all eight show.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(2, 6, 2)]
    [InlineData(0, 8, 3)]
    public void TheInventoryLimitShowsResourcesAndRequestRows(int limit, int resources, int rows)
    {
        var panel = Open(inventoryLimit: limit);
        var shown = panel.Node.FindAll<Picture>().Select(picture => picture.Texture).ToHashSet();
        Assert.Equal(resources, Enumerable.Range(0, PetCatalogue.Resources).Count(i => shown.Contains(Pictures.Get(PetManager.ResourcePicture(i)))));
        panel.ShowPanelDonations();
        game.Step();
        // Each row has room for three buttons, but three rows would make nine and there are eight
        // resources, so the last row is short.
        Assert.Equal(Math.Min(rows * 3, PetCatalogue.Resources), panel.Node.FindAll<Button>().Count(button => button.Text == "5"));
    }

    /// <summary>Before the hub has read the most happiness, and with no games needed, the bars are empty: a division by 0 would fill
    /// them.</summary>
    [Fact]
    public void BarsWithAMaximumOfZeroAreEmpty()
    {
        PetManager.instance!.max_happiness = 0;
        var panel = Open(gamesNeeded: 0);
        var bars = panel.Node.FindAll<ProgressBar>();
        Assert.NotEmpty(bars);
        Assert.DoesNotContain(bars, bar => bar.Value >= 1);
    }

    [Fact]
    public void TextsThatDoNotReadAreRefusedWhole()
    {
        // The panel has to be open, as the last check looks at it to see that no refused pet list
        // opened the choice.
        Open();
        Assert.Throws<CallRefusedException>(() => DazivazORO.PetData("x", 0, 0, 1, 1, "1;2;3;", 0, 0, 0, 0, 0, "", 0, 0, 0, "", 0, 0, 0, true));
        Assert.Throws<CallRefusedException>(() => DazivazORO.PetData("x", 2, 0, 1, 1, Inventory, 0, 0, 0, 0, 0, "", 0, 0, 0, "", 0, 0, 0, true));
        Assert.Throws<CallRefusedException>(() => DazivazORO.PetDataQuest(1, 0, 0, "", 0, 3, "1;0;0;0;0;0;0;0;", "", 0));
        Assert.Throws<CallRefusedException>(() => DazivazORO.PetDataQuest(1, 0, 0, "", 0, 0, "1;0;x;0;0;0;0;0;", "", 0));
        Assert.Throws<CallRefusedException>(() => DazivazORO.PetDataQuest(1, 0, 0, "", 0, 0, "1;0;0;", "", 0));
        // The second pet has a bad field after a good first one, so the list must be read to its
        // end before any choice is shown.
        Assert.Throws<CallRefusedException>(() => DazivazORO.GetPetListResult(0, 2, "1;0;Micio;3;x;1;Fido;0;"));
        Assert.Throws<CallRefusedException>(() => DazivazORO.GetPetListResult(1, 1, "1;0;Micio;3;"));
        // Chest levels are counted from 0, so the number of levels is itself the first value out
        // of range.
        Assert.Throws<CallRefusedException>(() => DazivazORO.PetDonateResourceResult(0, Inventory, "", 5, PetCatalogue.ChestLevels, 0));
        Assert.Throws<CallRefusedException>(() => DazivazORO.RequestPetInfoPrizeChestResult(1, 2, "0;Micio;X10;1#"));
        Assert.False(Pet.Open!.IsOverlayOpen("choice"));
    }

    /// <summary>A list of one pet leaves the second choice empty, and tapping it only beeps.</summary>
    [Fact]
    public void WithOnePetTheSecondChoiceIsEmpty()
    {
        var panel = Open();
        DazivazORO.GetPetListResult(0, 1, "7;0;Micio;3;");
        game.Step();
        Assert.True(panel.IsOverlayOpen("choice"));
        var second = Scenes.FindAll<PetChoise>().Single(choice => choice.Name == "PetChoise1");
        // An id of -1 with an empty caption marks a choice without a pet.
        Assert.Equal((-1L, ""), (second.petID, second.Caption));
        // Clearing the list first means that the one sound found comes from the tap.
        game.Sounds.Clear();
        second.ChangePet();
        Assert.Equal(["Sounds/MenuBeep"], game.Sounds);
    }

    [Fact]
    public void KeysAreCappedAndEachArrivalSwellsTheChest()
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        DazivazORO.PetDonateResourceResult(0, Inventory, "", 500, 3, 0);
        var keys = DonationTreasureKeyAnimation.instance!;
        Assert.Equal(PetCatalogue.MostKeys, keys.keys.Count);
        // The chest swells and shrinks back within the animation, so its largest scale is gathered
        // on each check until the last key has landed.
        var most = 1f;
        game.WaitUntil(() =>
        {
            most = Math.Max(most, keys.Chest.Scale.X);
            return keys.keys.Count == 0;
        }, seconds: 3);
        // The lower bound proves that it swelled at all; the upper one proves that many arrivals
        // close together do not add up.
        Assert.InRange(most, 1.05f, 1.2f);
    }

    private static FarmGame OpenFarm(GameDriver game)
    {
        FarmGame.Open();
        game.WaitUntil(() => FarmGame.instance is not null);
        return FarmGame.instance!;
    }

    /// <summary>A tomato at stage 0 shows its first picture at once, then 1, 2 and 3 every 30 seconds, and stays; maize keeps the
    /// template; a second state lays the farm out afresh.</summary>
    [Fact]
    public void PlantsShowTheirStageAtOnceGrowToTheLastAndASecondStateReplacesTheFirst()
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        var farm = OpenFarm(game);
        // A cell is two coordinates, a kind, a stage and the seconds for each stage. Kind 5 is the
        // tomato and kind 4 the maize; the third cell has stage -1, which is tilled ground without
        // a plant.
        const string Cells = "2;2;5;0;30;3;2;4;0;30;4;4;3;-1;30;";
        DazivazORO.FarmData(1, "Farm", 1, 0, Cells, "1;50;2;7;3;10;", "8;2;0;1;");
        var tomato = farm.Plants_planted[(2, 2)];
        Assert.Equal(Pictures.Get("Farm/tomato_0"), tomato.Texture);
        Assert.Equal(Pictures.Get(FarmGame.PlantTemplate), farm.Plants_planted[(3, 2)].Texture);
        Assert.False(farm.Plants_planted.ContainsKey((4, 4)));
        // The map is stored row by row, so the tile at (4, 4) has the index 4 + 4 * MapWidth.
        Assert.Equal(FarmGame.TileMap_Cultivated, farm.tilemap!.GetTileId(4 + (4 * FarmGame.MapWidth)));
        // The second 3 checks that the plant stays at its last picture once another stage's time
        // has passed.
        foreach (var stage in new[] { 1, 2, 3, 3 })
        {
            // Half a second over the growth time of 30 absorbs the frame steps, and four waits add
            // just two seconds, too little to reach a further stage early.
            game.Wait(30.5);
            Assert.Equal(Pictures.Get($"Farm/tomato_{stage}"), farm.Plants_planted[(2, 2)].Texture);
        }

        Assert.True(game.Shows("50") && game.Shows("7") && !game.Shows("10"));
        DazivazORO.FarmData(1, "Farm", 1, 0, Cells, "1;50;", "8;2;1;1;");
        // Three cells and one building, not six and two: the second state takes the place of the
        // first even though both hold the same cells.
        Assert.Equal((3, 1), (farm.list_cultivations.Count, farm.list_structures.Count));
        Assert.Equal(2, farm.Plants_planted.Count);
    }

    /// <summary>
    /// The bad cells have a missing field, a coordinate of 16, the kind 9, a stage of 4 when the
    /// last is 3, and the same place twice. After them come a resource without its amount and a
    /// building that is not accepted.
    /// </summary>
    [Theory]
    [InlineData("2;2;5;0;", "", "")]
    [InlineData("16;2;5;0;30;", "", "")]
    [InlineData("2;2;9;0;30;", "", "")]
    [InlineData("2;2;5;4;30;", "", "")]
    [InlineData("2;2;5;0;30;2;2;3;1;30;", "", "")]
    [InlineData("", "1;", "")]
    [InlineData("", "", "1;1;2;1;")]
    public void AFarmStateThatDoesNotReadIsRefusedWhole(string cells, string resources, string buildings)
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        var farm = OpenFarm(game);
        Assert.Throws<CallRefusedException>(() => DazivazORO.FarmData(1, "Farm", 1, 0, cells, resources, buildings));
        Assert.Empty(farm.list_cultivations);
    }

    [Fact]
    public void AFarmStateOfMoreThanTheMostRecordsIsRefused()
    {
        // Each pair reads well, so the count alone, one above the limit, causes the refusal.
        // ReadFarm is called directly and needs no open farm.
        var many = string.Concat(Enumerable.Repeat("1;5;", FarmGame.MostRecords + 1));
        Assert.Throws<CallRefusedException>(() => FarmGame.ReadFarm(1, "", 1, 0, "", many, ""));
    }
}
