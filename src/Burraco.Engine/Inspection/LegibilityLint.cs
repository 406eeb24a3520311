using SkiaSharp;

namespace Burraco.Engine;

/// <summary>
/// Finds captions that are laid out whole and still cannot be read: hidden in part under a box drawn over them, too faint against what
/// lies behind them, or our own words cut short with an ellipsis.
/// </summary>
internal static class LegibilityLint
{
    /// <summary>What the letters need against what lies behind them, as the ratio of relative luminances.</summary>
    private const double NeededContrast = 4.5;

    /// <summary>Large type reads with less.</summary>
    private const double NeededContrastLarge = 3;

    private const float LargeSize = 24;

    /// <summary>
    /// The share of the pixels behind a caption that may give less than the needed contrast: a thin line or the rounded edge of a
    /// box crossing the letters leaves them legible, but a box that reaches a tenth of the way in does not.
    /// </summary>
    private const double WorstShareIgnored = 0.1;

    /// <summary>A box at least this opaque hides what it covers.</summary>
    private const float OpaqueAlpha = 0.9f;

    /// <summary>An overlap smaller than this share of the type size, either way, hides no character.</summary>
    private const float HidingShare = 0.3f;

    /// <summary>How far a shadow copy lies from the text that it lifts.</summary>
    private const float ShadowReach = 4;

    /// <summary>The sRGB channels as linear light, by byte.</summary>
    private static readonly double[] Linear =
    [
        .. Enumerable.Range(0, 256).Select(value => value / 255.0)
            .Select(channel => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4)),
    ];

    /// <summary>A box that hides at least this many captions whole is a sheet laid over that part of the screen.</summary>
    private const int SheetCaptions = 2;

    public static List<string> Check(DrawCommand[] commands, Rect screen, Renderer renderer, int passingDepth)
    {
        var faults = new List<string>();
        var captions = commands.Index()
            .Where(entry => entry.Item.Subject is TextLayout { Text: var text } && !string.IsNullOrWhiteSpace(text))
            .Select(entry => entry.Index).ToList();
        var sheets = new Dictionary<int, bool>();
        bool IsSheet(int box) => sheets.TryGetValue(box, out var isSheet)
            ? isSheet
            : sheets[box] = captions.Count(caption => caption < box && Hides(commands[box], Visible(commands[caption], screen)))
                >= SheetCaptions;

        var readable = new HashSet<int>();
        foreach (var index in captions)
        {
            var text = (TextLayout)commands[index].Subject!;
            var ink = Visible(commands[index], screen);
            if (ink.IsEmpty || IsShadow(commands, index))
            {
                continue;
            }

            // A sheet laid over part of the screen (a popover, a docked panel, a drop-down list) or the dimming of a dialog of a
            // higher layer hides and cuts the captions under it by design, as a sheet of paper laid on a page does. A box that
            // hides or cuts fewer captions than that stands where it should not.
            var hiding = Later(commands, index).Where(box => Hides(commands[box], ink)).ToList();
            if (hiding.Count > 0)
            {
                if (!hiding.Exists(box => IsSheet(box) || commands[box].Depth > commands[index].Depth))
                {
                    faults.Add($"\"{text.Text}\" is hidden under {NameBox(commands, hiding[0])}");
                }

                continue;
            }

            readable.Add(index);
            if (text.IsCut && !text.IsClipped && !text.IsFromOutside)
            {
                faults.Add($"\"{text.Text}\" is cut short with an ellipsis");
            }

            // What is drawn on a sheet is part of it, so only the first box over the letters counts. A box of a higher layer (a
            // drop-down list, a dialog) is laid over the screen by design, and may cut what lies beneath as it may hide it.
            var least = text.FontSize * HidingShare;
            var cutting = Later(commands, index).FirstOrDefault(box => Cuts(commands[box], ink, least));
            if (cutting > 0 && Alpha(commands[cutting]) >= OpaqueAlpha && !IsSheet(cutting) && commands[cutting].Depth < passingDepth
                && commands[cutting].Depth <= commands[index].Depth)
            {
                faults.Add($"\"{text.Text}\" is partly hidden under {NameBox(commands, cutting)}");
            }
        }

        faults.AddRange(MeasureContrast(commands, screen, renderer, readable));
        return faults;
    }

    private static IEnumerable<int> Later(DrawCommand[] commands, int index) => Enumerable.Range(index + 1, commands.Length - index - 1);

    /// <summary>
    /// Whether a caption is the shadow of the same text drawn again over it, nearly in the same place, in another colour: only the
    /// text on top is there to be read.
    /// </summary>
    private static bool IsShadow(DrawCommand[] commands, int index)
    {
        ref readonly var under = ref commands[index];
        for (var i = index + 1; i < commands.Length; i++)
        {
            ref readonly var over = ref commands[i];
            if (over.Subject == under.Subject && over.Color != under.Color
                && Vector2.Distance(LayoutLint.Ink(under).Center, LayoutLint.Ink(over).Center) < ShadowReach)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a box covers the whole of some letters, opaquely enough that they cannot be read through it.</summary>
    private static bool Hides(in DrawCommand box, Rect ink) => Alpha(box) >= LayoutLint.CoveringAlpha && Covered(box).Contains(ink);

    /// <summary>Whether a box covers enough of some letters to hide a character, if it were opaque.</summary>
    private static bool Cuts(in DrawCommand box, Rect ink, float least)
    {
        if (Alpha(box) < LayoutLint.CoveringAlpha)
        {
            return false;
        }

        var hidden = Solid(box).Intersect(ink);
        return hidden.Width >= least && hidden.Height >= least;
    }

    /// <summary>The box, named by the first caption drawn on it when it has one.</summary>
    private static string NameBox(DrawCommand[] commands, int box)
    {
        var area = Covered(commands[box]);
        for (var i = box + 1; i < commands.Length; i++)
        {
            if (commands[i].Subject is TextLayout { Text: var text } && !string.IsNullOrWhiteSpace(text)
                && area.Contains(LayoutLint.Ink(commands[i]).Center))
            {
                return $"the box of \"{text}\"";
            }
        }

        var bounds = area;
        return $"a box at {bounds.X:0},{bounds.Y:0} of {bounds.Width:0}x{bounds.Height:0}";
    }

    /// <summary>The letters of a caption that its clip and the screen let show.</summary>
    private static Rect Visible(in DrawCommand command, Rect screen) => LayoutLint.Ink(command).Intersect(command.Clip).Intersect(screen);

    private static float Alpha(in DrawCommand command) => command.Subject is BoxStyle box
        ? command.Color.A * Math.Min(box.Fill.A, box.FillBottom?.A ?? box.Fill.A)
        : 0;

    /// <summary>The part of the screen inside the box's rectangle.</summary>
    private static Rect Covered(in DrawCommand command) => command.Rect.Transform(command.Transform).Intersect(command.Clip);

    /// <summary>The part of the box that is surely painted, without its rounded corners.</summary>
    private static Rect Solid(in DrawCommand command)
    {
        var rect = command.Rect;
        var radius = Math.Min(((BoxStyle)command.Subject!).Radius, Math.Min(rect.Width, rect.Height) / 2);
        return rect.Inflate(-radius * (1 - 1 / MathF.Sqrt(2))).Transform(command.Transform).Intersect(command.Clip);
    }

    /// <summary>
    /// Paints the frame without its captions, and measures each caption against the pixels that lie behind it when it is drawn.
    /// </summary>
    private static List<string> MeasureContrast(DrawCommand[] commands, Rect screen, Renderer renderer, HashSet<int> captions)
    {
        var faults = new List<string>();
        var (width, height) = ((int)MathF.Ceiling(screen.Right), (int)MathF.Ceiling(screen.Bottom));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);

        // Only the pixels behind captions are looked at, so only they are painted: a full painting would double the gallery's time.
        var areas = captions.Select(index => Visible(commands[index], screen)).ToList();
        using var region = new SKRegion();
        areas.ForEach(area => region.Op(SKRectI.Ceiling(area.ToSkia(), outwards: true), SKRegionOperation.Union));
        canvas.ClipRegion(region);
        renderer.PaintEach(canvas, commands, screen, index =>
        {
            if (commands[index].Subject is not TextLayout text)
            {
                var bounds = commands[index].Bounds;
                return areas.Exists(area => area.Overlaps(bounds));
            }

            if (captions.Contains(index) && Measure(commands[index], text, bitmap) is { } fault)
            {
                faults.Add(fault);
            }

            return false;
        });
        return faults;
    }

    private static string? Measure(in DrawCommand command, TextLayout text, SKBitmap bitmap)
    {
        var area = Visible(command, new Rect(0, 0, bitmap.Width, bitmap.Height));
        var (left, top) = ((int)MathF.Floor(area.X), (int)MathF.Floor(area.Y));
        var (right, bottom) = ((int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom));
        var pixels = bitmap.GetPixelSpan();
        var needed = text.FontSize >= LargeSize ? NeededContrastLarge : NeededContrast;
        var painted = command.Color;
        foreach (var color in text.Runs.Select(run => run.Color?.WithAlpha(painted.A) ?? painted).Distinct())
        {
            // Most of what lies behind a caption is of one colour, so the last pixel's ratio is kept.
            var (last, lastRatio, faint, count) = (-1, 0.0, 0, 0);
            for (var y = top; y < bottom; y++)
            {
                var row = pixels.Slice(y * bitmap.Width * 4, bitmap.Width * 4);
                for (var x = left; x < right; x++)
                {
                    var rgb = row[x * 4] << 16 | row[x * 4 + 1] << 8 | row[x * 4 + 2];
                    if (rgb != last)
                    {
                        (last, lastRatio) = (rgb, Contrast(color, rgb));
                    }

                    faint += lastRatio < needed ? 1 : 0;
                    count++;
                }
            }

            if (faint > count * WorstShareIgnored)
            {
                // Only now are the pixels sorted, to tell how faint the caption is.
                List<(double Ratio, int Rgb)> ratios = [];
                for (var y = top; y < bottom; y++)
                {
                    for (var x = left; x < right; x++)
                    {
                        var at = (y * bitmap.Width + x) * 4;
                        var rgb = pixels[at] << 16 | pixels[at + 1] << 8 | pixels[at + 2];
                        ratios.Add((Contrast(color, rgb), rgb));
                    }
                }

                ratios.Sort((a, b) => a.Ratio.CompareTo(b.Ratio));
                var (ratio, behind) = ratios[(int)(ratios.Count * WorstShareIgnored)];
                return $"\"{text.Text}\" in {Hex(Blend(behind, color))} on {Hex(behind)} has a contrast of "
                    + $"{Math.Floor(ratio * 10) / 10:0.0}:1, under {needed}:1";
            }
        }

        return null;
    }

    /// <summary>The contrast of a text's colour, painted with its alpha over a pixel, against the pixel.</summary>
    private static double Contrast(Color color, int behind)
    {
        var (a, b) = (Luminance(Blend(behind, color)), Luminance(behind));
        return (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
    }

    private static int Blend(int behind, Color color) =>
        Color.ToByte(float.Lerp((behind >> 16) / 255f, color.R, color.A)) << 16
        | Color.ToByte(float.Lerp((behind >> 8 & 0xFF) / 255f, color.G, color.A)) << 8
        | Color.ToByte(float.Lerp((behind & 0xFF) / 255f, color.B, color.A));

    private static double Luminance(int rgb) =>
        0.2126 * Linear[rgb >> 16] + 0.7152 * Linear[rgb >> 8 & 0xFF] + 0.0722 * Linear[rgb & 0xFF];

    private static string Hex(int rgb) => $"#{rgb:X6}";
}
