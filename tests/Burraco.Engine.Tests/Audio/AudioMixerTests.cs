/*
 * Checks the mixer's output against numbers worked out by hand. A test writes a tiny WAV file into
 * a temporary folder, loads it by name, plays it on a source and then either mixes some frames or
 * advances the time without mixing. The test framework builds a new instance for each test, so
 * every test has its own folder and mixer, and Dispose removes the folder.
 */
using System.Runtime.InteropServices;

namespace Burraco.Engine.Tests;

/// <summary>What the mixer hands to the device, sample by sample.</summary>
public sealed class AudioMixerTests : IDisposable
{
    /// <summary>
    /// Samples of 16 bits are scaled by 32768, so 8192 comes out as 0.25 and 16384 as 0.5.
    /// </summary>
    private const short Quarter = 8192;
    private const short Half = 16384;

    private readonly string assets = Directory.CreateTempSubdirectory("burraco-").FullName;
    private readonly AudioMixer mixer;

    public AudioMixerTests() => mixer = new AudioMixer(assets);

    public void Dispose() => Directory.Delete(assets, recursive: true);

    [Fact]
    public void SourcesAreSummedAtTheirVolumeAndLimited()
    {
        var (loud, soft) = (mixer.CreateSource(), mixer.CreateSource());
        soft.Volume = 0.5f;
        loud.Play(Clip("stereo", [Quarter, -Quarter, short.MaxValue, 0], channels: 2));
        soft.Play(Clip("mono", [Half, Half, Half]));

        // The mono clip gives 0.5 x 0.5 = 0.25 on both channels for three frames. Frame one is
        // 0.25 + 0.25 and -0.25 + 0.25; in frame two the left sum, about 1.25, is cut to 1; the
        // fourth frame is past both clips.
        Assert.Equal([0.5f, 0, 1, 0.25f, 0.25f, 0.25f, 0, 0], Mix(frames: 4));
        Assert.True(mixer.IsSilent);
    }

    [Fact]
    public void PlayReplacesTheClipButNotTheOneShots()
    {
        var source = mixer.CreateSource();
        source.Loop = true;
        source.Play(Clip("replaced", [Half, Half]));
        source.PlayOneShot(Clip("shot", [Half]));
        source.Play(Clip("loop", [Quarter, 0]));

        // Frame one is 0.25 from the loop plus 0.5 from the one-shot, and frame three is the loop
        // starting over. The replaced clip would have added another 0.5.
        Assert.Equal([0.75f, 0.75f, 0, 0, 0.25f, 0.25f], Mix(frames: 3));
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OtherSampleRatesKeepTheirPitch()
    {
        mixer.CreateSource().Play(Clip("slow", [0, Half], rate: AudioMixer.SampleRate / 2));

        // At half the rate a sample lasts two frames, and the frame in between is interpolated:
        // 0.25 between 0 and 0.5.
        Assert.Equal([0, 0, 0.25f, 0.25f, 0.5f, 0.5f], Mix(frames: 3));
    }

    [Fact]
    public void ClipsEndOnTimeWithoutADevice()
    {
        var source = mixer.CreateSource();
        // A hundred samples at a rate of 100 last one second, so the clip still plays at 0.9 and
        // has ended at 1.1.
        source.Play(Clip("second", new short[100], rate: 100));

        mixer.Advance(0.9);
        Assert.True(source.IsPlaying);
        mixer.Advance(0.2);
        Assert.False(source.IsPlaying);
    }

    private float[] Mix(int frames)
    {
        var output = new float[frames * AudioMixer.Channels];
        mixer.Mix(output);
        return output;
    }

    private AudioClip Clip(string name, short[] samples, short channels = 1, int rate = AudioMixer.SampleRate)
    {
        static byte[] Int(int value) => BitConverter.GetBytes(value);
        static byte[] Short(int value) => BitConverter.GetBytes((short)value);

        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        // The "note" chunk has an odd length of 1 and is followed by a padding byte, so the loader
        // must skip an unknown chunk and its padding to find the samples.
        byte[] body =
        [
            .. "WAVEfmt "u8, .. Int(16), .. Short(1), .. Short(channels), .. Int(rate), .. Int(rate * channels * 2), .. Short(channels * 2),
            .. Short(16), .. "note"u8, .. Int(1), 0, 0, .. "data"u8, .. Int(data.Length), .. data,
        ];
        File.WriteAllBytes(Path.Combine(assets, name + ".wav"), [.. "RIFF"u8, .. Int(body.Length), .. body]);
        return mixer.Load(name);
    }
}
