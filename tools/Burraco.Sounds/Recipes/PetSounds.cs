using static Burraco.Sounds.Envelope;

namespace Burraco.Sounds;

/// <summary>The cat and the dog.</summary>
internal static class PetSounds
{
    public static Recipe[] All =>
    [
        new("CatMeow", Loudness.Clear, Meow),
        new("CatPurring", Loudness.Soft, () => Purr(0.85, 26, 240).Add(Purr(0.65, 23, 320), at: 0.88, gain: 0.6)),
        new("DogBark", Loudness.Clear, () => Woof(340).Add(Woof(310), at: 0.25, gain: 0.85).InRoom(0.3)),
        new("DogPanting", Loudness.Faint, Panting),
    ];

    /// <summary>The mouth goes from "ee" through "ah" to "oo" while the pitch arches.</summary>
    private static Signal Meow()
    {
        const double Length = 0.68;
        var arch = Through((0, 520), (0.18, 760), (0.4, 700), (Length, 480));
        return Foley.Voice(
                Length,
                pitch: time => arch(time) * (1 + 0.008 * Math.Sin(Math.Tau * 11 * time)),
                jaw: Through((0, 550), (0.28, 1350), (Length, 620)),
                tongue: Through((0, 3000), (0.28, 2200), (Length, 1150)),
                breath: 0.15)
            .Shape(Through((0, 0), (0.1, 0.6), (0.28, 1), (Length, 0)));
    }

    /// <summary>One breath, chopped by the throat <paramref name="flutter"/> times a second.</summary>
    private static Signal Purr(double seconds, double flutter, double hertz) =>
        Signal.Noise(seconds, seed: 30).BandPass(hertz, quality: 1.2).LowPass(900)
            .Shape(time => Math.Pow(Math.Sin(Math.PI * flutter * time), 6))
            .Shape(Through((0, 0), (0.15, 1), (seconds - 0.2, 0.8), (seconds, 0)));

    private static Signal Woof(double hertz) =>
        Foley.Voice(
                0.18,
                pitch: Through((0, hertz * 0.75), (0.04, hertz * 1.3), (0.18, hertz * 0.65)),
                jaw: Through((0, 420), (0.045, 850), (0.18, 380)),
                tongue: Through((0, 950), (0.045, 1550), (0.18, 850)),
                breath: 1.6)
            .Shape(Through((0, 0), (0.018, 1), (0.07, 0.75), (0.18, 0)));

    private static Signal Panting() =>
        Enumerable.Range(0, 5).Aggregate(Signal.Silence, (sum, pant) => sum
            .Add(Breath(0.14, 950, seed: 40 + pant), at: 0.27 * pant)
            .Add(Breath(0.1, 1300, seed: 50 + pant), at: 0.27 * pant + 0.15, gain: 0.45));

    private static Signal Breath(double seconds, double hertz, int seed)
    {
        var air = Signal.Noise(seconds, seed);
        var mouth = air.BandPass(hertz, quality: 4).Add(air.BandPass(hertz * 1.8, quality: 5), gain: 0.6);
        return mouth.LowPass(3500).Shape(Swell(0.03, seconds));
    }
}
