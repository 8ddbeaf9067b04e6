/*
 * Advances the listed tweens once a step, then drops the dead and the nested ones in a second pass
 * that keeps the order of the rest. Kill only marks tweens, leaving their removal to Step.
 */
namespace Tarnoly.Engine;

internal sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween)
    {
        tween.IsListed = true;
        tweens.Add(tween);
    }

    public void Step(GameClock clock)
    {
        // The count is fixed first, so a tween added by a callback waits for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance(clock);
            }
            catch (Exception exception)
            {
                // A tween that throws is ended, so it cannot fail again every step.
                tween.Kill();
                Faults.Report(exception);
            }
        }
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.IsNested || !tween.IsAlive)
                tween.IsListed = false;
            else
                tweens[kept++] = tween;
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    public void Kill(Node owner, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Owner == owner)
                tweens[i].Kill(complete);
        }
    }
}
