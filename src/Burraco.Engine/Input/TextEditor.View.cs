/*
 * Draws a text field and translates between points and character indexes. SetView stores the area
 * and style from which Layout and Origin are worked out on each read, so PointAt and
 * CharacterFromCaret answer for the view last set. Draw therefore sets the view, then scrolls, and
 * only then reads the origin.
 */
namespace Burraco.Engine;

internal sealed partial class TextEditor
{
    private const float CaretWidth = 2;

    private static readonly BoxStyle Solid = new(Color.White);

    /// <summary>The text area and style of the last drawing, which the pointer and the arrow keys refer to.</summary>
    private (Rect Area, TextStyle Style) view = (default, ControlStyle.Invisible.Text);

    private Vector2 scroll;

    /// <summary>
    /// Lines wrap short of the edge to leave room for a caret at their end: an area 200 wide wraps
    /// at 198. A single line never wraps and scrolls instead.
    /// </summary>
    private float LineWidth => IsMultiline ? view.Area.Width - CaretWidth : float.PositiveInfinity;

    /// <summary>What is typed in a field is the player's own, in his words.</summary>
    private TextLayout Layout => TextLayout.Of(ShownText, view.Style with { FromOutside = true }, new Vector2(LineWidth, float.PositiveInfinity));

    private Vector2 Origin => view.Area.TopLeft - scroll + new Vector2(0, IsMultiline ? 0 : (view.Area.Height - Layout.LineHeight) / 2);

    /// <summary>
    /// The result is relative to the text's top left, without the area's position or the scroll.
    /// </summary>
    public Vector2 CaretPosition(Rect area, ControlStyle style)
    {
        SetView(area, style);
        return Layout.CaretAt(caret);
    }

    public void PointAt(Vector2 point, bool select) => MoveTo(WholeCharacter(Layout.CharacterAt(point - Origin)), select);

    public void Draw(Painter painter, Rect rect, Rect area, ControlStyle style, string hint, bool hovered)
    {
        var look = style.For(enabled: true, HasFocus, pressed: false, hovered);
        if (look.Box is not null)
        {
            painter.Box(rect, look.Box);
        }

        SetView(area, style);
        ScrollToCaret();
        var (layout, origin) = (Layout, Origin);
        var outer = painter.ClipTo(area);
        if (text == "")
        {
            painter.Text(area, hint, view.Style with { Color = style.Field.Hint, Align = IsMultiline ? Anchor.TopLeft : Anchor.Left });
        }

        if (HasFocus && caret != anchor)
        {
            // Painted before the text so that the letters stay on top.
            foreach (var line in layout.Cover(Selection.Start, Selection.End))
            {
                Fill(painter, line.Offset(origin), style.Field.Selection);
            }
        }

        painter.Text(new Rect(origin.X, origin.Y, 0, 0), layout, Anchor.TopLeft, look.Ink);
        if (CaretShows)
        {
            Fill(painter, new Rect(0, 0, CaretWidth, layout.LineHeight).Offset(origin + layout.CaretAt(caret)), look.Ink);
        }

        painter.Clip = outer;
    }

    private static void Fill(Painter painter, Rect rect, Color color)
    {
        var tint = painter.Tint;
        // Solid is white, so the tint alone gives the colour; it is put back so that later drawing
        // is unaffected.
        painter.Tint *= color;
        painter.Box(rect, Solid);
        painter.Tint = tint;
    }

    private void SetView(Rect area, ControlStyle style) =>
        view = (area, style.Text with { Align = Anchor.TopLeft, Wrap = IsMultiline, Markup = false });

    private void ScrollToCaret()
    {
        var layout = Layout;
        var at = HasFocus ? layout.CaretAt(caret) : Vector2.Zero;
        // Scrolling at least this far shows the caret's far edge; going beyond the next limit
        // would hide its near edge or leave blank room after the text. With a width of 100 and
        // text of 150, a caret at 150 scrolls to 52, and moving it to 30 scrolls back to 30.
        // Without focus the result is zero.
        var least = at + new Vector2(CaretWidth, layout.LineHeight) - view.Area.Size;
        var most = Vector2.Min(at, layout.Size + new Vector2(CaretWidth, 0) - view.Area.Size);
        scroll = Vector2.Max(Vector2.Zero, Vector2.Min(Vector2.Max(scroll, least), most));
    }

    /// <summary>The character at an offset from the caret, whose y counts lines.</summary>
    private int CharacterFromCaret(Vector2 offset)
    {
        var layout = Layout;
        // The added half line aims at the middle of the target line, away from its borders.
        return WholeCharacter(layout.CharacterAt(layout.CaretAt(caret) + new Vector2(offset.X, (offset.Y + 0.5f) * layout.LineHeight)));
    }

    /// <summary>
    /// An index between the halves of a surrogate pair steps back to its start, so the caret cannot
    /// split a character.
    /// </summary>
    private int WholeCharacter(int index) => index > 0 && index < text.Length && char.IsLowSurrogate(text[index]) ? index - 1 : index;
}
