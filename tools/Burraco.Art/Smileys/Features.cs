using static Burraco.Art.Markup;
using static Burraco.Art.Palette;

namespace Burraco.Art;

/// <summary>The head, eyes and mouths that all smileys share. The head is 88 across.</summary>
internal static class Features
{
    public const string Yellow = "#FFCF3D";
    public const string Line = "#4A2410";
    public const string Pink = "#F2697A";

    private const double Radius = 44;
    private const double EyeX = 15;
    private const double EyeY = -8;
    private const string Throat = "#6B1A22";

    /// <param name="squash">How much wider and lower the head is, as when it lands; its chin stays in place.</param>
    public static string Head(string face, double y = 0, double tilt = 0, double squash = 0, string skin = Yellow)
    {
        var ball = Disc(Radius, Mix(skin, "#9A4508", 0.55f)) + Disc(Radius - 2, Mix(skin, "#E2620D", 0.3f))
            + Oval(-1.5, -3.5, Radius - 4.5, Radius - 5.5, skin) + Stroke("M-31-18Q-25-32-11-35", Tint(skin, 0.65f), 4);
        var stretch = $"translate(0 {y + Radius:0.##}) scale({1 + squash:0.###} {1 - squash:0.###}) translate(0 {-Radius})";
        return $"""<g transform="{stretch}">{ball}{Place(face, 0, 0, 1, tilt)}</g>""";
    }

    public static string Oval(double x, double y, double rx, double ry, string colour) =>
        $"""<ellipse cx="{x:0.##}" cy="{y:0.##}" rx="{rx:0.##}" ry="{ry:0.##}" fill="{colour}"/>""";

    public static string Faded(string body, double opacity) => opacity <= 0 ? "" : $"""<g opacity="{opacity:0.##}">{body}</g>""";

    public static string Flipped(string body) => $"""<g transform="scale(-1 1)">{body}</g>""";

    public static string Eyes(string left, string? right = null) => Place(left, -EyeX, EyeY) + Place(right ?? left, EyeX, EyeY);

    /// <summary>A pair whose left eye is the right one's reflection.</summary>
    public static string MirroredEyes(string right) => Mirrored(Place(right, EyeX, EyeY));

    public static string Eye(double open = 1) =>
        open < 0.3 ? HappyEye() : Oval(0, 0, 5.8, 9 * open, Line) + Oval(-1.6, -3.8 * open, 2.2, 2.6 * open, Paper);

    public static string WideEye(double size, double lookX = 0, double lookY = 0) => Place(
        Oval(0, 0, 11.5, 13.5, Line) + Oval(0, 0, 10, 12, Paper) + Place(Disc(5.4, Line) + Oval(-1.6, -2, 1.8, 1.8, Paper), lookX, lookY),
        0,
        0,
        size);

    public static string HappyEye() => Stroke("M-8 3Q0-9 8 3", Line, 4.5);

    public static string ShutEye() => Stroke("M-8 0Q0 8 8 0", Line, 4);

    public static string SqueezedEye() => Stroke("M8-6L-6 0L8 5", Line, 4.5);

    /// <summary>The right brow, relative to its eye. A positive slant lifts its inner end, as worry does.</summary>
    public static string Brow(double lift = 0, double slant = 0) => Place(Stroke("M-7 1Q0-4 7 1", Line, 3.4), 1, -15 - lift, 1, slant);

    public static string Cheeks(double strength = 0.5) => Faded(Mirrored(Oval(27, 7, 8, 5.5, Pink)), strength);

    /// <summary>Closed lips; a negative curve turns them down.</summary>
    public static string Lips(double width, double curve, double y = 13) =>
        Stroke($"M{-width:0.##} {y}Q0 {y + curve:0.##} {width:0.##} {y}", Line, 4.5);

    public static string Grin(double width, double depth, double y = 8)
    {
        var teethAndTongue = Oval(0, 0, width * 1.2, 8, Paper) + Oval(0, depth + 1, width * 0.6, depth * 0.4, Pink);
        return Place(OpenMouth(Bow(width, depth), teethAndTongue), 0, y);
    }

    public static string Wail(double width, double height, double y) =>
        Place(OpenMouth(Bow(width, -height), Oval(0, 2, width * 0.65, height * 0.4, Pink)), 0, y);

    public static string Gasp(double width, double height, double y)
    {
        var outline = $"M{-width:0.##} 0a{width:0.##} {height:0.##} 0 1 1 0 .01Z";
        return Place(OpenMouth(outline, Oval(0, height, width * 0.8, height * 0.55, Pink)), 0, y);
    }

    public static string ClenchedTeeth(double y) => Place(
        OpenMouth("M-14-6H14a6 6 0 0 1 0 12H-14a6 6 0 0 1 0-12Z", Disc(24, Paper) + Stroke("M-10-6V6M0-6V6M10-6V6", Line, 1.6)), 0, y);

    public static string Pucker(double push) =>
        Place(Stroke("M-3-8C8-9 8-1 0 0C8 1 8 9-3 8", Line, 4), 4 + (3 * push), 19, 0.9 + (0.2 * push));

    /// <summary>
    /// A nearly straight lip, and one that bulges by <paramref name="depth"/> under it, or over it when that is negative.
    /// </summary>
    private static string Bow(double width, double depth) =>
        $"M{-width:0.##} 0Q0 4 {width:0.##} 0C{width:0.##} {depth * 1.33:0.##} {-width:0.##} {depth * 1.33:0.##} {-width:0.##} 0Z";

    private static string OpenMouth(string outline, string inside) =>
        Fill(outline, Throat) + Clip("mouth", Fill(outline, Throat), inside) + Stroke(outline, Line, 2.6);
}
