/*
 * Gives a badge's child widgets their size, position and visibility, worked out from the offsets,
 * sizes and switches in the fields. MoveObjects walks the node's direct children and asks EdgesOf
 * for each one's rectangle by name. Nothing runs per frame, so a changed field shows only after
 * MoveObjects is called again.
 */
namespace Burraco.Client;

/// <summary>Places the level badge's sprites, its children by name, by their edges in pixels from its centre, y up.</summary>
public sealed class WgFixPoints : Behaviour
{
    public const string Ribbon = "LevelMedalRibbon";
    public const string Star = "LevelMedalStar";
    public const string Crown = "LevelCrown";
    public const string Flare = "LevelFlare";

    public float offsetX;
    public float offsetY;
    public int size = 32;
    public int sizeFlare = 48;
    public int sizeRibbon = 24;
    public float step = 12;
    public float stepDiamond = 16;
    public Vector2 crownDelta;
    public Vector2 ribbonDelta;
    public bool enableLevelSmall = true;
    public bool enableCrown = true;
    public bool enableRibbon = true;

    /// <summary>
    /// These names match the cases of EdgesOf, so a sprite added to one needs adding to the other.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
        [Ribbon, Star, Crown, Flare, "LevelBig0", "LevelBig1", "LevelBig2", "LevelSmall0", "LevelSmall1", "LevelSmall2", "LevelSmall3"];

    public void MoveObjects()
    {
        foreach (var child in Node.Children.OfType<Widget>())
        {
            // A null result fails this pattern, so a child of an unknown name keeps its size,
            // place and visibility.
            if (EdgesOf(child.Name) is var (left, right, bottom, top, enabled))
            {
                (child.Size, child.Position, child.Active) = (new Vector2(right - left, top - bottom), new Vector2(left + right, bottom + top) / 2, enabled);
            }
        }
    }

    /// <summary>Left, right, bottom and top, and whether the sprite shows; null for a child of another name.</summary>
    private (int Left, int Right, int Bottom, int Top, bool Enabled)? EdgesOf(string name)
    {
        // The casts cut toward zero, which keeps edges on whole pixels when an offset has a
        // fraction.
        var left = (int)offsetX;
        switch (name)
        {
            case Ribbon:
                var ribbonLeft = (int)(ribbonDelta.X + offsetX);
                var ribbonTop = (int)(ribbonDelta.Y + offsetY + size);
                // The ribbon hangs from its top edge and is twice as tall as wide: by default it
                // spans 0 to 24 across and -16 to 32 up.
                return (ribbonLeft, ribbonLeft + sizeRibbon, ribbonTop - 2 * sizeRibbon, ribbonTop, enableRibbon);
            case Star:
                var starBottom = (int)(-0.14f * size);
                return (-size / 2 - 3, -size / 2 + size - 3, starBottom, starBottom + size, enableRibbon);
            case Crown:
                var crownBottom = (int)(crownDelta.Y + offsetY);
                return ((int)(offsetX + crownDelta.X), size + (int)offsetX, crownBottom, crownBottom + size, enableCrown);
            case Flare:
                // The top equals that of LevelBig0, 48 by default, so a larger flare grows
                // downward and to the right.
                var flareTop = (int)(stepDiamond + offsetY) + size;
                return (left, left + sizeFlare, flareTop - sizeFlare, flareTop, enableCrown);
            case ['L', 'e', 'v', 'e', 'l', 'B', 'i', 'g', var big] when big is >= '0' and <= '2':
                // Big sprites start one stepDiamond above offsetY, with bottoms at 16, 32 and 48
                // by default; small ones start at offsetY itself, at 0, 12, 24 and 36.
                var bigBottom = (int)(offsetY + (big - '0' + 1) * stepDiamond);
                return (left, left + size, bigBottom, bigBottom + size, enableCrown);
            case ['L', 'e', 'v', 'e', 'l', 'S', 'm', 'a', 'l', 'l', var small] when small is >= '0' and <= '3':
                var smallBottom = (int)(offsetY + (small - '0') * step);
                return (left, left + size, smallBottom, smallBottom + size, enableLevelSmall);
            default:
                return null;
        }
    }
}
