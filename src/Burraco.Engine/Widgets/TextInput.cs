namespace Burraco.Engine;

/// <summary>A field to type in: one line, several, or masked.</summary>
public class TextInput : Widget
{
    private readonly TextEditor editor = new();
    private readonly ControlStyle style;
    private string hintText = "";
    private long shownRevision;

    public TextInput(ControlStyle style)
    {
        (this.style, Padding, BlocksInput) = (style, style.Padding, true);
        editor.Changed = () => Guard.Run(OnChange);
        Attach(new EveryFrame(() => SetLook(ref shownRevision, editor.Revision)));
    }

    /// <summary>Setting it applies the length limit and the filter, and does not call <see cref="OnChange"/>.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            editor.Text = value;
            Redraw();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public Wording Hint
    {
        get;
        set
        {
            field = value;
            SetLook(ref hintText, value.ToString());
        }
    }

    public int MaxLength { get => editor.MaxLength; set => editor.MaxLength = value; }

    /// <summary>Decides which characters may be typed or pasted.</summary>
    public Predicate<char>? Accepts { get => editor.Accepts; set => editor.Accepts = value; }

    public bool IsMasked { get => editor.IsMasked; set => editor.IsMasked = value; }

    public bool IsMultiline { get => editor.IsMultiline; init => editor.IsMultiline = value; }

    /// <summary>The player changed the text.</summary>
    public Action? OnChange { get; set; }

    /// <summary>Enter in a one-line field. Without it, Enter goes to the button that has it as its shortcut.</summary>
    public Action? OnSubmit { get; set; }

    public bool HasFocus => editor.HasFocus;

    /// <summary>The top of the caret, measured from the top left of the text with y down.</summary>
    public Vector2 CaretPosition => editor.CaretPosition(LocalRect.Deflate(Padding), style);

    internal TextEditor Editor => editor;

    internal override bool Reacts => true;

    internal override bool HandlesDrag => true;

    internal override string VisibleText => editor.ShownText;

    /// <summary>The pointer in the widget's own space.</summary>
    private Vector2 Pointer => FlipY(ToLocal(Input.WorldPointer));

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        GameLoop.Current.Keyboard.Focus(editor, this);
        editor.MoveToEnd();
    }

    public void SelectAll() => editor.SelectAll();

    public void Blur() => GameLoop.Current.Keyboard.Blur(editor);

    internal override void Retranslate() => Hint = Hint;

    internal override void Press(bool down)
    {
        if (down)
        {
            GameLoop.Current.Keyboard.Focus(editor, this);
            editor.PointAt(Pointer, select: false);
        }

        base.Press(down);
    }

    internal override void Drag(Vector2 delta) => editor.PointAt(Pointer, select: true);

    internal override void Click(int count)
    {
        if (count == 2)
        {
            editor.SelectWord();
        }

        base.Click(count);
    }

    protected internal override void Draw(Painter painter, Rect rect) =>
        editor.Draw(painter, rect, rect.Deflate(Padding), style, hintText, IsHovered);

    protected override Vector2 MeasureContent(float availableWidth) => new(0, style.Height - Padding.Vertical);
}
