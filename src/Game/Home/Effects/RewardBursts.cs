/*
 * Plays reward effects that send diamonds or coins to a target, and coin particles dropped at a
 * point. RingBurstFx holds the shared burst: pieces return to their home positions, fly in one
 * sequence and trigger a sound, while subclasses supply icon, end time, sound and finish.
 * ManyDiamondRemoveFx opens a chest first and then reuses those piece steps. Completions come from
 * timers started at play, not from the last landing, so timing tables and end times must be
 * changed together.
 */
namespace Ruzo.Scene.Home;

/// <summary>Five diamonds that pop up one by one and stream to the diamond icon, or to a target of the caller's.</summary>
public sealed class LittleDiamondRemoveFx : Component
{
    const float SOUND_AFTER_LAST = 0.25f;
    const float LAND_SCALE = 0.8f;
    const float LAND_SCALE_TIME = 0.1f;
    /// <summary>
    /// It has to outlast the slowest diamond, because the item is freed then: the fourth lands at
    /// 0.17 + 0.27 + 0.63 = 1.07 seconds, before 1.18.
    /// </summary>
    const float END_TIME = 0.58f + 0.6f;

    public List<Node> diamondList = [];
    /// <summary>
    /// These are waits between diamonds, not start times: they add up to starts at 0, 0.07, 0.15,
    /// 0.17 and 0.18 seconds. All three tables are indexed by diamond, so none may be shorter than
    /// diamondList.
    /// </summary>
    public float[] startScaleTimeList = [0, 0.07f, 0.08f, 0.02f, 0.01f];
    public float[] endScaleTimeList = [0.1f, 0.17f, 0.25f, 0.27f, 0.29f];
    public float[] endMoveTimeList = [0.48f, 0.5f, 0.54f, 0.63f, 0.59f];
    public int index;
    public Vector2 targetPos;
    public bool hadSetTargetPos;

    /// <summary>
    /// The target serves one play: the flag is cleared when that play ends, and the next one goes
    /// to the diamond icon unless this is called again.
    /// </summary>
    public void SetTargetPos(Vector2 pos) => (targetPos, hadSetTargetPos) = (pos, true);

    public void Play(Vector2 startPos, Action? callback)
    {
        Node.WorldPosition = startPos;
        // Without a caller's target or a top bar, the diamonds head for the zero point.
        var target = hadSetTargetPos ? targetPos : TopUserBar.instance?.GetItemPoint(ItemTypeEnum.DIAMOND) ?? default;
        index = 0;
        foreach (var diamond in diamondList)
        {
            diamond.KillTweens();
            (diamond.Position, diamond.Scale) = (Vector2.Zero, Vector2.Zero);
        }
        Node.Run(StartDiamonds(target));
        Node.After(
            END_TIME,
            () =>
            {
                callback?.Invoke();
                hadSetTargetPos = false;
                EffectPool.Free(this);
            }
        );
    }

    async Routine StartDiamonds(Vector2 target)
    {
        for (; index < diamondList.Count; index++)
        {
            await Wait.Seconds(startScaleTimeList[index]);
            // The callback below needs its own diamond, as index has moved on by the time it runs.
            var diamond = diamondList[index];
            var flight = diamond.Sequence();
            _ = flight.Append(diamond.ScaleTo(1, endScaleTimeList[index]));
            _ = flight.Append(diamond.MoveToWorld(target, endMoveTimeList[index], Ease.InSine));
            _ = flight.AppendCallback(() => diamond.Scale = Vector2.Zero);
            // Insert counts from the start of the sequence, so this shrink overlaps the move: the
            // first diamond shrinks from 0.48 to 0.58 seconds and lands at 0.58.
            _ = flight.Insert(endMoveTimeList[index], diamond.ScaleTo(LAND_SCALE, LAND_SCALE_TIME));
        }
        await Wait.Seconds(SOUND_AFTER_LAST);
        AudioMgr.instance.PlayRepeatEffect(AudioEffectEnum.GET_DIAMOND, 3, 0.1f, 1);
    }
}

/// <summary>
/// A dozen pieces that spring out in a ring of light and stream into a top-bar icon. The burst looks the same
/// whatever the amount, and its completion comes at a fixed time.
/// </summary>
public abstract class RingBurstFx : Component
{
    public Node diamondParent = null!;
    public Particles rotateLightFx = null!;
    public Particles fireLightFx = null!;
    public List<Node> diamondList = [];
    public List<Vector2>? diamondPosList;
    /// <summary>
    /// Delays from the start of the flight, filled in by each subclass's constructor. FlyPieces
    /// reads this and endMoveTimeList by piece index, so both need an entry for each piece.
    /// </summary>
    public float[] startMoveTimeList = [];
    public float[] endMoveTimeList = [0.75f, 0.71f, 0.66f, 0.7f, 0.77f, 0.8f, 0.71f, 0.75f, 0.58f, 0.79f, 0.66f, 0.71f];

    const float FLY_AFTER = 0.3f;
    const float SOUND_AFTER_FLY = 0.5f;

    protected abstract ItemTypeEnum target { get; }

    /// <summary>
    /// Seconds from Play to Finish, which frees the item, so it must exceed the last landing. With
    /// the coin table that is 0.3 + 0.46 + 0.77 = 1.53, against 1.6.
    /// </summary>
    protected abstract float endTime { get; }

    protected void Play(Action? callback)
    {
        if (rotateLightFx != null)
            rotateLightFx.Node.Active = true;
        if (fireLightFx != null)
            fireLightFx.Node.Active = true;
        diamondParent.KillTweens();
        (diamondParent.Scale, diamondParent.Active) = (Vector2.Zero, true);
        ResetPieces();
        // The lights start only once the ring has grown to full size.
        diamondParent
            .ScaleTo(1, 0.1f)
            .OnComplete(() =>
            {
                rotateLightFx?.Play();
                fireLightFx?.Play();
            });
        Node.After(FLY_AFTER, FlyPieces);
        Node.After(endTime, () => Finish(callback));
    }

    protected void ResetPieces()
    {
        // Home positions are read once, before any flight has moved the pieces; reading them on a
        // later play would record the places where they landed.
        diamondPosList ??= diamondList.Select(piece => piece.Position).ToList();
        for (var i = 0; i < diamondList.Count; i++)
        {
            diamondList[i].KillTweens();
            (diamondList[i].Position, diamondList[i].Active) = (diamondPosList[i], true);
        }
    }

    /// <summary>Each piece leaves at its own time of one sequence, and hides when it arrives.</summary>
    protected void FlyPieces()
    {
        // The icon's position is read as the flight starts, not when Play is called.
        var point = TopUserBar.instance?.GetItemPoint(target) ?? default;
        var flight = Node.Sequence();
        for (var i = 0; i < diamondList.Count; i++)
        {
            var piece = diamondList[i];
            _ = flight.Insert(
                startMoveTimeList[i],
                piece.MoveToWorld(point, endMoveTimeList[i], Ease.InSine).OnComplete(() => piece.Active = false)
            );
        }
        Node.After(SOUND_AFTER_FLY, OnPiecesLeft);
    }

    /// <summary>
    /// Runs half a second into the flight, before the first piece has landed.
    /// </summary>
    protected abstract void OnPiecesLeft();

    protected abstract void Finish(Action? callback);
}

/// <summary>The coin burst of a big coin reward.</summary>
public sealed class SomeCoinRemoveFx : RingBurstFx
{
    public SomeCoinRemoveFx() =>
        startMoveTimeList = [0.46f, 0.46f, 0.42f, 0.38f, 0.46f, 0.33f, 0.35f, 0.44f, 0.35f, 0.43f, 0.43f, 0.39f];

    protected override ItemTypeEnum target => ItemTypeEnum.COIN;

    protected override float endTime => 1 + 0.6f;

    /// <param name="changeNum">Not shown: the burst is the same for every amount.</param>
    public void Play(int changeNum, Action? callback) => Play(callback);

    protected override void OnPiecesLeft()
    {
        // It starts 0.8 seconds after Play and lasts 0.8, ending with the effect at 1.6; the next
        // Play sets the scale back to zero.
        diamondParent.ScaleTo(0.7f, 0.8f);
        AudioMgr.instance.PlayRepeatEffect(AudioEffectEnum.GET_COIN, 5, 0.1f, 1);
    }

    protected override void Finish(Action? callback)
    {
        callback?.Invoke();
        EffectPool.Free(this);
    }
}

/// <summary>The diamond burst of a middling diamond reward.</summary>
public sealed class SomeDiamondRemoveFx : RingBurstFx
{
    public SomeDiamondRemoveFx() => startMoveTimeList = DiamondStarts();

    protected override ItemTypeEnum target => ItemTypeEnum.DIAMOND;

    protected override float endTime => 1 + 0.6f;

    public new void Play(Action? callback) => base.Play(callback);

    /// <summary>
    /// Builds a new array per call, so the two diamond bursts share the timings but not the array.
    /// </summary>
    internal static float[] DiamondStarts() =>
        [0.08f, 0.46f, 0.42f, 0.38f, 0.46f, 0.33f, 0.25f, 0.04f, 0.25f, 0.13f, 0.13f, 0.29f];

    protected override void OnPiecesLeft() =>
        AudioMgr.instance.PlayRepeatEffect(AudioEffectEnum.GET_DIAMOND, 5, 0.1f, 1);

    protected override void Finish(Action? callback)
    {
        callback?.Invoke();
        EffectPool.Free(this);
    }
}

/// <summary>The big diamond reward: a chest of diamonds bursts open, then its diamonds stream to the icon.</summary>
public sealed class ManyDiamondRemoveFx : RingBurstFx
{
    /// <summary>The length of the chest's "newAnimation".</summary>
    public const float OPEN_TIME = 0.6f;

    public Particles rotateFx = null!;
    public Particles fireFx = null!;
    public Particles starFx = null!;
    public Node diamondAnim = null!;

    public ManyDiamondRemoveFx() => startMoveTimeList = SomeDiamondRemoveFx.DiamondStarts();

    protected override ItemTypeEnum target => ItemTypeEnum.DIAMOND;

    /// <summary>
    /// The chest takes 0.6 seconds and the slowest piece lands 1.23 later, at 1.83, within the 2.1
    /// allowed.
    /// </summary>
    protected override float endTime => 1.5f + 0.6f;

    /// <summary>
    /// Replaces the base Play instead of calling it, so the ring's growth and its two lights are
    /// not used here.
    /// </summary>
    public new void Play(Action? callback)
    {
        diamondPosList ??= diamondList.Select(piece => piece.Position).ToList();
        foreach (var piece in diamondList)
            piece.Active = false;
        diamondAnim.KillTweens();
        (diamondAnim.Active, diamondAnim.Scale) = (true, new Vector2(0.3f));
        // The swell takes 0.36 seconds and the settling 0.24, together OPEN_TIME, when the chest
        // is hidden.
        diamondAnim
            .Sequence()
            .Append(diamondAnim.ScaleTo(1.2f, OPEN_TIME * 0.6f, Ease.OutBack))
            .Append(diamondAnim.ScaleTo(1, OPEN_TIME * 0.4f));
        rotateFx?.Play();
        fireFx?.Play();
        starFx?.Play();
        Node.After(
            OPEN_TIME,
            () =>
            {
                // Must come before FlyPieces: it shows the pieces hidden above and puts them back
                // at their home positions.
                ResetPieces();
                diamondAnim.KillTweens();
                diamondAnim.Active = false;
                FlyPieces();
            }
        );
        Node.After(endTime, () => Finish(callback));
    }

    protected override void OnPiecesLeft() =>
        AudioMgr.instance.PlayRepeatEffect(AudioEffectEnum.GET_DIAMOND, 7, 0.1f, 1);

    protected override void Finish(Action? callback)
    {
        callback?.Invoke();
        EffectPool.Free(this);
    }
}

/// <summary>Coins that spill from a paying guest, a few or many.</summary>
public sealed class CoinDropItem : Component
{
    public Particles smallParticles = null!;
    public Particles bigParticles = null!;
    public Particles curUsed = null!;
    public Action? completeAction;

    public void PlayAnim(Vector2 createPos, CoinEffectEnum type, Action? complete)
    {
        switch (type)
        {
            // The other particles are switched off because a reused item may have played that kind
            // last.
            case CoinEffectEnum.BIG_DROP:
                (smallParticles.Node.Active, curUsed) = (false, bigParticles);
                break;
            case CoinEffectEnum.SMALL_DROP:
                (bigParticles.Node.Active, curUsed) = (false, smallParticles);
                break;
            default:
                // An unknown kind goes straight back to the pool, and its completion is not
                // called.
                EffectPool.Free(this);
                return;
        }
        curUsed.Node.Active = true;
        Node.WorldPosition = createPos;
        completeAction = complete;
        curUsed.Play();
        var used = curUsed;
        Node.After(
            used.Style.Duration,
            () =>
            {
                Log.Info("粒子停止");
                completeAction?.Invoke();
                EffectPool.Free(this);
            }
        );
    }

    /// <summary>
    /// Affects only the particles chosen by the latest PlayAnim, so call it after that; before a
    /// first play there may be nothing to order.
    /// </summary>
    public void SetLayerOrder(int layer, int order)
    {
        if (curUsed != null)
            (curUsed.Node.SortLayer, curUsed.Node.SortOrder) = (layer, order);
    }
}
