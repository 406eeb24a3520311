/*
 * Checks how a tile layer becomes sprites in one static cluster, from the tile set's arithmetic to
 * the rendered pixels. Tests that lay a layer first add a CManager2D node, then build a
 * CMapLayerTile as the data and hand it to a CMapLayerTileInstance, which creates the sprites.
 * Rows count from the top in the data, but the tiles' own row numbers and positions count upwards
 * from the bottom, and most checks here turn on that difference.
 */
using System.Numerics;
using Burraco.Driver;
using Burraco.Engine;
using SkiaSharp;

namespace Burraco.Client.Tests;

/// <summary>Tile layers drawn as one static cluster: where each tile stands, what it shows, and layers that cannot be drawn.</summary>
public sealed class TileLayerTests
{
    /// <summary>The laboratory's sheet: 8 tiles of 32 by 16 to a row, two pixels before each.</summary>
    private static readonly CMapTileSet Tiles = new(32, 16, 0, 0, 2, 2, "spritelab_tiles.png");

    /// <summary>
    /// A layer of three columns and four rows tells rows from columns: confusing the two sizes
    /// would put a tile in the wrong cell. Cell numbers run along the rows, so column 1 of row 2 is
    /// cell 1 + 3 * 2 = 7.
    /// </summary>
    [Fact]
    public void ATileSetInARowOfAFourRowLayerIsStoredAndDrawnOnThatRow()
    {
        using var game = GameDriver.Start();
        Manager();
        var layer = new CMapLayerTile("ground", 3, 4, Tiles);
        var drawn = new CMapLayerTileInstance();
        drawn.Instance(layer, 0);

        foreach (var row in Enumerable.Range(0, 4))
        {
            drawn.SetTileId(1, row, 7);
            // A newly set tile is appended, so the last entry is the one just placed.
            var tile = drawn.m_oMapTiles[^1];
            Assert.Equal(7, drawn.GetTileId(1 + 3 * row));

            // A tile covers the band below its position, so the top row's tile stands 16 pixels below the layer's top, at 64.
            Assert.Equal((1, 3 - row, new Vector2(32, 16 * (3 - row))), (tile.iX, tile.iY, tile.oSprite!.GetPosition()));
        }

        // An id of -1 takes the tile away, leaving three of four. Column 5 lies outside the three
        // columns and is ignored; wrapping into the next row would have made the count four again.
        drawn.SetTileId(1, 0, -1);
        drawn.SetTileId(5, 0, 3);
        Assert.Equal((3, -1), (drawn.m_oMapTiles.Count, drawn.GetTileId(1)));
    }

    [Fact]
    public void ALayerShowsItsTilesFromThePictureTopRowFirst()
    {
        using var game = GameDriver.Start();
        Manager();
        var layer = new CMapLayerTile("ground", 2, 2, Tiles);
        // Water on one diagonal only, so a picture flipped either way would show blue in the wrong
        // corners.
        layer.SetTileId(0, 0, SpriteLab.WaterTile);
        layer.SetTileId(1, 1, SpriteLab.WaterTile);
        var drawn = new CMapLayerTileInstance();
        drawn.Instance(layer, 0);
        drawn.SetPosition(0, 0);
        game.Step();
        // The samples are the centres of the four 32 by 16 tiles, in the order top left, top
        // right, bottom left, bottom right.
        using var shot = game.Render();

        // The bottom row's tiles hang below the layer's position, the centre of the screen, and the top row's stand above it.
        Assert.Equal((true, false, false, true), (IsBlue(shot, 683 + 16, 384 - 8), IsBlue(shot, 683 + 48, 384 - 8),
            IsBlue(shot, 683 + 16, 384 + 8), IsBlue(shot, 683 + 48, 384 + 8)));
    }

    /// <summary>
    /// A tile takes 34 by 18 pixels with its spacing, so a width of 136 holds four columns. Tile 5
    /// is then column 1 of row 1, at 2 + 34 = 36 and 2 + 18 = 20. The four spare pixels of a width
    /// of 140 add no fifth column, so tile 4 starts row 1.
    /// </summary>
    [Theory]
    [InlineData(136, 5, 36, 20)]
    [InlineData(136, 0, 2, 2)]
    [InlineData(140, 4, 2, 20)]
    public void ATileIdPicksItsRectangleAfterTheSpacing(int pictureWidth, int tile, int x, int y)
    {
        using var game = GameDriver.Start();
        var picture = Sheet(pictureWidth, 72);
        var sprite = new CSprite2DStatic(1);

        Assert.True(Tiles.SetSpriteToTileId(sprite, 2, 3, tile, new SpriteMaterial(picture)));
        // An id of -1 reports false and leaves the sprite as the call before set it, which the
        // next check relies on.
        Assert.False(Tiles.SetSpriteToTileId(sprite, 0, 0, -1, new SpriteMaterial(picture)));
        Assert.Equal((new Vector2(x, y), new Vector2(64, 48)), (sprite.m_vUVStart * picture.Size, sprite.GetPosition()));
    }

    /// <summary>
    /// The first two rows spoil the whole layer and draw nothing. In the last, ids 1 and 2 are
    /// drawn, while 32 and 999 lie beyond the sheet and share a single warning.
    /// </summary>
    [Theory]
    [InlineData(300, "spritelab_tiles.png", "wider than their picture", 0)]
    [InlineData(32, "absent.png", "has no picture", 0)]
    [InlineData(32, "spritelab_tiles.png", "which its picture does not have", 2)]
    public void ALayerThatCannotBeLaidWarnsOnceAndDrawsWhatItCan(int tileWidth, string picture, string warning, int drawn)
    {
        using var game = GameDriver.Start();
        Manager();
        var layer = new CMapLayerTile("ground", 4, 1, Tiles with { m_iWidth = tileWidth, m_szTexture = picture });
        foreach (var (column, id) in new[] { (0, 1), (1, 32), (2, 999), (3, 2) })
        {
            layer.SetTileId(column, 0, id);
        }

        var instance = new CMapLayerTileInstance();
        instance.Instance(layer, 0);
        game.Step();
        game.Render().Dispose();

        Assert.Equal(drawn, instance.m_oMapTiles.Count);
        Assert.Single(game.Logged, entry => entry.Kind == LogKind.Warning && entry.Text.Contains(warning, StringComparison.Ordinal));
    }

    [Fact]
    public void TheLayerIsScaledFadedAndHiddenWholeAndKeepsItsTiles()
    {
        using var game = GameDriver.Start();
        Manager();
        var layer = new CMapLayerTile("ground", 2, 2, Tiles);
        layer.SetTileId(0, 0, 3);
        var drawn = new CMapLayerTileInstance();
        drawn.Instance(layer, 0);
        // A new instance starts with scale and alpha at zero, so its tiles exist but do not show
        // until both are set.
        Assert.Equal((0f, 0f), (drawn.Scale, drawn.Alpha));

        (drawn.Scale, drawn.Alpha, drawn.Visible) = (2, 1, false);
        var view = drawn.m_oMapTiles[0].oSprite!.m_poCluster!.GetRenderer()!;

        // An alpha of 1 reaches the material as a tint alpha of 0.5. Scale and visibility act on
        // the cluster's renderer, so the tiles need not be touched one by one.
        Assert.Equal((new Vector2(2), 0.5f, false), (view.Scale, drawn.m_oMapTiles[0].oSprite!.m_oMaterial!.GetColor(SpriteMaterial.TintColor).A, view.Active));
        Assert.Single(drawn.m_oMapTiles);
    }

    [Fact]
    public void AFullLaboratoryLayerPaintsAsOneCommand()
    {
        using var game = GameDriver.Start();
        Manager();
        var layer = new CMapLayerTile("ground", 64, 64, Tiles);
        for (var cell = 0; cell < 64 * 64; cell++)
        {
            // Here the tile is addressed by its cell number, 0 to 4095, and the ids cycle through
            // the sheet's 32 tiles.
            layer.SetTileId(cell, cell % 32);
        }

        var drawn = new CMapLayerTileInstance();
        drawn.Instance(layer, 0);
        game.Step();

        Assert.Equal(4096, drawn.m_oMapTiles.Count);
        Assert.Equal(1, Inspector.CountCommands().Meshes);
    }

    private static void Manager() => Scenes.Root.Add(new Node { Behaviours = [new CManager2D()] });

    private static bool IsBlue(SKBitmap shot, int x, int y) => shot.GetPixel(x, y) is { Blue: > 150, Red: < 100 };

    /// <summary>
    /// Only the size of this blank picture matters. It passes through PNG because Decode takes
    /// encoded bytes.
    /// </summary>
    private static Texture Sheet(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Pictures.Decode(png.ToArray());
    }
}
