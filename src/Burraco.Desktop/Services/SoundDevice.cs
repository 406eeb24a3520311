using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Burraco.Engine;
using SDL;
using static SDL.SDL3;

namespace Burraco.Desktop;

/// <summary>Plays the mixer on the default device. An open device costs processor time, so it is open only around sounds.</summary>
internal sealed unsafe class SoundDevice(AudioMixer mixer) : IDisposable
{
    private const int ChunkSamples = 512 * AudioMixer.Channels;

    /// <summary>Long enough that the device stays open through a hand.</summary>
    private static readonly TimeSpan CloseAfterSilence = TimeSpan.FromSeconds(30);

    private SDL_AudioStream* stream;
    private GCHandle context;
    private long lastSound;
    private bool isUnavailable;

    /// <summary>An open device is to be closed after a silence, which only a frame notices.</summary>
    public double SecondsToNextCheck =>
        stream is null ? double.PositiveInfinity : Math.Max(0, (CloseAfterSilence - Stopwatch.GetElapsedTime(lastSound)).TotalSeconds);

    /// <summary>Called after each step of the game, so that a sound started in it is heard from its beginning.</summary>
    public void Update()
    {
        if (!mixer.IsSilent)
        {
            lastSound = Stopwatch.GetTimestamp();
            if (stream is null && !isUnavailable)
            {
                Open();
            }
        }
        else if (stream is not null && Stopwatch.GetElapsedTime(lastSound) > CloseAfterSilence)
        {
            Close();
        }
    }

    public void Dispose() => Close();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(context).Target!;
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        context = GCHandle.Alloc(mixer);
        AlsaMessages.Silence();
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(context));
        }

        mixer.HasDevice = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasDevice)
        {
            Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
            isUnavailable = true;
            Close();
        }
    }

    private void Close()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }

        if (context.IsAllocated)
        {
            context.Free();
        }

        mixer.HasDevice = false;
    }
}
