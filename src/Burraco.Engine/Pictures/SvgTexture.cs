using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Burraco.Engine;

/// <summary>A vector picture among the game's own assets. It is parsed only when first painted.</summary>
internal sealed partial class SvgTexture : Texture
{
    private const string Sample =
        """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0 0h8v8z" fill="#FFF"/></svg>""";

    private static Task warmUp = Task.CompletedTask;

    private readonly string file;
    private SKPicture? drawing;

    private SvgTexture(string name, string file, int width, int height) : base(name, width, height) => this.file = file;

    public static SvgTexture Open(string name, string file)
    {
        var text = File.ReadAllText(file);
        return new SvgTexture(name, file, Read(WidthAttribute()), Read(HeightAttribute()));

        int Read(Regex attribute) => attribute.Match(text) is { Success: true } match
            ? int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture)
            : throw new InvalidDataException($"The picture {name} does not state its width and height.");
    }

    /// <summary>True once the first picture can be parsed without waiting for the warm-up.</summary>
    public static bool IsWarm => warmUp.IsCompleted;

    /// <summary>Waits for <see cref="WarmUp"/>: a process must not end while one of its threads is inside the picture library.</summary>
    public static void AwaitWarmUp() => warmUp.Wait();

    /// <summary>On a thread of its own: starting the thread pool would hold up the caller.</summary>
    public static void WarmUp() => warmUp = Task.Factory.StartNew(
        static () =>
        {
            using var svg = new SKSvg();
            svg.FromSvg(Sample);
        },
        CancellationToken.None,
        TaskCreationOptions.LongRunning,
        TaskScheduler.Default);

    private protected override void Draw(SKCanvas canvas) => canvas.DrawPicture(drawing ??= Parse());

    [GeneratedRegex("""<svg[^>]*\swidth="(\d+)""")]
    private static partial Regex WidthAttribute();

    [GeneratedRegex("""<svg[^>]*\sheight="(\d+)""")]
    private static partial Regex HeightAttribute();

    /// <summary>Keeps only the recorded drawing, since the parsed document weighs many times more.</summary>
    private SKPicture Parse()
    {
        // The library makes no promise about being used from two threads at once.
        warmUp.Wait();
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Width, Height))
            .DrawPicture(svg.Load(file) ?? throw new InvalidDataException($"The picture {Name} cannot be read."));
        return recorder.EndRecording();
    }
}
