/*
 * Shows cooked orders on a fixed set of counter slots, held in parallel lists where one index
 * gives the sprite, the resting position and the order, null marking a free slot. UpdateData sizes
 * and empties these lists, so it must run before dishes are pushed. KitchenMgr adds an order to
 * its waiting list before pushing it here and removes it from that list before freeing the slot;
 * the badge count and the refill both read that list and depend on this sequence.
 */
namespace Ruzo.Simulation;

/// <summary>The counter where cooked dishes wait for a waiter; those without a slot are counted on a badge.</summary>
public sealed class DishTable : Component
{
    const float DISH_MOVE_SECONDS = 0.5f;
    const float UPPER_TAKE_LIFT = 0.5f;
    const float LOWER_TAKE_DROP = 0.2f;

    /// <summary>Each on a slot node at the counter's foot, drawn higher up on the counter.</summary>
    public List<Sprite> showingDishPoint = [];
    public readonly List<Vector2> showingDishOriginPoint = [];
    public readonly List<OrderData?> showingOrderList = [];
    public int curShowingOrderNum { get; private set; }
    public Label notShowOrderDishNumText = null!;
    public Node notShowOrderDishBadge = null!;

    /// <summary>Waiters take dishes from above the counter.</summary>
    public bool getDishUpper;

    StoreSceneFacade facade = null!;

    public void UpdateData(StoreSceneFacade hub)
    {
        facade = hub;
        showingOrderList.Clear();
        showingDishOriginPoint.Clear();
        foreach (var slot in showingDishPoint)
        {
            showingOrderList.Add(null);
            showingDishOriginPoint.Add(Slot(slot).WorldPosition);
            slot.Picture = null;
        }
        curShowingOrderNum = 0;
        UpdateNotShowOrderDishNumText();
    }

    public void PushDishToTable(OrderData order, Chef? chef)
    {
        var slot = showingOrderList.IndexOf(null);
        if (slot < 0)
        {
            // With the counter full the order is only counted on the badge; it stays in the
            // kitchen's waiting list until a slot frees up.
            UpdateNotShowOrderDishNumText();
            return;
        }
        PutOrderToTable(slot, order, chef);
        curShowingOrderNum += 1;
        UpdateNotShowOrderDishNumText();
    }

    public void PutOrderToTable(int slot, OrderData order, Chef? chef)
    {
        showingOrderList[slot] = order;
        var sprite = showingDishPoint[slot];
        sprite.Picture = TextureMgr.instance.GetSmallDishHasPlateNoLevelSprite(order.item.id);
        var node = Slot(sprite);
        // A slide left over from the slot's previous dish would otherwise go on moving the node.
        node.KillTweens();
        node.WorldPosition = showingDishOriginPoint[slot];
        if (chef == null)
            return;
        // The sprite sits at an offset from its slot node, so taking that offset away makes the
        // picture itself start at the chef's dish position. Without a chef, as in a refill, the
        // dish simply appears in its place.
        node.WorldPosition = chef.GetDishWorldPos() - sprite.Node.Position;
        node.MoveToWorld(showingDishOriginPoint[slot], DISH_MOVE_SECONDS, Ease.Linear);
    }

    static Node Slot(Sprite dish) => dish.Node.Parent!;

    /// <summary>
    /// With 7 dishes waiting and 5 of them on the counter, this gives 2.
    /// </summary>
    public int waitingWithoutSlot => facade.kitchenMgr!.curWaitForServeDishOrder.Count - curShowingOrderNum;

    public void UpdateNotShowOrderDishNumText()
    {
        var n = facade?.kitchenMgr is null ? 0 : waitingWithoutSlot;
        notShowOrderDishBadge.Active = n > 0;
        if (n > 0)
            notShowOrderDishNumText.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A dish taken frees its slot for the oldest dish that had none.</summary>
    public void OnWaitToServeDishOrderListUpdate(OrderData order)
    {
        var slot = showingOrderList.IndexOf(order);
        if (slot < 0)
            return;
        showingDishPoint[slot].Picture = null;
        showingOrderList[slot] = null;
        curShowingOrderNum -= 1;
        // The kitchen appends to this list, so the oldest dish comes first. If A and B fill two
        // slots while C and D wait, taking A gives its slot to C, and D finds none free.
        foreach (var waiting in facade.kitchenMgr!.curWaitForServeDishOrder.ToList())
            if (!showingOrderList.Contains(waiting))
                PushDishToTable(waiting, null);
        UpdateNotShowOrderDishNumText();
    }

    public Vector2 GetDishPosByOrder(OrderData order)
    {
        // An order that has no slot is fetched at the counter's own position.
        var slot = showingOrderList.IndexOf(order);
        if (slot < 0)
            return Node.WorldPosition;
        return showingDishOriginPoint[slot] + new Vector2(0, getDishUpper ? UPPER_TAKE_LIFT : -LOWER_TAKE_DROP);
    }
}
