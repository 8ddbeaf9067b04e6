/*
 * Tracks which restaurants are open, where the player stays and the highest one opened. OnLoaded
 * gives each configured restaurant an entry and opens the first in a new game. Other services
 * report growth through CheckSceneUnlockConditionProgress, which only raises events; the opening
 * itself goes through UnlockStoreScene, which checks the conditions again, grants the rewards and
 * then tells the rest of the game. Progress is read from the other services at each question, so
 * only the result, the unlock flag, is stored here.
 */
namespace Ruzo.Service;

/// <summary>Opens restaurants. Each one's conditions are measured on the restaurant before it.</summary>
public sealed class StoreSceneSvr() : RecordSvr<StoreSceneTotalData>(StorageKeyConfig.STORE_SCENE)
{
    /// <summary>Stands for a restaurant id where something concerns no restaurant in particular.</summary>
    public const int ALL_SCENES = -1;
    public const int FIRST_SCENE_ID = 1;

    // Not saved: a restaurant that is ready but still locked is announced again in the next run.
    readonly HashSet<int> hadTipsSceneIdList = [];

    public static StoreSceneSvr INSTANCE => field ??= new();

    static SceneConfigAccessor Table => SceneConfigAccessor.INSTANCE;

    /// <summary>
    /// A range check only: it does not ask whether the restaurant is in the table or open.
    /// </summary>
    public static bool CheckSceneIdAvailable(int sceneId) =>
        sceneId is >= FIRST_SCENE_ID and <= StoreSceneModuleConfig.SCENE_MAX_COUNT;

    /// <summary>
    /// Logs an error when there is no entry, so it suits ids that must exist; Find gives the same
    /// answer silently.
    /// </summary>
    public StoreSceneData? GetSceneData(int sceneId)
    {
        var scene = Find(sceneId);
        if (scene == null)
            Log.Error("sceneData of sceneId:{0} is null", sceneId);
        return scene;
    }

    public bool CheckSceneIsUnlock(int sceneId) => Find(sceneId) is { unlock: true };

    /// <summary>
    /// The list is new, but its entries are the saved objects themselves: changing one changes the
    /// record without marking it for saving.
    /// </summary>
    public List<StoreSceneData> GetAllUnlockSceneData() => data.storeSceneDataList.FindAll(scene => scene.unlock);

    /// <summary>
    /// The action gets the live entries and must not add or remove any, or ForEach throws.
    /// </summary>
    public void IterateStoreSceneDataList(Action<StoreSceneData> action) => data.storeSceneDataList.ForEach(action);

    public int GetCurSceneStayId() => data.curStaySceneId;

    public int GetHighestLevelSceneId() => data.highestLevelSceneId;

    /// <summary>
    /// The stay id can name a locked restaurant, since ChangeStayStoreScene checks only the range;
    /// the highest opened one then stands in.
    /// </summary>
    public int GetInitSceneId() =>
        CheckSceneIsUnlock(data.curStaySceneId) ? data.curStaySceneId : data.highestLevelSceneId;

    /// <summary>Whether one of the restaurants opened so far brings the function.</summary>
    public bool IsFunctionUnlocked(FunctionTypeEnum function) =>
        Table.CheckSceneUnlockFunction(data.highestLevelSceneId, function);

    /// <summary>True once per game: the first time it is asked.</summary>
    public bool CheckIsFirstInit()
    {
        if (!data.firstInit)
            return false;
        data.firstInit = false;
        MarkSave();
        return true;
    }

    public bool ChangeStayStoreScene(int sceneId)
    {
        if (!CheckSceneIdAvailable(sceneId))
            return false;
        data.curStaySceneId = sceneId;
        MarkSave();
        return true;
    }

    public int GetSceneUnlockConditionProgress(int sceneId, SceneUnlockConditionConfig conditionConfig)
    {
        // With no restaurant before it there is nothing to measure, so only an empty condition
        // list or totals of zero or less let such a restaurant open.
        if (Table.GetPreSceneConfig(sceneId) is not { id: var previous })
            return 0;
        // USER_LEVEL belongs to the player; the other keys read the previous restaurant.
        // DISH_LEVEL counts dishes rather than adding levels: with a required level of 10, dishes
        // at 12, 10 and 9 give a progress of 2. An unknown key gives 0, which keeps a condition
        // with a positive total unmet.
        return conditionConfig.key switch
        {
            SceneUnlockConditionKeyEnum.USER_LEVEL => UserSvr.INSTANCE.GetLevel(),
            SceneUnlockConditionKeyEnum.DISH_LEVEL => DishSvr
                .INSTANCE.GetAllUnlockSmallDishDataBySceneId(previous)
                .Count(dish => dish.level >= conditionConfig.level),
            SceneUnlockConditionKeyEnum.CHEF_LEVEL => ChefSvr.INSTANCE.GetLevel(
                previous,
                ChefAttributeIdEnum.BUILD_SPEED
            ),
            SceneUnlockConditionKeyEnum.CHEF_UNLOCK_NUMBER => ChefSvr.INSTANCE.GetChefNumber(previous),
            SceneUnlockConditionKeyEnum.WAITER_MOVE_SPEED_LEVEL => WaiterSvr.INSTANCE.GetLevel(
                previous,
                WaiterAttributeIdEnum.MOVE_SPEED
            ),
            SceneUnlockConditionKeyEnum.GUEST_REFRESH_TIME_LEVEL => GuestSvr.INSTANCE.GetLevel(
                previous,
                GuestAttributeIdEnum.WELCOME_SPEED
            ),
            _ => 0,
        };
    }

    public bool CheckSceneUnlockCondition(int sceneId)
    {
        // Answers before the table is read, so even an id without a config passes while the cheat
        // is on.
        if (CheatMenu.instance?.unlockSceneForFree == true)
            return true;
        // An id without a config is refused, while a config with an empty condition list passes,
        // because All is true on an empty list.
        return Table.GetSceneConfig(sceneId) is { } config
            && config.unlockConditionList.All(condition =>
                GetSceneUnlockConditionProgress(sceneId, condition) >= condition.totalProgress
            );
    }

    public bool UnlockStoreScene(int sceneId)
    {
        // An open restaurant is turned away here, which is what keeps its rewards from being
        // granted twice.
        if (GetSceneData(sceneId) is not { unlock: false } scene || !CheckSceneUnlockCondition(sceneId))
            return false;
        // Set before the rewards and events below, so that a nested call for the same restaurant
        // stops at the guard above.
        scene.unlock = true;
        // Restaurants can open out of order: opening 2 after 3 leaves the highest at 3.
        data.highestLevelSceneId = Math.Max(data.highestLevelSceneId, sceneId);
        var config = Table.GetSceneConfig(sceneId);
        ItemSvr.INSTANCE.IncreaseMultipleItem(config?.unlockRewardList, invokeEvent: false);
        ItemSvr.INSTANCE.IncreaseMultipleItem(config?.otherUnlockRewardList, invokeEvent: false);
        DishSvr.INSTANCE.UnlockNewSceneDish(sceneId);
        TableSvr.INSTANCE.UnlockNewSceneTable(sceneId);
        MarkSave();
        TaskAchievementSvr.INSTANCE.AddProcess(
            TaskAchievementCategoryEnum.SCENE,
            TaskAchievementConditionKeyEnum.UNLOCK_SCENE,
            1
        );
        // In a new game the story has not loaded yet; it finds this restaurant open when it does.
        StorySvr.INSTANCE.CheckNewStoryUnlock(StoryUnlockConditionKeyEnum.UNLOCK_SCENE);
        // Raised once the flag, the highest id and the rewards are in place, so listeners that ask
        // this service already see the restaurant open.
        StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK.Invoke(sceneId);
        if (sceneId > FIRST_SCENE_ID)
            HttpCommonServerMgr.INSTANCE.ReportUserData();
        return true;
    }

    /// <summary>Opens every restaurant whose conditions are met, in case its unlock was lost.</summary>
    public void CheckDataLegal()
    {
        // UnlockStoreScene changes entries in place; adding or removing one during this loop would
        // make the foreach throw.
        foreach (var scene in data.storeSceneDataList)
        {
            if (!IsReadyToUnlock(scene.sceneId))
                continue;
            Log.Error("场景解锁数据错误，场景解锁恢复！");
            UnlockStoreScene(scene.sceneId);
        }
    }

    /// <summary>Called after a value that conditions measure has grown in the given restaurant, or in <see cref="ALL_SCENES"/>.</summary>
    public void CheckSceneUnlockConditionProgress(SceneUnlockConditionKeyEnum keyEnum, int sceneId)
    {
        if (sceneId == ALL_SCENES)
        {
            StoreSceneEventHolder.ON_STORE_SCENE_CONDITION_CHANGE.Invoke(keyEnum, ALL_SCENES);
            AnnounceAnyReadyScene();
            return;
        }
        // Growth in one restaurant counts towards the one after it: a chef level gained in the one
        // before restaurant 3 matters only if 3 has a condition with that key. Otherwise no event
        // is raised.
        if (
            Table.GetNextSceneConfig(sceneId) is not { } next
            || !next.unlockConditionList.Any(condition => condition.key == keyEnum)
        )
            return;
        StoreSceneEventHolder.ON_STORE_SCENE_CONDITION_CHANGE.Invoke(keyEnum, next.id);
        // The order matters: Add records the id as announced, so running it before the readiness
        // test would silence the announcement for a restaurant that becomes ready later.
        if (IsReadyToUnlock(next.id) && hadTipsSceneIdList.Add(next.id))
            StoreSceneEventHolder.ON_STORE_SCENE_ALL_CONDITION_FINISHED.Invoke(next.id);
    }

    public bool IsSceneAllUpgradeReachMaxLevel(int sceneId) =>
        DishSvr.INSTANCE.IsAllSmallDishReachMaxLevelBySceneId(sceneId)
        && WaiterSvr.INSTANCE.IsWaiterReachMaxLevelBySceneId(sceneId)
        && GuestSvr.INSTANCE.IsGuestReachMaxLevelBySceneId(sceneId)
        && ChefSvr.INSTANCE.IsChefReachMaxLevelBySceneId(sceneId);

    /// <summary>
    /// Asks about the next restaurant's conditions, not its unlock flag, so an open one whose
    /// conditions hold also gives false. With no next restaurant, the maximum levels alone decide.
    /// </summary>
    public bool IsSceneAllUpgradeReachMaxLevelBeforeUnlockNextScene(int sceneId) =>
        IsSceneAllUpgradeReachMaxLevel(sceneId)
        && (Table.GetNextSceneConfig(sceneId) is not { } next || !CheckSceneUnlockCondition(next.id));

    public bool IsLastSceneAllUpgradeReachMaxLevel() =>
        Table.GetLastSceneConfig()?.id == data.highestLevelSceneId
        && IsSceneAllUpgradeReachMaxLevel(data.highestLevelSceneId);

    /// <summary>
    /// The highest id starts at 0 and is raised when OnLoaded opens the first restaurant.
    /// </summary>
    protected override StoreSceneTotalData CreateData() => new() { curStaySceneId = FIRST_SCENE_ID, firstInit = true };

    protected override void OnLoaded(bool isNew)
    {
        // A stored record lacks the restaurants that a newer table has added, and says so in the log.
        foreach (var config in Table.GetAllSceneConfig())
        {
            if ((isNew ? Find(config.id) : GetSceneData(config.id)) == null)
                data.storeSceneDataList.Add(new() { sceneId = config.id });
        }
        // Must follow the loop above, since UnlockStoreScene refuses a restaurant that has no
        // entry yet.
        if (isNew)
            UnlockStoreScene(FIRST_SCENE_ID);
    }

    StoreSceneData? Find(int sceneId)
    {
        foreach (var scene in data.storeSceneDataList)
        {
            if (scene.sceneId == sceneId)
                return scene;
        }
        return null;
    }

    bool IsReadyToUnlock(int sceneId) => !CheckSceneIsUnlock(sceneId) && CheckSceneUnlockCondition(sceneId);

    /// <summary>Announces the restaurant after the highest if it is ready, else the lowest that is.</summary>
    void AnnounceAnyReadyScene()
    {
        // ToList fixes the result in ascending id order, so ready[0] is the lowest, and the later
        // change to the announced set cannot affect it.
        var ready = Enumerable
            .Range(FIRST_SCENE_ID, StoreSceneModuleConfig.SCENE_MAX_COUNT)
            .Where(id => !hadTipsSceneIdList.Contains(id) && IsReadyToUnlock(id))
            .ToList();
        if (ready.Count == 0)
            return;
        var next = data.highestLevelSceneId + 1;
        var sceneId = ready.Contains(next) ? next : ready[0];
        // Marks every id up to the announced one, so lower ones stay quiet for the rest of the
        // run. With 3 as the highest and 2 and 4 ready, 4 is announced and 1 to 4 are marked; a
        // ready 5 would wait for a later call.
        hadTipsSceneIdList.UnionWith(Enumerable.Range(FIRST_SCENE_ID, sceneId));
        StoreSceneEventHolder.ON_STORE_SCENE_ALL_CONDITION_FINISHED.Invoke(sceneId);
    }
}
