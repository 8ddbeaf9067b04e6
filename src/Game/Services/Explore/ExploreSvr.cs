/*
 * Moves a run through its states. OnEachRefresh fills the meter until WAITING_EXPLORE,
 * StartExplore spends it and goes to EXPLORING, and each ExploreOneRound either adds to the haul
 * or hits a bomb. A bomb leads to WAITING_REVIVE, or to FAILED once no revive is left; the last
 * round won leads to FINISH. FinishExplore settles the run and goes back to WAITING_ONLINE_TIME.
 * The state and the run live in memory, while the meter, the run counts and the give-up streak are
 * saved.
 */
using static Ruzo.Enum.ExploreRewardTypeEnum;
using static Ruzo.Enum.ExploreStateEnum;

namespace Ruzo.Service;

/// <summary>
/// The exploration card game: online time fills a meter, a full meter starts a run of rounds, and each round turns one
/// of four cards, a prize or a bomb. The odds of a bomb grow round by round; the first rounds are sure.
/// </summary>
public sealed class ExploreSvr() : RecordSvr<ExploreTotalData>(StorageKeyConfig.EXPLORE)
{
    public const int MAX_DIFF_FEATURE_DISH_TYPE_NUM = 7;

    /// <summary>
    /// These three are positions in the reward weight lists, so they have to follow the order of
    /// those lists and of OnlyFeatureDish.
    /// </summary>
    const int COIN_REWARD = 0;
    const int DIAMOND_REWARD = 1;
    const int FEATURE_DISH_REWARD = 2;
    const int CARDS_BESIDE_THE_TURNED_ONE = 3;
    static readonly IReadOnlyList<ExploreRewardTypeEnum> CardTypes = [BOMB, LOW, MIDDLE, HIGH];
    /// <summary>
    /// Puts all the weight on position 2, FEATURE_DISH_REWARD.
    /// </summary>
    static readonly IReadOnlyList<int> OnlyFeatureDish = [0, 0, 100];

    ExploreStateEnum curExploreState;
    ExploreData? curExploreData;
    /// <summary>
    /// What the current run can still give. StartExplore builds it anew and Succeed takes out each
    /// copy won, so a run can't give more copies than a dish has room for.
    /// </summary>
    FeatureDishPool starToFeatureDishRestNumDict = [];

    public static ExploreSvr INSTANCE => field ??= new();

    static ExploreConfigAccessor Table => ExploreConfigAccessor.INSTANCE;

    /// <summary>
    /// A testing switch, kept in memory. It saves a round from the bomb, but the chance still grows
    /// as if the round had been risky.
    /// </summary>
    public bool mustSuccess { get; private set; }

    public bool mustGetFeatureDish { get; private set; }

    /// <summary>
    /// Depends on the runs finished today, so the meter's goal can change after each run and on a
    /// new day.
    /// </summary>
    public long GetNeedOnlineTimeMs() => Table.GetNeedOnlineTimeMs(data.todayExploreNum);

    public long GetRestOnlineTimeMs() => GetNeedOnlineTimeMs() - data.onlineTimeMs;

    public ExploreStateEnum GetCurExploreState() => curExploreState;

    public void SetCurExploreState(ExploreStateEnum state) => curExploreState = state;

    public bool CanStartExplore() => curExploreState == WAITING_EXPLORE;

    public bool CanRevive() => curExploreState == WAITING_REVIVE;

    public bool IsExploreFail() => curExploreState == FAILED;

    public bool IsExploreFinish() => curExploreState == FINISH;

    public int GetCurRoundNum() => curExploreData?.curRoundNum ?? 0;

    public int GetCurReviveNum() => curExploreData?.reviveNum ?? 0;

    /// <summary>
    /// Without a run, this is the full allowance.
    /// </summary>
    public int GetRestReviveNum() => Table.GetMaxReviveNum() - GetCurReviveNum();

    /// <summary>
    /// Gives the run's own list, not a copy. Once FinishExplore has dropped the run this returns an
    /// empty list, so fetch the haul beforehand if it's needed for PayHaulAgain.
    /// </summary>
    public List<ItemConfig> GetCurRewardList() => curExploreData?.obtainRewards ?? [];

    /// <summary>Gathers online time once exploration is open; a return from the background brings its whole absence.</summary>
    public void OnEachRefresh(long ms)
    {
        // The meter stands still while a run is waiting or under way; that time isn't made up
        // later.
        if (
            !hasInit
            || curExploreState != WAITING_ONLINE_TIME
            || !StoreSceneSvr.INSTANCE.IsFunctionUnlocked(FunctionTypeEnum.EXPLORE)
        )
            return;
        var need = GetNeedOnlineTimeMs();
        data.onlineTimeMs += ms;
        if (data.onlineTimeMs >= need)
        {
            // Time beyond the goal is dropped. With 600000 ms needed and 590000 gathered, a step
            // of 30000 ends at 600000, not 620000.
            data.onlineTimeMs = need;
            curExploreState = WAITING_EXPLORE;
        }
        TimeChanged();
    }

    public bool StartExplore()
    {
        if (curExploreState != WAITING_EXPLORE)
            return false;
        // The chance of a bomb starts at zero and grows only after rounds that weren't sure. With
        // a growth of 10, the first risky round still has 0 percent, the next 10, then 20.
        curExploreData = new() { increaseFailPercent = GetHistoryIncreaseFailPercent(Table.GetIncreaseFailPercent()) };
        curExploreState = EXPLORING;
        // The meter is spent at the start, not at the end, so quitting in the middle of a run
        // doesn't give it back.
        data.onlineTimeMs = 0;
        starToFeatureDishRestNumDict = DishSvr.INSTANCE.GetAllFeatureDishRestNumberGroupByDishCategory();
        Log.Info("featureDishPool: [{0}]", JsonUtil.ToString(starToFeatureDishRestNumDict));
        TimeChanged();
        return true;
    }

    public ExploreOneResult ExploreOneRound()
    {
        // An out-of-place call changes nothing and returns an empty result. It also has isSuccess
        // false, but unlike a bomb it has no other cards.
        if (
            curExploreState != EXPLORING
            || curExploreData is not { } run
            || run.curRoundNum >= Table.GetTotalRoundNum()
        )
            return new();
        // New players get more sure rounds, one fewer with each finished run, down to the minimum.
        // With a default of 4, a minimum of 1 and 2 runs finished, Max(1, 4 - 2) makes rounds 0
        // and 1 sure.
        var sureRounds = Math.Max(
            Table.GetMinMustSuccessRoundNum(),
            Table.GetDefaultMustSuccessRoundNum() - data.totalExploreNum
        );
        Log.Info("CurMustSuccessRoundNum: [{0}]", sureRounds);
        var isSure = run.curRoundNum < sureRounds;
        var isSuccess = isSure || mustSuccess || DrawsSuccess(run.failPercent);
        Log.Info(
            "Cur explore result: [{0}], round: [{1}], mustSuccess=[{2}] failPercent: [{3}], increaseFailPercent: [{4}]",
            isSuccess,
            run.curRoundNum,
            isSure,
            run.failPercent,
            run.increaseFailPercent
        );
        return isSuccess ? Succeed(run, isSure) : Bomb(run);
    }

    public bool Revive()
    {
        if (
            curExploreState != WAITING_REVIVE
            || curExploreData is not { } run
            || run.curRoundNum >= Table.GetTotalRoundNum()
            || run.reviveNum >= Table.GetMaxReviveNum()
        )
            return false;
        // The round number stays as it was at the bomb, so the same round is played again. The
        // haul is kept too.
        run.reviveNum++;
        run.failPercent = Table.GetReviveFailPercent();
        // The table's growth after a revive depends on the round, but a player with a give-up
        // streak gets the gentler value here as well.
        run.increaseFailPercent = GetHistoryIncreaseFailPercent(Table.GetReviveIncreaseFailPercent(run.curRoundNum));
        curExploreState = EXPLORING;
        if (run.reviveNum is 1 or 2)
            AnalysisMgr.SendUserBehaviorEvent("UseExploreRevive_" + run.reviveNum);
        return true;
    }

    /// <summary>Ends the run. A run that ends well pays its haul, twice after the ad; one ended at a bomb pays nothing.</summary>
    public bool FinishExplore(bool isDoubleReward)
    {
        if (curExploreState is not (EXPLORING or FINISH or WAITING_REVIVE or FAILED) || curExploreData is not { } run)
            return false;
        // EXPLORING means that the player stopped in time, so the haul is paid just as after the
        // last round. The two bomb states skip this but still count as a run.
        if (curExploreState is EXPLORING or FINISH)
        {
            ItemSvr.INSTANCE.IncreaseMultipleItem(run.obtainRewards);
            if (isDoubleReward)
                ItemSvr.INSTANCE.IncreaseMultipleItem(run.obtainRewards);
            AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.RECEIVE_EXPLORE_REWARD);
        }
        // The total lowers the number of sure rounds in later runs, and today's count sets how
        // much online time the next one needs.
        data.totalExploreNum++;
        data.todayExploreNum++;
        // Read before the state is reset below. Only leaving at a bomb without any revive, before
        // the table's round limit, makes the streak longer. Every other ending sets it to zero: a
        // streak of 1 becomes 2 after another early give-up, but 0 after a paid run.
        var gaveUpEarly =
            curExploreState == WAITING_REVIVE && run.reviveNum == 0 && run.curRoundNum < Table.GetMaxNotReviveRound();
        data.notReviveNumBeforeSpecialRound = gaveUpEarly ? data.notReviveNumBeforeSpecialRound + 1 : 0;
        curExploreState = WAITING_ONLINE_TIME;
        curExploreData = null;
        MarkSave();
        return true;
    }

    /// <summary>The double of a run that was paid as it ended: its haul once more.</summary>
    public void PayHaulAgain(IEnumerable<ItemConfig> haul) => ItemSvr.INSTANCE.IncreaseMultipleItem(haul);

    public void CheatSwitchExploreMustSuccess()
    {
        // Has no effect in production, like the other two cheats.
        if (!ApplicationModuleConfig.IsProduction)
            mustSuccess = !mustSuccess;
    }

    public void CheatSwitchExploreMustGetFeatureDish()
    {
        if (!ApplicationModuleConfig.IsProduction)
            mustGetFeatureDish = !mustGetFeatureDish;
    }

    public void CheatSetCanExplore()
    {
        if (ApplicationModuleConfig.IsProduction || curExploreState != WAITING_ONLINE_TIME)
            return;
        data.onlineTimeMs = GetNeedOnlineTimeMs();
        curExploreState = WAITING_EXPLORE;
        TimeChanged();
    }

    public override void PostInit()
    {
        TimeFilterEventHolder.ON_DAY_CHANGE.AddListener(CheckDayChange);
        // Must come before the state is set, since a new day empties the meter and resets today's
        // count, which decides how much time is needed. The state isn't saved, so it is worked out
        // from the meter.
        CheckDayChange();
        curExploreState = data.onlineTimeMs >= GetNeedOnlineTimeMs() ? WAITING_EXPLORE : WAITING_ONLINE_TIME;
    }

    /// <summary>
    /// Position 0 is success: a chance of 30 gives the weights 70 and 30. The Max calls keep a
    /// weight from going below zero when the chance is outside 0 to 100.
    /// </summary>
    static bool DrawsSuccess(int failPercent) =>
        RandomUtil.RandomIndexByWeight([Math.Max(0, 100 - failPercent), Math.Max(0, failPercent)]) == 0;

    /// <summary>Players who gave up at early bombs get gentler odds.</summary>
    int GetHistoryIncreaseFailPercent(int usual) =>
        data.notReviveNumBeforeSpecialRound switch
        {
            1 => Table.GetFirstNotReviveIncreasePercent(),
            >= 2 => Table.GetConsecutiveNotReviveIncreasePercent(),
            _ => usual,
        };

    ExploreOneResult Bomb(ExploreData run)
    {
        // With no revive left the run can only be ended, and it pays nothing.
        curExploreState = run.reviveNum >= Table.GetMaxReviveNum() ? FAILED : WAITING_REVIVE;
        // Only the first bomb of a run is reported, not those after a revive.
        if (run.reviveNum == 0)
            AnalysisMgr.SendUserBehaviorEvent(
                UserBehaviorAnalysisEvent.EXPLORE_FIRST_FAIL_ROUND,
                new() { ["round"] = run.curRoundNum }
            );
        return new() { isSuccess = false, otherReward = DrawRest(run, BOMB) };
    }

    ExploreOneResult Succeed(ExploreData run, bool isSure)
    {
        // Both draws come before the round number goes up, because Coins works with the current
        // round plus one. The other cards are also drawn before the won dish leaves the pool.
        var reward = DrawReward(run);
        var rest = DrawRest(run, reward.type);
        // Growth stops at the table's maximum: 20 plus 15 with a maximum of 30 gives 30. Sure
        // rounds leave the chance alone.
        if (!isSure)
            run.failPercent = Math.Min(run.failPercent + run.increaseFailPercent, Table.GetMaxFailPercent());
        run.curRoundNum++;
        var item = reward.item!;
        // A copy joins the haul, since merging changes it and the card still shows what it held.
        run.obtainRewards.AddAndMergeSameItemNumber(
            new()
            {
                type = item.type,
                id = item.id,
                number = item.number,
            }
        );
        if (run.curRoundNum >= Table.GetTotalRoundNum())
            curExploreState = FINISH;
        // Only the dish that was won leaves the pool, not the ones shown on other cards.
        if (item.type == ItemTypeEnum.FEATURE_DISH)
            DishSvr.INSTANCE.ReduceFeatureDishRestNumber(item.id, starToFeatureDishRestNumDict);
        return new()
        {
            isSuccess = true,
            reward = reward,
            otherReward = rest,
        };
    }

    ExploreReward DrawReward(ExploreData run)
    {
        var weights = GetRewardWeights(run);
        Log.Info("RandomReward randomWeightList: [{0}]", JsonUtil.ToString(weights));
        Log.Info("RandomReward rewardPool: [{0}]", JsonUtil.ToString(starToFeatureDishRestNumDict));
        var kind = RandomUtil.RandomIndexByWeight(weights);
        // Diamonds and FeatureDish return null when their own draw finds nothing, and an unknown
        // kind gives null too. All of these end in the fallback below.
        var reward = kind switch
        {
            COIN_REWARD => Coins(run, RandomUtil.RandomIndexByWeight(Table.GetCoinProfitSecondRandomWeightList())),
            DIAMOND_REWARD => Diamonds(RandomUtil.RandomIndexByWeight(Table.GetDiamondRandomWeightList())),
            FEATURE_DISH_REWARD => FeatureDish(),
            _ => null,
        };
        if (reward == null)
        {
            // A round that was won never comes away empty-handed: the smallest prize stands in.
            Log.Error("Unknown explore rewardType=[{0}]", kind);
            reward = Coins(run, 0);
        }
        Log.Info("Get reward=[{0}]", JsonUtil.ToString(reward));
        return reward;
    }

    IReadOnlyList<int> GetRewardWeights(ExploreData run)
    {
        // The haul has one item per feature dish, so this counts different dishes, not copies. At
        // the limit no more feature dishes are offered, not even a further copy of one already
        // won. The same list is used once the pool is empty, and the testing switch doesn't
        // override either case.
        var featureDishes = run.obtainRewards.Count(item => item.type == ItemTypeEnum.FEATURE_DISH);
        if (starToFeatureDishRestNumDict.Count == 0 || featureDishes >= MAX_DIFF_FEATURE_DISH_TYPE_NUM)
            return Table.GetExcludeDishRewardRandomPercent(run.curRoundNum);
        return mustGetFeatureDish ? OnlyFeatureDish : Table.GetRewardRandomPercent(run.curRoundNum);
    }

    /// <summary>The other three cards, one of each type but the turned one's. They are only shown.</summary>
    List<ExploreReward> DrawRest(ExploreData run, ExploreRewardTypeEnum turned)
    {
        List<ExploreRewardTypeEnum> candidates = [.. CardTypes];
        List<ExploreReward> rest = [];
        while (rest.Count < CARDS_BESIDE_THE_TURNED_ONE && candidates.Count > 0)
        {
            // Each drawn type leaves the candidates, so none comes up twice and the loop ends. If
            // LOW was turned, the result is BOMB, MIDDLE and HIGH in random order.
            var type = RandomUtil.RandomElement(candidates);
            candidates.Remove(type);
            if (type != turned)
                rest.Add(ShownCard(run, type));
        }
        Log.Info("Get rest rewardList=[{0}]", JsonUtil.ToString(rest));
        return rest;
    }

    ExploreReward ShownCard(ExploreData run, ExploreRewardTypeEnum type)
    {
        if (type == BOMB)
            return new() { type = BOMB };
        var index = Table.GetRandomIndexByRewardType(type);
        // A feature dish can appear only on a HIGH card, the type FeatureDish gives it, and only
        // while the pool has one. Cards of other sizes show coins or diamonds.
        var kinds = type == HIGH && starToFeatureDishRestNumDict.Count > 0 ? 3 : 2;
        var kind = RandomUtil.RandomExclude(0, kinds);
        return kind switch
        {
            DIAMOND_REWARD => Diamonds(index)!,
            FEATURE_DISH_REWARD => FeatureDish() ?? Coins(run, index),
            _ => Coins(run, index),
        };
    }

    ExploreReward Coins(ExploreData run, int index)
    {
        // A failed draw gives a negative position, which becomes 0 so that there is always a
        // prize.
        index = Math.Max(index, 0);
        // Coins grow with the round. In round 2, counted from 0, an entry of 60 seconds becomes 3
        // * 60 = 180, and at 50 coins a second that pays 9000.
        var seconds = (run.curRoundNum + 1) * Table.GetCoinProfitSecondByIndex(index);
        var coins = StoreSceneEarningSvr.INSTANCE.GetAllStoreScenePerSecondEarning() * seconds;
        return new()
        {
            type = Table.GetRewardTypeByRandomIndex(index),
            item = new() { type = ItemTypeEnum.COIN, number = coins },
        };
    }

    static ExploreReward? Diamonds(int index)
    {
        // Null stands for a failed draw. DrawReward handles it, while ShownCard relies on the
        // table giving a valid position.
        if (index < 0)
            return null;
        return new()
        {
            type = Table.GetRewardTypeByRandomIndex(index),
            item = new() { type = ItemTypeEnum.DIAMOND, number = new(Table.GetDiamondNumByIndex(index)) },
        };
    }

    ExploreReward? FeatureDish()
    {
        // The testing switch picks straight from the table, so the dish may not be in the pool;
        // taking it out later then does nothing.
        var dishId = mustGetFeatureDish
            ? DishSvr.INSTANCE.RandomFeatureDishForCheat()
            : DishSvr.INSTANCE.RandomFeatureDishForNormal(
                starToFeatureDishRestNumDict,
                Table.GetRandomDishWeightList()
            );
        if (dishId == DishSvr.NO_DISH)
            return null;
        return new()
        {
            type = HIGH,
            item = new()
            {
                type = ItemTypeEnum.FEATURE_DISH,
                id = dishId,
                number = new(1),
            },
        };
    }

    void CheckDayChange()
    {
        // Does nothing when the saved day is today, so it can run both at start-up and on each day
        // change. The total number of runs and the give-up streak carry over to the new day.
        var now = DateUtil.GetCurMillisecond();
        if (DateUtil.IsSameDay(now, data.lastRefreshTimestampMs))
            return;
        data.onlineTimeMs = 0;
        data.todayExploreNum = 0;
        data.lastRefreshTimestampMs = now;
        TimeChanged();
    }

    /// <summary>
    /// Goes with every change to the meter, so that listeners and the save both follow it.
    /// </summary>
    void TimeChanged()
    {
        ExploreEventHolder.ON_TIME_CHANGE.Invoke();
        MarkSave();
    }
}
