namespace Burraco.Client;

/// <summary>Cycles the <see cref="Sprite"/> that it is attached to through numbered pictures.</summary>
/// <param name="formatTex">A picture's name, with {0} for the frame's number.</param>
public sealed class WgSpriteAnimation(string formatTex, int frames) : FrameCycle
{
    private int shownFrame = -1;

    protected override void Update()
    {
        if (Advance(frames) != shownFrame)
        {
            shownFrame = currFrame;
            ((Sprite)Node).SpriteName = formatTex.Replace("{0}", $"{currFrame}", StringComparison.Ordinal);
        }
    }
}
