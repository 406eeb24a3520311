namespace Burraco.Client;

/// <summary>An immediate-mode nine-slice frame with an optional header. The header is as high as the left border is wide.</summary>
public sealed class WidgetPanelSizeable(Texture panel)
{
    private const float ShadeDrop = 2;

    public float x, y, w, h;

    /// <summary>The borders, in pixels of the picture. The header's offsets are in the same unit.</summary>
    public float top, bottom, left, right;

    /// <summary>The size on screen of one pixel of the picture.</summary>
    public float scale = 1;

    public bool showBorder = true;
    public bool showHeader;

    public Texture? titleBar;
    public float titleBarDX, titleBarDY;
    public float titleBarScaleW = 1, titleBarScaleH = 1;

    /// <summary>When empty, the text of <see cref="headerLocale"/> is shown.</summary>
    public string header = "";
    public eStrings headerLocale;
    public TextStyle headerStyle = Theme.Title;
    public Color colorShade = Theme.Night;
    public float titleDX, titleDY;
    public float scaleHeaderText = 0.5f;

    public Texture? headerIcon;

    /// <summary>The icon's offset, and its size in header heights.</summary>
    public Rect headerIconScale;

    public bool hasCloseButton = true;
    public Texture? closeButton;
    public float closeDX, closeDY;
    public float closeButtonScale = 1;

    /// <summary>The inside of the frame, as last drawn.</summary>
    public Rect clientArea { get; private set; }

    /// <summary>Where the close button was last drawn. The frame's owner tests it for clicks.</summary>
    public Rect closeButtonRect { get; private set; }

    public static void DrawPanel(Rect area, Texture texture) => Gui.Picture(area, texture);

    public void Draw()
    {
        Gui.Color = Color.White;
        var inner = Rect.FromEdges(x + left * scale, y + top * scale, x + w - right * scale, y + h - bottom * scale);
        if (showBorder)
        {
            clientArea = inner;
            DrawBorder(inner);
        }

        if (showHeader)
        {
            DrawHeader(inner);
        }
    }

    private void DrawBorder(Rect inner)
    {
        ReadOnlySpan<float> xs = [x, inner.X, inner.Right, x + w];
        ReadOnlySpan<float> ys = [y, inner.Y, inner.Bottom, y + h];

        // A texture is addressed from its bottom edge.
        ReadOnlySpan<float> us = [0, left / panel.Width, 1 - right / panel.Width, 1];
        ReadOnlySpan<float> vs = [1, 1 - top / panel.Height, bottom / panel.Height, 0];
        for (var row = 0; row < ys.Length - 1; row++)
        {
            for (var column = 0; column < xs.Length - 1; column++)
            {
                if (Rect.FromEdges(xs[column], ys[row], xs[column + 1], ys[row + 1]) is { IsEmpty: false } piece)
                {
                    Gui.Picture(piece, panel, Rect.FromEdges(us[column], vs[row + 1], us[column + 1], vs[row]));
                }
            }
        }
    }

    private void DrawHeader(Rect inner)
    {
        var unit = left * scale;
        Gui.Picture(Place(inner.X, titleBarDX, titleBarDY, inner.Width * titleBarScaleW, unit * titleBarScaleH), titleBar);

        var text = header == "" ? ManagerLanguages.L(headerLocale) : header;
        var style = headerStyle with { Size = MathF.Floor(unit * scaleHeaderText) };
        var title = Place(inner.X, titleDX, titleDY, inner.Width, unit);
        Gui.Label(title, text, style);
        Gui.Label(title with { Y = title.Y + ShadeDrop }, text, style with { Color = colorShade });

        var icon = headerIconScale;
        Gui.Picture(Place(inner.X, icon.X, icon.Y, unit * icon.Width, unit * icon.Height), headerIcon);
        if (hasCloseButton && closeButton is not null)
        {
            closeButtonRect = Place(inner.Right, closeDX, closeDY, unit * closeButtonScale, unit * closeButtonScale);
            Gui.Picture(closeButtonRect, closeButton);
        }
    }

    private Rect Place(float fromX, float dx, float dy, float width, float height) =>
        new(fromX + dx * scale, y + dy * scale, width, height);
}
