namespace Ruzo.Scene.Home.Tutorial;

/// <summary>
/// A pointing hand. Shown, it taps again and again at its spot with a ripple under the fingertip; dragging, it glides
/// from one spot to another and starts over. It never catches a press.
/// </summary>
public sealed class TutorialFinger : Component
{
    public const string TAP_ANIMATION = "TutorialFinger";
    const float TAP_SECONDS = 0.45f;

    /// <summary>How far right of its tip the hand reaches, in screen pixels; nearer the edge, it points from the left.</summary>
    public const float HAND_REACH = 110;

    const float TILT = -18;
    static readonly Vector2 Lifted = new(18, -26);

    public Node hand = null!;
    public Node handImage = null!;
    public Node ripple = null!;

    Tween? motion;

    /// <summary>1 for a hand that points from the right, as it mostly does, and -1 for its mirror image.</summary>
    public int side { get; private set; } = 1;

    Vector2 lifted => Lifted with { X = Lifted.X * side };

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

    /// <summary>A spot by the screen's right edge is pointed at from the left, so that the whole hand stays on screen.</summary>
    void FaceAwayFromTheEdge()
    {
        var camera = Camera.Seeing(Node.EffectiveLayer);
        var nearEdge = camera != null && camera.WorldToScreen(Node.WorldPosition).X > Stage.Width - HAND_REACH;
        side = nearEdge ? -1 : 1;
        handImage.Scale = new(side, 1);
        handImage.Rotation = TILT * side;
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
