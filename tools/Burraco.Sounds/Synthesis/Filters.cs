namespace Burraco.Sounds;

/// <summary>Tone filters, and the small room that the musical sounds are played in.</summary>
internal static class Filters
{
    private const double FlatQuality = 0.707;

    // No two delays share a factor, so their echoes do not pile up into a pitch.
    private static readonly int[] EchoDelays = [1237, 1381, 1559, 1733];
    private static readonly int[] DiffusionDelays = [347, 113];

    public static Signal LowPass(this Signal signal, double hertz) => signal.Filter(_ => hertz, FlatQuality, (low, _, _) => low);

    public static Signal HighPass(this Signal signal, double hertz) => signal.Filter(_ => hertz, FlatQuality, (_, _, high) => high);

    public static Signal BandPass(this Signal signal, double hertz, double quality) => signal.BandPass(_ => hertz, quality);

    public static Signal BandPass(this Signal signal, Func<double, double> hertzAt, double quality) =>
        signal.Filter(hertzAt, quality, (_, band, _) => band / quality);

    /// <summary>Adds a soft reverberation that dies away in <paramref name="ring"/> seconds.</summary>
    public static Signal InRoom(this Signal signal, double ring = 0.7, double wet = 0.14)
    {
        var source = signal.PaddedBy(ring).LowPass(3500);
        var echoes = EchoDelays.Aggregate(Signal.Silence, (sum, delay) => sum.Add(source.Echoes(delay, ring)));
        return signal.Add(DiffusionDelays.Aggregate(echoes, Diffused), gain: wet / 2);
    }

    /// <summary>A state-variable filter: unlike a biquad, it stays clean while its frequency moves.</summary>
    private static Signal Filter(this Signal signal, Func<double, double> hertzAt, double quality, Func<double, double, double, double> tap)
    {
        double bandState = 0, lowState = 0;
        return signal.Select((sample, time) =>
        {
            var slope = Math.Tan(Math.PI * hertzAt(time) / Signal.Rate);
            var high = (sample - (1 / quality + slope) * bandState - lowState) / (1 + slope / quality + slope * slope);
            var band = slope * high + bandState;
            var low = slope * band + lowState;
            bandState = slope * high + band;
            lowState = slope * band + low;
            return tap(low, band, high);
        });
    }

    private static Signal Echoes(this Signal signal, int delay, double ring)
    {
        var feedback = Math.Pow(0.001, delay / (ring * Signal.Rate));
        var output = new double[signal.Samples.Count];
        for (var index = delay; index < output.Length; index++)
        {
            output[index] = feedback * (signal.Samples[index - delay] + output[index - delay]);
        }

        return new Signal(output);
    }

    /// <summary>An all-pass filter, which smears single echoes into a wash without colouring them.</summary>
    private static Signal Diffused(Signal signal, int delay)
    {
        const double Spread = 0.6;
        var output = new double[signal.Samples.Count];
        for (var index = 0; index < output.Length; index++)
        {
            var delayed = index < delay ? 0 : signal.Samples[index - delay] + Spread * output[index - delay];
            output[index] = delayed - Spread * signal.Samples[index];
        }

        return new Signal(output);
    }
}
