/*
 * Runs a meter that hearts fill and a box that empties it, with the state kept in the saved
 * record. A full meter lets TryOpenPraiseBox raise the day's count and set the next target; only
 * then should GetBoxReward be called, since its amounts depend on the raised count. Heart timing
 * runs beside this: two methods shift the range of waiting times, and RefreshPraiseCreateInterval
 * draws each wait from it. The day's count is cleared on loading and on the day-change event if
 * the latest box belongs to another day.
 */
using static Ruzo.Config.PraiseModuleConfig;

namespace Ruzo.Service;

/// <summary>Fills the praise meter with hearts, opens the box of rewards, and times the next heart.</summary>
public sealed class PraiseSvr() : RecordSvr<PraiseData>(StorageKeyConfig.PRAISE)
{
    const long THREE_MINUTES_MS = 180_000;
    const long THIRTY_MINUTES_MS = 1_800_000;
    const int FEATURE_DISH_PERCENT_PER_EMPTY_BOX = 10;
    const int COIN_PERCENT_PER_EMPTY_BOX = 5;
    const int LAST_COUNTED_BOX = 4;

    public static PraiseSvr INSTANCE => field ??= new();

    static PraiseConfigAccessor Table => PraiseConfigAccessor.INSTANCE;

    /// <summary>Hearts stop once today's boxes are all opened.</summary>
    public bool createPraiseEnable => !CheckBoxCountMax();

    public bool CheckBoxCountMax() => data.todayOpenBoxCnt >= Table.GetMaxOpenBoxCountDaily();

    /// <summary>
    /// A target of 0 counts as full, because GetPer then gives 1.
    /// </summary>
    public bool CheckCanOpenBox() => data.GetPer() >= 1f && !CheckBoxCountMax();

    public int GetTodayOpenCount() => data.todayOpenBoxCnt;

    /// <summary>Adds praise up to the box's target; refused once today's boxes are all opened.</summary>
    public bool IncreaseProgress(int cnt)
    {
        if (CheckBoxCountMax())
            return false;
        data.lastGetPraiseTimeMap = DateUtil.GetCurMillisecond();
        // Praise beyond the target is lost, not carried into the next box: 8 of 10 plus 5 gives
        // 10.
        SetPraise(Math.Clamp(data.curPraise + cnt, 0, data.needPraise));
        return true;
    }

    /// <summary>Opens the full box; the rewards follow from <see cref="GetBoxReward"/>.</summary>
    public bool TryOpenPraiseBox()
    {
        if (!CheckCanOpenBox())
            return false;
        data.praiseId++;
        data.todayOpenBoxCnt++;
        // Looked up with the count already raised, and set before SetPraise, so that listeners
        // told of the empty meter find the new target.
        data.needPraise = Table.GetNeedPraiseCountByOpenBoxCount(data.todayOpenBoxCnt);
        data.lastRefreshTimestampMs = DateUtil.GetCurMillisecond();
        SetPraise(0);
        if (data.todayOpenBoxCnt <= LAST_COUNTED_BOX)
            AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.OPEN_PRAISE_BOX + data.todayOpenBoxCnt);
        return true;
    }

    /// <summary>Draws the rewards of the box just opened. Granting them is the caller's.</summary>
    public List<ItemConfig> GetBoxReward()
    {
        var pool = DishSvr.INSTANCE.GetAllFeatureDishRestNumberGroupByDishCategory();
        List<ItemConfig> rewards = [];
        var hadFeatureDish = false;
        for (var i = 0; i < Table.GetBoxRewardCount(); i++)
        {
            // Checked at each draw, as the pool is shared by the whole box and may run out partway
            // through it.
            var weights = pool.Count == 0 ? Table.GetExcludeFeatureDishRewardPercentList() : GetAdaptiveWeights();
            Log.Info(
                "RandomReward rewardPool: [{0}], randomWeightList: [{1}]",
                JsonUtil.ToString(pool),
                JsonUtil.ToString(weights)
            );
            var reward = DrawReward(RandomUtil.RandomIndexByWeight(weights), pool);
            hadFeatureDish |= reward?.type == ItemTypeEnum.FEATURE_DISH;
            rewards.AddAndMergeSameItemNumber(reward);
        }
        // Counted once per box, after the draws, so the misses behind the odds stay the same
        // within a box. A box drawn from an empty pool counts as a miss too.
        data.hadNotGetFeatureDishCnt = hadFeatureDish ? 0 : data.hadNotGetFeatureDishCnt + 1;
        MarkSave();
        Log.Info("Get box reward: [{0}]", JsonUtil.ToString(rewards));
        return rewards;
    }

    /// <summary>Counts down to the next heart and gives the milliseconds left; 0 or less means one may come.</summary>
    public int RefreshPraiseCreateInterval(int ms)
    {
        // A wait is drawn only when none is running, so a changed range affects the next wait and
        // not the current one.
        if (!data.hadInitPraiseCreate)
        {
            data.hadInitPraiseCreate = true;
            data.praiseCreateInterval = RandomUtil.RandomExclude(data.praiseCreateIntervalRange);
        }
        data.praiseCreateInterval -= ms;
        // Time past the end is dropped: 300 left less 500 gives 0. The next call draws a new wait,
        // so the caller has to act on this 0 when it gets it.
        if (data.praiseCreateInterval <= 0)
        {
            data.praiseCreateInterval = 0;
            data.hadInitPraiseCreate = false;
        }
        return data.praiseCreateInterval;
    }

    /// <summary>Each tapped heart makes the next one come later, up to the usual range.</summary>
    public void RefreshCreateInterval()
    {
        var range = data.praiseCreateIntervalRange + PRAISE_GET_ADD_TIME;
        data.praiseCreateIntervalRange = new(
            Math.Min(range.x, PRAISE_DEFAULT_INTERVAL.x),
            Math.Min(range.y, PRAISE_DEFAULT_INTERVAL.y)
        );
    }

    /// <summary>Brings hearts sooner to a player who has left them untouched for a while.</summary>
    public void RefreshCreateIntervalRange()
    {
        var range = data.praiseCreateIntervalRange;
        if (range.x <= PRAISE_THIRTY_MINUTES_NOT_GET_INTERVAL.x)
            return;
        // Without this test, a player who never gained praise would seem to have been idle since
        // time 0 and get the shortest range.
        if (data.lastGetPraiseTimeMap != 0)
        {
            var idle = DateUtil.GetCurMillisecond() - data.lastGetPraiseTimeMap;
            if (idle > THIRTY_MINUTES_MS)
            {
                data.praiseCreateIntervalRange = PRAISE_THIRTY_MINUTES_NOT_GET_INTERVAL;
                return;
            }
            // Comes after the thirty-minute test, so that a player already on the three-minute
            // range can still move to the thirty-minute one.
            if (range.x <= PRAISE_THREE_MINUTES_NOT_GET_INTERVAL.x)
                return;
            if (idle > THREE_MINUTES_MS)
            {
                data.praiseCreateIntervalRange = PRAISE_THREE_MINUTES_NOT_GET_INTERVAL;
                return;
            }
        }
        if (range.x > PRAISE_DEFAULT_INTERVAL.x)
            data.praiseCreateIntervalRange = PRAISE_DEFAULT_INTERVAL;
    }

    public void ResetDayOpenBoxCnt()
    {
        data.todayOpenBoxCnt = 0;
        MarkSave();
    }

    public void ResetOpenBoxNum()
    {
        if (ApplicationModuleConfig.IsProduction)
            return;
        data.todayOpenBoxCnt = 0;
        // Sets the same value again to notify listeners and save the cleared count.
        SetPraise(data.curPraise);
    }

    public void FillPraiseNum()
    {
        if (ApplicationModuleConfig.IsProduction)
            return;
        SetPraise(data.needPraise);
    }

    public override void PostInit() => TimeFilterEventHolder.ON_DAY_CHANGE.AddListener(CheckDayChange);

    protected override PraiseData CreateData() => new() { praiseId = 1, needPraise = Table.GetFirstNeedPraiseCount() };

    /// <summary>
    /// The day may have changed while the game was closed, when no listener could hear it.
    /// </summary>
    protected override void OnLoaded(bool isNew) => CheckDayChange();

    /// <summary>Coins, diamonds and feature dishes; each box without a dish makes the next likelier to have one.</summary>
    List<int> GetAdaptiveWeights()
    {
        var missed = data.hadNotGetFeatureDishCnt;
        var dish = Math.Min(
            100,
            Table.GetDefaultAppearFeatureDishPercent() + FEATURE_DISH_PERCENT_PER_EMPTY_BOX * missed
        );
        var coin = Math.Max(0, Table.GetDefaultAppearCoinPercent() - COIN_PERCENT_PER_EMPTY_BOX * missed);
        // The order must match the cases in DrawReward. If the defaults were 60 for coins and 10
        // for dishes, three misses would give 45, 15 and 40; diamonds take what is left, down to
        // 0.
        return [coin, Math.Max(0, 100 - dish - coin), dish];
    }

    ItemConfig? DrawReward(int index, FeatureDishPool pool)
    {
        switch (index)
        {
            case 0:
                // The count already includes the box just opened, so the day's first box pays 2
                // times the configured seconds and the second 3 times.
                var seconds = (data.todayOpenBoxCnt + 1) * Table.GetCoinProfitSecond();
                var coins = StoreSceneEarningSvr.INSTANCE.GetAllStoreScenePerSecondEarning() * seconds;
                return new() { type = ItemTypeEnum.COIN, number = coins };
            case 1:
                var diamonds = Table.GetDiamondNumberByOpenBoxCount(data.todayOpenBoxCnt);
                return new() { type = ItemTypeEnum.DIAMOND, number = new(diamonds) };
            case 2:
                var dishId = DishSvr.INSTANCE.RandomFeatureDishForNormal(pool, Table.GetRandomDishWeightList());
                // Leaves the switch for the error below; the box gets null for this draw and goes
                // on with the rest.
                if (dishId == DishSvr.NO_DISH)
                    break;
                DishSvr.INSTANCE.ReduceFeatureDishRestNumber(dishId, pool);
                return new()
                {
                    type = ItemTypeEnum.FEATURE_DISH,
                    id = dishId,
                    number = new(1),
                };
        }
        Log.Error("Praise box reward index=[{0}] gives nothing", index);
        return null;
    }

    void SetPraise(int curPraise)
    {
        // Stored before the event, so that listeners reading the record see the new value.
        // IncreaseProgress and TryOpenPraiseBox rely on the save here for their other changes.
        data.curPraise = curPraise;
        UserEventHolder.ON_PRAISE_CHANGE.Invoke(curPraise);
        MarkSave();
    }

    void CheckDayChange()
    {
        if (DateUtil.IsSameDay(DateUtil.GetCurMillisecond(), data.lastRefreshTimestampMs))
            return;
        // Only the count is cleared; the meter, its target and the run of boxes without a dish
        // carry over to the new day.
        data.todayOpenBoxCnt = 0;
        MarkSave();
    }
}
