using Ruzo.Scene.Window.RewardBox;

namespace Ruzo.Scene.Window;

/// <summary>
/// The view of one reward in a reward window. After its entry a feature dish tells its story: the unlock window when
/// the dish was locked, its pieces filling the bar, and the upgrade window for the stars they fill.
/// </summary>
public class BaseRewardItem : Tarnoly.Engine.Component, ILeavingItem
{
    public const float PIECE_ANI_TIME = 0.5f;
    public const int FLY_COIN_COUNT = 3;

    public Image? bgImage;
    public Image? iconImage;
    public Image? tagImage;
    public LocalizationText? nameText;
    public Label? numText;

    public ItemProgressBar? progressBar;
    public Node? tran;
    public ItemConfig? config;
    public RewardShowStateEnum showState;
    public Vector2 effectPos;

    /// <summary>
    /// A feature dish as the reward finds it, before or after the credit as its window credits: the unlock and the
    /// stars that the show tells are the steps from here.
    /// </summary>
    public FeatureDishData? dishShownFrom;

    /// <param name="shownFrom">The dish before the reward, for a window that credits before its show; the dish as it
    /// stands otherwise.</param>
    public void Init(ItemConfig? itemConfig, FeatureDishData? shownFrom = null)
    {
        if (itemConfig == null)
        {
            Remove();
            return;
        }
        config = itemConfig;
        dishShownFrom =
            itemConfig.type == ItemTypeEnum.FEATURE_DISH ? shownFrom ?? DishAsItStands(itemConfig.id) : null;
        showState = RewardShowStateEnum.PREPARE;
        tran = Node;
        tran.Scale = Vector2.Zero;
        PostInit();
    }

    /// <summary>Fills icon, name and amount; each kind of item has its own look.</summary>
    public virtual void PostInit() { }

    public void Remove()
    {
        showState = RewardShowStateEnum.FINISHED;
        Node.Destroy();
    }

    public bool CheckDoFeatureDishAni() => config is { type: ItemTypeEnum.FEATURE_DISH };

    /// <summary>Runs the feature-dish story when there is one, then marks the item shown.</summary>
    public void TryDoExtraAni(Action? done) => Node.Run(ShowExtra(done));

    async Routine ShowExtra(Action? done)
    {
        if (CheckDoFeatureDishAni())
            await FeatureDishChain(config!);
        showState = RewardShowStateEnum.SHOW_END;
        done?.Invoke();
    }

    async Routine FeatureDishChain(ItemConfig item)
    {
        var dishData = dishShownFrom;
        var dishConfig = DishConfigAccessor.INSTANCE.GetFeatureDishConfigByDishId(item.id);
        if (dishData == null || dishConfig == null)
            return;

        var upgradeNum = item.number.GetIntValue();
        var star = dishData.star;
        var number = dishData.number;
        if (!dishData.unlock)
        {
            // One piece unlocks the dish; the rest count from its first star, not again toward the unlock.
            upgradeNum--;
            (star, number) = (1, 0);
            progressBar?.Hide();
            if (WindowMgr.instance?.Show<FeatureDishUnlockWindow>(1) is { } unlock)
            {
                unlock.Init(item.id);
                await Removal(unlock);
            }
        }

        // At the highest star the bar has nothing to fill and would never report its end.
        if (upgradeNum <= 0 || dishConfig.ReachMaxStar(star))
            return;
        var steps = dishConfig.starToUpgradeNeedNumberList;
        var fullCount = 0;
        if (progressBar is { } bar)
        {
            // The stars are counted as the pieces fill them.
            var ended = false;
            bar.onProgressFull.RemoveAllListeners();
            bar.onProgressEnd.RemoveAllListeners();
            bar.onProgressFull.AddListener(_ => fullCount++);
            bar.onProgressEnd.AddListener(_ => ended = true);
            bar.Init(star, number, steps, upgradeNum, PIECE_ANI_TIME, null);
            // A bar with nothing to fill hides itself and never reports an end.
            await Wait.Until(() => ended || !bar.Node.Active);
        }
        else
        {
            await Wait.Seconds(PIECE_ANI_TIME);
            fullCount = CountFilledStars(star, number, steps, upgradeNum);
        }
        if (fullCount <= 0)
            return;
        if (WindowMgr.instance?.Show<FeatureDishUpgradeWindow>(1) is { } upgrade)
        {
            upgrade.Init(item.id, star, star + fullCount);
            await Removal(upgrade);
        }
    }

    /// <summary>A copy, which the credit of this very reward will not change.</summary>
    public static FeatureDishData? DishAsItStands(int dishId) =>
        DishSvr.INSTANCE.GetFeatureDishData(dishId) is { } dish
            ? new()
            {
                id = dish.id,
                star = dish.star,
                number = dish.number,
                unlock = dish.unlock,
            }
            : null;

    /// <summary>The feature dishes of <paramref name="rewards"/> as they stand, for a window that credits before its show.</summary>
    public static Dictionary<int, FeatureDishData?> DishesAsTheyStand(IEnumerable<ItemConfig> rewards)
    {
        Dictionary<int, FeatureDishData?> dishes = [];
        foreach (var item in rewards.Where(item => item.type == ItemTypeEnum.FEATURE_DISH))
            dishes.TryAdd(item.id, DishAsItStands(item.id));
        return dishes;
    }

    static Routine Removal(WindowBase window) =>
        window.isRemoved ? Wait.Until(() => true) : Wait.For(done => window.onWindowRemove.AddListener(_ => done()));

    /// <summary>
    /// How many stars <paramref name="pieces"/> fill from <paramref name="star"/> with <paramref name="number"/>
    /// pieces held toward it; pieces past the highest star are dropped, as on the bar.
    /// </summary>
    public static int CountFilledStars(int star, int number, IReadOnlyList<int> stepList, int pieces)
    {
        var filled = 0;
        while (pieces > 0 && star >= 0 && star < stepList.Count)
        {
            var take = Math.Min(pieces, Math.Max(0, stepList[star] - number));
            pieces -= take;
            number += take;
            if (number < stepList[star])
                break;
            (star, number) = (star + 1, 0);
            filled++;
        }
        return filled;
    }

    /// <summary>Sends the reward flying to its counter from where the item stands now.</summary>
    public void PlayRewardEffect(float delay)
    {
        effectPos = Node.WorldPosition;
        RewardFlight.After(delay, PlayEffect);
    }

    void PlayEffect()
    {
        switch (config?.type)
        {
            case ItemTypeEnum.COIN:
                RewardFlight.Coins(effectPos, FLY_COIN_COUNT);
                break;
            case ItemTypeEnum.DIAMOND:
                EffectMgr.instance?.PlayDiamondFlyFx(EffectEnum.LITTLE, effectPos, null);
                break;
            case ItemTypeEnum.FEATURE_DISH:
                RewardFlight.FeatureDish(config.id, effectPos);
                break;
        }
    }

    public void ScaleOutAni(float aniTime, float delay, Action? action) =>
        Node.After(delay, () => Node.ScaleTo(0, aniTime).OnComplete(action));
}
