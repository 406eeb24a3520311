namespace Burraco.Client;

/// <summary>A player's picture in a ring, which is gold for the seat on turn or the face chosen.</summary>
public sealed class Portrait : Widget
{
    private static readonly BoxStyle Ring = new(Theme.Mist, BoxStyle.Round);

    public Portrait(float side)
    {
        var ring = MathF.Max(2, MathF.Round(side / 20));
        (Size, Background) = (new Vector2(side), Ring);
        Face = Add(new Picture("Avatars/unknown")
        {
            Size = new Vector2(side - 2 * ring),
            CornerRadius = side / 2 - ring,
            KeepsShape = false,
        });
    }

    public Portrait(Texture face, float side) : this(side) => Face.Texture = face;

    public Picture Face { get; }

    public bool IsLit { get => Background != Ring; set => Background = value ? Theme.GoldPill : Ring; }
}
