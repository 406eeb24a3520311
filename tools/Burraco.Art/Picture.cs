using System.Xml.Linq;

namespace Burraco.Art;

/// <summary>One generated picture: its path under <c>assets</c> without extension, its natural size and its SVG elements.</summary>
public sealed record Picture(string Path, int Width, int Height, string Body)
{
    /// <summary>The whole file. Going through the XML parser indents it and rejects a malformed piece.</summary>
    public string ToSvg()
    {
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}">""";
        return XElement.Parse($"{svg}<!-- Written by ./dev art -->{Body}</svg>").ToString().ReplaceLineEndings("\n") + "\n";
    }
}
