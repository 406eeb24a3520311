namespace Burraco.Art;

/// <summary>Shorthand for the few SVG elements that are written from code.</summary>
internal static class Markup
{
    public static string Fill(string outline, string colour) => $"""<path d="{outline}" fill="{colour}"/>""";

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
