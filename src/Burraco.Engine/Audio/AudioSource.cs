namespace Burraco.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it.</summary>
public sealed class AudioSource
{
    private readonly AudioMixer mixer;

    internal AudioSource(AudioMixer mixer) => this.mixer = mixer;

    /// <summary>What <see cref="Play()"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1; it also affects what is already playing.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the clip that was playing.</summary>
    public void Play()
    {
        mixer.Stop(this, oneShotsToo: false);
        if (Clip is not null)
        {
            mixer.Start(this, Clip, isOneShot: false, volume: 1);
        }
    }

    public void Play(AudioClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip once, without interrupting anything.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) => mixer.Start(this, clip, isOneShot: true, volume);

    public void Stop() => mixer.Stop(this, oneShotsToo: true);
}
