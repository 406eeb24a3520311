/*
 * Compares three scenes on two renderers: a tile cluster, the same tiles as separate widgets, and
 * the sprite laboratory. Run sets up a canvas for each renderer and hands it to Measure with a
 * finish action; Measure gets the two tile scenes from Scroll and the third from Laboratory.
 * ShowCluster and ShowWidgets build a scene and return the function that moves it, which lets
 * Scroll time both with the same loop. They all share one game, so each scene has to replace the
 * one before.
 */
using System.Diagnostics;
using System.Numerics;
using Burraco.Client;
using Burraco.Desktop;
using Burraco.Driver;
using Burraco.Engine;
using SkiaSharp;

namespace Burraco.Dev.Bench;

/// <summary>
/// 4,096 tiles scrolling by a pixel a frame at 1366 x 768, painted whole: as one static cluster, which paints as one command, and as
/// 4,096 picture widgets; and the sprite laboratory; on the processor and with OpenGL, which under Xvfb is Mesa's software one.
/// </summary>
internal sealed class SpriteBenchmark : IBenchmark
{
    private const int Side = 64;
    private const int WarmUpFrames = 60;
    private const int Frames = 300;
    private const int Width = 1366;
    private const int Height = 768;

    private static readonly CMapTileSet Tiles = new(32, 16, 0, 0, 2, 2, "spritelab_tiles.png");

    public string Name => "sprites";

    public IEnumerable<Measurement> Run()
    {
        using var game = GameDriver.Start();
        var results = new List<Measurement>();
        using (var bitmap = new SKBitmap(Width, Height))
        using (var canvas = new SKCanvas(bitmap))
        {
            // Painting on a bitmap is done when Paint returns, so there is nothing to wait for.
            results.AddRange(Measure(game, "processor", canvas, finish: () => { }));
        }

        using var display = new VirtualDisplay();
        // The display must be up before OpenGL opens on it; the usings then close surface, context
        // and display in that order.
        using var gl = OffscreenGl.TryOpen(display.Name, out var reason) ?? throw new InvalidOperationException($"No OpenGL: {reason}");
        using var surface = gl.CreateSurface(Width, Height);
        // OpenGL may only queue the drawing, so each frame waits for Finish inside its timed span.
        results.AddRange(Measure(game, "OpenGL", surface.Canvas, gl.Finish));
        return results;
    }

    private static IEnumerable<Measurement> Measure(GameDriver game, string renderer, SKCanvas canvas, Action finish)
    {
        var (clusterFrames, clusterCommands) = Scroll(game, canvas, finish, ShowCluster);
        var (widgetFrames, widgetCommands) = Scroll(game, canvas, finish, ShowWidgets);
        // Beside the backdrop, which every screen has.
        if (clusterCommands != (1, 2))
        {
            // Guards what the figures claim: were the tiles split into more commands, the
            // cluster's times would not be those of a single mesh.
            throw new InvalidOperationException($"The cluster painted as {clusterCommands.Meshes} meshes of {clusterCommands.All} commands.");
        }

        var lab = Laboratory(game, canvas, finish);
        return
        [
            new($"{renderer}: the sprite laboratory, median frame", lab[Frames / 2], "ms"),
            new($"{renderer}: the sprite laboratory, 99th percentile", lab[Frames * 99 / 100], "ms"),
            new($"{renderer}: one cluster of 4,096 tiles, median frame", clusterFrames[Frames / 2], "ms"),
            new($"{renderer}: one cluster of 4,096 tiles, 99th percentile", clusterFrames[Frames * 99 / 100], "ms"),
            new($"{renderer}: 4,096 picture widgets ({widgetCommands.All} commands), median frame", widgetFrames[Frames / 2], "ms"),
            new($"{renderer}: 4,096 picture widgets, 99th percentile", widgetFrames[Frames * 99 / 100], "ms"),
        ];
    }

    /// <summary>The sorted frame times of the laboratory as it opens: its map and 300 animated sprites moving, painted whole.</summary>
    private static List<double> Laboratory(GameDriver game, SKCanvas canvas, Action finish)
    {
        DeveloperScenes.Open(DeveloperScenes.SpriteLab);
        game.WaitUntil(() => Scenes.CurrentName == DeveloperScenes.SpriteLab);
        var times = new List<double>();
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            game.Loop.Paint(canvas);
            finish();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return [.. times.Skip(WarmUpFrames).Order()];
    }

    /// <summary>The sorted frame times of a scene that moves by one pixel every frame, and the commands of its last frame.</summary>
    private static (List<double> Times, (int Meshes, int All) Commands) Scroll(
        GameDriver game, SKCanvas canvas, Action finish, Func<Action<Vector2>> show)
    {
        // Removes what the previous measurement left under the root, so that it is neither timed
        // nor counted with the new scene.
        Scenes.Root.DestroyChildren();
        var move = show();
        var times = new List<double>();
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            // Runs from -32 to 31 and then jumps back, so the scene never drifts off the screen.
            move(new Vector2(frame % Side - Side / 2, 0));
            game.Step();
            game.Loop.Paint(canvas);
            finish();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return ([.. times.Skip(WarmUpFrames).Order()], Inspector.CountCommands());
    }

    private static Action<Vector2> ShowCluster()
    {
        Scenes.Root.Add(new Node { Behaviours = [new CManager2D()] });
        var layer = new CMapLayerTile("bench", Side, Side, Tiles);
        for (var cell = 0; cell < Side * Side; cell++)
        {
            // The same numbering as in ShowWidgets, so both scenes use the same tiles; a row of 64
            // goes through the 32 tiles twice.
            layer.SetTileId(cell, cell % 32);
        }

        var drawn = new CMapLayerTileInstance();
        drawn.Instance(layer, 0);
        return offset => drawn.SetPosition(offset.X - Side * Tiles.m_iWidth / 2, offset.Y - Height / 2);
    }

    private static Action<Vector2> ShowWidgets()
    {
        var sheet = Pictures.Get("Textures/spritelab_tiles");
        var board = Scenes.Root.Add(new Node());
        for (var cell = 0; cell < Side * Side; cell++)
        {
            var (column, row, tile) = (cell % Side, cell / Side, cell % 32);
            // Tiles lie eight to a row on the sheet with 2 pixels between them, hence steps of 34
            // and 18: tile 9 starts at x 36, y 20.
            var (x, y) = (2 + tile % 8 * 34, 2 + tile / 8 * 18);
            // The y above counts from the sheet's top and Uv from its bottom, so it is turned
            // over. Positions are tile centres with y going up: the first tile sits at -1008, 376
            // and the last at 1008, -632.
            board.Add(new Picture(sheet)
            {
                Size = new Vector2(32, 16),
                Uv = new Rect((float)x / sheet.Width, (float)(sheet.Height - y - 16) / sheet.Height, 32f / sheet.Width, 16f / sheet.Height),
                Position = new Vector2(column * 32 + 16 - Side * 16, Height / 2 - row * 16 - 8),
            });
        }

        return offset => board.Position = offset;
    }
}
