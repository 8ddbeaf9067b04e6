namespace Ruzo.Scene.Home.Tutorial;

/// <summary>
/// A pointing hand. Shown, it taps again and again at its spot with a ripple under the fingertip; dragging, it glides
/// from one spot to another and starts over. It never catches a press.
/// </summary>
public sealed class TutorialFinger : Component
{
    public const string TAP_ANIMATION = "TutorialFinger";
    const float TAP_SECONDS = 0.45f;

    /// <summary>
    /// How far right of and below its tip the hand reaches, in screen pixels; nearer the right edge it points from the
    /// left, nearer the bottom from above.
    /// </summary>
    public const float HAND_REACH = 110;

    const float TILT = -18;
    static readonly Vector2 Lifted = new(18, -26);

    public Node hand = null!;
    public Node handImage = null!;
    public Node ripple = null!;

    Tween? motion;
    ValueTween? rippleGrowth;
    ValueTween? rippleFading;

    /// <summary>(1, 1) for a hand below and right of its tip, as it mostly is; -1 on an axis mirrors it there.</summary>
    public Vector2 facing { get; private set; } = Vector2.One;

    Vector2 lifted => Lifted * facing;

    /// <summary>The animation state it plays, or null while it stands still or is hidden.</summary>
    public string? playing { get; private set; }

    public bool isShown => Node.Active;

    /// <summary>Taps at a point of the world that its own camera sees.</summary>
    public void Show(Vector2 worldPos)
    {
        Stop();
        Node.Active = true;
        Node.WorldPosition = worldPos;
        FaceAwayFromTheEdge();
        playing = TAP_ANIMATION;
        hand.Position = lifted;
        ripple.Active = true;
        ripple.Scale = new(0.2f);
        ripple.Alpha = 0;
        motion = Node.Sequence()
            .Append(hand.MoveTo(Vector2.Zero, TAP_SECONDS, Ease.InOutSine))
            .Join(hand.ScaleTo(0.92f, TAP_SECONDS, Ease.InOutSine))
            .AppendCallback(Ripple)
            .Append(hand.MoveTo(lifted, TAP_SECONDS, Ease.InOutSine))
            .Join(hand.ScaleTo(1, TAP_SECONDS, Ease.InOutSine))
            .Looped();
    }

    /// <summary>Glides from one point to the other in that many seconds, then starts again from the first.</summary>
    public void Drag(Vector2 fromWorld, Vector2 toWorld, float seconds)
    {
        Stop();
        Node.Active = true;
        Node.WorldPosition = fromWorld;
        FaceAwayFromTheEdge();
        hand.Position = Vector2.Zero;
        ripple.Active = false;
        motion = Node.MoveToWorld(toWorld, MathF.Max(seconds, Stage.StepSeconds), Ease.Linear).Looped();
    }

    /// <summary>Moves it without changing what it does.</summary>
    public void MoveTo(Vector2 worldPos) => Node.WorldPosition = worldPos;

    /// <summary>A spot by the screen's right or bottom edge is pointed at from the other side, so that the whole hand shows.</summary>
    void FaceAwayFromTheEdge()
    {
        var screen = Camera.Seeing(Node.EffectiveLayer)?.WorldToScreen(Node.WorldPosition) ?? Stage.Size / 2;
        facing = new(screen.X > Stage.Width - HAND_REACH ? -1 : 1, screen.Y < HAND_REACH ? -1 : 1);
        handImage.Scale = facing;
        handImage.Rotation = TILT * facing.X * facing.Y;
    }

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
        // At every tap: the last tap's tweens are over by now and play again.
        const float seconds = TAP_SECONDS * 1.6f;
        if (rippleGrowth?.Replay(new(1), seconds, Ease.OutQuad) != true)
            rippleGrowth = ripple.ScaleTo(1, seconds, Ease.OutQuad);
        if (rippleFading?.Replay(new(0), seconds, Ease.OutQuad) != true)
            rippleFading = ripple.FadeTo(0, seconds, Ease.OutQuad);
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
