/*
 * Tracks how far one playing clip has got, in frames of its own waveform. AudioMixer calls it
 * under its lock, either to add samples through AddTo or to pass time through Advance, and drops
 * it once HasEnded. Both ways move on through Skip, which also loops.
 */
namespace Burraco.Engine;

/// <summary>One clip as it is being played by a source.</summary>
internal sealed class Voice(AudioSource source, Waveform waveform, bool isOneShot, float volume)
{
    private double position;

    public AudioSource Source => source;

    public bool IsOneShot => isOneShot;

    public bool HasEnded => position >= waveform.Frames;

    public void AddTo(Span<float> output)
    {
        var gain = volume * source.Volume;
        for (var frame = 0; frame < output.Length / AudioMixer.Channels && !HasEnded; frame++)
        {
            for (var channel = 0; channel < AudioMixer.Channels; channel++)
            {
                output[(frame * AudioMixer.Channels) + channel] += gain * waveform.LevelAt(position, channel);
            }

            // Converts between sample rates: a 22050 Hz clip moves 0.5 frames per output frame,
            // hence the fractional position.
            Skip((double)waveform.SampleRate / AudioMixer.SampleRate);
        }
    }

    public void Advance(double seconds) => Skip(seconds * waveform.SampleRate);

    private void Skip(double frames)
    {
        position += frames;
        if (HasEnded && source.Loop && !isOneShot && waveform.Frames > 0)
        {
            // The remainder keeps the overshoot: at 1000.5 in a 1000-frame clip, play resumes at
            // 0.5. An empty clip is kept out, as its remainder would be NaN and HasEnded would
            // turn false.
            position %= waveform.Frames;
        }
    }
}
