using System.Xml.Linq;

namespace Burraco.Client;

/// <summary>A picture of equal tiles: their size, where they begin and the pixels between them.</summary>
public sealed record CMapTileSet(
    int m_iWidth, int m_iHeight, int m_iOffsetX, int m_iOffsetY, int m_iHSpace, int m_iVSpace, string m_szTexture)
{
    public string GetTexture() => m_szTexture;

    internal static CMapTileSet Read(XElement entry) => new(
        entry.Int("width"),
        entry.Int("height"),
        entry.Int("offsetx"),
        entry.Int("offsety"),
        entry.Int("hspace"),
        entry.Int("vspace"),
        entry.Text("filename"));
}
