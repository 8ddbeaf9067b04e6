namespace Tarnoly.Engine;

/// <summary>After Linear, each family comes as in, out and in-out; the last two are derived from the first.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
}

public static class Easing
{
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress at t; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) =>
        family switch
        {
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            _ => float.Exp2(10 * (t - 1)) * float.CosPi(2 * (t - 1) / ElasticPeriod),
        };
}
