using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Burraco.Native.Tests;

/// <summary>
/// The regular build of the game with no display, in <c>./dev play</c>, taken through the same clicks as the native one. It tells
/// where each button is and what the screen should then show, so that the walk follows the screens as they are laid out today.
/// </summary>
internal sealed class Twin : IDisposable
{
    private readonly Process process;
    private readonly string folder;
    private int shots;

    public Twin(string dev, string folder, IEnumerable<string> options)
    {
        this.folder = folder;
        string[] arguments = ["play", "--data-dir", Path.Combine(folder, "data"), "--language", "en", "--", .. options];
        process = Process.Start(new ProcessStartInfo(dev, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.ErrorDataReceived += (_, line) => Errors.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>The visible widgets, each with its place.</summary>
    public List<(string Path, string Text, SKRectI Bounds, bool Clickable)> See() =>
    [
        .. Ask("see")["widgets"]!.AsArray().Select(widget => (
            (string)widget!["path"]!,
            (string)widget["text"]!,
            SKRectI.Create((int)widget["x"]!, (int)widget["y"]!, (int)widget["w"]!, (int)widget["h"]!),
            (bool)widget["clickable"]!)),
    ];

    public void Click(SKPointI point) => Ask($"click {point.X} {point.Y}");

    public void Wait(double seconds) => Ask(string.Create(CultureInfo.InvariantCulture, $"wait {seconds}"));

    /// <summary>What the screen shows now, as large as the window.</summary>
    public SKBitmap Shot()
    {
        var file = Path.Combine(folder, $"shot-{++shots}.png");
        Ask($"shot {file}");
        return SKBitmap.Decode(file) ?? throw new InvalidOperationException($"The twin left no picture at {file}.");
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill(entireProcessTree: true);
        }

        process.Dispose();
    }

    /// <summary>One command and its answer, which must report no error: the twin is the reference.</summary>
    private JsonNode Ask(string command)
    {
        process.StandardInput.WriteLine(command);
        var line = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The twin ended: {string.Join('\n', Errors)}");
        var answer = JsonNode.Parse(line)!;
        var errors = answer["errors"]!.AsArray();
        return errors.Count == 0 ? answer : throw new InvalidOperationException($"The twin failed at '{command}': {errors.ToJsonString()}");
    }
}
