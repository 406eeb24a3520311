namespace Burraco.Engine;

public static partial class Gui
{
    private const float SliderTrackHeight = 8;
    private const float SliderThumbSide = 28;

    /// <summary>Answers true in the frame in which the button is clicked, or its shortcut pressed while nothing covers it.</summary>
    public static bool Button(Rect rect, Wording text, ControlStyle? style = null, Key shortcut = Key.None) =>
        Clickable(rect, text.ToString(), null, style ?? Skin.Button, selected: false) || IsTriggered(rect, shortcut);

    public static bool Button(Rect rect, Texture? picture, ControlStyle? style = null) =>
        Clickable(rect, "", picture, style ?? Skin.Button, selected: false);

    /// <summary>A button that shows whether it is on, and answers its new state.</summary>
    public static bool Toggle(Rect rect, bool on, Wording text, ControlStyle? style = null) =>
        on ^ Clickable(rect, text.ToString(), null, style ?? Skin.Button, selected: on);

    public static float Slider(Rect rect, float value, float min, float max)
    {
        var id = Context.Register(rect, GuiRole.Active);
        var travel = rect.Deflate((SliderThumbSide / 2, 0));
        if (Enabled && Context.Held == id)
        {
            value = float.Lerp(min, max, Math.Clamp((Pointer.X - travel.X) / travel.Width, 0, 1));
        }

        var fraction = max == min ? 0 : Math.Clamp((value - min) / (max - min), 0, 1);
        Painter.Box(Rect.Around(rect.Center, new Vector2(rect.Width, SliderTrackHeight)), Skin.Track);
        Painter.Box(Rect.Around(new Vector2(travel.X + travel.Width * fraction, rect.Center.Y), new Vector2(SliderThumbSide)), Skin.Thumb);
        return value;
    }

    /// <summary>
    /// A slider that runs down a narrow rectangle, from <paramref name="top"/> at its top to <paramref name="bottom"/> at its bottom;
    /// its thumb is as high as given, within the rectangle. Answers the value as dragged.
    /// </summary>
    public static float VerticalSlider(Rect rect, float value, float top, float bottom, float thumbHeight)
    {
        var id = Context.Register(rect, GuiRole.Active);
        var thumb = Math.Clamp(float.IsFinite(thumbHeight) ? thumbHeight : 0, Math.Min(rect.Width, rect.Height), rect.Height);
        var travel = rect.Deflate((0, thumb / 2));
        if (Enabled && Context.Held == id)
        {
            var along = travel.Height > 0 ? (Pointer.Y - travel.Y) / travel.Height : 0;
            value = float.Lerp(top, bottom, Math.Clamp(along, 0, 1));
        }

        var fraction = top == bottom ? 0 : Math.Clamp((value - top) / (bottom - top), 0, 1);
        Painter.Box(rect, Skin.Track);
        Painter.Box(new Rect(rect.X, travel.Y + travel.Height * fraction - thumb / 2, rect.Width, thumb), Skin.Thumb);
        return value;
    }

    /// <summary>Answers the text as edited. A <paramref name="maxLength"/> of 0 leaves only the engine's own bound.</summary>
    public static string TextField(Rect rect, string text, int maxLength = 0, ControlStyle? style = null) =>
        Field(rect, text, maxLength, style, masked: false, multiline: false);

    public static string PasswordField(Rect rect, string text, int maxLength = 0, ControlStyle? style = null) =>
        Field(rect, text, maxLength, style, masked: true, multiline: false);

    public static string TextArea(Rect rect, string text, int maxLength = 0, ControlStyle? style = null) =>
        Field(rect, text, maxLength, style, masked: false, multiline: true);

    /// <summary>
    /// Shows content of the given size through a rectangle, moved by the wheel or by dragging, until the result is disposed.
    /// </summary>
    public static GuiGroup ScrollView(Rect rect, ref Vector2 offset, Vector2 contentSize)
    {
        var id = Context.Register(rect, GuiRole.Blocker);
        var range = Vector2.Max(Vector2.Zero, contentSize - rect.Size);
        if (Enabled && Context.IsHotFrom(id) && rect.Contains(Pointer))
        {
            offset -= (range.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * Input.Wheel * Scroller.WheelStep;
            Context.HeldView = Input.WentDown ? id : Context.HeldView;
        }

        if (Context.HeldView == id && range != Vector2.Zero && GameLoop.Current.Mouse.HasLeftPressPoint)
        {
            // The press has become a drag, so the button it began on must not be clicked.
            Context.Held = id;
            offset -= Input.PointerDelta / new Vector2(Matrix.M11, Matrix.M22);
        }

        offset = Vector2.Clamp(offset, Vector2.Zero, range);
        if (range.Y > 0)
        {
            Painter.Box(Scroller.Thumb(rect, Axes.Y, offset.Y, range.Y), Skin.Thumb);
        }

        return new GuiGroup(rect, offset);
    }

    private static bool IsTriggered(Rect rect, Key shortcut) =>
        Enabled && Input.WasPressed(shortcut)
        && GameLoop.Current.Mouse.ControlAt(Vector2.Transform(rect.Center, Painter.Transform))?.Id == Context.LastId
        && GameLoop.Current.Keyboard.Unclaimed.Remove(shortcut);

    private static bool Clickable(Rect rect, string text, Texture? picture, ControlStyle style, bool selected)
    {
        var id = Context.Register(rect, GuiRole.Active, Shown(text, style));
        var hovered = Context.Hot == id && rect.Contains(Pointer);
        var pressed = hovered && Context.Held == id;
        DrawFace(rect, text, picture, style, style.For(Enabled, selected, pressed, hovered));
        return Enabled && pressed && Input.WentUp;
    }

    private static string Field(Rect rect, string text, int maxLength, ControlStyle? style, bool masked, bool multiline)
    {
        style ??= Skin.Field;
        var editor = Context.NextEditor();
        (editor.MaxLength, editor.IsMasked, editor.IsMultiline) = (maxLength, masked, multiline);

        // What was typed since the last frame wins over the caller's copy, which is a frame old.
        if (!editor.TakeEdited())
        {
            editor.Text = text;
        }

        var id = Context.Register(rect, GuiRole.Active, editor.ShownText, editor);
        if (!Enabled)
        {
            GameLoop.Current.Keyboard.Blur(editor);
        }
        else if (Context.Held == id && Input.IsDown)
        {
            GameLoop.Current.Keyboard.Focus(editor, null);
            editor.PointAt(Pointer, select: !Input.WentDown);
        }

        editor.Draw(Painter, rect, rect.Deflate(style.Padding), style, "", Context.Hot == id);
        return editor.Text;
    }
}
