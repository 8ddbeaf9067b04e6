namespace Ruzo.Scene.Home;

/// <summary>The level-up button's call for attention: a sweep of light and a springy pulse, again and again.</summary>
public sealed class LevelUpBtn : Component
{
    public ImageShine imageShine = null!;
    public float scale = 0.2f;
    public float duration = 0.4f;
    public float delay = 1;

    Tween? pulse;

    public void PlayEffect()
    {
        imageShine.Play(duration, delay, null);
        pulse?.Kill();
        pulse = Node.PunchScale(new Vector2(scale), duration, vibrato: 1, elasticity: 1)
            .Delayed(delay)
            .OnComplete(PlayEffect);
    }

    protected override void OnStart() => PlayEffect();
}
