/*
 * Init announces where the heart lies, Dropped starts a looping pulse and Stopped ends it. A tap
 * only raises signals; the meter gains its heart in Arrived, through PraiseMgr, whose icon also
 * gives the bar target. Both of those calls do nothing when no PraiseMgr instance exists.
 */
namespace Ruzo.Scene.Home.Praise;

/// <summary>A heart on the floor: it breathes while it waits, and tells the soft tutorial where it lies.</summary>
public sealed class PraiseItem : SceneCollectible
{
    public readonly Signal onPraiseGetClick = new();

    Tween? breathing;

    protected override string tapEvent => UserBehaviorAnalysisEvent.COLLECT_PRAISE;

    protected override AudioEffectEnum flySound => AudioEffectEnum.GET_PRAISE;

    public void Init(Vector2 pos)
    {
        base.Init(pos);
        PraiseEventHolder.PRAISE_CREATE_EVENT.Invoke(dropPos);
    }

    protected override void Dropped() => Breathe();

    void Breathe()
    {
        breathing?.Kill();
        Node.Scale = Vector2.One;
        // One round lasts 2.7 seconds: 0.2 waiting, 1.5 growing to 1.1 and 1 shrinking back to 1,
        // so the loop restarts without a jump.
        breathing = Node.Sequence()
            .AppendInterval(0.2f)
            .Append(Node.ScaleTo(1.1f, 1.5f, Ease.Linear))
            .Append(Node.ScaleTo(1, 1, Ease.Linear))
            .Looped();
    }

    protected override void Stopped()
    {
        // With no pulse to end, the node's scale is left alone.
        if (breathing == null)
            return;
        breathing.Kill();
        breathing = null;
        Node.Scale = Vector2.One;
    }

    protected override async Routine Idle() => await Wait.Seconds(TO_REMOVE_TIME);

    protected override void Tapped()
    {
        onPraiseGetClick.Invoke();
        PraiseEventHolder.PRAISE_CLICK_EVENT.Invoke();
    }

    protected override Vector2? BarTarget() => FromBar(PraiseMgr.instance?.GetHeartBarPos());

    protected override void Arrived() => PraiseMgr.instance?.GetPraiseSuccess();

    protected override void RemoveListeners()
    {
        PraiseEventHolder.PRAISE_DESTROY_EVENT.Invoke();
        onPraiseGetClick.RemoveAllListeners();
    }
}
