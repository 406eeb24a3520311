namespace Burraco.Engine;

/// <summary>A clipped space of the immediate GUI; disposing it returns to the space around it.</summary>
public readonly ref struct GuiGroup
{
    private readonly Rect outerClip;
    private readonly Vector2 outerOrigin;

    internal GuiGroup(Rect rect, Vector2 scroll)
    {
        var context = Gui.Context;
        (outerClip, outerOrigin) = (context.Painter.ClipTo(rect), context.Origin);
        context.SetSpace(context.Matrix, outerOrigin + rect.TopLeft - scroll);
    }

    public void Dispose()
    {
        var context = Gui.Context;
        context.Painter.Clip = outerClip;
        context.SetSpace(context.Matrix, outerOrigin);
    }
}
