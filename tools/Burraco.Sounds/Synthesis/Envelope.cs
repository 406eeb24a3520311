namespace Burraco.Sounds;

/// <summary>Curves over time, for loudness, pitch and filters.</summary>
internal static class Envelope
{
    /// <summary>Falling by this many nepers is falling by 60 dB.</summary>
    private const double NepersToSilence = 6.9;

    /// <summary>Something hit: a rounded rise, then a decay that is inaudible after <paramref name="ring"/> seconds.</summary>
    public static Func<double, double> Struck(double attack, double ring) =>
        time => Ease(time / attack) * Math.Exp(-NepersToSilence * time / ring);

    /// <summary>Something brushed: loudest at <paramref name="peak"/>, silent again at <paramref name="end"/>.</summary>
    public static Func<double, double> Swell(double peak, double end) => Through((0, 0), (peak, 1), (end, 0));

    /// <summary>Glides smoothly from point to point and holds the last value.</summary>
    public static Func<double, double> Through(params (double Time, double Value)[] points) => time =>
    {
        var next = Array.FindIndex(points, point => point.Time > time);
        if (next <= 0)
        {
            return points[next == 0 ? 0 : ^1].Value;
        }

        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Value, to.Value, Ease((time - from.Time) / (to.Time - from.Time)));
    };

    public static double Ease(double progress) => (1 - Math.Cos(Math.PI * Math.Clamp(progress, 0, 1))) / 2;
}
