using System.Xml.Linq;

namespace Burraco.Client;

/// <summary>A picture of equal tiles: their size, where they begin and the pixels between them.</summary>
public sealed record CMapTileSet(
    int m_iWidth, int m_iHeight, int m_iOffsetX, int m_iOffsetY, int m_iHSpace, int m_iVSpace, string m_szTexture)
{
    public string GetTexture() => m_szTexture;

    /// <summary>How many tiles a row of the picture holds: 0 when a tile is wider than the picture.</summary>
    public int ColumnsIn(Texture picture) => m_iWidth + m_iHSpace <= 0 ? 0 : Math.Max(0, (picture.Width - m_iOffsetX) / (m_iWidth + m_iHSpace));

    /// <summary>How many tiles the picture holds.</summary>
    public int TilesIn(Texture picture) => m_iHeight + m_iVSpace <= 0 ? 0 : ColumnsIn(picture) * (picture.Height / (m_iHeight + m_iVSpace));

    /// <summary>
    /// Makes the sprite show a tile at a cell whose row counts from the bottom. The first tile starts at (h-space, v-space); the
    /// x offset only narrows the rows. False, and the sprite untouched, for the empty id and for an id the picture lacks.
    /// </summary>
    public bool SetSpriteToTileId(CSprite2DStatic sprite, float column, float row, int tile, SpriteMaterial material)
    {
        if (tile == CMapLayerTile.EmptyCell || material.mainTexture is not { } picture || tile < 0 || tile >= TilesIn(picture))
        {
            return false;
        }

        var columns = ColumnsIn(picture);
        var (r, c) = (tile / columns, tile % columns);
        var corner = new Vector2(m_iHSpace + c * (m_iWidth + m_iHSpace), m_iVSpace + r * (m_iHeight + m_iVSpace));
        var start = corner / picture.Size;
        sprite.SetSize(m_iWidth, m_iHeight);
        sprite._SetPosition(m_iWidth * CSpriteBase.Finite(column), m_iHeight * CSpriteBase.Finite(row));
        (sprite.m_vPivot, sprite.m_vUVStart, sprite.m_vUVEnd) = (Vector2.Zero, start, start + new Vector2(m_iWidth, m_iHeight) / picture.Size);
        (sprite.m_oMaterial, sprite.m_bDeleted) = (material, false);
        return true;
    }

    internal static CMapTileSet Read(XElement entry) => new(
        entry.Int("width"),
        entry.Int("height"),
        entry.Int("offsetx"),
        entry.Int("offsety"),
        entry.Int("hspace"),
        entry.Int("vspace"),
        entry.Text("filename"));
}
