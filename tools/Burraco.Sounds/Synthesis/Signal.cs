namespace Burraco.Sounds;

/// <summary>A stretch of mono audio. It never changes: every operation answers a new signal.</summary>
internal sealed class Signal(double[] samples)
{
    public const int Rate = 44100;

    public static Signal Silence { get; } = new([]);

    public IReadOnlyList<double> Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of the time in seconds, in order.</summary>
    public static Signal From(double seconds, Func<double, double> valueAt) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(index => valueAt((double)index / Rate))]);

    /// <summary>White noise. The seed keeps the written files the same from run to run.</summary>
    public static Signal Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return From(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>One cycle of <paramref name="shape"/>, a function of the phase in radians, repeated at a moving pitch.</summary>
    public static Signal Oscillator(double seconds, Func<double, double> hertzAt, Func<double, double> shape)
    {
        var phase = 0.0;
        return From(seconds, time => shape(phase += Math.Tau * hertzAt(time) / Rate));
    }

    public Signal Select(Func<double, double, double> ofSampleAndTime) =>
        new([.. samples.Select((sample, index) => ofSampleAndTime(sample, (double)index / Rate))]);

    public Signal Gain(double gain) => Select((sample, _) => sample * gain);

    public Signal Shape(Func<double, double> envelope) => Select((sample, time) => sample * envelope(time));

    public Signal Normalised() => Gain(1 / Peak);

    /// <summary>Mixes <paramref name="other"/> in, starting <paramref name="at"/> seconds from the beginning.</summary>
    public Signal Add(Signal other, double at = 0, double gain = 1)
    {
        var start = Count(at);
        var mixed = new double[Math.Max(samples.Length, start + other.Samples.Count)];
        samples.CopyTo(mixed, 0);
        for (var index = 0; index < other.Samples.Count; index++)
        {
            mixed[start + index] += other.Samples[index] * gain;
        }

        return new Signal(mixed);
    }

    public Signal PaddedBy(double seconds) => Add(Silence, at: Seconds + seconds);
}
