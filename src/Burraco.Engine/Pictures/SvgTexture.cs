using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Burraco.Engine;

/// <summary>A vector picture among the game's own assets. It is parsed only when first painted.</summary>
internal sealed class SvgTexture : Texture
{
    private const string Sample =
        """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0 0h8v8z" fill="#FFF"/></svg>""";

    private const string SvgTag = "<svg";

    private static Task warmUp = Task.CompletedTask;

    private readonly string file;
    private SKPicture? drawing;

    private SvgTexture(string name, string file, int width, int height) : base(name, width, height) => this.file = file;

    public static SvgTexture Open(string name, string file)
    {
        var text = File.ReadAllText(file);
        return SizeOf(text) is var (width, height)
            ? new SvgTexture(name, file, width, height)
            : throw new InvalidDataException($"The picture {name} does not state its width and height.");
    }

    /// <summary>
    /// The whole numbers of the width and height attributes of the first svg tag that states both. Read by hand: a regular
    /// expression's first use costs the first screen, whose pictures are opened as it is built, several milliseconds.
    /// </summary>
    private static (int Width, int Height)? SizeOf(string text)
    {
        for (var tag = text.IndexOf(SvgTag, StringComparison.Ordinal); tag >= 0; tag = text.IndexOf(SvgTag, tag + 1, StringComparison.Ordinal))
        {
            var end = text.IndexOf('>', tag);
            var attributes = text.AsSpan(tag + SvgTag.Length, (end < 0 ? text.Length : end) - tag - SvgTag.Length);
            if (Attribute(attributes, "width=\"") is { } width && Attribute(attributes, "height=\"") is { } height)
            {
                return (width, height);
            }
        }

        return null;
    }

    /// <summary>The digits that follow the last mention of the attribute after a space, as long as at least one does.</summary>
    private static int? Attribute(ReadOnlySpan<char> attributes, string opening)
    {
        for (var at = attributes.LastIndexOf(opening); at > 0; at = attributes[..at].LastIndexOf(opening))
        {
            var digits = attributes[(at + opening.Length)..];
            var length = digits.IndexOfAnyExceptInRange('0', '9');
            digits = length < 0 ? digits : digits[..length];
            if (char.IsWhiteSpace(attributes[at - 1]) && !digits.IsEmpty)
            {
                // A size past any picture's states none.
                return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
            }
        }

        return null;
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

    /// <summary>Keeps only the recorded drawing, since the parsed document weighs many times more.</summary>
    private SKPicture Parse()
    {
        // The library makes no promise about being used from two threads at once.
        warmUp.Wait();
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Width, Height)).DrawPicture(Load(svg) ?? throw Unreadable(null));
        return recorder.EndRecording();
    }

    /// <summary>The library reports a damaged file through the XML reader's exceptions and some of its own, null among them.</summary>
    private SKPicture? Load(SKSvg svg)
    {
        try
        {
            return svg.Load(file);
        }
        catch (Exception exception) when (exception is not (OutOfMemoryException or IOException))
        {
            throw Unreadable(exception);
        }
    }

    private InvalidDataException Unreadable(Exception? cause) => new($"The picture {Name} cannot be read.", cause);
}
