namespace Burraco.Engine;

/// <summary>A box that shows hover and press, with a caption, an icon, or any children.</summary>
public class Button : Widget
{
    private const float IconSide = 28;
    private const float IconGap = 8;

    private readonly Row face;

    public Button(Wording caption, ControlStyle style, Action? onClick = null)
    {
        (Style, OnClick, BlocksInput, Padding) = (style, onClick, true, style.Padding);
        Name = onClick?.Method.Name is { } action && !action.StartsWith('<') ? action : caption.Key?.ToString() ?? "";
        Caption = new Label(caption, style.Text with { Align = Anchor.Center });
        face = Add(new Row { Stretch = Axes.Both, Gather = Anchor.Center, Children = [Caption] });
    }

    /// <summary>A button with no caption, to be filled with children.</summary>
    public Button(ControlStyle style, Action? onClick = null) : this("", style, onClick)
    {
    }

    public Label Caption { get; }

    public string Text { get => Caption.Text; set => Caption.Text = value; }

    /// <summary>A white picture shown before the caption, in the caption's colour.</summary>
    public Texture? Icon
    {
        get => IconPicture?.Texture;
        set
        {
            if (IconPicture is null)
            {
                face.Insert(0, IconPicture = new Picture { Size = new Vector2(IconSide) });
            }

            IconPicture.Texture = value;
            IconPicture.Active = value is not null;
            face.Gap = Text == "" ? 0 : IconGap;
        }
    }

    public ControlStyle Style { get; set => SetLayout(ref field, value); }

    /// <summary>A disabled button still covers what is below it, but does nothing.</summary>
    public bool Enabled { get; set => SetLook(ref field, value); } = true;

    public bool Selected { get; set => SetLook(ref field, value); }

    internal override bool Reacts => Enabled && base.Reacts;

    internal override string VisibleText => Caption.VisibleText;

    internal override float StateOpacity => Style.Opacity(Enabled);

    /// <summary>
    /// A disabled button with a look of its own for that state sets all its words, its caption and any label among its children, in
    /// that look's ink: faded, they would fall below what can be read against its box.
    /// </summary>
    internal override Color? StateInk => !Enabled && Style.Disabled is { } look ? look.Ink : null;

    private Picture? IconPicture { get; set; }

    protected internal override void Draw(Painter painter, Rect rect)
    {
        var look = Style.For(Enabled, Selected, IsPressed && IsHovered, IsHovered);
        Caption.Color = look.Ink;
        IconPicture?.Color = look.Ink;
        base.Draw(painter, rect);
        if (look.Box is not null)
        {
            painter.Box(rect, look.Box);
        }
    }

    protected override Vector2 MeasureContent(float availableWidth) =>
        Vector2.Max(base.MeasureContent(availableWidth), new Vector2(0, Style.Height - Padding.Vertical));
}
