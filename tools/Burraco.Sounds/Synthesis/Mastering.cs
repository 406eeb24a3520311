/*
 * Turns a raw signal into a clip ready to write, with Finish as the way in. It pads, filters,
 * trims, fades and scales, and each step measures what the one before it left. Levels are set in
 * decibels and become factors through Amplitude.
 */
namespace Burraco.Sounds;

/// <summary>The last step of every clip: no rumble, no silent tail, no click at either end, and the intended loudness.</summary>
internal static class Mastering
{
    private const double RumbleHertz = 40;
    private const double CeilingDecibels = -6;
    private const double TailDecibels = -46;
    private const double FadeInSeconds = 0.001;
    private const double FadeOutSeconds = 0.03;

    /// <summary>The ear judges a short sound by its energy over about this long.</summary>
    private const double LoudnessWindowSeconds = 0.1;

    public static Signal Finish(Signal raw, Loudness loudness)
    {
        // The padding leaves 0.03 s after the sound for Trimmed to keep, so the fade-out falls
        // there and not on the last audible samples.
        var clip = Faded(Trimmed(raw.PaddedBy(FadeOutSeconds).HighPass(RumbleHertz)));
        // The smaller gain wins, so the ceiling can hold a clip below its intended loudness: a
        // peak of 0.8 is scaled by at most 0.501 / 0.8, about 0.63.
        return clip.Gain(Math.Min(Amplitude((int)loudness) / LoudestMoment(clip), Amplitude(CeilingDecibels) / clip.Peak));
    }

    private static Signal Trimmed(Signal signal)
    {
        var floor = signal.Peak * Amplitude(TailDecibels);
        var lastAudible = Array.FindLastIndex([.. signal.Samples], sample => Math.Abs(sample) > floor);
        return new Signal([.. signal.Samples.Take(lastAudible + Signal.Count(FadeOutSeconds))]);
    }

    private static Signal Faded(Signal signal) =>
        signal.Shape(Envelope.Through((0, 0), (FadeInSeconds, 1), (signal.Seconds - FadeOutSeconds, 1), (signal.Seconds, 0)));

    private static double LoudestMoment(Signal signal)
    {
        var window = Signal.Count(LoudnessWindowSeconds);
        double energy = 0, most = 0;
        for (var index = 0; index < signal.Samples.Count; index++)
        {
            var leaving = index < window ? 0 : signal.Samples[index - window];
            energy += signal.Samples[index] * signal.Samples[index] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        // Divides by the full window even for a shorter clip: 0.05 s at a steady 1 measures 0.71,
        // not 1.
        return Math.Sqrt(most / window);
    }

    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);
}
