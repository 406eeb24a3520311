/*
 * Starts the game straight in the sprite laboratory and clicks its buttons one after another,
 * checking the sprites after each. The steps build on one another: the numbers after Hide depend
 * on the sprites that Add 50 and Destroy 25 left. Live counts the sprites from the side of the
 * clusters, to hold against the laboratory's own list.
 */
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The sprite laboratory: its map and sprites, and what each of its buttons does to them.</summary>
public sealed class SpriteLabTests
{
    [Fact]
    public void EachButtonDoesWhatItSaysAndTheCountsFollow()
    {
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.SpriteLab });
        game.Step(2);
        var lab = Scenes.Root.Find<SpriteLab>()!;
        Assert.Contains(game.See(), widget => widget.Text.StartsWith("Sprites 300 · Clusters 2, rooms 152, 152 · Tiles 3072 + ", StringComparison.Ordinal));

        game.Click("Add 50");
        game.Click("Destroy 25");
        game.Step();
        // 300 sprites at the start, 50 more and 25 fewer. The clusters must agree, or destroyed
        // sprites would still hold their slots.
        Assert.Equal(325, lab.sprites.Count);
        Assert.Equal(325, Live(lab).Count());

        game.Click("Shuffle");
        Assert.Contains(lab.sprites, sprite => sprite.GetSortIndex() != 0);

        game.Click("Hide");
        // Half of the 325 sprites, rounded down, are hidden, and so is the second layer.
        Assert.Equal((162, false), (lab.sprites.Count(sprite => !sprite.IsVisible()), lab.layers[1].Visible));

        game.Click("Fade");
        Assert.All(lab.sprites, sprite => Assert.Equal(0.2f, sprite.m_poSprite!.m_oMaterial!.GetColor(SpriteMaterial.TintColor).A));

        game.Click("Turn");
        game.Wait(0.5);
        // The angle depends on the time that the frames covered, so a range is checked and not one
        // value.
        Assert.All(lab.sprites, sprite => Assert.InRange(sprite.GetAngleZ(), 30, 60));

        game.Click("Scale");
        Assert.All(lab.sprites, sprite => Assert.Equal(1.5f, sprite.GetScale()));

        game.Click("Show");
        // Show must bring back the sprites that Hide took away earlier.
        Assert.All(lab.sprites, sprite => Assert.True(sprite.IsVisible()));

        game.Press(Key.Escape);
        game.WaitUntil(() => Scenes.CurrentName == COptions.LEVEL_MENU);
    }

    /// <summary>The sprites that the clusters hold and that are not freed slots.</summary>
    private static IEnumerable<CSprite2DDynamic> Live(SpriteLab lab) =>
        CManager2D.Live!.m_oClusters.OfType<CCluster2DDynamic>().SelectMany(cluster => cluster.m_oSpritesList).Where(sprite => !sprite.m_bDeleted);
}
