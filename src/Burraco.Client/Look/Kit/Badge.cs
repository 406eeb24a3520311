namespace Burraco.Client;

/// <summary>A small count on the corner of its parent; hidden at zero.</summary>
public sealed class Badge : Label
{
    private const int Most = 99;
    private const float Side = 26;

    public Badge() : base("", new TextStyle(15, FontWeight.Bold, Color.White) { Align = Anchor.Center })
    {
        (Floats, Anchor, Position, Active) = (true, Anchor.TopRight, new Vector2(Theme.Gap), false);
        (Background, Height, MinWidth, Padding) = (new BoxStyle(Theme.Red, BoxStyle.Round), Side, Side, (6, 0));
    }

    public int Count
    {
        get;
        set
        {
            if (field != value)
            {
                (field, Active, Text) = (value, value > 0, value > Most ? $"{Most}+" : $"{value}");
            }
        }
    }
}
