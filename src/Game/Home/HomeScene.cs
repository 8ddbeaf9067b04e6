namespace Ruzo.Scene.Home;

/// <summary>The game scene: the restaurants, the UI over them, and whatever is lifted above both.</summary>
public static class HomeScene
{
    const int STORE_MASK = 1 << (int)LayerEnum.StoreScene;
    const int TOP_MASK = 1 << (int)LayerEnum.Top;

    // TODO(HomeCtrl): the scene's controller, the restaurants and the HUD
    public static Node Build() =>
        new Node(SceneEnum.HOME).With(
            CameraNode("StoreSceneCamera", depth: 0, STORE_MASK).With(CameraNode("TopCamera", depth: 2, TOP_MASK)),
            CameraNode("UICamera", depth: 1, ~(STORE_MASK | TOP_MASK)),
            Ui.Screen("HomeUI").Sorted((int)SortingLayerEnum.UI)
        );

    static Node CameraNode(string name, int depth, int layerMask) =>
        new Node(name).Having(new Camera { Depth = depth, LayerMask = layerMask });
}
