namespace Tarnoly.Engine;

/// <summary>The playhead over clips. Advancing only counts time and raises events; poses are worked out on demand.</summary>
public sealed class ClipPlayer
{
    AnimationClip? fadingClip;
    float fadingTime;
    float fadeLength;
    float fadeElapsed;
    int playsLeft;
    int nextEvent;
    int starts;
    bool stopped;

    /// <summary>Raised after the last play of a clip; never for one that loops for ever.</summary>
    public Signal Completed { get; } = new();

    public Signal<string> FrameEvent { get; } = new();

    /// <summary>The clip played last, whether or not it still runs.</summary>
    public AnimationClip? Clip { get; private set; }

    /// <summary>Seconds into the current play.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    public bool IsCompleted { get; private set; }

    public bool IsPlaying => Clip != null && !stopped && !IsCompleted;

    /// <summary>Starts a clip from its beginning, blending out of the present pose over <paramref name="fade"/> seconds.</summary>
    public void Play(AnimationClip clip, int times = AnimationClip.OwnCount, float fade = 0)
    {
        (fadingClip, fadingTime) = (Clip, Time);
        (fadeLength, fadeElapsed) = (fade, 0);
        Clip = clip;
        playsLeft = times < 0 ? clip.Plays : times;
        Time = nextEvent = 0;
        stopped = IsCompleted = false;
        starts++;
    }

    /// <summary>Freezes in place.</summary>
    public void Stop() => stopped = true;

    /// <summary>Goes on from where it was stopped; a clip that had completed starts again.</summary>
    public void Resume()
    {
        if (IsCompleted)
            Play(Clip!);
        stopped = false;
    }

    public void Advance(float seconds)
    {
        if (Clip is not { } clip || stopped)
            return;
        seconds *= Speed;
        fadeElapsed += seconds;
        if (!IsCompleted)
            Run(clip, seconds);
        else if (clip.Lingers)
            Time = (Time + seconds) % clip.Length;
    }

    internal void Sample(ReadOnlySpan<BonePose> rest, Dictionary<string, int> bones, BonePose[] poses, BonePose[] spare)
    {
        rest.CopyTo(poses);
        Clip?.Apply(Time, bones, poses);
        if (fadingClip == null || fadeElapsed >= fadeLength)
            return;
        rest.CopyTo(spare);
        fadingClip.Apply(fadingTime, bones, spare);
        for (var bone = 0; bone < poses.Length; bone++)
            poses[bone] = BonePose.Blend(spare[bone], poses[bone], fadeElapsed / fadeLength);
    }

    void Run(AnimationClip clip, float seconds)
    {
        Time += seconds;
        while (RaiseDueEvents(clip) && Time >= clip.Length)
        {
            if (playsLeft != AnimationClip.Forever && --playsLeft == 0)
            {
                Time = clip.Length;
                IsCompleted = true;
                Completed.Invoke();
                return;
            }
            if (clip.Length <= 0)
                return;
            Time -= clip.Length;
            nextEvent = 0;
        }
    }

    /// <summary>False when a listener has stopped the clip or started another.</summary>
    bool RaiseDueEvents(AnimationClip clip)
    {
        var start = starts;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time)
        {
            FrameEvent.Invoke(clip.Events[nextEvent++].Name);
            if (start != starts || stopped)
                return false;
        }
        return true;
    }
}
