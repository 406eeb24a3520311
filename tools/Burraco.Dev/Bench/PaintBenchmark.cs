/*
 * Times the painting of one synthetic scene, then counts what a frame without changes allocates.
 * Run clears the scene, lays out cards and labels through Place, and moves each card along its own
 * small curve so that every frame has something new to draw. Only Paint is inside the stopwatch;
 * the step before it is not. StillFrameBytes comes last and relies on the cards having stopped, as
 * nothing sets their positions any more.
 */
using System.Diagnostics;
using System.Numerics;
using Burraco.Client;
using Burraco.Driver;
using Burraco.Engine;
using SkiaSharp;

namespace Burraco.Dev.Bench;

/// <summary>
/// The engine alone on a scene like a busy table: 108 moving cards and 60 labels at 1366 x 768, painted whole on the CPU.
/// </summary>
internal sealed class PaintBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int Frames = 600;

    private static readonly string[] Suits = ["hearts", "clubs", "spades", "diamonds"];
    private static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    public string Name => "paint";

    public IEnumerable<Measurement> Run()
    {
        using var game = GameDriver.Start();
        Scenes.Root.DestroyChildren();
        // Made into a list once, as the loop below must move the same Picture objects that were
        // added to the scene.
        var cards = Enumerable.Range(0, 108).Select(Card).ToList();
        Scenes.Root.AddAll(cards);
        Scenes.Root.AddAll(Enumerable.Range(0, 60).Select(i => new Label($"Burraco {i * 35}", Theme.Strong)
        {
            Position = Place(i, 10, 130),
        }));

        using var bitmap = game.Render();
        using var canvas = new SKCanvas(bitmap);
        var times = new List<double>();
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            foreach (var (i, card) in cards.Index())
            {
                card.Position = Place(i, 18, 70) + 30 * new Vector2(MathF.Sin(frame / 20f + i), MathF.Cos(frame / 30f + i));
            }

            game.Step();
            var start = Stopwatch.GetTimestamp();
            game.Loop.Paint(canvas);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        // Dropping the first 120 times leaves 600; index 300 is the median and index 594 the 99th
        // percentile.
        var sorted = times.Skip(WarmUpFrames).Order().ToList();
        return
        [
            new("busy table, median", sorted[Frames / 2], "ms"),
            new("busy table, 99th percentile", sorted[Frames * 99 / 100], "ms"),
            new("allocated by a still frame", StillFrameBytes(game.Loop), "bytes"),
        ];
    }

    /// <summary>Every fourth card lies sideways, as those of the side seats do.</summary>
    private static Picture Card(int i) => new($"Cards/{Suits[i / 13 % 4]}_{Ranks[i % 13]}") { Rotation = i % 4 == 0 ? 90 : 0 };

    /// <summary>
    /// Centres the columns on zero: with 18 columns and a step of 70, x runs from -595 to 595. Rows
    /// are 110 apart, and the six that both callers fill run from -275 to 275.
    /// </summary>
    private static Vector2 Place(int i, int columns, float step) =>
        new((i % columns - (columns - 1) / 2f) * step, (i / columns - 2.5f) * 110);

    private static double StillFrameBytes(GameLoop loop)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            loop.Step(1 / 60.0);
            _ = loop.NeedsPaint;
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }
}
