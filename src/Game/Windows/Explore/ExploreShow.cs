namespace Ruzo.Scene.Window;

/// <summary>
/// The board's opening shows: the curtain that draws apart ("out") and the title banner that swings in ("in") and
/// away ("out"). Each calls back once when it ends.
/// </summary>
public sealed class ExploreShow : Tarnoly.Engine.Component
{
    public const string IN = "in";
    public const string OUT = "out";
    public const float CURTAIN_TIME = 0.7f;
    public const float BANNER_IN_TIME = 0.45f;
    public const float BANNER_OUT_TIME = 0.3f;

    /// <summary>The curtain's halves, which part to the sides.</summary>
    public Node? left;
    public Node? right;

    /// <summary>The title, which pops in and shrinks away.</summary>
    public Node? banner;

    public void Play(string clip, Action? done)
    {
        if (banner != null)
            PlayBanner(clip, done);
        else
            PlayCurtain(done);
    }

    void PlayCurtain(Action? done)
    {
        if (left == null || right == null)
        {
            done?.Invoke();
            return;
        }
        var (leftHome, rightHome) = (left.Position, right.Position);
        left.MoveTo(leftHome - new Vector2(left.Width, 0), CURTAIN_TIME, Ease.InOutSine);
        right
            .MoveTo(rightHome + new Vector2(right.Width, 0), CURTAIN_TIME, Ease.InOutSine)
            .OnComplete(() =>
            {
                (left.Position, right.Position) = (leftHome, rightHome);
                done?.Invoke();
            });
    }

    void PlayBanner(string clip, Action? done)
    {
        var node = banner!;
        node.KillTweens();
        if (clip == IN)
        {
            node.Scale = Vector2.Zero;
            node.Rotation = -8;
            node.RotateTo(0, BANNER_IN_TIME, Ease.OutBack);
            node.ScaleTo(1, BANNER_IN_TIME, Ease.OutBack).OnComplete(done);
            return;
        }
        node.ScaleTo(0, BANNER_OUT_TIME, Ease.InBack).OnComplete(done);
    }
}
