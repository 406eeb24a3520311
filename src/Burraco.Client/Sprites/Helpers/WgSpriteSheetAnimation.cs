namespace Burraco.Client;

/// <summary>Cycles the picture that it is attached to through the frames of a sheet, in reading order.</summary>
/// <param name="framesW">Frames in a row of the sheet.</param>
/// <param name="texSizeW">A frame's width as a fraction of the sheet's.</param>
public sealed class WgSpriteSheetAnimation(int TotalFrames, int framesW, float texSizeW = 1, float texSizeH = 1) : FrameCycle
{
    protected override void Update()
    {
        var (row, column) = Math.DivRem(Advance(TotalFrames), framesW);
        ((Picture)Node).Uv = new Rect(texSizeW * column, 1 - texSizeH * (row + 1), texSizeW, texSizeH);
    }
}
