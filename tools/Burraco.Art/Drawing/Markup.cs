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

    /// <summary>
    /// <paramref name="body"/> over its one soft shadow, in the night's colour, which falls a little below it. The shadow spreads by
    /// about twice <paramref name="blur"/>, which the picture must leave room for.
    /// </summary>
    public static string Shadowed(string body, double blur = 3, double drop = 3, double opacity = 0.4)
    {
        var id = $"shadow{blur * 10:0}";
        var filter = $"""<filter id="{id}" x="-50%" y="-50%" width="200%" height="200%">"""
            + $"""<feFlood flood-color="{Palette.Night}"/><feComposite in2="SourceAlpha" operator="in"/>"""
            + $"""<feGaussianBlur stdDeviation="{blur:0.##}"/></filter>""";
        return $"""{filter}<g transform="translate(0 {drop:0.##})" opacity="{opacity:0.##}" filter="url(#{id})">{body}</g>{body}""";
    }

    /// <summary>A gradient from the middle of whatever it fills to its edges, through evenly spaced colours.</summary>
    public static string Radial(string id, params string[] colours)
    {
        var stops = colours.Select((colour, i) => $"""<stop offset="{(double)i / (colours.Length - 1):0.##}" stop-color="{colour}"/>""");
        return $"""<radialGradient id="{id}" cx=".5" cy=".5" r=".7">{string.Concat(stops)}</radialGradient>""";
    }

    /// <summary>A top-to-bottom gradient, to be used as the colour <c>url(#id)</c>.</summary>
    public static string Gradient(string id, string top, string bottom) =>
        $"""<linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>""";
}
