namespace Ruzo.Scene.Home;

/// <summary>Sweeps a band of light across the picture of its own node.</summary>
public sealed class ImageShine : Component
{
    /// <summary>The band has left the picture a little before the end, so the sweep ends in a pause.</summary>
    const float PASS_END = 1.2f;

    public PictureVisual? targetImage;
    public float duration;
    public float delayTime;
    public Action? complete;

    Tween? shining;
    bool hadInit;

    public float curPassTime
    {
        get;
        set
        {
            field = value;
            if (targetImage != null)
                targetImage.Shine = value;
        }
    }

    public void Play(float dur, float delay, Action? com)
    {
        Init();
        if (targetImage == null)
        {
            com?.Invoke();
            Detach();
            return;
        }
        (duration, delayTime, complete) = (dur, delay, com);
        shining?.Kill(complete: true);
        curPassTime = 0;
        shining = Node.TweenNumber(0, PASS_END, duration, value => curPassTime = value, Ease.Linear)
            .Delayed(delayTime)
            .OnComplete(End);
    }

    /// <summary>Ends the sweep at once, running its end, and forgets the completion.</summary>
    public void StopAni()
    {
        shining?.Kill(complete: true);
        shining = null;
        complete = null;
    }

    protected override void OnDestroy() => curPassTime = 0;

    void Init()
    {
        if (hadInit)
            return;
        hadInit = true;
        targetImage ??= Node.Get<PictureVisual>();
    }

    void End()
    {
        curPassTime = 0;
        var done = complete;
        done?.Invoke();
    }
}
