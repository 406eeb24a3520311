namespace Burraco.Client;

/// <summary>One drawn tile of a layer: its column, its row counted from the bottom, and its sprite.</summary>
public sealed class CMapTile
{
    public ushort iX;
    public ushort iY;
    public CSprite2DStatic? oSprite;
}
