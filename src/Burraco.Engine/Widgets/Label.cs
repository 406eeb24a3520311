namespace Burraco.Engine;

/// <summary>A text, given literally or by a key that follows the language.</summary>
public class Label : Widget
{
    private string text = "";
    private Enum? key;
    private TextStyle style;

    public Label(Wording wording, TextStyle style)
    {
        this.style = style;
        Say(wording);
    }

    /// <summary>The text shown. Setting it drops the key.</summary>
    public string Text { get => text; set => Say(value); }

    public Enum? Key { get => key; set => Say(new Wording(text, value)); }

    public TextStyle Style { get => style; set => SetLayout(ref style, value); }

    public override Color Color { get => style.Color; set => SetLook(ref style, style with { Color = value }); }

    public float FontSize { get => style.Size; set => Style = style with { Size = value }; }

    public Anchor Align { get => style.Align; set => Style = style with { Align = value }; }

    public bool Wrap { get => style.Wrap; set => Style = style with { Wrap = value }; }

    /// <inheritdoc cref="TextStyle.Markup"/>
    public bool Markup { get => style.Markup; set => Style = style with { Markup = value }; }

    public TextOverflow Overflow { get => style.Overflow; set => Style = style with { Overflow = value }; }

    /// <inheritdoc cref="TextStyle.FromOutside"/>
    public bool FromOutside { get => style.FromOutside; set => Style = style with { FromOutside = value }; }

    /// <summary>The height of one line at the set size.</summary>
    public float LineHeight => TextLayout.LineHeightAt(style.Size);

    /// <summary>The size of the text as it is set now.</summary>
    public Vector2 TextSize => TextLayout.Of(text, style, LocalRect.Deflate(Padding).Size).Size;

    internal override string VisibleText => Markup ? Engine.Markup.Strip(text) : text;

    public void Say(Wording wording)
    {
        key = wording.Key;
        SetLayout(ref text, wording.ToString());
    }

    internal override void Retranslate() => Key = key;

    protected internal override void Draw(Painter painter, Rect rect)
    {
        base.Draw(painter, rect);
        painter.Text(rect.Deflate(Padding), text, style);
    }

    protected override Vector2 MeasureContent(float availableWidth) => TextLayout.Measure(text, style, availableWidth);
}
