/*
 * Setting the count drives the badge: it rewrites the caption and shows or hides the label.
 */
namespace Burraco.Client;

/// <summary>A small count on the corner of its parent; hidden at zero.</summary>
public sealed class Badge : Label
{
    private const float Side = 26;

    private readonly int most;

    public Badge(int most = 99) : base("", Theme.BadgeCount)
    {
        // Starts hidden to match a count of 0, because setting 0 first changes nothing.
        this.most = most;
        (Floats, Anchor, Position, Active) = (true, Anchor.TopRight, new Vector2(Theme.Gap), false);
        (Background, Height, MinWidth, Padding) = (new BoxStyle(Theme.Red, BoxStyle.Round), Side, Side, (6, 0));
    }

    public int Count
    {
        get;
        set
        {
            // With most at 99, 99 shows as "99" and 100 as "99+".
            if (field != value)
            {
                (field, Active, Text) = (value, value > 0, value > most ? $"{most}+" : $"{value}");
            }
        }
    }
}
