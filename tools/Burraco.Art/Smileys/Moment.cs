namespace Burraco.Art;

/// <summary>
/// A point in a smiley's loop, from 0 to 1, and the curves that move things through it. Their values are rounded, so that a pose
/// that comes round again is the same drawing and shares its sprite.
/// </summary>
internal readonly record struct Moment(double Time)
{
    /// <summary>From 0 to 1 to -1 and back, so many times in a loop.</summary>
    public double Swing(int times) => Round(Math.Sin(Math.Tau * times * Time));

    /// <summary>From 0 to 1 and back.</summary>
    public double Pulse(int times) => Round((1 - Math.Cos(Math.Tau * times * Time)) / 2);

    /// <summary>From 0 to 1, then anew.</summary>
    public double Flow(int times, double lead = 0) => Round(((times * Time) + lead) % 1);

    /// <summary>Eases up to 1 from <paramref name="start"/>, stays there, and is back at 0 by <paramref name="end"/>.</summary>
    public double Hold(double start, double end, double ramp = 0.125)
    {
        var rise = Math.Clamp(Math.Min(Time - start, end - Time) / ramp, 0, 1);
        return Round(rise * rise * (3 - (2 * rise)));
    }

    // Adding zero turns -0 into 0.
    private static double Round(double value) => Math.Round(value, 3) + 0.0;
}
