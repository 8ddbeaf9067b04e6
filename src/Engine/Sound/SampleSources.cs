using NVorbis;

namespace Tarnoly.Engine;

/// <summary>Interleaved samples at the mixer's rate, in mono or stereo.</summary>
interface ISampleSource : IDisposable
{
    int Channels { get; }

    /// <summary>Fills the start of the buffer and says how far; 0 at the end.</summary>
    int Read(Span<float> buffer);
}

/// <summary>A decoded clip as a whole.</summary>
public sealed record Samples(float[] Values, int Channels, int Rate)
{
    public int Frames => Values.Length / Channels;

    public static Samples Decode(string file)
    {
        using var reader = new VorbisReader(file);
        var values = new float[reader.TotalSamples * reader.Channels];
        var count = 0;
        while (count < values.Length && reader.ReadSamples(values.AsSpan(count)) is > 0 and var read)
            count += read;
        return new(count == values.Length ? values : values[..count], reader.Channels, reader.SampleRate);
    }
}

/// <summary>Plays a short clip from memory.</summary>
sealed class MemorySource(Samples samples) : ISampleSource
{
    int position;

    public int Channels => samples.Channels;

    public int Read(Span<float> buffer)
    {
        var count = Math.Min(buffer.Length, samples.Values.Length - position);
        samples.Values.AsSpan(position, count).CopyTo(buffer);
        position += count;
        return count;
    }

    public void Dispose() { }
}

/// <summary>Decodes a long clip as it plays, round and round.</summary>
sealed class LoopSource(string file) : ISampleSource
{
    VorbisReader reader = new(file);
    long position;

    public int Channels => reader.Channels;

    // The decoder runs on into the padding of the last packet, which would be heard at the seam.
    long Remaining => reader.TotalSamples * Channels - position;

    public int Read(Span<float> buffer)
    {
        if (Remaining == 0)
        {
            reader.Dispose();
            (reader, position) = (new(file), 0);
        }
        var count = reader.ReadSamples(buffer[..(int)Math.Min(buffer.Length, Remaining)]);
        position += count;
        return count;
    }

    public void Dispose() => reader.Dispose();
}
