namespace Ruzo.Scene.Home.HotSell;

/// <summary>
/// What a guest drops on the floor for the player to tap: it hops a little way, lies there for a while and shrinks
/// away, or on a tap pops, hops up to its place on the top bar and counts there. The star and the heart are these.
/// </summary>
public abstract class SceneCollectible : Component
{
    public const float TO_SHINE_TIME = 7.0f;
    public const float TO_REMOVE_TIME = 3.0f;
    const float MAX_X = 3f;

    /// <summary>Half the width of the place where it takes a tap.</summary>
    public const float TAP_HALF = 0.45f;

    /// <summary>
    /// It lands with the whole place where it is tapped right of the left menu, which reaches further into the
    /// floor than x = -2.5, so a tap on it never opens the menu's shop or lucky bag instead.
    /// </summary>
    const float MIN_X = RestaurantLayout.OpenLeft + TAP_HALF;
    const float MIN_HOP = 0.4f,
        MAX_HOP = 0.8f;
    const float MAX_FALL = 0.5f;
    const float DROP_SECONDS_PER_UNIT = 0.75f;
    const float FLY_SECONDS_PER_UNIT = 0.1f;

    public bool removeOverTime = true;
    public bool canClick { get; private set; }
    public Vector2 dropPos { get; private set; }

    /// <summary>A press that turns into a drag between restaurants collects nothing.</summary>
    public ClickMask clickMask = null!;

    Tween? movement;
    Delay? idleTimer;
    Routine? idle;

    protected override void OnCreate() => clickMask.AddClickEvent(OnClick);

    protected abstract string tapEvent { get; }

    protected abstract AudioEffectEnum flySound { get; }

    /// <summary>The top bar's place where it lands, in the restaurants' world.</summary>
    protected abstract Vector2? BarTarget();

    protected abstract void Arrived();

    /// <summary>What it does in the last seconds before it goes.</summary>
    protected abstract Routine Idle();

    protected virtual void Dropped() { }

    protected virtual void Tapped() { }

    protected virtual void Stopped() { }

    /// <summary>A reused item forgets whether its last use was one that waits.</summary>
    public void Init(Vector2 pos, bool expires = true)
    {
        removeOverTime = expires;
        Node.WorldPosition = pos;
        Node.SortLayer = (int)SortingLayerEnum.SCENE_EFFECT;
        canClick = true;
        idleTimer = RefreshMgr.instance.DelayDo(TO_SHINE_TIME, () => idle = Node.Run(IdleThenExpire()));
        Drop(pos);
    }

    void Drop(Vector2 pos)
    {
        var dx = RandomUtil.RandomInclude(MIN_HOP, MAX_HOP);
        var side = RandomUtil.RandomInclude(1, 10) < 5 ? 1 : -1;
        var dy = RandomUtil.RandomInclude(-MAX_FALL, 0f);
        var land = Landing(pos, side * dx, dy);
        dropPos = land;
        var seconds = DROP_SECONDS_PER_UNIT * Vector2.Distance(pos, land);
        Node.Scale = new(0.5f);
        Node.ScaleTo(1, seconds).OnComplete(Dropped);
        movement = Node.JumpToWorld(land, 1, 1, seconds);
    }

    /// <summary>Where a hop from a guest's place lands, kept on the open floor.</summary>
    static Vector2 Landing(Vector2 pos, float dx, float dy) => new(Math.Clamp(pos.X + dx, MIN_X, MAX_X), pos.Y + dy);

    /// <summary>Every place where one can land after a hop from a guest's place.</summary>
    public static Area LandingArea(Vector2 pos) => new(Landing(pos, -MAX_HOP, -MAX_FALL), Landing(pos, MAX_HOP, 0));

    async Routine IdleThenExpire()
    {
        await Idle();
        Expire();
    }

    /// <summary>Shrinks away unless it is the kind that waits.</summary>
    public void Expire()
    {
        if (!removeOverTime || !canClick)
            return;
        canClick = false;
        StopMoving();
        Node.ScaleTo(0, 0.15f).OnComplete(Remove);
    }

    void OnClick()
    {
        if (!canClick)
            return;
        AnalysisMgr.SendUserBehaviorEvent(tapEvent);
        Tapped();
        canClick = false;
        CancelTimers();
        StopMoving();
        Node.Sequence().Append(Node.ScaleTo(1.8f, 0.05f)).Append(Node.ScaleTo(1, 0.2f)).AppendCallback(Fly);
    }

    void Fly()
    {
        AudioMgr.instance.PlayEffect(flySound);
        var down = Node.WorldPosition - new Vector2(0, 0.2f);
        movement = Node.MoveToWorld(down, 0.1f)
            .OnComplete(() =>
            {
                if (BarTarget() is not { } target)
                {
                    Landed();
                    return;
                }
                var seconds = FLY_SECONDS_PER_UNIT * Vector2.Distance(Node.WorldPosition, target);
                movement = Node.JumpToWorld(target, 1, 1, seconds).OnComplete(Landed);
            });
    }

    void Landed()
    {
        Arrived();
        Remove();
    }

    void CancelTimers()
    {
        idleTimer?.Cancel();
        idleTimer = null;
        idle?.Stop();
        idle = null;
    }

    void StopMoving()
    {
        movement?.Kill();
        movement = null;
        Node.KillTweens();
        Stopped();
    }

    public void Remove()
    {
        if (Node.IsGone)
            return;
        canClick = false;
        CancelTimers();
        StopMoving();
        RemoveListeners();
        if (ObjectMgr.instance is { } pools)
            pools.Free(GetType(), Node);
        else
            Node.Destroy();
    }

    protected virtual void RemoveListeners() { }

    /// <summary>The top bar's place converted into the restaurants' world, or none without a bar.</summary>
    protected static Vector2? FromBar(Vector2? uiPos) =>
        uiPos is { } pos ? HomeCameraMgr.instance.GetUIToStoreSceneWorldPos(pos) : null;
}
