namespace Burraco.Client;

/// <summary>Lays a deck of card widgets out in rows around the four seats, between each seat's two markers.</summary>
public sealed class WgCardTester : Behaviour
{
    private const float WidestSpacing = 40;

    public Node? cardsRoot;
    public Widget? cardsS_A;
    public Widget? cardsS_B;
    public Widget? cardsN_A;
    public Widget? cardsN_B;
    public Widget? cardsE_A;
    public Widget? cardsE_B;
    public Widget? cardsW_A;
    public Widget? cardsW_B;

    /// <summary>The widgets' root, whose scale turns positions on the screen into widget units.</summary>
    public Node? uiRoot;
    public Node? turnS;
    public Vector2 turnSpos;
    public bool refreshDeck;
    public float oldW;
    public float oldH;

    /// <summary>The room kept clear before a row's end marker.</summary>
    public float cardOffset;

    public void Sort0() => Log.Info("Sort0");

    public void Sort1() => Log.Info("Sort1");

    /// <summary>Deals the cards in turn to south, west, north and east, each row as tight as its markers make it.</summary>
    public void UpdateDeck()
    {
        if (cardsRoot is not { } root)
        {
            return;
        }

        var cards = root.Children.OfType<Widget>().ToList();
        (Widget? Start, Widget? End, Vector2 Direction, float Rotation, Widget? Sized)[] seats =
        [
            (cardsS_A, cardsS_B, Vector2.UnitX, 0, cardsS_A),
            (cardsW_A, cardsW_B, -Vector2.UnitY, -90, cardsW_A),
            (cardsN_A, cardsN_B, -Vector2.UnitX, 180, cardsW_A),
            (cardsE_A, cardsE_B, Vector2.UnitY, 90, cardsE_A),
        ];
        var depth = 0;
        for (var seat = 0; seat < seats.Length; seat++)
        {
            var (start, end, direction, rotation, sized) = seats[seat];
            if (start is null || end is null)
            {
                continue;
            }

            var row = cards.Where((_, index) => index % seats.Length == seat).ToList();
            var (from, to) = (Place(root, start), Place(root, end));
            var room = Vector2.Dot(to - from, direction) - cardOffset;
            var spacing = WidestSpacing;
            while (spacing > 1 && row.Count * spacing > room)
            {
                spacing--;
            }

            foreach (var (index, card) in row.Index())
            {
                (card.Position, card.Rotation, card.Depth) = (from + index * spacing * direction, rotation, depth++);
                if (sized is { Width: > 0 })
                {
                    card.Size = sized.Size;
                }
            }
        }
    }

    protected override void Start() => turnSpos = turnS?.WorldPosition ?? Vector2.Zero;

    protected override void Update()
    {
        if (oldW != Screen.Width || oldH != Screen.Height)
        {
            (oldW, oldH, refreshDeck) = (Screen.Width, Screen.Height, false);

            // A new screen size moves the markers, so the deck is laid out again.
            UpdateDeck();
        }
    }

    /// <summary>A marker's place among the cards, in widget units.</summary>
    private Vector2 Place(Node root, Node marker) => root.ToLocal(marker.WorldPosition) / (uiRoot?.Scale.X is > 0 and var scale ? scale : 1);
}
