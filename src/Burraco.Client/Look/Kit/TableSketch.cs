/*
 * Draws a cloth with two crossed cards and four seats round it, each holding a person icon with a
 * portrait over it. The constructor builds all four seats with their portraits inactive; Seat then
 * decides which seats and faces show, and returns the sketch so that calls can be chained.
 */
namespace Burraco.Client;

/// <summary>A small table with a face, or a free seat, at each side.</summary>
public sealed class TableSketch : Widget
{
    /// <summary>
    /// The order is a contract: faces, seats and the players given to Seat all follow it by index.
    /// </summary>
    private static readonly Anchor[] Sides = [Anchor.Bottom, Anchor.Left, Anchor.Top, Anchor.Right];

    private readonly Portrait[] faces;
    private readonly Widget[] seats;

    public TableSketch(float width, float height, float faceSide)
    {
        var cloth = Theme.Cloth with { BorderWidth = faceSide / 8 };
        Size = new Vector2(width, height);
        Add(new Widget { Stretch = Axes.Both, Margin = faceSide / 2, Background = cloth });
        Add(new CardPicture("back_blue", faceSide / 170) { X = -faceSide / 6, Rotation = 10 });
        Add(new CardPicture("hearts_A", faceSide / 170) { X = faceSide / 6, Rotation = -10 });
        faces = [.. Sides.Select(_ => new Portrait(faceSide) { Active = false })];
        seats = [.. Sides.Zip(faces, (side, face) => Add(new Widget
        {
            Anchor = side,
            Background = Theme.Pill with { Border = Theme.Rim, BorderWidth = 3 },
            Size = new Vector2(faceSide),
            Children = [new Icon("person", Theme.Rim, faceSide / 2), face],
        }))];
    }

    /// <summary>Two or four faces, clockwise from the bottom, which is the player's own; null is a free seat.</summary>
    public TableSketch Seat(params Texture?[] players)
    {
        var isPair = players.Length == 2;
        for (var side = 0; side < seats.Length; side++)
        {
            // With two players, sides 0 and 2 take players 0 and 1, and the odd sides are hidden.
            // Any other count needs at least four entries, or the index overruns.
            var face = players[isPair ? side / 2 : side];
            seats[side].Active = !isPair || side % 2 == 0;
            (faces[side].Active, faces[side].Face.Texture) = (face is not null, face);
        }

        return this;
    }
}
