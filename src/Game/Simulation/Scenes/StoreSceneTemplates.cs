/*
 * Builds the node trees of a restaurant in code: StoreSceneTemplate makes the root that
 * StoreSceneMgr adds for a new scene, and StoreSceneLayoutTemplate makes a floor from its
 * RestaurantLayout plan. Components are created first and attached with Having, while Keep and out
 * arguments fill their fields as the children are built. Ways and Tables also serve the two pool
 * templates, which pass in fresh managers of their own.
 */
namespace Ruzo.Simulation;

/// <summary>The object of one restaurant: its root with the hub, its background and the holders of its people.</summary>
public static class StoreSceneTemplate
{
    public static Node Build()
    {
        var scene = new StoreScene();
        // Scene and facade refer to each other, and both sit on the same root node, so either
        // leads to the other.
        var facade = new StoreSceneFacade { storeScene = scene };
        scene.facade = facade;
        var root = new Node(nameof(StoreScene)).Having(scene).Having(facade);
        root.Layer = (int)LayerEnum.StoreScene;
        return root.Sorted((int)SortingLayerEnum.STORE_SCENE)
            .With(
                Sprite.Of().Named("Background").Sorted((int)SortingLayerEnum.BACKGROUND).Keep(out scene.sceneBgSprite),
                new Node("GuestHolder").Keep(out facade.guestHolder),
                new Node("WaiterHolder").Keep(out facade.waiterHolder),
                new Node("SeatItemHolder").Keep(out facade.seatItemHolder),
                new Node("OrderBubbleHolder").Keep(out facade.orderBubbleHolder)
            );
    }
}

/// <summary>One restaurant's floor, built from its plan: the way points, then the tables in order of id.</summary>
public static class StoreSceneLayoutTemplate
{
    public static Node Build(int layoutId)
    {
        var plan = RestaurantLayouts.Get(layoutId);
        var layout = new StoreSceneLayout { layoutId = layoutId };
        // These two managers exist before their nodes because Ways and Tables attach and fill
        // them; the kitchen, queue and idle templates hand theirs back through out arguments.
        // Arguments run from top to bottom, so the kitchen must stay above the big dish table:
        // that line writes into layout.kitchenMgr, which is null until KitchenTemplate has run.
        layout.storeScenePathMgr = new StoreScenePathMgr();
        layout.tableMgr = new TableMgr();
        return new Node($"StoreSceneLayout_{layoutId}")
            .Having(layout)
            .With(
                Ways(plan.Ways, layout.storeScenePathMgr),
                Tables(plan, layout.tableMgr),
                KitchenTemplate.Build(plan.Kitchen, out layout.kitchenMgr),
                BigDishTableTemplate.Build(plan.BigDishTable, out layout.kitchenMgr.bigDishTable),
                QueueTemplate.Build(plan.Queue, out layout.guestLineUpMgr),
                WaiterIdleTemplate.Build(plan.IdlePoints, out layout.waiterLineUpMgr)
            );
    }

    /// <summary>The way points of a floor on their own: the pools' template is the first restaurant's.</summary>
    public static Node PathTemplate() => Ways(RestaurantLayouts.Get(1).Ways, new StoreScenePathMgr());

    /// <summary>The tables of a floor on their own: the pools' template is the first restaurant's.</summary>
    public static Node TableHolderTemplate() => Tables(RestaurantLayouts.Get(1), new TableMgr());

    static Node Ways(WayPlan ways, StoreScenePathMgr manager)
    {
        // ToList makes each point once. A lazy sequence would build new points on each pass, and
        // the links below would lead to points that are not in the tree.
        var normal = ways.Normal.Select(Point).ToList();
        PathPoint Special(WayPointPlan plan)
        {
            var point = Point(plan);
            // Link is an index from 0 into the normal points: a link of 3 lets this point lead to
            // normal[3], and an index past the end throws. The way back is not added here.
            if (plan.Link is { } link)
                point.canArrivedPointList.Add(normal[link]);
            return point;
        }
        manager.guestCreatPoint = Special(ways.GuestCreate);
        manager.guestLeavePoint = Special(ways.GuestLeave);
        // One point plays two parts here and in the next line, so seven fields share five points.
        manager.getDishPoint = manager.orderDeskPoint = Special(ways.GetDish);
        manager.waiterIdlePoint = manager.waiterCreatPoint = Special(ways.WaiterIdle);
        manager.getBigDishPoint = Special(ways.GetBigDish);
        // Each shared point is listed once, under one of its two names, so its node is not added
        // to the holder twice.
        PathPoint[] special =
        [
            manager.guestCreatPoint,
            manager.guestLeavePoint,
            manager.getDishPoint,
            manager.waiterIdlePoint,
            manager.getBigDishPoint,
        ];
        return new Node("Path")
            .Having(manager)
            .With(
                Holder("Normal", normal).Keep(out manager.normalPointHolder),
                Holder("Special", special).Keep(out manager.specialPointHolder),
                Holder("TableAround", ways.TableAround.Select(Point)).Keep(out manager.tableAroundPointHolder)
            );
    }

    static Node Holder(string name, IEnumerable<PathPoint> points) =>
        new Node(name).With(points.Select(point => point.Node));

    /// <summary>
    /// The new node is not returned: callers reach it through point.Node once Having has attached
    /// the point.
    /// </summary>
    static PathPoint Point(WayPointPlan plan)
    {
        var point = new PathPoint
        {
            row = plan.Row,
            col = plan.Col,
            canArrivedSeatId = plan.SeatId,
        };
        new Node("Point").At(plan.Position).Having(point);
        return point;
    }

    static Node Tables(RestaurantLayout plan, TableMgr manager) =>
        new Node("Tables").Having(manager).With(plan.Tables.Select(Table));

    /// <summary>
    /// Seat positions in the plan are in the same space as the table's, but their nodes are the
    /// table's children, so the table's position is taken off: a table at (100, 50) with a guest at
    /// (130, 50) gives a local (30, 0).
    /// </summary>
    static Node Table(TablePlan plan)
    {
        var table = new Table
        {
            layoutEnum = plan.FourSeats ? TableLayoutEnum.FOUR_PEOPLE_TABLE : TableLayoutEnum.TWO_PEOPLE_TABLE,
        };
        var node = new Node($"Table{plan.Id}").At(plan.Position).Having(table);
        node.With(Sprite.Of().Named("TablePicture").Keep(out table.tablePicture));
        // The spread runs the Select at once, which also adds the child nodes; seatConfigList
        // keeps the order of plan.Seats.
        table.seatConfigList =
        [
            .. plan.Seats.Select(seat => new SeatConfig
            {
                guestTran = node.AddChild(new Node("Guest").At(seat.Guest - plan.Position)),
                waiterTran = node.AddChild(new Node("Waiter").At(seat.Waiter - plan.Position)),
                dishTran = node.AddChild(new Node("Dish").At(seat.Dish - plan.Position)),
            }),
        ];
        return node;
    }
}
