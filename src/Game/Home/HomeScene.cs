/*
 * Assembles the node tree of the home scene. Build divides the drawing among three cameras by
 * layer mask, then adds the restaurants, the drag handler, the UI with HomeCtrl on its root, and
 * the tutorial. HomeCtrl later starts StoreSceneMgr and HomeCameraMgr through their static
 * instances, so the nodes that carry them have to be in this tree.
 */
namespace Ruzo.Scene.Home;

/// <summary>The game scene: the restaurants, the UI over them, and whatever is lifted above both.</summary>
public static class HomeScene
{
    const int STORE_MASK = 1 << (int)LayerEnum.StoreScene;
    const int TOP_MASK = 1 << (int)LayerEnum.Top;

    public static Node Build()
    {
        var topCamera = CameraNode("TopCamera", depth: 2, TOP_MASK);
        // Takes every layer except the two the other cameras draw, so no layer is drawn twice.
        var uiCamera = CameraNode("UICamera", depth: 1, ~(STORE_MASK | TOP_MASK));
        var cameraMgr = new HomeCameraMgr
        {
            cameraUI = uiCamera.Require<Camera>(),
            topCamera = topCamera.Require<Camera>(),
        };
        // The top camera hangs below the restaurant camera, so it moves along when HomeCameraMgr
        // changes that node's height.
        return new Node(SceneEnum.HOME).With(
            CameraNode("StoreSceneCamera", depth: 0, STORE_MASK).Having(cameraMgr).With(topCamera),
            uiCamera,
            StoreScenes(),
            new Node(nameof(DragChangeScene)).Having(new DragChangeScene()),
            Ui.Screen(
                    "HomeUI",
                    TopBarTemplate.Build(),
                    BottomHudTemplate.Build(),
                    LeftMenuTemplate.Build(),
                    HomeBigStomachKingBtnTemplate.Build(),
                    HotSellTemplate.Build(),
                    PraiseTemplate.Build(),
                    WaiterTipsTemplate.Build(),
                    DarkMask()
                )
                .Sorted((int)SortingLayerEnum.UI)
                .Having(new HomeCtrl()),
            TutorialTemplate.Build()
        );
    }

    static Node StoreScenes()
    {
        var manager = new StoreSceneMgr();
        var node = new Node(nameof(StoreSceneMgr))
            .Having(manager)
            .With(new Node("PersonHolder").Hidden().Keep(out manager.personHolder));
        node.Layer = (int)LayerEnum.StoreScene;
        return node;
    }

    static Node DarkMask()
    {
        // The mask needs its box before it is attached, because its OnCreate colours the box and
        // then hides the node.
        var box = Ui.Box(Color.Black);
        return box.Stretch().Having(new HomeUIDarkMask { img = box.Require<Box>() });
    }

    static Node CameraNode(string name, int depth, int layerMask) =>
        new Node(name).Having(new Camera { Depth = depth, LayerMask = layerMask });
}
