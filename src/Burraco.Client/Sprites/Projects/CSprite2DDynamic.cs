namespace Burraco.Client;

/// <summary>Draws one frame of a project's animation, with the frame's pivot on the node's position.</summary>
public sealed class CSprite2DDynamic : Widget
{
    private (Texture? Texture, CAnimationFrame? Frame) shown;

    public void SetFrame(CAnimationFrame frame, Texture? material) => SetLook(ref shown, (material, frame));

    protected override void Draw(Painter painter, Rect rect)
    {
        if (shown is ({ } texture, { } frame))
        {
            painter.Picture(new Rect(-frame.iPivotX, -frame.iPivotY, frame.iSizeX, frame.iSizeY), texture, frame.UvIn(Vector2.One));
        }
    }
}
