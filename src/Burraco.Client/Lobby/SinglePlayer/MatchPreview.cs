/*
 * Draws a small table with a cup and the target score in the middle, the player at the bottom and
 * the computer's seats around. The constructor builds each seat once, for both sizes of match, and
 * Show then only sets the score and switches seats on or off. The player's face and name are read
 * at construction, so a later change of either needs a new preview.
 */
namespace Burraco.Client;

/// <summary>A picture of the match being set up: who sits where, and the score to reach.</summary>
public sealed class MatchPreview : Widget
{
    private const float FaceSide = 96;
    private const float SeatWidth = 136;

    private readonly Label target = new("", Theme.Score with { Size = TypeSize.Display, Align = Anchor.Center });
    /// <summary>Faces for the computer's seats, two women and two men, as at the table; the player's own is skipped.</summary>
    private static readonly int[] ComputerFaces = [17, 5, 21, 9, 25];

    private readonly Column partner;
    private readonly Column north;
    private readonly Column west;
    private readonly Column east;

    public MatchPreview()
    {
        var options = COptions.m_poInstance;
        var face = CFriendList.instance.GetPlayerIcon(options.m_iIconSceltaID);
        // Five faces less the player's own leave at least four, so the indexes 0 to 2 below exist.
        // If the player uses 5, the rest are 17, 21, 9 and 25, and the partner gets 17.
        var others = ComputerFaces.Where(id => id != options.m_iIconSceltaID).ToArray();
        partner = Computer(Anchor.Top, Caption.YourPartner, others[0]);
        // This seat shares a face with the west one, because Show has only one of the two active
        // at a time.
        north = Computer(Anchor.Top, Caption.Opponent, others[1]);
        west = Computer(Anchor.Left, Caption.Opponent, others[1]);
        east = Computer(Anchor.Right, Caption.Opponent, others[2]);
        (Stretch, Background, Padding) = (Axes.X, Theme.Well, (Theme.Gap, Theme.Edge));
        // The cloth is inset by half a seat and half a face, 68 and 48, so that the seats at the
        // edges straddle its rim.
        Add(new Widget { Stretch = Axes.Both, Margin = (SeatWidth / 2, FaceSide / 2), Background = Theme.Cloth });
        Add(new Column { Children = [new Picture("Cups/gold") { Size = new Vector2(FaceSide) }, target] });
        AddAll([partner, north, west, east, Seat(Anchor.Bottom, face, options.m_szPlayerNameInput, isLit: true)]);
    }

    public void Show(int targetScore, bool inPairs)
    {
        target.Text = $"{targetScore}";
        // Pairs need the partner and an opponent on each side; a match of two has its one opponent
        // opposite the player.
        partner.Active = west.Active = east.Active = inPairs;
        north.Active = !inPairs;
    }

    private static Column Computer(Anchor place, Caption role, int face) =>
        Seat(place, CFriendList.instance.GetPlayerIcon(face), role, isLit: false);

    /// <summary>
    /// The negative gap draws the name up over the lower part of the portrait.
    /// </summary>
    private static Column Seat(Anchor place, Texture face, Wording name, bool isLit) => new()
    {
        Anchor = place,
        MinWidth = SeatWidth,
        Gap = -Theme.Gap,
        Children =
        [
            new Portrait(FaceSide) { Face = { Texture = face }, IsLit = isLit },
            new Label(name, Theme.PlayerName with { Size = TypeSize.Caption })
            {
                Anchor = Anchor.Center,
                Background = Theme.Pill,
                Padding = (2 * Theme.Gap, 4),
            },
        ],
    };
}
