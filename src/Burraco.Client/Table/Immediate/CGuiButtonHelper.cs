namespace Burraco.Client;

/// <summary>Pictures that are buttons, for the immediate GUI. Each answers true in the frame in which it is clicked.</summary>
public static class CGuiButtonHelper
{
    private const float DisabledAlpha = 0.5f;

    /// <summary>A control that draws nothing.</summary>
    public static ControlStyle m_oStyleNone { get; } = new(new Look(null, Color.White), Theme.Body);

    private static float StateAlpha => Gui.Enabled ? 1 : DisabledAlpha;

    public static bool GUIButton(Rect rect, Texture? picture, ControlStyle? style = null) => Button(rect, rect, picture, StateAlpha, style);

    /// <summary>The picture lies at the button's corner, at a size of its own.</summary>
    public static bool GUIButton(Rect rect, Texture? picture, float pictureWidth, float pictureHeight, bool clickable = true)
    {
        var face = rect with { Width = pictureWidth, Height = pictureHeight };
        if (clickable)
        {
            return Button(rect, face, picture, StateAlpha, null);
        }

        Gui.Picture(face, picture);
        return false;
    }

    public static bool GUIButtonAlpha(Rect rect, Texture? picture, float alpha) => Button(rect, rect, picture, alpha, null);

    private static bool Button(Rect rect, Rect face, Texture? picture, float alpha, ControlStyle? style)
    {
        Gui.Color = Color.White.WithAlpha(alpha);
        Gui.Picture(face, picture);
        Gui.Color = Color.White;
        return Gui.Button(rect, "", style ?? m_oStyleNone);
    }
}
