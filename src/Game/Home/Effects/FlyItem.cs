namespace Ruzo.Scene.Home;

/// <summary>A coin, a diamond or a dish flying from where it was won to the top bar or a menu button.</summary>
public sealed class FlyItem : Component
{
    const float SECONDS_PER_UNIT = 0.2f;
    const float SCENE_START_SCALE = 0.75f;
    const float DEFAULT_SPEED = 1;
    const Ease DEFAULT_EASE = Ease.InSine;

    /// <summary>The picture's scale within the item, as its template draws it.</summary>
    public const float PICTURE_SCALE = 0.6f;

    const float ARC_SHARE = 0.18f;
    const float POP_FROM = 0.4f;
    const float POP_PEAK = 1.25f;
    const float POP_SECONDS = 0.28f;

    public Sprite spriteRenderer = null!;
    public Sequence? moveSequence;
    public float moveSpeed = DEFAULT_SPEED;
    public Ease easeType = DEFAULT_EASE;

    Tween? moving;
    Tween? scaling;

    /// <summary>A pooled item starts every flight at the usual speed and ease, whatever its last one was told.</summary>
    public void Init(ItemTypeEnum type, int id, int level)
    {
        (moveSpeed, easeType) = (DEFAULT_SPEED, DEFAULT_EASE);
        spriteRenderer.Picture = TextureMgr.instance.GetItemSprite(type, id, level);
    }

    public void PlayAnim(Vector2 fromPos, Vector2 toPos, Action? complete, FlyTypeEnum type, float toScale)
    {
        float startScale;
        switch (type)
        {
            case FlyTypeEnum.SCENE_TO_UI:
                fromPos = HomeCameraMgr.instance.GetStoreSceneToUIPos(fromPos);
                startScale = SCENE_START_SCALE;
                break;
            case FlyTypeEnum.UI_TO_UI:
                startScale = 1;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }
        if (Math.Abs(fromPos.Y) > HomeCameraMgr.instance.cameraStoreScene.HalfHeight)
        {
            Remove();
            return;
        }
        Node.Scale = new(startScale);
        Node.WorldPosition = fromPos;
        var endScale = toScale < 0 ? Node.Scale : new Vector2(toScale);
        var duration = Vector2.Distance(fromPos, toPos) * SECONDS_PER_UNIT;
        moveSequence?.Kill();
        moving = Arc(fromPos, toPos, duration);
        scaling = Node.ScaleTo(endScale, duration, easeType);
        moveSequence = Node.Sequence().Insert(0, moving).Insert(0, scaling);
        moveSequence.TimeScale = moveSpeed;
        moveSequence.OnComplete(() =>
        {
            complete?.Invoke();
            Remove();
        });
        Pop();
    }

    /// <summary>
    /// The path bows to one side, by a share of its length drawn for each item, so that a handful of coins fan out
    /// on their way and meet again at the target.
    /// </summary>
    Tween Arc(Vector2 from, Vector2 to, float duration)
    {
        var random = World.Current.CosmeticRandom;
        var line = to - from;
        var side = line == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new Vector2(-line.Y, line.X));
        var bend = side * line.Length() * ARC_SHARE * (random.NextSingle() * 2 - 1);
        return Node.TweenNumber(
            0,
            1,
            duration,
            t => Node.WorldPosition = Vector2.Lerp(from, to, t) + bend * float.SinPi(t),
            easeType
        );
    }

    /// <summary>The picture pops as it leaves; the item's own scale is the flight's.</summary>
    void Pop()
    {
        var picture = spriteRenderer.Node;
        picture.KillTweens();
        picture.Scale = new(PICTURE_SCALE * POP_FROM);
        picture
            .Sequence()
            .Append(picture.ScaleTo(PICTURE_SCALE * POP_PEAK, POP_SECONDS * 0.6f, Ease.OutQuad))
            .Append(picture.ScaleTo(PICTURE_SCALE, POP_SECONDS * 0.4f, Ease.InOutSine));
    }

    public void SetSpeed(float speed)
    {
        moveSpeed = speed;
        if (moveSequence is { IsAlive: true })
            moveSequence.TimeScale = speed;
    }

    public void SetMotionEase(Ease ease)
    {
        easeType = ease;
        if (moveSequence is not { IsAlive: true })
            return;
        moving?.Eased(ease);
        scaling?.Eased(ease);
    }

    public void SetLayerOrder(SortingLayerEnum layerEnum, int order) =>
        (Node.SortLayer, Node.SortOrder) = ((int)layerEnum, order);

    public void Remove()
    {
        moveSequence?.Kill();
        moveSequence = null;
        spriteRenderer.Node.KillTweens();
        spriteRenderer.Node.Scale = new(PICTURE_SCALE);
        EffectPool.Free(this);
    }
}
