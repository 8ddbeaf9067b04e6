/*
 * Opens an SDL audio stream and fills it from a Mixer through the Feed callback. A GCHandle
 * carries the mixer through SDL's untyped user pointer, so it has to outlive the stream. Open
 * gives a device that is already playing, or null. Problems that the mixer queues wait until
 * LogProblems is called.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnoly.Desktop;

/// <summary>The default sound output, which pulls samples from a mixer on its own thread.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int SamplesPerChunk = 1024 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> handle;

    SoundDevice()
    {
        handle = new(Mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.Rate,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(handle)
        );
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null when there is no device: the game plays on in silence.</summary>
    public static SoundDevice? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = new SoundDevice();
        // SDL opens such a stream paused, so no sound comes before this resume.
        if (device.stream != null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;
        device.Dispose();
        return null;
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void LogProblems()
    {
        while (Mixer.Problems.TryDequeue(out var problem))
            Log.Error(problem);
    }

    public void Dispose()
    {
        // The stream goes first: Feed may run until it is destroyed, and it reads the handle freed
        // next.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[SamplesPerChunk];
        // Whole frames only, mixed in pieces that fit the stack buffer: 2,500 frames go out as
        // 1,024, 1,024 and 452, and a request for none skips the loop.
        var frames = neededBytes / (sizeof(float) * Mixer.Channels);
        for (var left = frames * Mixer.Channels; left > 0; left -= SamplesPerChunk)
        {
            var count = Math.Min(left, SamplesPerChunk);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
