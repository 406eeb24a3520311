/*
 * Checks the two panels that hand out prizes, the prize panel and the treasure panel, by calling
 * the entry points that receive the server's texts. Each test starts its own game at the main
 * menu, sends a text, steps game time forward and then reads the open panel through Scenes. A
 * refusal has two halves throughout: CallRefusedException is thrown, and no panel or stored date
 * has changed. The sound texts go on to check positions, pictures, the order of steps and how the
 * panel closes.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The prize and treasure texts, read whole or refused whole, and the panels' geometry and pictures that depend on them.</summary>
public sealed class PrizeTests : IDisposable
{
    /// <summary>
    /// A count, then four fields for each prize, the last of them a picture name that may be empty.
    /// A chest's contents use three fields for each prize instead, as in "1;ori;5;5;".
    /// </summary>
    private const string FourPrizes = "4;punti;1K;1000;;gettoni;20K;20000;;pacchetti;10;10;;monete;10;10;;";

    private readonly GameDriver game = GameDriver.Start();

    public PrizeTests() => game.OpenMenu(Menu.eMenu.MAIN);

    public void Dispose() => game.Dispose();

    private static PanelOpenTreasure? Treasure => Scenes.Find<PanelOpenTreasure>();

    /// <summary>
    /// The first row says five and holds four; 31 is one above the most allowed. The picture names
    /// with a slash come with a sound chest text, so only the name can be at fault. In the last two
    /// rows the list is sound and one chest is not, which shows that all three texts are read
    /// before a panel opens.
    /// </summary>
    [Theory]
    [InlineData("5;punti;1K;1000;;gettoni;20K;20000;;pacchetti;10;10;;monete;10;10;;", "", "")]
    [InlineData("1000000000;punti;1K;1000;;", "", "")]
    [InlineData("31" + ";punti;1;1;;", "", "")]
    [InlineData("-1;", "", "")]
    [InlineData("four;punti;1K;1000;;", "", "")]
    [InlineData("1;tesoro0;;chest0;../../Icons/gear;", "1;ori;5;5;", "")]
    [InlineData("1;tesoro0;;chest0;a/b;", "1;ori;5;5;", "")]
    [InlineData(FourPrizes, "3;ori;5;5;punti;1;1;", "")]
    [InlineData(FourPrizes, "", "x;ori;5;5;")]
    public void APrizeTextThatDoesNotHoldWhatItSaysOpensNothing(string list, string chest0, string chest1)
    {
        Assert.Throws<CallRefusedException>(() => PanelPrizeHelper.OfferOpenV1("", "", list, chest0, chest1));
        Assert.Null(Scenes.Find<PanelPrizes>());
    }

    /// <summary>
    /// The first four rows have a good name and bad contents: three said and two held, one above
    /// the limit, fields missing, and a count that is no number. The last three have sound
    /// contents, so the refusal must come from the name.
    /// </summary>
    [Theory]
    [InlineData("chest_gold", "3;ori;5;5;punti;1;1;")]
    [InlineData("chest_gold", "31;ori;5;5;")]
    [InlineData("chest_gold", "1;ori")]
    [InlineData("chest_gold", "uno;ori;5;5;")]
    [InlineData("../chest_gold", "1;ori;5;5;")]
    [InlineData("a/b", "1;ori;5;5;")]
    [InlineData("", "1;ori;5;5;")]
    public void AChestWithABadNameOrTextOpensNothing(string chest, string contents)
    {
        Assert.Throws<CallRefusedException>(() => PanelPrizeHelper.ChestOpenV1("", chest, contents, openAtOnce: false, showRecap: true));
        Assert.Null(Scenes.Find<PanelPrizes>());
    }

    [Fact]
    public void ThirtyPrizesAreTheMostAndAreDrawnSmallerToFitTheirRows()
    {
        var thirty = "30;" + string.Concat(Enumerable.Repeat("ori;5;5;;", 30));
        var panel = PanelPrizeHelper.OfferOpenV1("", "", thirty, "", "")!;

        Assert.Equal(30, panel.prizeObjectList.Count);
        // The thirtieth prize has index 29: row 29 / 3 = 9 and the third column, so x is 140 and y
        // is 200 - 9 * 120 = -880.
        Assert.Equal(new Vector2(140, 200 - 9 * 120), panel.prizeObjectList[^1].Position);
        Assert.Equal(0.3f, panel.prizeParent.Scale.X, 0.001f);
        Assert.Equal(3.5f + 31, panel.maxTimer);
    }

    [Fact]
    public void SevenPrizesStandInRowsOfThreeAndAnUnknownKindIsSkipped()
    {
        // The count is 8 because it includes the unknown "nuvole"; one "punti" and six "ori"
        // remain, which makes seven.
        var seven = "8;punti;1;1;;nuvole;2;2;;" + string.Concat(Enumerable.Range(2, 6).Select(i => $"ori;{i};{i};;"));
        var panel = PanelPrizeHelper.OfferOpenV1("", "", seven, "", "")!;

        // Columns are 140 apart and rows 120. The skipped prize leaves no gap, and the seventh
        // starts the third row at 200 - 2 * 120 = -40.
        Assert.Equal(
            [new(-140, 200), new(0, 200), new(140, 200), new(-140, 80), new(0, 80), new(140, 80), new(-140, -40)],
            panel.prizeObjectList.Select(item => item.Position));
        // With no chest to open, the panel is at its final step at once and can be closed.
        Assert.Equal(PanelPrizes.StepFinal, panel.showOfferStep);
        Assert.True(panel.canClose);
    }

    /// <summary>The list's chests keep the template's pictures when they have none of their own, instead of reading past the end.</summary>
    [Fact]
    public void AChestWithoutAPictureOfItsOwnKeepsTheTemplatesAndOpensAtOnce()
    {
        var template = Scenes.Find<PanelPrizes>()?.chestClosed.Texture;
        var panel = PanelPrizeHelper.OfferOpenV1("", "", "", "1;ori;5;5;", "")!;
        Assert.Equal(PanelPrizes.StepFirstChest, panel.showOfferStep);
        Assert.Same(Pictures.Get(PanelPrizes.TreasuresFolder + "chest_basic_01_closed"), panel.chestClosed.Texture);
        Assert.Null(template);
        // Each prize is kept as its three fields joined again, without the closing semicolon.
        Assert.Equal(["ori;5;5"], panel.finalPrizes);

        // Nothing is tapped here: the chest has to open through time alone.
        game.Wait(5);
        Assert.Equal([new Vector2(0, 200)], panel.generatedChestPrizes.Select(item => item.Position));
    }

    /// <summary>A league's chest: opened at once, its contents shown, and the panel closed by itself with no recap.</summary>
    [Fact]
    public void AChestOpenedAtOnceWithoutARecapClosesByItself()
    {
        var panel = PanelPrizeHelper.ChestOpenV1("", "chest_bronze", "3;ori;1;1;ori;2;2;ori;3;3;", openAtOnce: true, showRecap: false)!;
        // The first step is entered before the panel is returned, too early for the handler below,
        // so the list is seeded with it.
        var steps = new List<int> { panel.showOfferStep };
        panel.StepEntered += steps.Add;
        Assert.Same(PanelPrizes.ShopOfferGetTexture("chest_bronze", 0), panel.chestClosed.Texture);

        game.Wait(7);
        // Read while the panel is still open; the wait that follows sees it go.
        Assert.Equal([new(-140, 200), new(0, 200), new(140, 200)], panel.generatedChestPrizes.Select(item => item.Position));
        game.WaitUntil(() => Scenes.Find<PanelPrizes>() is null, seconds: 5);
        // Step 2 is never entered.
        Assert.Equal([1, 3], steps);
    }

    /// <summary>
    /// Works on the text and not on its value: a closing "000" becomes K and "000000" becomes M, so
    /// "000" alone leaves just "K". 1500 does not end in three zeros and stays whole.
    /// </summary>
    [Theory]
    [InlineData("1000", "1K")]
    [InlineData("2000000", "2M")]
    [InlineData("1500", "1500")]
    [InlineData("000", "K")]
    public void AnAmountInThousandsIsShortened(string amount, string shown) => Assert.Equal(shown, PanelPrizes.PrintSuffix(amount));

    [Fact]
    public void ThePeriodicTreasureOpensOnItsContentsOneItemASecond150Apart()
    {
        var next = new DateTime(2027, 3, 1);
        // The text is pairs of kind and amount: kind 0 with 4 points, 1 with 3 tokens, 2 with 50
        // gold.
        DazivazORO.RequestOpenVIPTreasureChestResult(1, "0;4;1;3;2;50;", next.Ticks);
        var panel = Treasure!;
        Assert.Equal(next, COptions.m_poInstance.TreasureNextOpenDate);

        game.WaitUntil(() => panel.status == PanelOpenTreasure.AnimationStatus.DONE, seconds: 10);
        var items = panel.PrizesParent.Children;
        // Three items 150 apart are centred on zero.
        Assert.Equal([-150f, 0, 150], items.Select(item => item.X));
        Assert.True(game.Shows("4 points") && game.Shows("3 tokens") && game.Shows("50 gold"));
        game.Press(Key.Escape);
        game.WaitUntil(() => Treasure is null);
    }

    /// <summary>A review's reward handed over at a login finds no chest waiting, and opens one of its own rather than go unseen.</summary>
    [Fact]
    public void AReviewRewardWithNoChestOpenOpensOneAtOnce()
    {
        DazivazORO.PlayerShowRatingPrize("2;100;");
        var panel = Treasure!;
        // The opening has already been set off, so no tap is needed before the contents show.
        Assert.True(panel.eventFired);

        game.WaitUntil(() => panel.status == PanelOpenTreasure.AnimationStatus.DONE, seconds: 10);
        Assert.True(game.Shows("100 gold"));
        game.Click(panel.closeButton);
        game.WaitUntil(() => Treasure is null);
    }

    /// <summary>
    /// The first two rows have a bad text and a date of 0 ticks, which is valid; the last two have
    /// a sound text and ticks outside what a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData(1, "0;x;", 0L)]
    [InlineData(1, "zero;4;", 0L)]
    [InlineData(1, "0;4;", -1L)]
    [InlineData(1, "0;4;", long.MaxValue)]
    public void ATreasureWithABadTextOrDateChangesNothing(int success, string prize, long ticks)
    {
        var before = COptions.m_poInstance.TreasureNextOpenDate;
        Assert.Throws<CallRefusedException>(() => DazivazORO.RequestOpenVIPTreasureChestResult(success, prize, ticks));
        // Zero ticks is a valid date, so the rows that use it send long.MinValue here to have
        // something to refuse.
        Assert.Throws<CallRefusedException>(() => DazivazORO.TreasureNextDateOpen(ticks == 0 ? long.MinValue : ticks));
        Assert.Equal(before, COptions.m_poInstance.TreasureNextOpenDate);
        Assert.Null(Treasure);
    }

    /// <summary>A tapped chest whose answer never comes keeps its close; one never tapped ignores it, and a second tap does nothing.</summary>
    [Fact]
    public void TheTreasureClosesOnlyOnceTappedAndATapIsSentOnce()
    {
        var taps = 0;
        var panel = PanelOpenTreasure.Show(() => taps++)!;
        // Before a tap the panel ignores Escape; the same key closes it at the end of the test.
        game.Press(Key.Escape);
        Assert.NotNull(Treasure);

        game.Click(panel.TreasureChest);
        game.Click(panel.TreasureChest);
        Assert.Equal(1, taps);
        Assert.Equal(PanelOpenTreasure.AnimationStatus.WAIT_CLICK, panel.status);
        // A bad answer must not move the tapped chest on, or it would open with nothing to show.
        Assert.Throws<CallRefusedException>(() => DazivazORO.PlayerShowRatingPrize("2;many;"));
        Assert.Equal(PanelOpenTreasure.AnimationStatus.WAIT_CLICK, panel.status);

        game.Press(Key.Escape);
        game.WaitUntil(() => Treasure is null);
    }

    /// <summary>
    /// The token is the third field: a letter for the kind and then the amount, so O250 is 250 gold
    /// and P40 is 40 points. An empty token gives no prize but still sets the picture.
    /// </summary>
    [Theory]
    [InlineData("O250", true, false)]
    [InlineData("P40", false, true)]
    [InlineData("", false, false)]
    public void APetTokenGivesGoldOrPoints(string token, bool gold, bool points)
    {
        var panel = PanelOpenTreasure.Show(null)!;
        panel.SetupPet($"a;b;{token};d#", "", dataComplete: true);

        Assert.Equal(2, panel.assignedTreasureImage);
        Assert.Equal(
            [.. gold ? [(PanelOpenTreasure.eTreasurePrize.GOLD, 250)] : Array.Empty<(PanelOpenTreasure.eTreasurePrize, int)>(),
                .. points ? [(PanelOpenTreasure.eTreasurePrize.POINTS, 40)] : Array.Empty<(PanelOpenTreasure.eTreasurePrize, int)>()],
            panel.prizes.Select(prize => (prize.eprize, prize.n)));
    }
}
