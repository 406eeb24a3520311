namespace Burraco.Client;

/// <summary>The game's emblem: a clean burraco of hearts, held as a fan.</summary>
public sealed class CardFan : Widget
{
    private const float CardScale = 2;
    private const float DegreesApart = 10;

    /// <summary>From the point about which the cards turn to their centres.</summary>
    private const float Radius = 270;

    private static readonly string[] Ranks = ["7", "8", "9", "10", "J", "Q", "K"];

    public CardFan()
    {
        Size = new Vector2(528, 300);
        AddAll(Ranks.Select(rank => new CardPicture($"hearts_{rank}", CardScale)));
        Spread(1);
    }

    /// <summary>From 0, a closed pile, to 1, the open fan.</summary>
    public void Spread(float amount)
    {
        const float Lift = 28;
        foreach (var (index, card) in Children.Index())
        {
            var degrees = (index - Ranks.Length / 2) * DegreesApart * amount;
            var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
            (card.Position, card.Rotation) = (new Vector2(sin * Radius, (cos - 1) * Radius + Lift), -degrees);
        }
    }
}
