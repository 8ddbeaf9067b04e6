/*
 * Starts effects by taking a component from EffectPool under one of two holders, setting it up and
 * playing it. A take can give null, so each method has a path for having no effect, and some of
 * them run the caller's completion there so that a waiting window goes on. Item flights run
 * through PlayItemFly, which makes one item itself or leaves several to the FlyMany routine.
 * Feature dishes won together fly in a chain, each flight's completion starting the next. Both
 * holders must be set before the first effect is played, and callers reach the manager through
 * instance, which is null while no manager lives.
 */
namespace Ruzo.Core;

/// <summary>
/// Plays the pooled effects, so that the code that earns, upgrades or unlocks something only says what happened and
/// where. Effects on the UI go under its UI holder; those that stand in a restaurant go under its scene holder,
/// which the store camera draws. The effects give themselves back to their pools.
/// </summary>
public sealed class EffectMgr : Component
{
    /// <summary>Order tickets fly this fast, so a longer way takes longer.</summary>
    public const float ORDER_UNITS_PER_SECOND = 3.5f;
    /// <summary>
    /// Passed as the last argument of the dish's flight, where MakeFlyItem passes -1 for other
    /// items.
    /// </summary>
    const float FEATURE_DISH_FLY_SCALE = 0.2f;
    const float STRING_REMOVE_DELAY = 0.75f;
    /// <summary>
    /// Seconds between showing the dark mask and taking the chef's effect from the pool.
    /// </summary>
    const float CHEF_UNLOCK_DELAY = 0.5f;
    /// <summary>
    /// The chef is moved to this layer while the mask is up and back to its own layer afterwards.
    /// SceneEffectMgr keeps a constant of its own with the same value for waiters.
    /// </summary>
    const int ABOVE_MASK_LAYER = 9;
    const float SHAKE_DEGREES = 1;
    const float SHAKE_TIME = 0.5f;
    const int SHAKE_VIBRATO = 10;

    /// <summary>The gap between the items of a flight of several.</summary>
    public readonly float flyItemSpaceTime = 0.1f;

    /// <summary>
    /// Both holders are filled in by EffectMgrTemplate as it builds the tree; until then they are
    /// null in spite of their type.
    /// </summary>
    public Node uiHolder = null!;
    public Node sceneHolder = null!;

    public static EffectMgr? instance { get; private set; }

    /// <summary>Nothing to prepare: the pools fill on first use.</summary>
    public void Init() { }

    /// <summary>
    /// Only a single flight returns its item. For several the result is null although they do fly,
    /// so a caller that needs each item must use creatAction. A flyNum of zero or less goes to
    /// FlyMany, whose loop then does not run: nothing flies and complete is not called.
    /// </summary>
    public FlyItem? PlayItemFly(
        ItemTypeEnum itemTypeEnum,
        Vector2 fromPos,
        Vector2 targetPos,
        int flyNum,
        Action? complete,
        FlyTypeEnum flyTypeEnum = FlyTypeEnum.SCENE_TO_UI,
        SortingLayerEnum layer = SortingLayerEnum.UI_EFFECT,
        Action<FlyItem>? creatAction = null
    )
    {
        if (flyNum == 1)
        {
            // The item is already flying and sorted when creatAction gets it, so the action can
            // override what was set here.
            var item = MakeFlyItem(itemTypeEnum, fromPos, targetPos, complete, flyTypeEnum, layer);
            if (item != null)
                creatAction?.Invoke(item);
            return item;
        }
        // The routine runs on this manager's node and the call returns without waiting for it.
        Node.Run(FlyMany(itemTypeEnum, fromPos, targetPos, flyNum, complete, flyTypeEnum, layer, creatAction));
        return null;
    }

    /// <summary>
    /// The target is read once, when the call is made, and is shared by all the items. Without a
    /// top bar they fly to the world's origin.
    /// </summary>
    public void PlayItemFlyToTopBar(
        ItemTypeEnum itemTypeEnum,
        Vector2 fromPos,
        int flyNum,
        Action? complete,
        FlyTypeEnum flyTypeEnum = FlyTypeEnum.SCENE_TO_UI,
        SortingLayerEnum layer = SortingLayerEnum.UI_EFFECT,
        Action<FlyItem>? creatAction = null
    )
    {
        var target = TopUserBar.instance?.GetItemPoint(itemTypeEnum) ?? Vector2.Zero;
        PlayItemFly(itemTypeEnum, fromPos, target, flyNum, complete, flyTypeEnum, layer, creatAction);
    }

    public void PlayCoinFlyToBar(
        Vector2 fromPos,
        int flyNum,
        Action? complete,
        FlyTypeEnum flyTypeEnum = FlyTypeEnum.SCENE_TO_UI,
        SortingLayerEnum layer = SortingLayerEnum.UI_EFFECT,
        Action<FlyItem>? creatAction = null
    ) => PlayItemFlyToTopBar(ItemTypeEnum.COIN, fromPos, flyNum, complete, flyTypeEnum, layer, creatAction);

    public void PlayDiamondFlyToBar(
        Vector2 fromPos,
        int flyNum,
        Action? complete,
        FlyTypeEnum flyTypeEnum = FlyTypeEnum.SCENE_TO_UI,
        SortingLayerEnum layer = SortingLayerEnum.UI_EFFECT,
        Action<FlyItem>? creatAction = null
    ) => PlayItemFlyToTopBar(ItemTypeEnum.DIAMOND, fromPos, flyNum, complete, flyTypeEnum, layer, creatAction);

    /// <summary>
    /// Unlike the flights to the top bar, this one starts in the UI's world by default and makes
    /// its own item, since it has to pass a dish id and a scale. Without the left menu's buttons
    /// the target is the origin.
    /// </summary>
    public void PlayFeatureDishFlyToHomeBtn(
        int dishId,
        Vector2 fromPos,
        Action? complete,
        FlyTypeEnum flyTypeEnum = FlyTypeEnum.UI_TO_UI,
        SortingLayerEnum layer = SortingLayerEnum.UI_EFFECT,
        Action<FlyItem>? creatAction = null
    )
    {
        var target = LeftMenuButtonCollection.instance?.GetFeatureDishBtnPos() ?? Vector2.Zero;
        Log.Warning("targetPos = {0}", target);
        // The dish windows wait for this flight: without a dish to fly, they go on at once.
        if (EffectPool.Take<FlyItem>(uiHolder) is not { } item)
        {
            complete?.Invoke();
            return;
        }
        item.Init(ItemTypeEnum.FEATURE_DISH, dishId, -2);
        item.PlayAnim(fromPos, target, complete, flyTypeEnum, FEATURE_DISH_FLY_SCALE);
        item.SetLayerOrder(layer, 0);
        creatAction?.Invoke(item);
    }

    /// <summary>
    /// Only the id of the config is used.
    /// </summary>
    public void PlayFeatureDishFlyToHomeBtn(
        FeatureDishConfig config,
        Vector2 fromPos,
        Action? complete,
        FlyTypeEnum flyTypeEnum = FlyTypeEnum.UI_TO_UI,
        SortingLayerEnum layer = SortingLayerEnum.UI_EFFECT,
        Action<FlyItem>? creatAction = null
    ) => PlayFeatureDishFlyToHomeBtn(config.id, fromPos, complete, flyTypeEnum, layer, creatAction);

    /// <summary>Flies each feature dish just won to its button, one after another, then starts their windows.</summary>
    public void CheckShowFeatureDishEffect(List<ItemConfig>? itemConfigList)
    {
        // A null or empty list ends here, without starting the window queue.
        if (itemConfigList is not { Count: > 0 })
            return;
        // Dishes already in this list are left out, so they do not fly again. ToList settles the
        // choice before the first flight, and later changes to the queue do not alter it.
        var owed = FeatureDishWindowQueueMgr.GetHadShowWindowDishList();
        var dishIds = itemConfigList
            .Where(item => item.type == ItemTypeEnum.FEATURE_DISH && !owed.Contains(item.id))
            .Select(item => item.id)
            .ToList();
        // If nothing is left after the filter, index 0 already equals the count and the windows
        // start at once.
        FlyFeatureDish(dishIds, 0);
    }

    /// <summary>
    /// Returns null when the pool gives no item or the order has no dish; complete is only handed
    /// on with a flight that starts.
    /// </summary>
    public FlyOrderItem? PlayOrderFly(
        OrderData orderData,
        Vector2 fromPos,
        Vector2 targetPos,
        bool isDoScale,
        Action? complete
    )
    {
        if (EffectPool.Take<FlyOrderItem>(sceneHolder) is not { } item)
            return null;
        // A way of 7 units takes 2 seconds at 3.5 units per second.
        var duration = Vector2.Distance(fromPos, targetPos) / ORDER_UNITS_PER_SECOND;
        // The feature dish is asked for first, so it wins if the order has both kinds.
        if (orderData.GetFeatureDishData() is { } feature)
            item.PlayFlyAnim(fromPos, targetPos, feature, duration, isDoScale, complete);
        else if (orderData.GetNormalDishData() is { } dish)
            item.PlayFlyAnim(fromPos, targetPos, dish, duration, isDoScale, complete);
        else
        {
            Log.Error("order=[{0}] has no dish to fly", orderData.id);
            // The item has already been taken from the pool, so it must be removed before leaving
            // without a flight.
            item.Remove();
            return null;
        }
        return item;
    }

    public void PlayAnimAfterOrderFlyToOrderDesk(Vector2 targetPos) =>
        EffectPool.Take<OrderDeskEffect>(sceneHolder)?.PlayAnim(targetPos);

    public OrderGetCoinEffect? PlayOrderCompleteGetCoinAnim(
        string valStr,
        Vector2 pos,
        bool isVip,
        object? payer = null
    )
    {
        var effect = EffectPool.Take<OrderGetCoinEffect>(sceneHolder);
        effect?.PlayAnim(valStr, pos, isVip, payer);
        return effect;
    }

    public void PlayBigDishOrBigStomachKingGetCoinEffect(Vector2 pos) =>
        EffectPool.Take<BigDishGuestGetCoinEffect>(sceneHolder)?.PlayEffect(pos);

    public void PlayFeatureDishGuestGetCoinEffect(Vector2 pos) =>
        EffectPool.Take<FeatureDishGuestGetCoinEffect>(sceneHolder)?.PlayEffect(pos);

    public void PlayCommonUpgradeFx(Vector2 pos, float scale) =>
        EffectPool.Take<CommonUpgradeFx>(uiHolder)?.PlayEffect(pos, scale);

    public void PlayChefUpgradeFx(Vector2 pos) => EffectPool.Take<ChefUpgradeEffect>(sceneHolder)?.PlayEffect(pos);

    /// <summary>
    /// The pool needs a parent to take the effect under, so it starts in the scene holder and moves
    /// to the waiter's parent before it plays.
    /// </summary>
    public void PlayWaiterUpgradeFx(Vector2 pos, Node parent, int sortingOrder)
    {
        if (EffectPool.Take<WaiterUpgradeEffect>(sceneHolder) is not { } effect)
            return;
        effect.SetParent(parent);
        effect.PlayEffect(pos, sortingOrder);
    }

    public void PlayBottomBtnClickEffect(Vector2 pos) =>
        EffectPool.Take<BottomBtnClickEffect>(uiHolder)?.PlayEffect(pos);

    public void PlayBottomBtnClickYellowEffect(Vector2 pos) =>
        EffectPool.Take<BottomBtnClickYellowEffect>(uiHolder)?.PlayEffect(pos);

    public void PlayDishUpgradeChangeImgEffect(Vector2 pos, Picture? sprite, Action? complete) =>
        EffectPool.Take<DishUpgradeChangeImgBeforeEffect>(uiHolder)?.PlayEffect(pos, sprite, complete);

    public void PlayDishUpgradeEffect(Vector2 imgPos, Vector2 btnPos) =>
        EffectPool.Take<DishUpgradeEffect>(uiHolder)?.PlayEffect(imgPos, btnPos);

    public void PlayGuestLineUpClickEffect(Vector2 pos) =>
        EffectPool.Take<GuestLineUpClickEffect>(sceneHolder)?.PlayEffect(pos);

    public void PlayBigStomachKingSitEffect(Vector2 pos) =>
        EffectPool.Take<BigStomachKingSitEffect>(sceneHolder)?.PlayEffect(pos);

    /// <summary>A window that closes on the burst's completion gets it even when no burst can be made.</summary>
    public void PlayDiamondFlyFx(EffectEnum type, Vector2 start, Action? complete)
    {
        // Each guard takes an effect only when its type matches. If SOME finds no burst, the third
        // case is barred by its pattern, so no little burst stands in and the default runs
        // complete at once. Only the little burst uses start.
        switch (type)
        {
            case EffectEnum.SOME when EffectPool.Take<SomeDiamondRemoveFx>(uiHolder) is { } some:
                some.Play(complete);
                break;
            case EffectEnum.MANY when EffectPool.Take<ManyDiamondRemoveFx>(uiHolder) is { } many:
                many.Play(complete);
                break;
            case not (EffectEnum.SOME or EffectEnum.MANY)
                when EffectPool.Take<LittleDiamondRemoveFx>(uiHolder) is { } little:
                little.Play(start, complete);
                break;
            default:
                complete?.Invoke();
                break;
        }
    }

    /// <param name="start">Not used: the burst plays where its template lies.</param>
    public void PlaySomeCoinFlyFx(int changeNum, Action? complete, Vector2 start = default)
    {
        // The completion is either handed to the burst or run here, not both.
        if (EffectPool.Take<SomeCoinRemoveFx>(uiHolder) is { } burst)
            burst.Play(changeNum, complete);
        else
            complete?.Invoke();
    }

    public StoreSceneDarkEffect? GetStoreSceneDarkEffect(int sceneId)
    {
        var effect = EffectPool.Take<StoreSceneDarkEffect>(sceneHolder);
        effect?.Init(sceneId);
        // Checked after Init, since the effect may be gone by then; the caller gets either a live
        // effect or null.
        return effect is { IsGone: false } ? effect : null;
    }

    public StringShowEffect? ShowStringEffect(string? str, Vector2 pos, Vector3 change, float time)
    {
        // Tested before the pool is asked, so an empty text takes no effect out of it.
        if (string.IsNullOrEmpty(str))
            return null;
        var effect = EffectPool.Take<StringShowEffect>(uiHolder);
        effect?.Init(str, pos, change, time, STRING_REMOVE_DELAY);
        return effect;
    }

    /// <summary>
    /// Turns the camera's node by 1 degree for half a second; without a home camera nothing
    /// happens.
    /// </summary>
    public void PlayShakeCameraAnim() =>
        HomeCameraMgr.instance?.Node.PunchRotation(SHAKE_DEGREES, SHAKE_TIME, SHAKE_VIBRATO, 1);

    /// <summary>
    /// The grill of a new chef drops in under the dark mask, then the chef steps out of the light. The completion
    /// comes once, even when the chef's restaurant goes before the effect is over; the mask always lifts.
    /// </summary>
    public void PlayChefUnlockEffect(Vector2 pos, Node chefGameObj, int sceneId, Action? complete)
    {
        // The mask goes up at once, ahead of the delay, so every way out of the delayed action has
        // to hide it again.
        HomeUIDarkMask.instance?.Show();
        RefreshMgr.instance.DelayDo(
            CHEF_UNLOCK_DELAY,
            () =>
            {
                // The chef may have gone during the delay, so it is looked at again here, and for
                // a missing chef no effect is taken.
                var effect = chefGameObj.Exists() ? EffectPool.Take<ChefUnlockEffect>(sceneHolder) : null;
                if (effect == null)
                {
                    // Without an effect the chef is simply shown, the mask lifted and the
                    // completion run, so the caller's sequence goes on.
                    if (chefGameObj.Exists())
                        chefGameObj.Active = true;
                    HomeUIDarkMask.instance?.Hide();
                    complete?.Invoke();
                    return;
                }
                // Read before the chef is moved above the mask, as this is the layer the last
                // action puts back.
                var layer = chefGameObj.EffectiveLayer;
                // The chef stays hidden until the effect's first action shows it.
                chefGameObj.Active = false;
                effect.Node.WorldPosition = pos;
                effect.PlayUnlockAni(
                    sceneId,
                    ABOVE_MASK_LAYER,
                    () =>
                    {
                        // First action: the chef appears above the mask. The completion stands
                        // outside the check, so it also comes when the chef is gone.
                        if (chefGameObj.Exists())
                        {
                            chefGameObj.Active = true;
                            NodeTreeUtil.SetAllNodeLayer(chefGameObj, ABOVE_MASK_LAYER);
                        }
                        complete?.Invoke();
                    },
                    () =>
                    {
                        // Second action: the chef returns to its old layer before the mask lifts.
                        // Hiding the mask does not depend on the chef still being there.
                        if (chefGameObj.Exists())
                            NodeTreeUtil.SetAllNodeLayer(chefGameObj, layer);
                        HomeUIDarkMask.instance?.Hide();
                    }
                );
            }
        );
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // If a newer manager was created before this one is destroyed, instance already points to
        // the newer one and must be left alone.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Makes and starts one item for both the single flight and FlyMany. Null means the pool gave
    /// none, and then complete is not kept.
    /// </summary>
    FlyItem? MakeFlyItem(
        ItemTypeEnum itemTypeEnum,
        Vector2 fromPos,
        Vector2 targetPos,
        Action? complete,
        FlyTypeEnum flyTypeEnum,
        SortingLayerEnum layer
    )
    {
        if (EffectPool.Take<FlyItem>(uiHolder) is not { } item)
            return null;
        item.Init(itemTypeEnum, -1, -1);
        item.PlayAnim(fromPos, targetPos, complete, flyTypeEnum, -1);
        item.SetLayerOrder(layer, 0);
        return item;
    }

    /// <summary>The items leave one by one; only the last one carries the completion.</summary>
    async Routine FlyMany(
        ItemTypeEnum itemTypeEnum,
        Vector2 fromPos,
        Vector2 targetPos,
        int flyNum,
        Action? complete,
        FlyTypeEnum flyTypeEnum,
        SortingLayerEnum layer,
        Action<FlyItem>? creatAction
    )
    {
        for (var i = 0; i < flyNum; i++)
        {
            // With a flyNum of 3 the items leave at about 0, 0.1 and 0.2 seconds, and only the one
            // with index 2 gets complete.
            var last = i == flyNum - 1;
            var item = MakeFlyItem(itemTypeEnum, fromPos, targetPos, last ? complete : null, flyTypeEnum, layer);
            if (item != null)
                creatAction?.Invoke(item);
            await Wait.Seconds(flyItemSpaceTime);
        }
    }

    /// <summary>
    /// Flies one dish and passes itself, with the next index, as the completion. For two dishes the
    /// calls have index 0, 1 and 2, and the last one starts the windows. When no item can be taken,
    /// the completion runs at once and the chain moves straight on to the next dish.
    /// </summary>
    void FlyFeatureDish(List<int> dishIds, int index)
    {
        if (index >= dishIds.Count)
        {
            FeatureDishWindowQueueMgr.StartFeatureDishUnlockAndUpgradeQueue();
            return;
        }
        if (DishConfigAccessor.INSTANCE.GetFeatureDishConfigByDishId(dishIds[index]) is not { } config)
            return;
        // Dishes leave from the origin of the UI's world and are sorted in the window effects'
        // layer instead of the default one.
        PlayFeatureDishFlyToHomeBtn(
            config,
            Vector2.Zero,
            () => FlyFeatureDish(dishIds, index + 1),
            FlyTypeEnum.UI_TO_UI,
            SortingLayerEnum.WINDOW_EFFECT
        );
    }
}
