namespace Burraco.Art;

/// <summary>Shorthand for the few SVG elements that are written from code.</summary>
internal static class Markup
{
    public static string Fill(string outline, string colour) => $"""<path d="{outline}" fill="{colour}"/>""";

    public static string Stroke(string outline, string colour, double width) =>
        $"""<path d="{outline}" fill="none" stroke="{colour}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round"/>""";

    public static string Disc(double radius, string colour) => $"""<circle r="{radius}" fill="{colour}"/>""";

    /// <summary>A translucent coat, for highlights and shadows that suit any colour beneath.</summary>
    public static string Glaze(string outline, string colour, double opacity) =>
        $"""<path d="{outline}" fill="{colour}" fill-opacity="{opacity}"/>""";

    /// <summary>Copies of <paramref name="body"/> turned evenly about the origin.</summary>
    public static string Around(int count, string body) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"""<g transform="rotate({360.0 * i / count:0.##})">{body}</g>"""));

    /// <summary><paramref name="body"/> and its reflection in the y axis.</summary>
    public static string Mirrored(string body) => $"""{body}<g transform="scale(-1 1)">{body}</g>""";

    /// <summary>Moves the origin of <paramref name="body"/> to a point, scaling and turning it about that point.</summary>
    public static string Place(string body, double x, double y, double scale = 1, double degrees = 0)
    {
        var turn = degrees == 0 ? "" : $" rotate({degrees:0.##})";
        var size = scale == 1 ? "" : $" scale({scale:0.###})";
        return $"""<g transform="translate({x:0.##} {y:0.##}){turn}{size}">{body}</g>""";
    }

    public static string Clip(string id, string shape, string body) =>
        $"""<clipPath id="{id}">{shape}</clipPath><g clip-path="url(#{id})">{body}</g>""";

    /// <summary>A top-to-bottom gradient, to be used as the colour <c>url(#id)</c>.</summary>
    public static string Gradient(string id, string top, string bottom) =>
        $"""<linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>""";
}
