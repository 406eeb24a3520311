namespace Burraco.Client;

/// <summary>A marked place on the felt where cards lie. It turns gold while a click on it would make a move.</summary>
public class TableSpot : Widget
{
    private static readonly BoxStyle Hovered = Theme.Well with { Border = Theme.Mist.WithAlpha(0.45f) };
    private static readonly BoxStyle Offered = Theme.Well with { Border = Theme.Gold, BorderWidth = 2.5f };
    private static readonly BoxStyle OfferedAndHovered = Offered with { Fill = Theme.Night.WithAlpha(0.55f), BorderWidth = 4 };

    public TableSpot(string name, Action? onClick) => (Name, OnClick) = (name, onClick);

    public bool IsOffered { get; set => SetLook(ref field, value); }

    protected override void Draw(Painter painter, Rect rect) =>
        painter.Box(rect, IsOffered ? (IsHovered ? OfferedAndHovered : Offered) : IsHovered ? Hovered : Theme.Well);
}
