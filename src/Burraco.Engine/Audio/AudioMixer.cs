namespace Burraco.Engine;

/// <summary>Sums what the sources play. The sound device pulls from its own thread; all else belongs to the frame thread.</summary>
public sealed class AudioMixer(string assetsFolder)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MaxVoices = 32;

    private readonly Dictionary<string, AudioClip> clips = [];
    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>Raised whenever a clip starts: it wakes the device, and lets tests hear.</summary>
    public event Action<AudioClip>? ClipStarted;

    /// <summary>Set while a device calls <see cref="Mix"/>, and so keeps the time in place of <see cref="Advance"/>.</summary>
    public bool HasDevice { get; set; }

    public bool IsSilent
    {
        get
        {
            lock (gate)
            {
                return voices.Count == 0;
            }
        }
    }

    /// <summary>Without a device the frames keep the time, so while anything plays they must go on.</summary>
    internal bool Polls => !HasDevice && !IsSilent;

    /// <summary>The clip at a path under the assets, written without ".wav".</summary>
    public AudioClip Load(string path)
    {
        if (!clips.TryGetValue(path, out var clip))
        {
            clips[path] = clip = new AudioClip(path, Path.Combine(assetsFolder, path + ".wav"));
        }

        return clip;
    }

    public AudioSource CreateSource() => new(this);

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }

            voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    /// <summary>Lets time pass in silence, so that clips end on time without a device too.</summary>
    public void Advance(double seconds)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.Advance(seconds);
            }

            voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    internal void Start(AudioSource source, AudioClip clip, bool isOneShot, float volume)
    {
        var voice = new Voice(source, clip.Waveform, isOneShot, volume);
        lock (gate)
        {
            if (voices.Count == MaxVoices)
            {
                voices.RemoveAt(Math.Max(0, voices.FindIndex(static each => each.IsOneShot)));
            }

            voices.Add(voice);
        }

        ClipStarted?.Invoke(clip);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            voices.RemoveAll(voice => voice.Source == source && (oneShotsToo || !voice.IsOneShot));
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            return voices.Exists(voice => voice.Source == source);
        }
    }
}
