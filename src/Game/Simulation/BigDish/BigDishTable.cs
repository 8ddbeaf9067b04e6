namespace Ruzo.Simulation;

/// <summary>
/// The big grill by the street that makes the house specials: it holds the one feature order of its restaurant from
/// the order's creation to its end, makes the dish in a few seconds under a bar, and shows it until it is fetched.
/// </summary>
public sealed class BigDishTable : Component
{
    public const float MAKE_SECONDS = 5;

    /// <summary>How far above or below its foot the pair stands to take the dish.</summary>
    const float UPPER_TAKE_LIFT = 0.8f;
    const float LOWER_TAKE_DROP = 0.5f;

    public StoreSceneFacade? facade;
    public Sprite tableSprite = null!;

    /// <summary>The bar and the dish, drawn above the table.</summary>
    public Node uiLayer = null!;
    public Node barNode = null!;
    public Node barFill = null!;
    public Sprite dishImg = null!;
    public Particles makingFx = null!;
    public Particles finishFx1 = null!;
    public Particles finishFx2 = null!;

    /// <summary>The pair takes the dish from above the table.</summary>
    public bool getDishUpper;

    Tween? progressMotion;

    public bool ordering { get; private set; }

    public bool dishMaking { get; private set; }

    public OrderData? curOrder { get; private set; }

    public bool isRunning { get; private set; } = true;

    /// <summary>How far the dish in the making has come, 0 to 1.</summary>
    public float progress { get; private set; }

    public void Init(StoreSceneFacade hub)
    {
        facade = hub;
        var scene = hub.GetSceneId();
        if (!SceneConfigAccessor.INSTANCE.CheckSceneUnlockFunction(scene, FunctionTypeEnum.FEATURE_DISH))
        {
            Node.Active = false;
            return;
        }
        Node.Active = true;
        tableSprite.Picture = TextureMgr.instance.LoadBidDishTableBySceneId(scene, true);
        var order = StoreScene.GetSortingOrder(Node.WorldPosition);
        tableSprite.Node.SortOrder = order;
        uiLayer.SortOrder = order + 1;
        barNode.Active = false;
        dishImg.Node.Active = false;
    }

    public void CreateFeatureOrderSuccess(OrderData order)
    {
        ordering = true;
        curOrder = order;
    }

    public void MakeDish(OrderData order)
    {
        if (!order.isFeatureDish)
            return;
        dishMaking = true;
        progressMotion?.Kill();
        barNode.Active = true;
        SetProgress(0);
        makingFx.Play();
        dishImg.Picture = TextureMgr.instance.GetFeatureDishSprite(order.item.id);
        dishImg.Node.Active = true;
        var motion = Node.TweenNumber(0, 1, MAKE_SECONDS, SetProgress, Ease.Linear);
        motion.Paused = !isRunning;
        motion.OnComplete(MakeDishFinished);
        progressMotion = motion;
    }

    public void MakeDishFinished()
    {
        progressMotion = null;
        dishMaking = false;
        makingFx.Stop();
        finishFx1.Play();
        finishFx2.Play();
        barNode.Active = false;
        facade?.bigDishFinishEvent.Invoke();
    }

    /// <summary>The pair has taken the dish.</summary>
    public void ServerDish() => dishImg.Node.Active = false;

    public void FinishFeatureOrder() => ordering = false;

    /// <summary>
    /// The order is gone before it was eaten (its guest walked out): whatever was being made for it is dropped, and
    /// the table is free for the next feature order.
    /// </summary>
    public void CancelFeatureOrder(OrderData order)
    {
        if (curOrder != order)
            return;
        progressMotion?.Kill();
        progressMotion = null;
        dishMaking = false;
        makingFx.Stop();
        barNode.Active = false;
        dishImg.Node.Active = false;
        curOrder = null;
        ordering = false;
    }

    public Vector2 GetTakeDishPos() =>
        Node.WorldPosition + new Vector2(0, getDishUpper ? UPPER_TAKE_LIFT : -LOWER_TAKE_DROP);

    /// <summary>Where the flying order ticket lands.</summary>
    public Vector2 GetOrderPos() => Node.WorldPosition;

    public void SetFlowState(bool state)
    {
        isRunning = state;
        if (progressMotion is { IsAlive: true })
            progressMotion.Paused = !state;
    }

    void SetProgress(float value)
    {
        progress = value;
        barFill.Scale = new(value, 1);
    }
}
