using static Burraco.Art.Features;
using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Presents;
using static Burraco.Art.Props;

namespace Burraco.Art;

/// <summary>
/// The table gifts, and how each moves. They loop at the table while they rest by a seat, so every motion is gentle and comes back
/// to where it began.
/// </summary>
internal static class Gifts
{
    /// <summary>Named as in the shop's catalogue, where each pack's name is also its item's id and the name of its animation.</summary>
    public static Smiley[] Served =>
    [
        new("gift_rose", Rose), new("coffee2", Coffee), new("gift_heart", BigHeart), new("gift_clover", Clover),
        new("gift_star", Star), new("gift_cake", Cake), new("gift_champagne", Champagne), new("gift_trophy", Trophy),
    ];

    /// <summary>A rose that sways on its stem, sheds a petal and twinkles.</summary>
    private static string Rose(Moment now)
    {
        var sway = now.Swing(1);
        var stem = Cord("M0 52C-5 34 5 14 0-10", "#3E9B5A", LeafEdge, 4.4)
            + Place(Foliage(), 1, 26, 1, -24 + (6 * sway)) + Place(Flipped(Foliage()), -1, 12, 0.9, 28 - (6 * sway));
        // It sways about the foot of its stem.
        var flower = Place(Place(stem + Place(Bloom(sway), 0, -20, 1.05, 4 * sway), 0, -52), 0, 52, 1, 7 * sway);
        var petal = Outlined("M0-5C5-5 6 3 0 5C-6 3-5-5 0-5Z", Tint(Red, 0.1f), Shade(Red, 0.45f));
        var fall = now.Flow(1, 0.3);
        return flower + Drifting(Place(petal, 0, 0, 1, 200 * fall), fall, 14, -20, 30, 60, 1.4)
            + Twinkle(now, 0.1, 0.4, -34, -42) + Twinkle(now, 0.55, 0.85, 36, -46, 0.8);
    }

    /// <summary>A cup of coffee that steams, the wisps rising one after another.</summary>
    private static string Coffee(Moment now)
    {
        var wisps = new[] { (-14.0, 0.0), (0.0, 0.33), (14.0, 0.66) }.Select(wisp =>
        {
            var age = now.Flow(1, wisp.Item2);
            return Drifting(Steam(0.7 + (0.3 * Math.Sin(Math.Tau * age))), age, wisp.Item1, -4, 0, -18, 1);
        });
        return string.Concat(wisps) + Place(CoffeeCup(), -4, 44);
    }

    /// <summary>A heart that beats twice, and sends out two small ones.</summary>
    private static string BigHeart(Moment now)
    {
        var beat = Math.Max(now.Hold(0.05, 0.2, 0.07), now.Hold(0.25, 0.4, 0.07));
        var heart = Outlined("M0 38C-64-4-36-60 0-24C36-60 64-4 0 38Z", Love, Shade(Love, 0.35f))
            + Glaze("M0 38C44 10 46-24 26-34C50-12 30 16 0 38Z", Shade(Love, 0.3f), 0.5)
            + Stroke("M-34-18Q-34-34-20-36", Tint(Love, 0.7f), 5);
        var small = Drifting(Heart(), now.Flow(1), 36, -30, 12, -26, 0.8) + Drifting(Heart(), now.Flow(1, 0.5), -38, -26, -10, -28, 0.7);
        return Place(heart, 0, -4, 0.92 + (0.1 * beat)) + small + Twinkle(now, 0.15, 0.45, 40, 14, 0.9);
    }

    /// <summary>A four-leaf clover that rocks on its stem while lucky glints come and go.</summary>
    private static string Clover(Moment now)
    {
        var rock = now.Swing(1);
        var leaves = Place(Around(4, CloverLeaf()), 0, 0, 1, 45);
        var stem = Cord("M0 0C2 20 10 36 22 48", "#3E9B5A", LeafEdge, 4.4);
        return Place(stem + leaves + Disc(4, Shade(Leaf, 0.2f)), -4, -8, 1.05, 8 * rock)
            + Twinkle(now, 0.0, 0.3, 40, -40) + Twinkle(now, 0.33, 0.63, -44, -30, 0.8) + Twinkle(now, 0.66, 0.96, 42, 26, 0.7);
    }

    /// <summary>A gold star that turns a little back and forth, with a shine that crosses it and sparkles that circle it.</summary>
    private static string Star(Moment now)
    {
        var turn = now.Swing(1);
        var sweep = now.Flow(1);
        var shine = Place(Glaze("M-6-60H6L-10 60H-22Z", Paper, 0.55), (140 * sweep) - 70, 0);
        var star = GoldStar() + Clip("star", Fill(Shapes.Star, Metal), shine);
        var orbit = string.Concat(Enumerable.Range(0, 3).Select(i =>
        {
            var angle = Math.Tau * (sweep + (i / 3.0));
            return Place(Sparkle(), 54 * Math.Cos(angle), -6 + (50 * Math.Sin(angle)), 0.6 + (0.3 * Math.Sin(angle)));
        }));
        return Place(star, 0, -4, 0.98 + (0.04 * now.Pulse(2)), 10 * turn) + orbit;
    }

    /// <summary>A cake of two tiers with a sparkler on top that throws out sparks.</summary>
    private static string Cake(Moment now)
    {
        var cake = Tier(88, 30, "#F7C6CE", Paper, "#F2B632") + Place(Tier(60, 24, "#F7C6CE", Pink, Paper), 0, -34)
            + Place(Cherry(), -16, -62) + Place(Cherry(), 16, -62);
        var stick = Stroke("M0-62V-84", Grey, 3);
        var sparks = string.Concat(Enumerable.Range(0, 6).Select(i =>
        {
            var age = now.Flow(2, i / 6.0);
            var angle = (Math.Tau * i / 6) + 0.4;
            var (dx, dy) = (Math.Cos(angle), Math.Sin(angle));
            var line = $"M{dx * 4:0.##} {dy * 4:0.##}L{dx * 11:0.##} {dy * 11:0.##}";
            return Faded(Place(Cord(line, "#FFF6C9", "#E39B12", 1.8), dx * 18 * age, (dy * 18 * age) + (8 * age * age)), 1.2 - age);
        }));
        var glow = Disc(6 + now.Pulse(4), "#FFE08A") + Disc(3.5, Paper);
        return Place(cake + stick + Place(sparks + glow, 0, -86), 0, 46);
    }

    /// <summary>Two flutes that come together in a toast, clink, and part again, bubbles rising all the while.</summary>
    private static string Champagne(Moment now)
    {
        var toast = now.Hold(0.2, 0.8, 0.25);
        var clink = now.Hold(0.42, 0.62, 0.08);
        var rise = now.Flow(2);
        // Apart, and leaning in until their rims just touch.
        var left = Place(Flute(rise), -34 + (4.5 * toast), 52, 1.2, 4 + (10 * toast));
        var right = Place(Flipped(Flute((rise + 0.5) % 1)), 34 - (4.5 * toast), 52, 1.2, -4 - (10 * toast));
        var burst = Faded(Mirrored(Cord("M8-50l7-8M12-42h9", "#FFF6C9", "#E39B12", 2.4)), clink);
        return left + right + Place(burst, 0, 10) + Twinkle(now, 0.44, 0.74, 0, -46, 1.1)
            + Twinkle(now, 0.0, 0.2, -44, -30, 0.7) + Twinkle(now, 0.8, 1, 44, -24, 0.7);
    }

    /// <summary>A gold cup that rises a little, with a shine that runs across it and sparkles about it.</summary>
    private static string Trophy(Moment now)
    {
        var lift = now.Pulse(1);
        var sweep = now.Flow(1);
        const string bowl = "M-30 0H30C31 32 20 48 0 48S-31 32-30 0Z";
        var shine = Place(Glaze("M-5-10H5L-11 60H-21Z", Paper, 0.5), (120 * sweep) - 60, 0);
        var cup = Presents.Trophy() + Clip("bowl", Fill(bowl, Metal), shine);
        return Place(cup, 0, -42 - (3 * lift), 0.98)
            + Twinkle(now, 0.05, 0.35, 38, -44) + Twinkle(now, 0.4, 0.7, -40, -30, 0.8) + Twinkle(now, 0.7, 1, 34, 6, 0.7);
    }
}
