using System.Collections.Concurrent;

namespace Tarnoly.Engine;

/// <summary>
/// Sums the playing voices into stereo. The game only queues voices; files are opened and decoded inside
/// <see cref="Mix"/>, on the sound device's thread, so sound never holds up a frame.
/// </summary>
public sealed class Mixer : ISpeaker
{
    public const int Rate = 44100;
    public const int Channels = 2;

    /// <summary>A shower of coins sounds no richer beyond this many, only louder.</summary>
    const int MaxVoicesPerClip = 4;

    const float GainGlidePerFrame = 1f / (0.015f * Rate);
    const float LimiterCeiling = 0.95f;
    const float LimiterReleasePerFrame = 1f / (0.4f * Rate);

    readonly ConcurrentQueue<Voice> started = new();
    readonly ConcurrentDictionary<SoundClip, Samples> decoded = new();
    readonly List<Voice> voices = [];
    readonly float[] scratch = new float[2048];
    float limiterGain = 1;

    /// <summary>What went wrong with a file, for the host to log on the main thread.</summary>
    public ConcurrentQueue<string> Problems { get; } = new();

    public void Play(Voice voice) => started.Enqueue(voice);

    /// <summary>Fills a buffer with the next interleaved stereo frames.</summary>
    public void Mix(Span<float> output)
    {
        while (started.TryDequeue(out var voice))
            Admit(voice);
        output.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (TryAdd(voices[i], output))
                continue;
            voices[i].Source?.Dispose();
            voices.RemoveAt(i);
        }
        Limit(output);
    }

    void Admit(Voice voice)
    {
        if (voice.IsStopped)
            return;
        var alike = 0;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Clip != voice.Clip || voices[i].Loops || voices[i].IsStopped)
                continue;
            // The same sound twice at the same instant would only be twice as loud.
            if (voices[i].Source == null)
                return;
            if (++alike >= MaxVoicesPerClip)
                voices[i].Stop();
        }
        voices.Add(voice);
    }

    bool TryAdd(Voice voice, Span<float> output)
    {
        try
        {
            voice.Source ??= voice.Loops
                ? new LoopSource(voice.Clip.File)
                : new MemorySource(decoded.GetOrAdd(voice.Clip, clip => Samples.Decode(clip.File)));
            return Add(voice, voice.Source, output);
        }
        catch (Exception exception)
        {
            // A damaged file can fail the decoder in many ways, and nothing may escape into the device's thread.
            Problems.Enqueue($"Cannot play {voice.Clip.Path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>False once the voice has ended.</summary>
    bool Add(Voice voice, ISampleSource source, Span<float> output)
    {
        var channels = source.Channels;
        var target = voice.IsStopped ? 0 : voice.Volume;
        var gain = voice.Gain;
        while (!output.IsEmpty)
        {
            var wanted = Math.Min(output.Length / Channels, scratch.Length / channels);
            var frames = source.Read(scratch.AsSpan(0, wanted * channels)) / channels;
            if (frames == 0)
                return false;
            for (var frame = 0; frame < frames; frame++)
            {
                gain += Math.Clamp(target - gain, -GainGlidePerFrame, GainGlidePerFrame);
                output[frame * Channels] += scratch[frame * channels] * gain;
                output[frame * Channels + 1] += scratch[frame * channels + channels - 1] * gain;
            }
            output = output[(frames * Channels)..];
        }
        voice.Gain = gain;
        return !voice.IsStopped || gain > 0;
    }

    /// <summary>Turns everything down for a moment when many sounds together would clip.</summary>
    void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            limiterGain = Math.Min(Math.Min(1, limiterGain + LimiterReleasePerFrame), LimiterCeiling / peak);
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}
