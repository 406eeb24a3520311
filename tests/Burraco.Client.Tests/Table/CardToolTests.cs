/*
 * Tests the tools that create, arrange, drag and deal card widgets outside a real match. Most
 * tests attach one tool to a plain node, set its public fields, and run it by a direct call or a
 * game step. The last one opens the developer scene instead and works its buttons, then compares
 * the cards with the seats' marker widgets.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The card-widget tools: the 108 named cards, their two rows, the badge, the drag, and the deal around the seats.</summary>
public sealed class CardToolTests
{
    [Fact]
    public void TheCardsAreNamedAndTheSecondDeckReusesTheFirstDecksFaces()
    {
        using var game = GameDriver.Start();
        // There are 54 faces for 108 cards, so card n and card n + 54 share a texture: 0 with 54,
        // and 53 with 107.
        var faces = WgCreateCards.DeckFaces();
        var holder = Scenes.Root.Add(new Node());
        var creator = holder.Attach(new WgCreateCards { cardImages = faces, reason = WgCreateCards.ModeCreate });
        creator.CreateCards();

        var cards = holder.Children.OfType<Picture>().ToList();
        Assert.Equal([.. Enumerable.Range(0, 108).Select(card => $"card_{card:D2}")], cards.Select(card => card.Name));
        Assert.Equal((cards[0].Texture, cards[53].Texture), (cards[54].Texture, cards[107].Texture));
        Assert.NotEqual(cards[0].Texture, cards[53].Texture);

        (creator.reason, creator.fStartY, creator.fDX, creator.fDY) = (WgCreateCards.ModeArrange, 100, 0.01f, -200);
        // The arranging mode works in the step. The second deck's row lies fDY from the first, at
        // 100 - 200 = -100, and the first 54 cards keep the starting height.
        game.Step();
        Assert.Equal([100f, -100f], cards.Select(card => card.Position.Y).Distinct());
        Assert.All(cards.Take(54), card => Assert.Equal(100f, card.Position.Y));
    }

    /// <summary>
    /// Each row lacks one condition: a valid variant without an object, then an object with a
    /// variant that the tool does not act on.
    /// </summary>
    [Theory]
    [InlineData(false, WgDragItem.VariantHit)]
    [InlineData(true, 2)]
    public void WithoutAnObjectOrAVariantTheDragMovesNothing(bool hasObject, int variant)
    {
        using var game = GameDriver.Start();
        var item = Scenes.Root.Add(new Widget { Size = new Vector2(20), Position = new Vector2(5, 5) });
        Scenes.Root.Attach(new WgDragItem { dragObj = hasObject ? item : null, variant = variant });
        game.MoveTo(new Vector2(100, 100));
        game.Step(2);

        Assert.Equal(new Vector2(5, 5), item.Position);
    }

    [Fact]
    public void TheBadgePlacesItsSpritesByNameAndLeavesOthers()
    {
        using var game = GameDriver.Start();
        var badge = Scenes.Root.Add(new Node());
        var (crown, other) = (badge.Add(new Widget { Name = WgFixPoints.Crown }), badge.Add(new Widget { Name = "Other", Size = new Vector2(3) }));
        // The fraction of offsetX is dropped, so 10.7 counts as 10. The crown is then 42 - 12 = 30
        // wide and 36 - 4 = 32 high, centred at (27, 20). Switching it off hides it but still
        // places it.
        badge.Attach(new WgFixPoints { size = 32, offsetX = 10.7f, offsetY = -4, crownDelta = new Vector2(2, 8), enableCrown = false }).MoveObjects();

        // Left 12, right 32 + 10, bottom 4, top 36.
        Assert.Equal((new Vector2(30, 32), new Vector2(27, 20), false), (crown.Size, crown.Position, crown.Active));
        Assert.Equal((new Vector2(3), true), (other.Size, other.Active));
    }

    [Fact]
    public void TheTesterDealsAroundTheSeatsAgainWhenTheScreenChanges()
    {
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.CardTester });
        game.Step(2);
        var lab = Scenes.Root.Find<CardTester>()!;
        // The cards go round the four seats in turn, so every fourth one from the first is
        // south's.
        var south = lab.tester.cardsRoot!.Children.OfType<Widget>().Where((_, index) => index % 4 == 0).ToList();
        var row = south.Select(card => card.ScreenRect.Y).Distinct().ToList();
        Assert.Single(row);

        game.Click("Rows");
        game.Step();
        Assert.NotEqual(row[0], south[0].ScreenRect.Y);

        game.Click("Deal");
        game.Resize(1024, 768);
        // Nothing is clicked after the resize, so the steps alone must deal again. South's first
        // card is then centred on marker A, and no card passes the right edge of marker B.
        game.Step(2);
        Assert.Equal(lab.tester.cardsS_A!.ScreenRect.Center.X, south[0].ScreenRect.Center.X, tolerance: 0.5f);
        Assert.All(south, card => Assert.InRange(card.ScreenRect.Right, 0, lab.tester.cardsS_B!.ScreenRect.Right));
    }
}
