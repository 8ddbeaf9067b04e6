namespace Ruzo.Service;

/// <summary>
/// Starts the services in their fixed order and saves them, one per trigger so that no frame pays for all, and
/// everything that waits together at least once a second of real time so that a sudden end loses little.
/// </summary>
public sealed class MainSvr
{
    /// <summary>The services that a checkpoint writes, kept with its call so that each second makes no new ones.</summary>
    readonly List<AbstractSvr> changed = [];
    readonly Func<bool> saveChanged;

    int curSaveSvrIndex = -1;
    long lastCheckpoint;
    bool mustWriteTogether;

    MainSvr() => saveChanged = () => changed.TrueForAll(static service => service.RealSave());

    public static MainSvr INSTANCE => field ??= new();

    public static List<AbstractSvr> SVR_LIST => field ??= [];

    public bool hasInit { get; private set; }

    public void Init()
    {
        foreach (var service in Services())
            service.Init();
    }

    public void PostInit()
    {
        foreach (var service in SVR_LIST)
            service.PostInit();

        var trigger = RefreshEventHolder.ON_REACH_SVR_SAVE_TARGET_SPACE_FRAME;
        trigger.AddListener(SaveNext);
        if (trigger.ListenerCount > 1)
            Log.Error("RefreshEventHolder.ON_REACH_SVR_SAVE_TARGET_SPACE_FRAME listener > 1");
        lastCheckpoint = Clock.GetTimestamp();
        hasInit = true;
    }

    /// <summary>
    /// Writes every changed record, all or none, so that a purchase is never stored without its price nor a claim
    /// without its reward. False when something changed is still unwritten.
    /// </summary>
    public bool SaveAll()
    {
        changed.Clear();
        foreach (var service in SVR_LIST)
            if (service.saveMark)
                changed.Add(service);
        if (!hasInit || changed.Count == 0)
            return true;
        if (!LocalStorageMgr.INSTANCE.SaveTogether(saveChanged))
            return false;
        changed.ForEach(static service => service.ResetSaveMark());
        return true;
    }

    // The order matters: a new game opens restaurant 1 while StoreSceneSvr loads, which touches those above it.
    static AbstractSvr[] Services() =>
        [
            TimeFilterSvr.INSTANCE,
            UserSvr.INSTANCE,
            MallSvr.INSTANCE,
            HotSellSvr.INSTANCE,
            PraiseSvr.INSTANCE,
            TableSvr.INSTANCE,
            DishSvr.INSTANCE,
            ChefSvr.INSTANCE,
            GuestSvr.INSTANCE,
            WaiterSvr.INSTANCE,
            TaskAchievementSvr.INSTANCE,
            StoreSceneSvr.INSTANCE,
            SignInSvr.INSTANCE,
            LuckyBagSvr.INSTANCE,
            BankSvr.INSTANCE,
            TutorialSvr.INSTANCE,
            AdSvr.INSTANCE,
            ExploreSvr.INSTANCE,
            CollectSvr.INSTANCE,
            AdControlSvr.INSTANCE,
            StorySvr.INSTANCE,
            AdPlatformSvr.INSTANCE,
            GuestTalkSvr.INSTANCE,
            BuffSvr.INSTANCE,
            TradeOrderSvr.INSTANCE,
            OfflineEarningSvr.INSTANCE,
            OfflineEarningComputeSvrForLogin.INSTANCE,
            OfflineEarningComputeSvrForResume.INSTANCE,
        ];

    static TimeProvider Clock => World.Current.Clock;

    /// <summary>
    /// Called by the wallet, the item grants, the ad counter and the unpaid offline earnings, whose changes are each
    /// half of a change that marks another record in the same call: a price and its goods, a reward and the claim, the
    /// day or the ad that paid it, an absence's earnings and the time last seen. The next trigger writes every marked
    /// record together, so that a sudden end keeps both halves or neither.
    /// </summary>
    public void WriteTogether() => mustWriteTogether = true;

    /// <summary>
    /// One record per trigger, in turn. The time record says how recent the save is, so it is written only with every
    /// record that waits: at its own turn, and early when real time has run ahead of the frames.
    /// </summary>
    void SaveNext()
    {
        curSaveSvrIndex = (curSaveSvrIndex + 1) % SVR_LIST.Count;
        var service = SVR_LIST[curSaveSvrIndex];
        if (service == TimeFilterSvr.INSTANCE || IsCheckpointDue())
            Checkpoint();
        else
            service.Save();
    }

    // Measured on the steady clock, so that a wall clock set back cannot hold saving up.
    bool IsCheckpointDue() =>
        mustWriteTogether
        || Clock.GetElapsedTime(lastCheckpoint).TotalMilliseconds >= SvrModuleConfig.SVR_SAVE_MOST_WAIT_MS;

    // Until a checkpoint lands, the halves stay out of the one-record turns that could store one without the other.
    void Checkpoint()
    {
        lastCheckpoint = Clock.GetTimestamp();
        TimeFilterSvr.INSTANCE.MarkSeenRunning();
        if (SaveAll())
            mustWriteTogether = false;
    }
}
