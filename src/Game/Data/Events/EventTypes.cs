/*
 * Declares a named signal type for each use, with its argument types fixed by the Signal base it
 * derives from. The types add no members, so raising and listening work as in Signal. Because each
 * is a class of its own, a DishEvent can't be passed where a TableEvent is expected, though both
 * carry two ints.
 */
namespace Ruzo.Event;

// One name per use. What the arguments mean is said where each event is held.

public sealed class AdControlEvent : Signal;

public sealed class ExploreEvent : Signal;

public sealed class LuckyBagEvent : Signal;

public sealed class PraiseEvent : Signal;

public sealed class TaskRefreshEvent : Signal;

public sealed class TimeFilterEvent : Signal;

public sealed class TouchEndEvent : Signal;

public sealed class UpgradeBtnEvent : Signal;

public sealed class UserCoinChangeNoParamEvent : Signal;

public sealed class BuyProductEvent : Signal<int>;

public sealed class ChefNumUpgradeEventInFacade : Signal<int>;

public sealed class ChefSpeedUpgradeEventInFacade : Signal<int>;

/// <summary>
/// Has a single int for the dish id, where DishEvent has a scene id as well.
/// </summary>
public sealed class FeatureDishEvent : Signal<int>;

public sealed class GuestUpgradeEvent : Signal<int>;

public sealed class HourChangeEvent : Signal<int>;

public sealed class NumberEvent : Signal<int>;

public sealed class RefreshEvent : Signal<int>;

public sealed class StoreSceneEvent : Signal<int>;

public sealed class StoreSceneUnlockEvent : Signal<int>;

public sealed class TableEventInFacade : Signal<int>;

public sealed class TaskAchievementEvent : Signal<int>;

public sealed class UserEvent : Signal<int>;

public sealed class WaiterUpgradeEvent : Signal<int>;

/// <summary>
/// Both arguments are ints, so swapping scene id and level would still compile; keep the order
/// stated at the holder.
/// </summary>
public sealed class ChefNumUpgradeEvent : Signal<int, int>;

public sealed class ChefSpeedUpgradeEvent : Signal<int, int>;

public sealed class DishEvent : Signal<int, int>;

public sealed class TableEvent : Signal<int, int>;

public sealed class TableUpgradeEventInFacade : Signal<int, int>;

public sealed class TableUpgradeEvent : Signal<int, int, int>;

public sealed class UserDiamondEventLong : Signal<long>;

public sealed class UserCoinChangeEvent : Signal<BigNumber>;

public sealed class UserExpEvent : Signal<BigNumber>;

public sealed class VipStateChangeEvent : Signal<bool>;

public sealed class BigStomachLeaveEvent : Signal<bool>;

public sealed class GamePauseEvent : Signal<GamePauseEnum>;

/// <summary>
/// Adds a long to the reason that GamePauseEvent carries alone.
/// </summary>
public sealed class GameResumeEvent : Signal<GamePauseEnum, long>;

public sealed class StoreSceneUnlockConditionChange : Signal<SceneUnlockConditionKeyEnum, int>;

public sealed class TouchEvent : Signal<Vector2>;

public sealed class PraisePosEvent : Signal<Vector2>;

/// <summary>
/// Used for both start and removal, so a handler can't tell from the type which one happened.
/// </summary>
public sealed class BuffEvent : Signal<BuffData>;

public sealed class OrderEvent : Signal<OrderData>;

public sealed class WaiterTaskEvent : Signal<WaiterTask>;

public sealed class GuestStateChangeEvent : Signal<Guest, GuestStateEnum>;

public sealed class StoreSceneSwitchEvent : Signal<StoreSceneFacade>;

public sealed class WindowBaseEvent : Signal<WindowBase>;
