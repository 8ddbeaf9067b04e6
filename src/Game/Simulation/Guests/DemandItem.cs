namespace Ruzo.Simulation;

/// <summary>The order bubble over a guest: the dish, and the stars of a feature dish. A tap places the order.</summary>
public sealed class DemandItem : Component
{
    public const float OFF_SET_X = 0.12f;
    const float FEATURE_DISH_SCALE = 0.15f;
    const float NORMAL_DISH_SCALE = 0.5f;
    const int CLICK_LAYER_ORDER = 8;

    public Node star = null!;
    public Node starHolder = null!;
    public Sprite itemSprite = null!;
    public Sprite bgSprite = null!;
    public ClickArea clickArea = null!;
    public OrderData? orderData;
    Action? onClick;
    StoreSceneFacade? owner;

    protected override void OnCreate() => clickArea.Clicked.AddListener(Clicked);

    void Clicked() => onClick?.Invoke();

    public void Init(OrderData? data, Vector2 pos, Action? click)
    {
        if (data == null)
        {
            Remove();
            return;
        }
        orderData = data;
        owner = data.facade;
        onClick = click;
        clickArea.Z = CLICK_LAYER_ORDER;
        itemSprite.Picture = TextureMgr.instance.GetItemSprite(
            data.item.type,
            data.item.id,
            SmallDishModuleConfig.NO_PLATE_NO_LEVEL_DISH_LEVEL_ID
        );
        itemSprite.Node.Scale = new(data.isFeatureDish ? FEATURE_DISH_SCALE : NORMAL_DISH_SCALE);
        starHolder.DestroyChildren();
        if (data.isFeatureDish)
        {
            var count = data.GetOrderStarLevel();
            for (var i = 0; i < count; i++)
                starHolder.AddChild(Sprite.Of("texture/icon/star").At(StarX(i, count), 0));
        }
        SetPos(pos);
    }

    /// <summary>A row centred on the holder.</summary>
    public static float StarX(int index, int count) => (count - 1) * -OFF_SET_X * 0.5f + index * OFF_SET_X;

    void SetPos(Vector2 pos)
    {
        Node.WorldPosition = pos;
        var order = StoreScene.GetSortingOrder(pos);
        bgSprite.Node.SortOrder = order;
        itemSprite.Node.SortOrder = order + 1;
        starHolder.SortOrder = order + 2;
    }

    public void Remove()
    {
        onClick = null;
        orderData = null;
        if (owner != null)
            owner.GiveBack(Node);
        else
            Node.Destroy();
        owner = null;
    }
}

/// <summary>The bubble stands over the head of a guest, whose feet are the item's origin.</summary>
public static class DemandItemTemplate
{
    public const float BUBBLE_HEIGHT = 1.62f;

    /// <summary>The part of the bubble that takes taps: all of it, from its top down to the tip of its tail.</summary>
    public static readonly Vector2 BUBBLE_SIZE = new(0.84f, 0.95f);

    /// <summary>From the bubble's middle to the middle of the part that takes taps, which reaches down its tail.</summary>
    public static readonly Vector2 TAP_OFFSET = new(0, -0.075f);

    public static Node Build()
    {
        var item = new DemandItem();
        var bubble = new Vector2(0, BUBBLE_HEIGHT);
        return new Node(nameof(DemandItem))
            .Having(item)
            .Sorted((int)SortingLayerEnum.STORE_SCENE)
            .With(
                new Node("Bubble")
                    .At(bubble)
                    .With(
                        Sprite.Of("texture/ui/bubble").Keep(out item.bgSprite),
                        Sprite.Of("texture/ui/bubble_tail").At(0, -0.42f)
                    ),
                Sprite.Of().Named("Dish").At(bubble + new Vector2(0, 0.03f)).Keep(out item.itemSprite),
                new Node("Stars").At(bubble + new Vector2(0, -0.26f)).Keep(out item.starHolder),
                new Node("Star").Hidden().Keep(out item.star),
                new Node("Tap")
                    .At(bubble)
                    .Having(new ClickArea { Size = BUBBLE_SIZE, Offset = TAP_OFFSET })
                    .Keep(out item.clickArea)
            );
    }
}
