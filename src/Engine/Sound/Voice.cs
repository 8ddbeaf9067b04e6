namespace Tarnoly.Engine;

/// <summary>One playing of a clip. The game sets its volume and stops it; the mixer's thread does the rest.</summary>
public sealed class Voice(SoundClip clip, float volume, bool loops)
{
    volatile float volume = volume;
    volatile bool stopped;

    public SoundClip Clip => clip;

    public bool Loops => loops;

    public float Volume
    {
        get => volume;
        set => volume = value;
    }

    public bool IsStopped => stopped;

    /// <summary>The volume last mixed, which glides towards the wanted one so that no change clicks.</summary>
    internal float Gain { get; set; } = volume;

    internal ISampleSource? Source { get; set; }

    public void Stop() => stopped = true;
}
