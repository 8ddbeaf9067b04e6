/*
 * Lays out the dish buttons and binds each to a dish of the current restaurant. Init subscribes
 * itself to the scene switch and unlock events on its first run, then sets the spacing from the
 * dish count and shows, binds or hides each button. The tutorial methods look a button up by the
 * state it took at its last refresh.
 */
namespace Ruzo.Scene.Home.DishUpgradeButtons;

/// <summary>The row's left padding and spacing, by how many dishes the restaurant has.</summary>
public static class BtnLayoutConfig
{
    public static (float Padding, float Spacing) Get(int btnNum)
    {
        switch (btnNum)
        {
            case 1:
                return (323, 0);
            case 2:
                return (206, 136);
            case 3:
                return (78, 143);
            case 4:
                return (50, 82);
            case 5:
                return (32, 46);
            // Any other count, zero included, logs an error and borrows the spacing for five.
            default:
                Log.Error("unknown btnNum:{0}", btnNum);
                return (32, 46);
        }
    }
}

/// <summary>The row of dish buttons, bound again to the restaurant on screen whenever it changes or unlocks.</summary>
public sealed class DishUpgradeButtonCollection : Component
{
    public List<DishUpgradeButton> buttonList = [];
    public LineLayout layoutGroup = null!;
    public bool hadAddEvent;

    public static DishUpgradeButtonCollection? instance { get; private set; }

    public void Init()
    {
        // Init is also the handler of both events, so without this flag each run would subscribe
        // again.
        if (!hadAddEvent)
        {
            hadAddEvent = true;
            Listen(StoreSceneSwitchEventHolder.ON_STORE_SCENE_SWITCH, _ => Init());
            Listen(StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK, _ => Init());
        }
        // With no home controller the id is -1, and a null dish list is treated as empty.
        var sceneId = HomeCtrl.instance?.curSceneId ?? -1;
        var dishes = DishConfigAccessor.INSTANCE.GetAllSmallDishConfigBySceneId(sceneId) ?? [];
        var (padding, spacing) = BtnLayoutConfig.Get(dishes.Count);
        layoutGroup.Padding = new Padding(padding, 0, 0, 0);
        layoutGroup.Gap = spacing;
        for (var i = 0; i < buttonList.Count; i++)
        {
            // Buttons pair with dishes by position; one past the last dish, or whose dish has no
            // record, is hidden.
            if (i >= dishes.Count || DishSvr.INSTANCE.GetDishAttributeData(sceneId, dishes[i].id) is not { } data)
            {
                buttonList[i].Hide();
                continue;
            }
            // Show goes first, because UpdateData logs a warning and paints nothing on a hidden
            // button.
            buttonList[i].Show();
            buttonList[i].UpdateData(data);
        }
    }

    public Vector2 GetButtonPosForTutorialUnlockDish() => PosOf(DishUpgradeButtonState.LOCK);

    public Vector2 GetButtonPosForTutorialUpgradeDish() => PosOf(DishUpgradeButtonState.UPGRADE_DOING);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // Clears the reference only if no later row has taken it over.
        if (instance == this)
            instance = null;
    }

    Vector2 PosOf(DishUpgradeButtonState state)
    {
        // The first match in list order wins; with none, an error is logged and the zero vector
        // returned.
        if (buttonList.FirstOrDefault(button => button.buttonState == state) is { } found)
            return found.Node.WorldPosition;
        Log.Error("can't dish button of state:{0}", state);
        return Vector2.Zero;
    }
}
