namespace Burraco.Engine;

/// <summary>A sound among the assets. Its file is read when it is first played.</summary>
public sealed class AudioClip
{
    private readonly string file;
    private Waveform? waveform;

    internal AudioClip(string name, string file)
    {
        Name = name;
        this.file = file;
    }

    /// <summary>The path that it was loaded by.</summary>
    public string Name { get; }

    /// <summary>The duration in seconds.</summary>
    public float Length => (float)Waveform.Frames / Waveform.SampleRate;

    internal Waveform Waveform => waveform ??= Read();

    private Waveform Read()
    {
        try
        {
            return Waveform.Parse(File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsDiskFailure(exception))
        {
            Log.Error($"The sound {Name} cannot be played: {exception.Message}");
            return Waveform.Silence;
        }
    }
}
