namespace Brimvale.UI.Component;

/// <summary>Makes a button shine and pulse every few seconds for as long as it stays enabled.</summary>
public sealed class ShineScaleButton : Tarnoly.Engine.Component
{
    /// <summary>The sweep across the button's picture; one of the few kit parts that the home layer provides.</summary>
    public Ruzo.Scene.Home.ImageShine? imageShine;
    public float scale = 0.13f;
    public float duration = 1.5f;
    public float delay = 0.8f;
    public Tween? scaleTweener;
    public Vector2 originScale = Vector2.One;

    Delay? waiting;

    public void PlayEffect()
    {
        PlayShader();
        PlayScale();
    }

    public void PlayShader() => imageShine?.Play(duration, delay, null);

    public void PlayScale()
    {
        StopAni();
        waiting = Node.After(
            delay,
            () =>
                scaleTweener = Node.PunchScale(new(scale), duration, ScaleButton.OneSwing(duration))
                    .Eased(Ease.Linear)
                    .OnComplete(PlayEffect)
        );
    }

    public void StopAni()
    {
        waiting?.Cancel();
        // Not completed: its completion starts the next pulse, and a stopped button stays still.
        scaleTweener?.Kill();
        scaleTweener = null;
        Node.Scale = originScale;
    }

    protected override void OnStart()
    {
        originScale = Node.Scale;
        PlayEffect();
    }

    protected override void OnDisable() => StopAni();
}
