namespace Ruzo.Scene.Home.Tutorial;

/// <summary>
/// A pointing hand. Shown, it taps again and again at its spot with a ripple under the fingertip; dragging, it glides
/// from one spot to another and starts over. It never catches a press.
/// </summary>
public sealed class TutorialFinger : Component
{
    public const string TAP_ANIMATION = "TutorialFinger";
    const float TAP_SECONDS = 0.45f;

    const float TILT = -18;
    static readonly Vector2 Lifted = new(18, -26);

    /// <summary>How far a hand reaching straight out lifts off its tip between taps, in pixels.</summary>
    const float STRAIGHT_LIFT = 30;

    /// <summary>
    /// The ways a hand can reach from its tip, the usual one first so that it wins a tie: the four slants, then
    /// straight down, up, right and left for a spot where every slant covers something.
    /// </summary>
    static readonly IReadOnlyList<Reach> Reaches =
    [
        Slant(1, 1),
        Slant(-1, 1),
        Slant(1, -1),
        Slant(-1, -1),
        new(new(0, 1), Vector2.One, 0, new(0, -STRAIGHT_LIFT)),
        new(new(0, -1), new(1, -1), 0, new(0, STRAIGHT_LIFT)),
        new(new(1, 0), Vector2.One, 90, new(STRAIGHT_LIFT, 0)),
        new(new(-1, 0), Vector2.One, -90, new(-STRAIGHT_LIFT, 0)),
    ];

    /// <summary>A hand partly off the screen is worse than one over anything it should keep clear of.</summary>
    const float OFF_SCREEN_WEIGHT = 100;

    public Node hand = null!;
    public Node handImage = null!;
    public Node ripple = null!;

    Tween? motion;
    ValueTween? rippleGrowth;
    ValueTween? rippleFading;

    /// <summary>
    /// Where the hand lies from its tip: (1, 1) below and right, as it mostly is, -1 on an axis mirrors it there, and
    /// 0 on an axis for a hand reaching straight out along the other.
    /// </summary>
    public Vector2 facing => reach.Facing;

    Reach reach = Reaches[0];

    Vector2 lifted => reach.Lift;

    /// <summary>The animation state it plays, or null while it stands still or is hidden.</summary>
    public string? playing { get; private set; }

    /// <summary>Whether it is on the screen.</summary>
    public bool isShown => Node.Active;

    /// <summary>Whether it has been asked to point and not yet to go, whether or not it may show now.</summary>
    public bool isAsked => asked != null;

    /// <summary>Its place in the overlay's order; a finger of no overlay, such as a window's own, shows when asked.</summary>
    public FingerTurn turn;

    /// <summary>The overlay that decides whether it shows, or none.</summary>
    public GameTutorial? owner;

    /// <summary>The restaurant it points into, for a finger of a restaurant; 0 for one of the bars and menus.</summary>
    public int sceneId { get; private set; }

    /// <summary>What it was last asked to do: tap at the first point, or glide from it to the second.</summary>
    (Vector2 From, Vector2? To, float Seconds)? asked;

    /// <summary>Taps at a point of the world that its own camera sees.</summary>
    public void Show(Vector2 worldPos) => Ask((worldPos, null, 0));

    /// <summary>Taps at a point of a restaurant that may not be the one in front, and shows only while it is.</summary>
    public void ShowIn(int scene, Vector2 worldPos) => Ask((worldPos, null, 0), scene);

    /// <summary>Glides from one point to the other in that many seconds, then starts again from the first.</summary>
    public void Drag(Vector2 fromWorld, Vector2 toWorld, float seconds) => Ask((fromWorld, toWorld, seconds));

    /// <summary>Moves it without changing what it does.</summary>
    public void MoveTo(Vector2 worldPos)
    {
        if (asked is { } request)
            asked = request with { From = worldPos };
        Node.WorldPosition = worldPos;
    }

    public void Hide()
    {
        asked = null;
        Vanish();
        owner?.DecideFingers();
    }

    void Ask((Vector2, Vector2?, float) request, int? scene = null)
    {
        asked = request;
        sceneId = owner != null && turn.IsOfRestaurant() ? scene ?? HomeFront.SceneId : 0;
        if (owner == null)
            Appear();
        else
        {
            // Asked again while it shows, it starts over where it is now asked to be.
            Vanish();
            owner.DecideFingers();
        }
    }

    /// <summary>Shows what it was asked for; the overlay calls it when it is this finger's turn.</summary>
    public void Appear()
    {
        if (asked is not var (from, to, seconds))
            return;
        Stop();
        Node.Active = true;
        Node.WorldPosition = from;
        FaceAwayFromTheEdge();
        if (to is { } end)
            Glide(end, seconds);
        else
            Tap();
    }

    /// <summary>Leaves the screen and keeps what it was asked for, until its turn comes again.</summary>
    public void Vanish()
    {
        Stop();
        Node.Active = false;
    }

    void Tap()
    {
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

    void Glide(Vector2 toWorld, float seconds)
    {
        hand.Position = Vector2.Zero;
        ripple.Active = false;
        motion = Node.MoveToWorld(toWorld, MathF.Max(seconds, Stage.StepSeconds), Ease.Linear).Looped();
    }

    /// <summary>
    /// The hand reaches away from its tip towards the side that keeps it whole on the screen and off what the overlay
    /// keeps clear (words on show, the bars and menus and their labels) as far as it can, and where every way covers
    /// something, the way that covers least; a spot by the screen's right or bottom edge is thus pointed at from the
    /// other side.
    /// </summary>
    void FaceAwayFromTheEdge()
    {
        var clear = owner != null ? HomeChrome.KeepClear(ScreenTip()) : [];
        Pose(Reaches.MinBy(way => Covered(HandOver(way), clear)));
    }

    /// <summary>The screen areas its hand would lie over, tapping, for each way it can reach, the usual way first.</summary>
    public IReadOnlyList<(Vector2 Facing, Area Hand)> HandWays()
    {
        var kept = reach;
        var ways = Reaches.Select(way => (way.Facing, HandOver(way))).ToList();
        Pose(kept);
        return ways;
    }

    Vector2 ScreenTip() => ScreenGeometry.ScreenPoint(Node.WorldPosition, Node);

    /// <summary>Where on the screen the hand lies over a whole tap when it reaches that way, in screen pixels.</summary>
    Area HandOver(Reach way)
    {
        var (position, scale) = (hand.Position, hand.Scale);
        Pose(way);
        hand.Position = Vector2.Zero;
        var down = ScreenGeometry.ScreenArea(handImage);
        hand.Position = way.Lift;
        var up = ScreenGeometry.ScreenArea(handImage);
        (hand.Position, hand.Scale) = (position, scale);
        return new(Vector2.Min(down.Min, up.Min), Vector2.Max(down.Max, up.Max));
    }

    void Pose(Reach way)
    {
        reach = way;
        handImage.Scale = way.Scale;
        handImage.Rotation = way.Rotation;
    }

    /// <summary>How much of a hand there is off the screen (which counts most) or over what it should keep clear of.</summary>
    static float Covered(Area hand, IReadOnlyList<Area> clear)
    {
        var screen = new Area(Vector2.Zero, Stage.Size);
        var off = hand.Size.X * hand.Size.Y - ScreenGeometry.AreaOf(hand, screen);
        return off * OFF_SCREEN_WEIGHT + clear.Sum(area => ScreenGeometry.AreaOf(hand, area));
    }

    static Reach Slant(int x, int y) => new(new(x, y), new(x, y), TILT * x * y, Lifted * new Vector2(x, y));

    /// <summary>
    /// A way of reaching: where the hand lies from its tip, how its picture is mirrored and turned, and where it is
    /// lifted between taps.
    /// </summary>
    readonly record struct Reach(Vector2 Facing, Vector2 Scale, float Rotation, Vector2 Lift);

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
