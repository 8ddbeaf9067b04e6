/*
 * Builds the kitchen's node tree from a KitchenPlan and hands its moving parts to the components
 * that drive them. Build creates the KitchenMgr first and passes it down, so that Station,
 * Counter, Board and Fan can store their components in it while Keep and the out arguments fill
 * those components' fields. The plan's points share one coordinate space, so a nested node is
 * placed by subtracting its parent's point. Sorting orders start from StoreScene.GetSortingOrder
 * and rise by small steps for what is drawn in front.
 */
namespace Ruzo.Simulation;

/// <summary>The kitchen of a floor plan: the grills with their chefs, the counter, the order board and the fan.</summary>
public static class KitchenTemplate
{
    const float COUNTER_DISH_SCALE = 0.5f;
    const float TICKET_SCALE = 0.3f;
    /// <summary>
    /// Four tickets land at x -0.18, -0.06, 0.06 and 0.18, centred on the board; another count
    /// needs another start to stay centred.
    /// </summary>
    const float TICKET_FIRST_X = -0.18f;
    const float TICKET_GAP = 0.12f;
    const float TICKET_Y = -0.2f;

    /// <summary>The clipboard that the waiting tickets are pinned to.</summary>
    const float BOARD_SCALE = 0.85f;
    const float BADGE_SCALE = 0.6f;
    /// <summary>
    /// The Fill node sits this far left of the bar's middle and its sprite as far right of that
    /// node, so the strip is centred, yet scaling the node horizontally shrinks it towards the
    /// left.
    /// </summary>
    const float BAR_FILL_HALF_WIDTH = 0.24f;
    const int LABEL_SIZE = 30;
    const float LOCK_SCALE = 0.5f;
    const string FAN = "texture/home/store_scene/kitchen/";

    public static Node Build(KitchenPlan plan, out KitchenMgr manager)
    {
        var kitchen = new KitchenMgr();
        manager = kitchen;
        var node = new Node("Kitchen").Having(kitchen);
        // The plan lists chefs by distance from the counter and chefList keeps that order, so
        // index 0 is the nearest chef, in Station1.
        for (var i = 0; i < plan.Chefs.Count; i++)
            node.AddChild(Station(plan.Chefs[i], i + 1, kitchen));
        return node.With(
            Counter(plan, kitchen),
            Board(plan, kitchen),
            Fan(plan, kitchen),
            new Node("PressArea")
                .At(plan.PressArea.Centre)
                .Having(kitchen.mouseDownAddSpeedMask = new ClickArea { Size = plan.PressArea.Size })
        );
    }

    /// <summary>A grill, and the chef who stands behind it; they come apart so that a chef can vanish and return.</summary>
    static Node Station(ChefPlan plan, int id, KitchenMgr kitchen)
    {
        var chef = new Chef();
        var desk = new BbqDesk();
        // The dish and bar that the chef drives hang under the grill node, not the chef's own, so
        // hiding the person does not hide them.
        chef.bbqDesk = desk;
        kitchen.chefList.Add(chef);
        // The lock is layered from the grill's order too: effect and dish at +1, bar at +2, lock
        // at +3, in front of the bar.
        var grillOrder = StoreScene.GetSortingOrder(plan.Grill);
        var grill = new Node($"Grill{id}")
            .At(plan.Grill)
            .Having(desk)
            .Sorted((int)SortingLayerEnum.STORE_SCENE, grillOrder)
            .With(
                Sprite.Of().Named("Grill").Keep(out desk.grill),
                EffectTemplates
                    .ChefSpeedUpCookEffect(out desk.speedUpCookEffect)
                    .Sorted((int)SortingLayerEnum.STORE_SCENE, grillOrder + 1),
                Sprite
                    .Of()
                    .Named("Dish")
                    .At(plan.Dish - plan.Grill)
                    .Sorted((int)SortingLayerEnum.STORE_SCENE, grillOrder + 1)
                    .Keep(out chef.dishSprite),
                new Node("Bar")
                    .At(plan.Bar - plan.Grill)
                    .Sorted((int)SortingLayerEnum.STORE_SCENE, grillOrder + 2)
                    .Hidden()
                    .With(
                        Sprite.Of("texture/ui/bar_track"),
                        new Node("Fill")
                            .At(-BAR_FILL_HALF_WIDTH, 0)
                            .With(Sprite.Of("texture/ui/bar_green").At(BAR_FILL_HALF_WIDTH, 0))
                            .Keep(out chef.barFill)
                    )
                    .Keep(out chef.barNode)
            );
        var skeleton = SkeletonAnimUtil.Build("BOSS", isUI: false, parent: null);
        var person = new Node($"Chef{id}")
            .At(plan.Chef)
            .Having(chef)
            .Sorted((int)SortingLayerEnum.STORE_SCENE)
            .With(
                skeleton?.Node,
                Sprite
                    .Of("texture/icon/lock")
                    .Named("Lock")
                    .At(plan.Lock - plan.Chef)
                    .Scaled(LOCK_SCALE)
                    .Sorted((int)SortingLayerEnum.STORE_SCENE, grillOrder + 3)
                    .Hidden()
                    .Keep(out chef.lockNode)
            );
        return new Node($"Station{id}").With(person, grill);
    }

    /// <summary>The wall fan: its blades turn between the back plate and the guard.</summary>
    static Node Fan(KitchenPlan plan, KitchenMgr kitchen)
    {
        var order = StoreScene.GetSortingOrder(plan.Fan);
        const int layer = (int)SortingLayerEnum.STORE_SCENE;
        // The chain's order matters: Having assigns kitchen.fan before the arguments of With are
        // evaluated, and those write into its blades and particles.
        return new Node("Fan")
            .At(plan.Fan)
            .Having(kitchen.fan = new Fan())
            .Sorted(layer, order)
            .With(
                Sprite.Of(FAN + "fan_back").Named("Back").Sorted(layer, order),
                Sprite.Of(FAN + "fan_blades").Named("Blades").Sorted(layer, order + 1).Keep(out kitchen.fan.blades),
                Sprite.Of(FAN + "fan_front").Named("Guard").Sorted(layer, order + 2),
                EffectTemplates.FanBreeze().Named("Breeze").Sorted(layer, order + 3).Keep(out kitchen.fan.particles)
            );
    }

    static Node Counter(KitchenPlan plan, KitchenMgr kitchen)
    {
        var table = new DishTable();
        kitchen.dishTable = table;
        var order = StoreScene.GetSortingOrder(plan.Counter) + 1;
        var node = new Node("Counter").At(plan.Counter).Having(table);
        // Slots stay at the counter's foot, at x offsets -0.52, 0 and 0.52, and only the dish is
        // lifted; showingDishPoint keeps this left-to-right order.
        foreach (var slot in plan.CounterSlots)
        {
            var dish = Sprite
                .Of()
                .Named("Dish")
                .At(0, KitchenPlan.CounterDishLift)
                .Scaled(COUNTER_DISH_SCALE)
                .Sorted((int)SortingLayerEnum.STORE_SCENE, order);
            node.AddChild(new Node("Slot").At(slot - plan.Counter).With(dish));
            table.showingDishPoint.Add(dish.Require<Sprite>());
        }
        return node.With(
            Badge(plan.CounterBadge - plan.Counter, order + 1, out table.notShowOrderDishNumText)
                .Keep(out table.notShowOrderDishBadge)
        );
    }

    static Node Board(KitchenPlan plan, KitchenMgr kitchen)
    {
        var board = new KitchenWaitingOrderListView();
        kitchen.kitchenWaitingOrderListView = board;
        // UpdateData later sets the orders from the board's world position: the clipboard at the
        // base, four tickets at +1 to +4, the badge at +5.
        var node = new Node("OrderBoard")
            .At(plan.Board)
            .Having(board)
            .Sorted((int)SortingLayerEnum.STORE_SCENE)
            .With(Sprite.Of("texture/icon/task").Named("Board").Scaled(BOARD_SCALE).Keep(out board.orderTable));
        // The plan decides only how many tickets there are. UpdateView shows the first n of
        // orderItemList, so they must be added left to right.
        for (var i = 0; i < plan.Tickets.Count; i++)
        {
            // Pinned over the foot of the clipboard, each a little to the right of the one before.
            var at = new Vector2(TICKET_FIRST_X + i * TICKET_GAP, TICKET_Y);
            var item = Sprite.Of("texture/ui/bubble").Named("Ticket").At(at).Scaled(TICKET_SCALE);
            node.AddChild(item.Hidden());
            board.orderItemList.Add(item);
        }
        return node.With(Badge(plan.BoardBadge - plan.Board, 0, out board.numText).Keep(out board.numBadge));
    }

    /// <summary>A count on a round red badge; shown only while there is something to count.</summary>
    public static Node Badge(Vector2 at, int order, out Label count)
    {
        var label = Ui.Label("0", LABEL_SIZE).Outlined(Color.Rgb(0x4a2416), 3);
        count = label.Require<Label>();
        // Starts hidden; the caller keeps the returned node to switch it on and the label to set
        // the number, as UpdateView does.
        return new Node("Badge")
            .At(at)
            .Scaled(BADGE_SCALE)
            .Sorted((int)SortingLayerEnum.STORE_SCENE, order)
            .Hidden()
            .With(Sprite.Of("texture/ui/badge"), label);
    }
}
