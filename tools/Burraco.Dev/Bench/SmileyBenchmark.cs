/*
 * Times the creation of a smiley from the pack, then opens the picker over the main menu and
 * follows its frames. The steps in Run depend on their order: the pack is read before the menu
 * opens, and the memory baseline is taken just before the picker is toggled. Milliseconds times
 * the action it is given, and Frame is one step with its painting.
 */
using System.Diagnostics;
using Burraco.Client;
using Burraco.Driver;
using Burraco.Engine;
using SkiaSharp;

namespace Burraco.Dev.Bench;

/// <summary>What the built-in smileys cost: reading their pack, and showing a page of twelve on the CPU at 1366 x 768.</summary>
internal sealed class SmileyBenchmark : IBenchmark
{
    private const int Frames = 600;
    private const double BytesPerMiB = 1024 * 1024;

    public string Name => "smileys";

    public IEnumerable<Measurement> Run()
    {
        using var game = GameDriver.Start();
        var reading = Milliseconds(() => CSmilePackager.instance.CreateSmiley(0));
        game.OpenMenu(Menu.eMenu.MAIN);
        Scenes.Root.Add(new Panel { Depth = Layers.Overlay, Children = [new PanelSmileyChooserLobby()] });
        using var bitmap = game.Render();
        using var canvas = new SKCanvas(bitmap);

        var before = Environment.WorkingSet;
        CSmilePackager.instance.ToggleLobbySmile();
        // The toggling itself is left out of the time; this counts the step and the painting that
        // follow it.
        var opening = Milliseconds(Frame);
        var frames = Enumerable.Range(0, Frames).Select(_ => Milliseconds(Frame)).ToList();
        return
        [
            new("reading the pack", reading, "ms"),
            new("the picker's first frame", opening, "ms"),
            new("its later frames, mean", frames.Average(), "ms"),
            new("resident memory that it adds", (Environment.WorkingSet - before) / BytesPerMiB, "MiB"),
        ];

        void Frame()
        {
            game.Step();
            // A frame that changes nothing is only stepped, so the mean covers painted and
            // unpainted frames alike.
            if (game.Loop.NeedsPaint)
            {
                game.Loop.Paint(canvas, keepsPixels: true);
            }
        }
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
