namespace Ruzo.Simulation;

/// <summary>A dish or an empty plate on a seat, or the dish a waiter carries.</summary>
public sealed class SeatItem : StoreSceneClickableItem
{
    const int TAP_LAYER_ORDER = 9;

    /// <summary>A house special is drawn for the big-dish table; on a small table it stands smaller.</summary>
    const float FEATURE_DISH_SCALE = 0.72f;

    public Sprite spriteRenderer = null!;

    public bool hadInit { get; private set; }

    public void Init(ItemTypeEnum type, int id)
    {
        if (!hadInit)
        {
            hadInit = true;
            clickMask.SetLayerOrder(TAP_LAYER_ORDER);
        }
        spriteRenderer.Node.Scale = new(type == ItemTypeEnum.FEATURE_DISH ? FEATURE_DISH_SCALE : 1);
        spriteRenderer.Picture = TextureMgr.instance.GetItemSprite(
            type,
            id,
            SmallDishModuleConfig.HAS_PLATE_NO_LEVEL_DISH_LEVEL_ID
        );
    }

    /// <summary>The order's dish; nothing without an order.</summary>
    public void Init(OrderData? order)
    {
        if (order != null)
            Init(order.item.type, order.item.id);
    }

    public void RefreshLayer(int order) => spriteRenderer.Node.SortOrder = order;

    public override void Remove()
    {
        base.Remove();
        Node.GetInParents<StoreSceneFacade>()?.GiveBack(Node);
    }
}
