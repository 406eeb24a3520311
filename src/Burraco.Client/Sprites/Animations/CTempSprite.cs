using System.Xml.Linq;

namespace Burraco.Client;

/// <summary>A rectangle of a picture as a description lists it, needed only until the frames are cut.</summary>
internal sealed record CTempSprite(int iImageID, int iStartx, int iStarty, int iSizeX, int iSizeY, int iPivotX, int iPivotY)
{
    private const float MillisecondsPerSecond = 1000;

    public static CTempSprite Read(XElement entry)
    {
        var sprite = new CTempSprite(
            entry.Int("imageid", 0),
            entry.Int("startx"),
            entry.Int("starty"),
            entry.Int("sizex"),
            entry.Int("sizey"),
            entry.Int("pivotx"),
            entry.Int("pivoty"));

        // Widgets take their size from it.
        return sprite is { iSizeX: >= 0 and <= SizeLimits.PictureSide, iSizeY: >= 0 and <= SizeLimits.PictureSide }
            ? sprite
            : throw new InvalidDataException("A sprite's size is out of range.");
    }

    /// <param name="unit">What the corners are measured in: one pixel, or the whole picture.</param>
    public CAnimationFrame ToFrame(XElement entry, Vector2 unit)
    {
        var start = new Vector2(iStartx, iStarty);
        return new CAnimationFrame
        {
            iOffsetX = entry.Int("offsetx", 0),
            iOffsetY = entry.Int("offsety", 0),
            fDelay = PlatformTools.floatParse(entry.Text("delay")) / MillisecondsPerSecond,
            vUVStart = start / unit,
            vUVEnd = (start + new Vector2(iSizeX, iSizeY)) / unit,
            iSizeX = iSizeX,
            iSizeY = iSizeY,
            iPivotX = iPivotX,
            iPivotY = iPivotY,
        };
    }
}
