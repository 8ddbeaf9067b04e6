namespace Ruzo.Simulation;

/// <summary>The object of one restaurant: its root with the hub, its background and the holders of its people.</summary>
public static class StoreSceneTemplate
{
    public static Node Build()
    {
        var scene = new StoreScene();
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

/// <summary>One restaurant's floor, built from its plan.</summary>
public static class StoreSceneLayoutTemplate
{
    public static Node Build(int layoutId) =>
        new Node($"StoreSceneLayout_{layoutId}").Having(new StoreSceneLayout { layoutId = layoutId });
}
