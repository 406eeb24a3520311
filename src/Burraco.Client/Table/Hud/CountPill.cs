namespace Burraco.Client;

/// <summary>A number of cards, on a dark pill that reads over any card back.</summary>
internal sealed class CountPill : Label
{
    public CountPill() : base("", Theme.Strong with { Size = TypeSize.Caption, Align = Anchor.Center }) =>
        (Background, Size) = (Theme.Pill with { Border = Theme.Mist.WithAlpha(0.6f), BorderWidth = 1 }, new Vector2(42, 26));
}
