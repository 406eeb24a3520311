/*
 * Measures the table in two separate games: MeasureFrames gets the times of updates and paintings
 * and the load of waiting, MeasureMemory the memory after the fifth and the twentieth match. In
 * both, ClickPlayer makes the moves while TimedWindow listens to the game's frame events, painting
 * and recording as the frames go by. The lists in TimedWindow grow as frames pass, so Forget must
 * be called wherever earlier frames are not to count.
 */
using System.Diagnostics;
using Burraco.Client;
using Burraco.Driver;
using Burraco.Engine;
using SkiaSharp;

namespace Burraco.Dev.Bench;

/// <summary>What the table costs in a four-seat match, played by clicks and painted by the processor at 1366 by 768.</summary>
internal sealed class TableBenchmark : IBenchmark
{
    private const double FrameSeconds = 1 / 60.0;
    private const double WaitingSeconds = 60;
    private const int TimedHands = 2;
    private const int Matches = 20;
    private const int EarlyMatch = 5;
    private const double BytesPerMiB = 1 << 20;

    public string Name => "table";

    public IEnumerable<Measurement> Run() => [.. MeasureFrames(), .. MeasureMemory()];

    private static List<Measurement> MeasureFrames()
    {
        using var game = ReturningPlayer.Start(ReturningPlayer.Options with { FrameSeconds = FrameSeconds });
        using var window = new TimedWindow(game);
        // With this target the match does not end within the hands played here.
        var player = new ClickPlayer(game, game.OpenDealtTable(target: int.MaxValue));
        player.PlayHand();
        // The first hand only warms up; its times are dropped.
        window.Forget();
        for (var hand = 0; hand < TimedHands; hand++)
        {
            player.PlayHand();
        }

        List<Measurement> figures =
        [
            new("update, median", Percentile(window.Updates, 0.5), "ms"),
            new("update, 99th percentile", Percentile(window.Updates, 0.99), "ms"),
            new("painting, median", Percentile(window.Paintings, 0.5), "ms"),
            new("painting, 99th percentile", Percentile(window.Paintings, 0.99), "ms"),
        ];

        // The percentiles above are already computed, so the frames from here on do not enter
        // them.
        game.WaitUntil(() => player.IsOnTurn, seconds: 120);
        game.Wait(10);
        // Counts the processor time of the whole process, its other threads and the painting
        // included: 0.6 s over the 60 gives 1 %.
        var before = Environment.CpuUsage.TotalTime;
        game.Wait(WaitingSeconds);
        var busySeconds = (Environment.CpuUsage.TotalTime - before).TotalSeconds;
        figures.Add(new("frames while waiting for the player", 100 * busySeconds / WaitingSeconds, "% of a core"));
        return figures;
    }

    private static List<Measurement> MeasureMemory()
    {
        using var game = ReturningPlayer.Start();
        // No times are read in this method, so painting at most one frame in ten only saves work.
        using var window = new TimedWindow(game) { PaintsEvery = 10 };
        List<Measurement> figures = [];
        for (var match = 1; match <= Matches; match++)
        {
            new ClickPlayer(game, game.StartMatch(seats: 4, Menu.SinglePlayerTargets[0])).PlayMatch();
            game.Click(eStrings.MENU_INGAME_EXIT);
            game.WaitForMenu(Menu.eMenu.MAIN);

            // What the driver and this benchmark keep is not the game's.
            window.Forget();
            game.Sounds.Clear();
            game.Logged.Clear();
            // Two readings far apart tell a level that settles from one that keeps growing.
            if (match is EarlyMatch or Matches)
            {
                figures.Add(new($"managed memory after match {match}", GC.GetTotalMemory(forceFullCollection: true) / BytesPerMiB, "MiB"));
                figures.Add(new($"resident memory after match {match}", Environment.WorkingSet / BytesPerMiB, "MiB"));
            }
        }

        return figures;
    }

    /// <summary>
    /// Takes the sorted value at count times share, rounded down: of 2,000 values, 0.99 picks index
    /// 1980. The share must stay below 1, and an empty list throws.
    /// </summary>
    private static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(values.Count * share));

    /// <summary>Paints what each frame changes, as the window does, and times both halves of the frame.</summary>
    private sealed class TimedWindow : IDisposable
    {
        private readonly SKSurface surface =
            SKSurface.Create(new SKImageInfo(Screen.MaxWidth, Screen.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        private readonly GameDriver game;
        private long frameBegan;

        public TimedWindow(GameDriver game)
        {
            this.game = game;
            game.Stepping += _ => frameBegan = Stopwatch.GetTimestamp();
            game.Stepped += EndFrame;
        }

        public int PaintsEvery { get; init; } = 1;

        /// <summary>With layout and the recording of drawing commands.</summary>
        public List<double> Updates { get; } = [];

        /// <summary>Only of the frames that needed one.</summary>
        public List<double> Paintings { get; } = [];

        public void Forget()
        {
            Updates.Clear();
            Paintings.Clear();
        }

        public void Dispose() => surface.Dispose();

        private void EndFrame()
        {
            // NeedsPaint is read before the clock, so whatever it has to work out counts as update
            // and not as painting. The frame number is tested first, so a skipped frame does not
            // ask at all.
            var needsPaint = Time.Frame % PaintsEvery == 0 && game.Loop.NeedsPaint;
            var updated = Stopwatch.GetTimestamp();
            Updates.Add(Stopwatch.GetElapsedTime(frameBegan, updated).TotalMilliseconds);
            if (needsPaint)
            {
                game.Loop.Paint(surface.Canvas, keepsPixels: true);
                Paintings.Add(Stopwatch.GetElapsedTime(updated).TotalMilliseconds);
            }
        }
    }
}
