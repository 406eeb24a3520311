namespace Burraco.Client;

/// <summary>An immediate-mode frame of any width: the picture's two caps keep their size, and its middle stretches.</summary>
/// <param name="top">The height of the frame, and of the strip of the picture that it uses.</param>
public sealed class PanelSizeable(Texture panel, float left, float right, float top)
{
    public void Draw(float x, float y, float w)
    {
        var (leftCap, rightCap, middle) = (Math.Max(left, 0), Math.Max(right, 0), Math.Max(w - left - right, 0));
        DrawSlice(new Rect(x, y, leftCap, top), from: 0, to: left);
        DrawSlice(new Rect(x + leftCap, y, middle, top), from: left, to: panel.Width - right);
        DrawSlice(new Rect(x + leftCap + middle, y, rightCap, top), from: panel.Width - right, to: panel.Width);
    }

    private void DrawSlice(Rect place, float from, float to)
    {
        if (!place.IsEmpty)
        {
            Gui.Picture(place, panel, Rect.FromEdges(from / panel.Width, 0, to / panel.Width, top / panel.Height));
        }
    }
}
