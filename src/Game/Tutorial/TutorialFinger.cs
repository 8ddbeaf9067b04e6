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

    /// <summary>Of a label's letters, this much may lie under a hand and the label still reads.</summary>
    const float READABLE_SHARE = 0.15f;

    /// <summary>
    /// A label that no longer reads weighs as ten times its letters, so that a hand lies over a picture of a bar
    /// rather than over the words of a button.
    /// </summary>
    const float UNREADABLE_WEIGHT = 10;

    /// <summary>
    /// The words of what it points at, its name and its figure, weigh a hundred times more again: where no way is
    /// clear, the hand covers a neighbour's words or a row of prices before those.
    /// </summary>
    const float OWN_UNREADABLE_WEIGHT = 1000;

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
        // Told to go again when gone, as when each heart goes: nothing the overlay decides by has changed.
        if (asked == null && !isShown)
            return;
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
        Place();
        if (to is { } end)
            Glide(end, seconds);
        else
            Tap();
    }

    /// <summary>
    /// Where it was asked to tap, in its parent's space, where that space stood when it was placed, and how many
    /// windows were open then.
    /// </summary>
    (Vector2 Position, Matrix3x2 Frame, int Windows) placedAt;

    /// <summary>Where its parent stood at the last step, to see when what it is drawn on has come to rest.</summary>
    Matrix3x2 lastFrame;

    Matrix3x2 Frame => Node.Parent?.LocalToWorld ?? Matrix3x2.Identity;

    void Place()
    {
        placedAt = (Node.Position, Frame, OpenWindows);
        FaceAwayFromTheEdge();
    }

    /// <summary>Windows open or still closing: one that opened or closed over the hand changes what lies under it.</summary>
    static int OpenWindows => WindowMgr.instance?.showingWindowList.Count ?? 0;

    /// <summary>
    /// A hand shown on a window that still opens was placed against what was still moving: once that has come to rest,
    /// it is placed again, before the words it leaves readable have moved under it. So is a hand over which a window
    /// opened or closed, which was weighed against that window's words.
    /// </summary>
    protected override void OnStep()
    {
        var frame = Frame;
        var resting = frame == lastFrame;
        lastFrame = frame;
        if (!resting || playing != TAP_ANIMATION || (frame == placedAt.Frame && OpenWindows == placedAt.Windows))
            return;
        Stop();
        Node.Position = placedAt.Position;
        Place();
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
    /// other side. The words written on what it points at count too: where its tip would hide them, the tip moves to
    /// another point of the same button or area, off them.
    /// </summary>
    void FaceAwayFromTheEdge()
    {
        var asked = ScreenTip();
        var target = Gather(asked);
        var hands = HandsAt(asked);
        for (var tries = 0; tries < tips.Count; tries++)
        {
            var (tip, way, cost) = (-1, 0, float.MaxValue);
            for (var t = 0; t < tips.Count; t++)
            {
                if (float.IsNaN(tips[t].X))
                    continue;
                var moved = Vector2.Distance(tips[t], asked) * MOVE_WEIGHT;
                for (var w = 0; w < hands.Length; w++)
                {
                    var weight = Covered(Shifted(hands[w], tips[t] - asked), tips[t]) + moved;
                    if (weight < cost)
                        (tip, way, cost) = (t, w, weight);
                }
            }
            if (tip == 0 || target.IsAt(tips[tip]))
            {
                Pose(Reaches[way]);
                if (tip > 0)
                    MoveTipTo(tips[tip]);
                return;
            }
            // Something else takes a press there, as a badge over the button: the tip stays off it.
            tips[tip] = new(float.NaN);
        }
        Pose(Reaches[0]);
    }

    /// <summary>How much a tip's move off the point it was asked for weighs, per pixel, so that a tie keeps it there.</summary>
    const float MOVE_WEIGHT = 1;

    /// <summary>
    /// Of a target's width and height, where else a tip may stand on it to leave its words readable: more across
    /// than up, as buttons are wide, and never near the top or bottom, where a button's picture often has its shadow.
    /// </summary>
    static readonly IReadOnlyList<float> Across = [0.1f, 0.2f, 0.35f, 0.5f, 0.65f, 0.8f, 0.9f];

    static readonly IReadOnlyList<float> Up = [0.25f, 0.5f, 0.75f];

    /// <summary>In screen pixels: how far a tip moved off the words keeps from their letters, the fingertip's width.</summary>
    const float LETTER_MARGIN = 12;

    readonly List<Area> clear = [];
    readonly List<Area> letters = [];
    readonly List<Area> own = [];
    readonly List<Vector2> tips = [];

    /// <summary>
    /// Finds what a press at the tip lands on and gathers what the hand weighs: what the overlay keeps clear, the
    /// letters on the bars and on the target, and the points of the target where the tip may stand, the asked one first.
    /// </summary>
    TapTarget Gather(Vector2 asked)
    {
        clear.Clear();
        letters.Clear();
        tips.Clear();
        tips.Add(asked);
        if (owner != null)
        {
            HomeChrome.AddKeepClear(clear);
            HomeChrome.AddLabels(letters);
        }
        var target = TapTarget.At(asked);
        own.Clear();
        target.AddLetters(own);
        foreach (var written in own)
            if (!letters.Contains(written))
                letters.Add(written);
        if (own.Count > 0 && target.ScreenArea is { } area)
            foreach (var y in Up)
            foreach (var x in Across)
                AddTipIfOffLetters(area.Min + area.Size * new Vector2(x, y));
        return target;
    }

    void AddTipIfOffLetters(Vector2 tip)
    {
        var margin = new Vector2(LETTER_MARGIN);
        foreach (var written in own)
            if (new Area(written.Min - margin, written.Max + margin).Contains(tip))
                return;
        tips.Add(tip);
    }

    /// <summary>
    /// The screen areas its hand would lie over, tapping, for each point of what it points at where its tip may stand
    /// (the asked one first) and each way it can reach from there (the usual way first).
    /// </summary>
    public IReadOnlyList<(Vector2 Tip, Vector2 Facing, Area Hand)> HandWays()
    {
        var (kept, at) = (reach, Node.Position);
        Node.Position = placedAt.Position;
        var tip = ScreenTip();
        var target = Gather(tip);
        var hands = HandsAt(tip);
        var ways = new List<(Vector2, Vector2, Area)>();
        foreach (var other in tips.Where(other => other == tip || target.IsAt(other)))
            for (var w = 0; w < hands.Length; w++)
                ways.Add((other, Reaches[w].Facing, Shifted(hands[w], other - tip)));
        Node.Position = at;
        Pose(kept);
        return ways;
    }

    readonly Area[] hands = new Area[Reaches.Count];

    /// <summary>Where the hand lies on the screen for each way it can reach, its tip where it stands.</summary>
    Area[] HandsAt(Vector2 tip)
    {
        for (var w = 0; w < hands.Length; w++)
            hands[w] = HandOver(Reaches[w]);
        return hands;
    }

    static Area Shifted(Area area, Vector2 by) => new(area.Min + by, area.Max + by);

    /// <summary>Puts the fingertip at that point of the screen.</summary>
    void MoveTipTo(Vector2 screen)
    {
        if (Camera.Seeing(Node.EffectiveLayer) is { } camera)
            Node.WorldPosition = camera.ScreenToWorld(screen);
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

    /// <summary>
    /// How much of a hand there is off the screen (which counts most), over what it should keep clear of but what its
    /// tip stands on, and over letters, of which those it leaves unreadable count many times, and those of what it
    /// points at most.
    /// </summary>
    float Covered(Area hand, Vector2 tip)
    {
        var screen = new Area(Vector2.Zero, Stage.Size);
        var weight = (hand.Size.X * hand.Size.Y - ScreenGeometry.AreaOf(hand, screen)) * OFF_SCREEN_WEIGHT;
        foreach (var area in clear)
            if (!area.Contains(tip))
                weight += ScreenGeometry.AreaOf(hand, area);
        foreach (var area in letters)
        {
            var over = ScreenGeometry.AreaOf(hand, area);
            var all = area.Size.X * area.Size.Y;
            if (over > READABLE_SHARE * all)
                over = (own.Contains(area) ? OWN_UNREADABLE_WEIGHT : UNREADABLE_WEIGHT) * all;
            weight += over;
        }
        return weight;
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
