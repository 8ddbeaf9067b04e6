namespace Ruzo.Service;

/// <summary>Starts the services in their fixed order and saves them, one per trigger, so that no frame pays for all.</summary>
public sealed class MainSvr
{
    int curSaveSvrIndex = -1;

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
        hasInit = true;
    }

    /// <summary>Writes every changed record, all or none, so that a purchase is never stored without its price.</summary>
    public void SaveAll()
    {
        var changed = SVR_LIST.FindAll(service => service.saveMark);
        if (!hasInit || changed.Count == 0)
            return;
        if (LocalStorageMgr.INSTANCE.SaveTogether(() => changed.TrueForAll(service => service.RealSave())))
            changed.ForEach(service => service.ResetSaveMark());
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

    void SaveNext()
    {
        curSaveSvrIndex = (curSaveSvrIndex + 1) % SVR_LIST.Count;
        SVR_LIST[curSaveSvrIndex].Save();
    }
}
