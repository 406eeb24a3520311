using System.Xml.Linq;

namespace Burraco.Art;

/// <summary>The drawn parts of portraits (heads, hair, outfits, hats), read from the files in <c>Pieces</c>.</summary>
internal static class PieceLibrary
{
    private static readonly Dictionary<string, XElement> Pieces =
        new[] { "Faces", "Hair", "Outfits", "Hats", "Props" }.SelectMany(Read).ToDictionary(piece => piece.Attribute("name")!.Value);

    public static XElement Get(string name) =>
        Pieces.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no piece called '{name}'.", nameof(name));

    private static IEnumerable<XElement> Read(string subject)
    {
        using var file = Resources.Open(subject + ".xml");
        return XElement.Load(file).Elements("piece");
    }
}
