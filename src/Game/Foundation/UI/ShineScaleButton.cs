namespace Brimvale.UI.Component;

/// <summary>Makes a button shine and pulse every few seconds for as long as it stays enabled.</summary>
public sealed class ShineScaleButton : Tarnoly.Engine.Component
{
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

    public void PlayShader()
    {
        // TODO(ImageShine): imageShine.Play(duration, delay, null), the shine across the button's picture
    }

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
        scaleTweener?.Kill(complete: true);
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
