namespace Burraco.Sounds;

/// <summary>Pitched voices. Each is a few sine overtones that fade at their own pace, as those of a struck object do.</summary>
internal static class Instruments
{
    /// <summary>Overtones above this are shrill to those who still hear them.</summary>
    private const double HighestOvertone = 9000;

    /// <summary>Round and short: the voice of buttons.</summary>
    public static Signal Marimba(double hertz) => Strike(hertz, 0.003, 0.32, (1, 1, 1), (4, 0.16, 0.3), (9.8, 0.03, 0.12));

    /// <summary>Clear and long: the voice of news.</summary>
    public static Signal Chime(double hertz) => Strike(hertz, 0.004, 1.1, (1, 1, 1), (2, 0.22, 0.6), (3, 0.06, 0.4), (5.4, 0.04, 0.15));

    /// <summary>Small and bright: the voice of prizes.</summary>
    public static Signal MusicBox(double hertz) =>
        Strike(hertz, 0.002, 1.3, (1, 1, 1), (1.003, 0.2, 0.9), (3, 0.07, 0.3), (6.27, 0.06, 0.1));

    /// <summary>A warm plucked string: the voice of the table.</summary>
    public static Signal Harp(double hertz) =>
        Strike(hertz, 0.005, 1.4, (1, 1, 1), (2, 0.45, 0.65), (3, 0.22, 0.42), (4, 0.1, 0.3), (5, 0.05, 0.2), (6, 0.02, 0.15));

    public static Signal WoodBlock(double hertz) => Strike(hertz, 0.001, 0.075, (1, 1, 1), (1.58, 0.4, 0.6), (2.71, 0.2, 0.35));

    public static Signal Coin(double hertz) =>
        Strike(hertz, 0.001, 0.3, (1, 1, 1), (1.006, 0.4, 0.8), (1.73, 0.45, 0.6), (2.33, 0.25, 0.4));

    /// <summary>A drop of water, gliding between two pitches.</summary>
    public static Signal Bubble(double fromHertz, double toHertz) =>
        Signal.Oscillator(0.16, Envelope.Through((0, fromHertz), (0.05, toHertz)), Math.Sin).Shape(Envelope.Struck(0.008, 0.16));

    /// <summary>Each overtone is given as its multiple of the pitch, its level, and its share of the time that the note rings.</summary>
    private static Signal Strike(double hertz, double attack, double ring, params (double Ratio, double Level, double Life)[] overtones) =>
        overtones.Where(overtone => overtone.Ratio * hertz < HighestOvertone).Aggregate(Signal.Silence, (sum, overtone) =>
        {
            var sine = Signal.From(ring, time => Math.Sin(Math.Tau * hertz * overtone.Ratio * time));
            return sum.Add(sine.Shape(Envelope.Struck(attack, ring * overtone.Life)), gain: overtone.Level);
        });
}
