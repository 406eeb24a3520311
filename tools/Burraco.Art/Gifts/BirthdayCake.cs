using static Burraco.Art.Markup;
using static Burraco.Art.Palette;
using static Burraco.Art.Presents;

namespace Burraco.Art;

/// <summary>
/// The cake that stands by the seat of a player whose birthday it is: a loop of a few pictures in which the candles' flames
/// flicker, each to its own beat. It is plainer than the cake that players give, so that the two are not taken for each other.
/// </summary>
internal static class BirthdayCake
{
    public const int Frames = 4;

    private const int Side = 64;

    public static IEnumerable<Picture> All() =>
        Enumerable.Range(0, Frames).Select(frame => new Picture($"Table/cake_{frame}", Side, Side, Draw(frame)));

    private static string Draw(int frame)
    {
        var candles = new[] { (-11.0, Blue, 0), (0.0, Red, 1), (11.0, Gold, 2) }.Select(candle =>
        {
            var beat = Math.Tau * (frame + candle.Item3) / Frames;
            var flame = Candle(candle.Item3 == 1 ? 17 : 14, candle.Item2, 10 * Math.Sin(beat), (1 + Math.Cos(beat)) / 2);
            return Place(flame, candle.Item1, -24, 0.7);
        });
        var plate = Props.Outlined("M-28 0H28Q22 5 0 5T-28 0Z", Paper, Grey);
        var cake = plate + Tier(46, 20, "#FBE3C0", Paper, Gold) + string.Concat(candles);
        return Shadowed(Place(cake, Side / 2, 55), blur: 1.5, drop: 1.5, opacity: 0.35);
    }
}
