namespace Burraco.Engine;

/// <summary>
/// The immediate-mode GUI, for use in <see cref="Behaviour.OnGui"/>: each call draws a control for this frame and answers what the
/// player did with it. Rectangles are in screen pixels from the top left. The settings start afresh for every behaviour.
/// </summary>
public static partial class Gui
{
    /// <summary>Above every retained panel.</summary>
    public const int DefaultDepth = 10_000;

    public static GuiSkin Skin { get => Context.Skin; set => Context.Skin = value; }

    /// <summary>Multiplies everything drawn.</summary>
    public static Color Color { get => Context.Painter.Tint; set => Context.Painter.Tint = value; }

    /// <summary>While off, controls are faded and do nothing.</summary>
    public static bool Enabled { get => Context.Enabled; set => Context.Enabled = value; }

    /// <summary>On the scale of the panels' depths: the higher is on top and takes the input.</summary>
    public static int Depth { get => Context.Painter.Depth; set => Context.Painter.Depth = value; }

    public static Matrix3x2 Matrix { get => Context.Matrix; set => Context.SetSpace(value, Context.Origin); }

    /// <summary>The pointer in the current matrix and group.</summary>
    public static Vector2 Pointer => Context.Pointer;

    /// <summary>For drawing that is not a control.</summary>
    public static Painter Painter => Context.Painter;

    internal static GuiContext Context => GameLoop.Current.GuiContext;

    /// <summary>Turns what is drawn next clockwise about a point; restore <see cref="Matrix"/> afterwards.</summary>
    public static void Rotate(float degrees, Vector2 pivot) =>
        Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot + Context.Origin) * Matrix;

    public static Vector2 Measure(Wording text, TextStyle style, float width = float.PositiveInfinity) =>
        TextLayout.Measure(text.ToString(), style, width);

    public static void Label(Rect rect, Wording text) => Face(rect, text, Skin.Label, Skin.Label.Normal, GuiRole.Caption);

    /// <summary>With <see cref="TextStyle.Markup"/> on, the text may also set its own size (see <see cref="Markup"/>).</summary>
    public static void Label(Rect rect, Wording text, TextStyle style)
    {
        var words = Sized(text.ToString(), ref style);
        Context.Register(rect, GuiRole.Caption, words);
        Painter.Text(rect, words, style);
    }

    /// <summary>A box, with or without a text, that keeps the pointer from what lies below it.</summary>
    public static void Box(Rect rect, Wording text = default, ControlStyle? style = null)
    {
        style ??= Skin.Box;
        Face(rect, text, style, style.Normal, GuiRole.Blocker);
    }

    /// <summary>Keeps the pointer from what lies below, drawing nothing.</summary>
    public static void Block(Rect rect) => Context.Register(rect, GuiRole.Blocker);

    /// <summary>Covers the whole window with a box, as the dimming behind a dialog does, and blocks the pointer.</summary>
    public static void Veil(BoxStyle style)
    {
        var (transform, clip) = (Painter.Transform, Painter.Clip);
        (Painter.Transform, Painter.Clip) = (Matrix3x2.Identity, GameLoop.Current.Compositor.Window);
        Painter.Box(Painter.Clip, style);
        Block(Painter.Clip);
        (Painter.Transform, Painter.Clip) = (transform, clip);
    }

    /// <summary>Stretches a texture, or the part given in fractions from its bottom left corner, over the rectangle.</summary>
    public static void Picture(Rect rect, Texture? texture, Rect? uv = null)
    {
        if (texture is not null)
        {
            Painter.Picture(rect, texture, uv);
        }
    }

    /// <summary>Draws a texture as large as fits the rectangle, keeping its shape.</summary>
    public static void FittedPicture(Rect rect, Texture? texture) => Picture(texture is null ? rect : rect.Fit(texture.Size), texture);

    /// <summary>Moves the origin to the rectangle's corner and clips to it, until the result is disposed.</summary>
    public static GuiGroup Group(Rect rect) => new(rect, Vector2.Zero);

    /// <summary>A caption with markup may set its own size; a player's words, shown without markup, never do.</summary>
    private static string Sized(string text, ref TextStyle style)
    {
        if (style.Markup && Markup.TakeSize(text) is (var rest, { } size))
        {
            style = style with { Size = size };
            return rest;
        }

        return text;
    }

    /// <summary>The caption as read back by tools, without its size tag.</summary>
    private static string Shown(string text, ControlStyle style) => style.Text.Markup ? Markup.TakeSize(text).Text : text;

    private static void Face(Rect rect, Wording text, ControlStyle style, Look look, GuiRole role)
    {
        var words = text.ToString();
        Context.Register(rect, role, Shown(words, style));
        DrawFace(rect, words, null, style, look);
    }

    private static void DrawFace(Rect rect, string text, Texture? picture, ControlStyle style, Look look)
    {
        var tint = Color;
        Color = tint.WithAlpha(tint.A * style.Opacity(Enabled));
        if (look.Box is not null)
        {
            Painter.Box(rect, look.Box);
        }

        FittedPicture(rect.Deflate(style.Padding), picture);
        var textStyle = style.Text with { Color = look.Ink };
        Painter.Text(rect.Deflate(style.Padding), Sized(text, ref textStyle), textStyle);
        Color = tint;
    }
}
