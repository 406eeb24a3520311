/*
 * Draws a rank along a portrait's rim from a single score. A changed Score makes Rebuild discard
 * the children and ask CPlayer for a colour number and a count. These lead either to one rosette
 * with a star on it or to a row of symbols, with glints and a crown from certain colours up.
 */
using Burraco.Rules;

namespace Burraco.Client;

/// <summary>A player's rank, worn on a portrait: symbols or a rosette on its left rim, and a crown for the high ranks.</summary>
internal sealed class RankBadge : Widget
{
    private const int FirstMedal = 9;
    private const int FirstBigSymbol = 13;
    private const int FirstGem = 22;

    private const float RimRadius = 31;
    private const float DegreesPerSymbol = 30;

    /// <summary>The star on a rosette, by the number of stars from 1.</summary>
    private static readonly int[] MedalStars = [0, 1, 2, 4];

    private readonly List<Picture> gems = [];

    public RankBadge() => (Floats, Stretch) = (true, Axes.Both);

    public int Score
    {
        get;
        set
        {
            // Seats may pass the score in every frame; without this check the symbols would be
            // recreated and the glints restarted each time.
            if (field != value)
            {
                field = value;
                Rebuild();
            }
        }
    }

    private static Picture Symbol(object name, float side) =>
        new($"Ranks/{name}") { Name = $"Rank_{name}", Size = new Vector2(side), Floats = true };

    private static Vector2 OnRim(float degreesBelowLeft)
    {
        // 0 degrees gives (-31, 0), the leftmost point, and 90 gives (0, -31). Rounding keeps the
        // symbols on whole units.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degreesBelowLeft));
        return Vector2.Round(new Vector2(-cos, -sin) * RimRadius);
    }

    private void Rebuild()
    {
        DestroyChildren();
        gems.Clear();
        CPlayer.GetStarsNumberAndColor(Score, out var colour, out var count, out _);
        if (colour is >= FirstMedal and < FirstBigSymbol)
        {
            var ribbon = Add(Symbol(colour, 34));
            ribbon.Position = OnRim(0);
            // The clamp keeps the index valid: a count of 0 is drawn like 1, and one above 4 like
            // 4.
            ribbon.Add(Symbol(MedalStars[Math.Clamp(count, 1, MedalStars.Length) - 1], 17));
            return;
        }

        for (var i = 0; i < count; i++)
        {
            gems.Add(Add(Symbol(colour, colour >= FirstBigSymbol ? 21 : 18)));
            // The row is centred on its middle symbol and then shifted by -12 degrees. Three small
            // symbols stand at -42, -12 and 18 degrees; big ones are spaced 34.5 degrees apart.
            gems[i].Position = OnRim((i - (count - 1) / 2f) * DegreesPerSymbol * (colour >= FirstBigSymbol ? 1.15f : 1) - 12);
        }

        if (colour >= FirstGem)
        {
            // The gem is drawn by lot when a glint begins, not here, so the glint can move between
            // gems.
            Add(new Flare(() => gems[App.Random.Next(gems.Count)].Position));
        }

        if (colour >= FirstBigSymbol)
        {
            AddCrown(isTopRank: CAvatarManager.IsMaxLevel(Score));
        }
    }

    private void AddCrown(bool isTopRank)
    {
        var crown = Add(Symbol(isTopRank ? "crown_max" : "crown", 30));
        crown.Y = RimRadius - 5;
        if (isTopRank)
        {
            Add(new Flare(() => crown.Position));
        }
    }
}
