/*
 * Shows one goal per dish category and moves along that category's chain as rewards are taken.
 * Only the ids of received goals are saved; progress and state are measured from the player's
 * dishes. OnLoaded sums the bonuses and PostInit picks the goals to show. After that, DishSvr
 * reports unlocks and new stars through AddFeatureDishCollectProgress, and
 * ReceiveFeatureDishCollectReward pays, updates the bonuses and brings in the next goal.
 */
namespace Ruzo.Service;

/// <summary>Runs each category's chain of collection goals, which pay a reward and a lasting price bonus.</summary>
public sealed class CollectSvr() : RecordSvr<CollectTotalData>(StorageKeyConfig.COLLECT)
{
    readonly List<FeatureDishCollectData> featureDishCollectDataList = [];

    // Summed once per goal received, because every price reads it.
    List<AttributeConfig> bonuses = [];

    public static CollectSvr INSTANCE => field ??= new();

    static CollectConfigAccessor Table => CollectConfigAccessor.INSTANCE;

    public FeatureDishCollectData? GetFeatureDataCollectDataByDishCategory(DishCategoryEnum category) =>
        featureDishCollectDataList.Find(goal => ConfigOf(goal).requireDishCategory == category);

    /// <summary>
    /// Returns the list itself, not a copy. Receiving a reward can remove and add goals in it, so
    /// don't do that inside a loop over the result.
    /// </summary>
    public List<FeatureDishCollectData> GetAllFeatureDishCollectData() => featureDishCollectDataList;

    public int GetReachCollectNumber() =>
        featureDishCollectDataList.Count(goal => goal.state == FeatureDishCollectStateEnum.REACHED);

    public bool HasReceiveCollect() => data.alreadyReceiveCollectIdList.Count > 0;

    /// <summary>
    /// Takes the first match, which relies on GetAllCollectAttribute having merged the entries of
    /// the same attribute. Zero means no bonus.
    /// </summary>
    public int GetAdditionPercent(AttributeIdEnum id)
    {
        foreach (var bonus in bonuses)
        {
            if (bonus.id == id)
                return bonus.additionPercent;
        }
        return 0;
    }

    public AttributeConfig GetCollectAttribute(AttributeIdEnum id) =>
        new() { id = id, additionPercent = GetAdditionPercent(id) };

    /// <summary>
    /// Builds the sums anew from the table and the received ids, so it's right only once the newest
    /// id is in the saved list.
    /// </summary>
    public List<AttributeConfig> GetAllCollectAttribute()
    {
        List<AttributeConfig> merged = [];
        foreach (var config in Table.GetAllFeatureDishCollectConfig().Where(IsReceived))
            merged.AddOrMergeSameAttribute(config.additionAttribute);
        return merged;
    }

    public void AddFeatureDishCollectProgress(DishCategoryEnum category)
    {
        // A goal already reached or received is left alone, so reaching it is logged and announced
        // only once.
        if (
            GetFeatureDataCollectDataByDishCategory(category)
            is not { state: FeatureDishCollectStateEnum.UNREACHED } goal
        )
            return;
        // The dishes are counted afresh rather than one being added, so an extra call does no
        // harm. Nothing is marked for saving, because the progress can be worked out again.
        if (!Measure(goal))
            return;
        Log.Info("Reach collect task id=[{0}]", goal.id);
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.FINISH_COLLECT);
        CollectEventHolder.COLLECT_REACH_EVENT.Invoke();
    }

    public bool ReceiveFeatureDishCollectReward(int id)
    {
        // An unknown id, an unreached goal and one already paid all end here, so a second tap pays
        // nothing.
        if (
            featureDishCollectDataList.Find(goal => goal.id == id)
            is not { state: FeatureDishCollectStateEnum.REACHED } reached
        )
            return false;
        var config = ConfigOf(reached);
        ItemSvr.INSTANCE.IncreaseMultipleItem(config.rewards);
        // The id must be saved before the next steps: both the bonus sums and the search for the
        // next goal ask IsReceived. Otherwise the new bonus would be missing and the same goal
        // would be chosen again.
        data.alreadyReceiveCollectIdList.Add(id);
        reached.state = FeatureDishCollectStateEnum.RECEIVED;
        bonuses = GetAllCollectAttribute();
        MoveToNextGoal(reached, config.requireDishCategory);
        MarkSave();
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.RECEIVE_COLLECT_REWARD);
        CollectEventHolder.COLLECT_REWARD_RECEIVE_EVENT.Invoke();
        return true;
    }

    public override void PostInit()
    {
        // Shows the first goal not yet received, or the last one when the chain is done. With
        // goals 1, 2 and 3 and only 1 received, goal 2 is shown. Goals are added without clearing
        // the list, so a second call would double them.
        foreach (var chain in Table.GetAllFeatureDishCollectConfigGroupByDishCategory().Values)
            featureDishCollectDataList.Add(
                CreateGoal(chain.FirstOrDefault(config => !IsReceived(config)) ?? chain[^1])
            );
        Log.Info("Init feature collect data=[{0}]", JsonUtil.ToString(featureDishCollectDataList));
    }

    protected override void OnLoaded(bool isNew) => bonuses = GetAllCollectAttribute();

    static FeatureDishCollectConfig ConfigOf(FeatureDishCollectData goal) =>
        Table.GetFeatureDishCollectConfig(goal.id)!;

    /// <summary>Counts the dishes that the goal asks for and tells whether it is reached.</summary>
    static bool Measure(FeatureDishCollectData goal)
    {
        var config = ConfigOf(goal);
        var count = DishSvr
            .INSTANCE.GetFeatureDishDataByCategory(config.requireDishCategory)
            .Count(dish => dish.unlock && dish.star >= config.requireDishStar);
        // Progress is capped for display: with four fitting dishes and three required it stays at
        // 3. The goal is reached when that capped number gets to totalProgress.
        goal.currentProgress = Math.Min(count, config.requireDishCount);
        if (goal.currentProgress < goal.totalProgress)
            return false;
        goal.state = FeatureDishCollectStateEnum.REACHED;
        return true;
    }

    bool IsReceived(FeatureDishCollectConfig config) => data.alreadyReceiveCollectIdList.Contains(config.id);

    FeatureDishCollectData CreateGoal(FeatureDishCollectConfig config)
    {
        var goal = new FeatureDishCollectData { id = config.id, totalProgress = config.totalProgress };
        Measure(goal);
        // Comes after Measure, which marks a finished goal as REACHED. Without this, the last goal
        // of a completed chain could be claimed again after a restart.
        if (IsReceived(config))
            goal.state = FeatureDishCollectStateEnum.RECEIVED;
        return goal;
    }

    /// <summary>The last goal of a chain stays on show.</summary>
    void MoveToNextGoal(FeatureDishCollectData received, DishCategoryEnum category)
    {
        if (
            Table.GetFeatureDishCollectConfigByDishCategory(category).Find(config => !IsReceived(config))
            is not { } config
        )
            return;
        var next = CreateGoal(config);
        // The player's dishes may already meet the next goal. It then starts as REACHED, and
        // AddFeatureDishCollectProgress would skip it, so the finish is reported here.
        if (next.state == FeatureDishCollectStateEnum.REACHED)
            AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.FINISH_COLLECT);
        featureDishCollectDataList.Remove(received);
        featureDishCollectDataList.Add(next);
        Log.Info("Refresh feature collect data=[{0}]", JsonUtil.ToString(featureDishCollectDataList));
    }
}
