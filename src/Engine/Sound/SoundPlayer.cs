namespace Tarnoly.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Its clip stops when it goes inactive.</summary>
public sealed class SoundPlayer : Component
{
    Voice? voice;
    Tween? fade;
    float volume = 1;

    /// <summary>What <see cref="Play"/> plays. Setting another stops the one before.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loops { get; set; }

    /// <summary>Setting it ends a fade.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            fade?.Kill();
            Apply(value);
        }
    }

    static ISpeaker? Speaker => World.Current.Plugin<ISpeaker>();

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null)
            Speaker?.Play(voice = new(Clip, volume, Loops));
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    public void PlayOnce(SoundClip clip, float loudness = 1) =>
        Speaker?.Play(new(clip, volume * loudness, loops: false));

    public void FadeTo(float target, float seconds)
    {
        fade?.Kill();
        fade = Node.TweenNumber(volume, target, seconds, Apply);
    }

    protected override void OnDisable() => Stop();

    void Apply(float value)
    {
        volume = value;
        voice?.Volume = value;
    }
}
