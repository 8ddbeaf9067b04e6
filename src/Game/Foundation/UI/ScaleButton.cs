namespace Brimvale.UI.Component;

/// <summary>Makes its button swell and settle back when tapped; a new tap starts again from the normal size.</summary>
public sealed class ScaleButton : Tarnoly.Engine.Component
{
    public float scale = 0.2f;
    public float duration = 0.3f;
    public Tween? scaleTweener;
    public Button? button;

    protected override void OnCreate()
    {
        button = Node.Get<Button>();
        if (button != null)
            Listen(button.Clicked, Punch);
    }

    void Punch()
    {
        scaleTweener?.Kill(complete: true);
        scaleTweener = Node.PunchScale(new(scale), duration, OneSwing(duration));
    }

    /// <summary>The punch counts its swings per second.</summary>
    internal static int OneSwing(float seconds) => Math.Max(1, (int)MathF.Round(1 / seconds));
}
