/*
 * Supplies the ordered scenario that a claim kill run plays: ready steps bring the game to the
 * point where something can be claimed, and claim steps take it. The steps share one life, so each
 * starts from the state the steps before it left, and moving or dropping one can starve a later
 * one. The helpers act on the game's service singletons; only the day change and the night away
 * use the life passed to them. Must turns a refused action into an exception, so a scenario that
 * no longer fits the tables stops instead of passing unnoticed.
 */
using static Ruzo.Enum.TaskAchievementStateEnum;

namespace Tarnoly.Workbench;

/// <summary>
/// A claim of each sort in a new game on the shipped tables, each as its button makes it: the reward and the claim's
/// mark in one call, with the ad counted where an ad pays it.
/// </summary>
public static class ClaimSorts
{
    const int FIRST_SCENE = 1;
    const int SECOND_TABLE = 2;
    const int FIRST_DISH = 1;

    /// <summary>
    /// Each read builds a new list, but the steps still act on shared singletons and on the haul
    /// field. Order carries the dependencies: the doubled haul needs the payout just before it, the
    /// doubled level-up coins need the level already raised, and the welcome back needs the eight
    /// hours away.
    /// </summary>
    public static IReadOnlyList<ClaimStep> All =>
        [
            ClaimStep.Claim("the check-in of the first day", _ => Must(SignIn.ReceiveSignInReward() != null)),
            ClaimStep.Ready("a task done", _ => Finish(OpenTask())),
            ClaimStep.Claim("a task's reward", _ => Must(Goals.ReceiveTaskReward(FinishedTask().id))),
            ClaimStep.Ready("an achievement reached", _ => Finish(OpenAchievement())),
            ClaimStep.Claim(
                "an achievement's reward",
                _ => Must(Goals.ReceiveAchievementReward(ReachedAchievement().id))
            ),
            ClaimStep.Ready("a task done and left", _ => Finish(OpenTask())),
            ClaimStep.Claim("the next day, which pays the tasks left and draws new ones", NextDay),
            ClaimStep.Claim("the check-in of the second day", _ => Must(SignIn.ReceiveSignInReward() != null)),
            ClaimStep.Ready("a specials goal reached", _ => ReachSpecialsGoal()),
            ClaimStep.Claim(
                "a specials goal's reward",
                _ => Must(Collect.ReceiveFeatureDishCollectReward(ReachedGoal().id))
            ),
            ClaimStep.Ready("an exploration run", _ => Explore()),
            ClaimStep.Claim("the exploration haul as its payout opens", _ => PayOutHaul()),
            ClaimStep.Claim(
                "the exploration haul doubled",
                _ => AfterAd(AdRewardAnalysisEvent.DOUBLE_EXPLORE_REWARD, PayHaulAgain)
            ),
            ClaimStep.Ready("the praise meter full", _ => Must(Praise.IncreaseProgress(int.MaxValue / 2))),
            ClaimStep.Claim("the praise box", _ => OpenPraiseBox()),
            ClaimStep.Claim(
                "the lucky bag",
                _ => AfterAd(LuckyBagSvr.AD_PLACEMENT, LuckyBagSvr.INSTANCE.ReceiveDiamond)
            ),
            ClaimStep.Claim(
                "a talk answered with the ad",
                _ => AfterAd(AdRewardAnalysisEvent.GUEST_TALK_REWARD, TalkAd)
            ),
            ClaimStep.Claim("a talk's discount", _ => Must(GuestTalkSvr.INSTANCE.Discount().talkSuccess)),
            ClaimStep.Claim("a free table", _ => AfterAd(AdRewardAnalysisEvent.UNLOCK_TABLE, FreeTable)),
            ClaimStep.Ready("experience for a level", _ => User.IncreaseExp(new(1e12))),
            ClaimStep.Claim("a level-up and its coins", _ => Must(User.UpgradeLevel())),
            ClaimStep.Claim(
                "the level-up coins doubled",
                _ => AfterAd(AdRewardAnalysisEvent.DOUBLE_LEVEL_UP_COIN, LevelUpAgain)
            ),
            ClaimStep.Claim("a purchase", _ => Must(TradeOrderSvr.INSTANCE.FinishTradeOrder(Order(), null))),
            ClaimStep.Ready("a night away", life => life.Restart(TimeSpan.FromHours(8))),
            ClaimStep.Claim("the welcome back", _ => WelcomeBack()),
        ];

    /// <summary>The haul the payout shows, which its ad pays again; each life plays the run before it.</summary>
    static List<ItemConfig> haul = [];

    static SignInSvr SignIn => SignInSvr.INSTANCE;

    static TaskAchievementSvr Goals => TaskAchievementSvr.INSTANCE;

    static CollectSvr Collect => CollectSvr.INSTANCE;

    static PraiseSvr Praise => PraiseSvr.INSTANCE;

    static UserSvr User => UserSvr.INSTANCE;

    /// <summary>
    /// The compiler fills the second parameter with the source text of the condition, so the
    /// message names the very call that failed. ClaimKillRun does not catch the exception, so a
    /// step that cannot be played ends the whole run and is not listed as a fault.
    /// </summary>
    static void Must(
        bool done,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = ""
    )
    {
        if (!done)
            throw new InvalidOperationException($"The claim run could not do {what}");
    }

    /// <summary>
    /// The last task of the list is never picked, so at least two tasks must exist. First throws
    /// when no other task is unfinished.
    /// </summary>
    static TaskAchievementData OpenTask() =>
        Goals.GetAllTaskData().SkipLast(1).First(task => task.StateEqualTo(UNFINISHED));

    static TaskAchievementData FinishedTask() => Goals.GetAllTaskData().First(task => task.StateEqualTo(FINISH));

    /// <summary>
    /// Entries waiting on a scene or small dish unlock are passed over. The parentheses matter:
    /// without them the pattern would read as "not the first, or the second" and let small dish
    /// entries through.
    /// </summary>
    static TaskAchievementData OpenAchievement() =>
        Goals
            .GetAllAchievementData()
            .First(entry =>
                entry.StateEqualTo(UNFINISHED)
                && entry.conditionKey
                    is not (
                        TaskAchievementConditionKeyEnum.UNLOCK_SCENE
                        or TaskAchievementConditionKeyEnum.UNLOCK_SMALL_DISH
                    )
            );

    static TaskAchievementData ReachedAchievement() =>
        Goals.GetAllAchievementData().First(entry => entry.StateEqualTo(FINISH));

    /// <summary>
    /// Adds exactly what is missing: with 2 of 5 done it adds 3. Progress goes in by category and
    /// condition key, not by id, and the check then reads the same entry object, so the service has
    /// to update that instance.
    /// </summary>
    static void Finish(TaskAchievementData entry)
    {
        Goals.AddProcess(entry.category, entry.conditionKey, entry.totalProgress - entry.currentProgress);
        Must(entry.StateEqualTo(FINISH));
    }

    /// <summary>
    /// The clock must move before the refresh is called by hand, or there would be no new day to
    /// notice. The final check shows that the task left finished by the step before is no longer in
    /// the list as finished.
    /// </summary>
    static void NextDay(ClaimLife life)
    {
        life.Clock.Now += TimeSpan.FromDays(1);
        TimeFilterSvr.INSTANCE.OnEachRefresh(1000);
        Must(Goals.GetAllTaskData().All(task => task.StateEqualTo(UNFINISHED)));
    }

    /// <summary>
    /// Takes the first goal, finds its dish category and adds 10,000 of every special in it. The
    /// goal is fetched before the dishes are added and read again afterwards, so this too relies on
    /// the service changing that same object.
    /// </summary>
    static void ReachSpecialsGoal()
    {
        var goal = Collect.GetAllFeatureDishCollectData()[0];
        var category = CollectConfigAccessor.INSTANCE.GetFeatureDishCollectConfig(goal.id)!.requireDishCategory;
        foreach (var dish in DishConfigAccessor.INSTANCE.GetAllFeatureDishConfigByDishCategory(category))
            DishSvr.INSTANCE.AddFeatureDishNumber(dish.id, 10_000, invokeEvent: false);
        Must(goal.state == FeatureDishCollectStateEnum.REACHED);
    }

    static FeatureDishCollectData ReachedGoal() =>
        Collect.GetAllFeatureDishCollectData().First(goal => goal.state == FeatureDishCollectStateEnum.REACHED);

    /// <summary>
    /// One successful round is enough, provided it leaves something in the reward list; PayOutHaul
    /// and PayHaulAgain both depend on that list not being empty.
    /// </summary>
    static void Explore()
    {
        var explore = ExploreSvr.INSTANCE;
        explore.SetCurExploreState(ExploreStateEnum.WAITING_EXPLORE);
        Must(explore.StartExplore());
        // The first rounds of a player's first runs always succeed.
        Must(explore.ExploreOneRound().isSuccess);
        Must(explore.GetCurRewardList().Count > 0);
    }

    /// <summary>As the board's exit does: the run ended and its haul paid at once, kept for the payout to show.</summary>
    static void PayOutHaul()
    {
        // Taken before the run is finished, because the ad step pays this same list again. The
        // field is static and outlives a life, but each replay overwrites it here.
        haul = ExploreSvr.INSTANCE.GetCurRewardList();
        Must(ExploreSvr.INSTANCE.FinishExplore(isDoubleReward: false));
    }

    /// <summary>
    /// The result comes from the haul's size, so an empty haul fails in AfterAd instead of passing
    /// as a payout of nothing.
    /// </summary>
    static bool PayHaulAgain()
    {
        ExploreSvr.INSTANCE.PayHaulAgain(haul);
        return haul.Count > 0;
    }

    /// <summary>As the meter's button does: the box opened, its rewards drawn, and the gift bag's credit as it opens.</summary>
    static void OpenPraiseBox()
    {
        // The step before must have filled the meter. The reward is drawn only once the box has
        // opened.
        Must(Praise.TryOpenPraiseBox());
        ItemSvr.INSTANCE.IncreaseMultipleItem(
            Praise.GetBoxReward(),
            invokeEvent: false,
            CoinIncreaseReasonEnum.PRAISE_BOX
        );
    }

    /// <summary>As a rewarded ad ends: the ad is counted and its reward paid.</summary>
    static void AfterAd(string placement, Func<bool> reward)
    {
        // The count and the reward belong to one step with no flush between them, so both are
        // still waiting when the save is killed.
        AdControlSvr.INSTANCE.AddRewardAdCount(placement);
        Must(reward());
    }

    static bool TalkAd() => GuestTalkSvr.INSTANCE.GetAdReward(FIRST_DISH).talkSuccess;

    static bool FreeTable() => TableSvr.INSTANCE.UnlockTable(FIRST_SCENE, SECOND_TABLE, reduceCoin: false);

    /// <summary>
    /// The level has already gone up, so the row of the level just left is read: at level 2 that is
    /// row 1. The same amount is given as experience and as coins.
    /// </summary>
    static bool LevelUpAgain()
    {
        var coins = UserConfigAccessor.INSTANCE.GetUserLevelConfig(User.GetLevel() - 1)!.coin;
        User.IncreaseExp(coins);
        return User.IncreaseCoin(coins, CoinIncreaseReasonEnum.LEVEL_UP_REWARD);
    }

    /// <summary>As the welcome back's collect button does.</summary>
    static void WelcomeBack()
    {
        // The amount is read once, checked to be above zero and handed on, so what is accepted is
        // what was checked. It needs the restart after the night away.
        var absence = OfflineEarningComputeSvrForLogin.INSTANCE;
        var owed = absence.GetOfflineEarning();
        Must(owed > 0);
        OfflineEarningSvr.INSTANCE.AcceptOfflineEarning(absence, owed);
    }

    /// <summary>
    /// Picks the first product that is no subscription and contains items, so that finishing the
    /// order has something to hand out. The fixed id can serve every life because each one plays
    /// this step once in its own sandbox.
    /// </summary>
    static TradeOrderData Order()
    {
        var product = ProductConfigAccessor
            .INSTANCE.GetAllProduct()!
            .First(product => product.position != ProductPositionEnum.VIP_SUBSCRIPTION && product.itemConfig.Count > 0);
        return new()
        {
            id = "claim-run-1",
            gameId = User.GetGameId()!,
            state = TradeOrderStateEnum.FINISHED,
            productId = product.id,
        };
    }
}
