namespace Ruzo.Scene.Home.Tutorial;

/// <summary>
/// A pointing hand. Shown, it taps again and again at its spot with a ripple under the fingertip; dragging, it glides
/// from one spot to another and starts over. It never catches a press.
/// </summary>
public sealed class TutorialFinger : Component
{
    public const string TAP_ANIMATION = "TutorialFinger";
    const float TAP_SECONDS = 0.45f;
    static readonly Vector2 Lifted = new(18, -26);

    public Node hand = null!;
    public Node ripple = null!;

    Tween? motion;

    /// <summary>The animation state it plays, or null while it stands still or is hidden.</summary>
    public string? playing { get; private set; }

    public bool isShown => Node.Active;

    /// <summary>Taps at a point of the world that its own camera sees.</summary>
    public void Show(Vector2 worldPos)
    {
        Stop();
        Node.Active = true;
        Node.WorldPosition = worldPos;
        playing = TAP_ANIMATION;
        hand.Position = Lifted;
        ripple.Active = true;
        ripple.Scale = new(0.2f);
        ripple.Alpha = 0;
        motion = Node.Sequence()
            .Append(hand.MoveTo(Vector2.Zero, TAP_SECONDS, Ease.InOutSine))
            .Join(hand.ScaleTo(0.92f, TAP_SECONDS, Ease.InOutSine))
            .AppendCallback(Ripple)
            .Append(hand.MoveTo(Lifted, TAP_SECONDS, Ease.InOutSine))
            .Join(hand.ScaleTo(1, TAP_SECONDS, Ease.InOutSine))
            .Looped();
    }

    /// <summary>Glides from one point to the other in that many seconds, then starts again from the first.</summary>
    public void Drag(Vector2 fromWorld, Vector2 toWorld, float seconds)
    {
        Stop();
        Node.Active = true;
        Node.WorldPosition = fromWorld;
        hand.Position = Vector2.Zero;
        ripple.Active = false;
        motion = Node.MoveToWorld(toWorld, MathF.Max(seconds, Stage.StepSeconds), Ease.Linear).Looped();
    }

    /// <summary>Moves it without changing what it does.</summary>
    public void MoveTo(Vector2 worldPos) => Node.WorldPosition = worldPos;

    public void Hide()
    {
        Stop();
        Node.Active = false;
    }

    void Ripple()
    {
        ripple.KillTweens();
        ripple.Scale = new(0.2f);
        ripple.Alpha = 0.9f;
        _ = ripple.ScaleTo(1, TAP_SECONDS * 1.6f, Ease.OutQuad);
        _ = ripple.FadeTo(0, TAP_SECONDS * 1.6f, Ease.OutQuad);
    }

    void Stop()
    {
        playing = null;
        motion?.Kill();
        motion = null;
        Node.KillTweens();
        hand.KillTweens();
        ripple.KillTweens();
    }
}
