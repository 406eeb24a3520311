namespace Burraco.Sounds;

/// <summary>Unpitched sounds of things, carved out of noise.</summary>
internal static class Foley
{
    /// <summary>Paper sliding on paper or cloth, its hiss moving between two frequencies.</summary>
    public static Signal Slide(double seconds, double fromHertz, double toHertz, int seed)
    {
        // Fibres catch and let go many times a second; without that grain the noise is steam, not paper.
        var grain = Signal.Noise(seconds, ~seed).LowPass(220).Normalised();
        return Signal.Noise(seconds, seed)
            .BandPass(Envelope.Through((0, fromHertz), (seconds, toHertz)), quality: 1.1)
            .LowPass(6500)
            .Select((sample, time) => sample * (1 + 0.8 * grain.Samples[Signal.Count(time)]))
            .Shape(Envelope.Swell(seconds * 0.65, seconds))
            .Normalised();
    }

    /// <summary>The edge of a card springing off a finger.</summary>
    public static Signal Snap(double hertz, int seed) =>
        Signal.Noise(0.05, seed).BandPass(hertz, quality: 1.3).LowPass(7000).Shape(Envelope.Struck(0.001, 0.045)).Normalised();

    /// <summary>Something landing on a padded table.</summary>
    public static Signal Thud(double hertz, int seed) =>
        Signal.Noise(0.12, seed).BandPass(hertz, quality: 2).LowPass(hertz * 3).Shape(Envelope.Struck(0.003, 0.11)).Normalised();

    /// <summary>A handful of coins, one after another at uneven moments.</summary>
    public static Signal Coins(int count, double pace, int seed)
    {
        var random = new Random(seed);
        return Enumerable.Range(0, count).Aggregate(Signal.Silence, (sum, index) => sum.Add(
            Instruments.Coin(2000 + 1100 * random.NextDouble()),
            at: (index + 0.5 * random.NextDouble()) * pace,
            gain: 0.55 + 0.45 * random.NextDouble()));
    }

    /// <summary>A throat: a buzz at a moving pitch, through a mouth whose two resonances make the vowel.</summary>
    public static Signal Voice(
        double seconds, Func<double, double> pitch, Func<double, double> jaw, Func<double, double> tongue, double breath)
    {
        const int Harmonics = 14;
        var buzz = Signal.Oscillator(seconds, pitch, phase => Enumerable.Range(1, Harmonics).Sum(n => Math.Sin(n * phase) / n));
        var source = buzz.Add(Signal.Noise(seconds, seed: 1), gain: breath);
        return source.BandPass(jaw, quality: 4).Add(source.BandPass(tongue, quality: 6), gain: 0.7).LowPass(4500).Normalised();
    }
}
