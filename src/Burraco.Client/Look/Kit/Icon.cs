namespace Burraco.Client;

/// <summary>One of the icons, in a colour.</summary>
public sealed class Icon : Sprite
{
    public Icon(string name, Color color, float side = 28) : base("Icons", name) => (Color, Size) = (color, new Vector2(side));
}
