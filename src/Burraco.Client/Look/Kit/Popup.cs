namespace Burraco.Client;

/// <summary>A panel whose card rises into the middle of the screen and that keeps the pointer from everything behind it.</summary>
public abstract class Popup : Panel
{
    private const float RiseDistance = 16;
    private const float RiseSeconds = 0.15f;

    protected Popup(BoxStyle background)
    {
        BlocksInput = true;
        Card = Add(new Column { Background = background, Gap = 2 * Theme.Gap, Padding = Theme.Edge, Margin = 2 * Theme.Gap });
        Attach(new Entrance(Card));
    }

    public Column Card { get; }

    private sealed class Entrance(Node card) : Behaviour
    {
        protected override void OnEnable()
        {
            (card.Y, card.Alpha) = (-RiseDistance, 0.5f);
            card.MoveTo(Vector2.Zero, RiseSeconds);
            card.FadeTo(1, RiseSeconds);
        }
    }
}
