namespace Ruzo.Service;

/// <summary>
/// The shop's state: the player's VIP entitlements and the daily windows of the time-limited offers. Whether the player
/// holds any VIP is asked all over the game, always here.
/// </summary>
public sealed class MallSvr() : RecordSvr<MallData>(StorageKeyConfig.MALL)
{
    const int TICK_MS = 1000;
    const double MS_PER_HOUR = 3_600_000;

    bool initSubscriptionVIPFromServerSuccess;

    public static MallSvr INSTANCE => field ??= new();

    /// <summary>The developers' switch that makes every VIP question true while there is a shop. Never on in production.</summary>
    public bool cheatVip { get; private set; }

    static bool IsShopOn => ApplicationModuleConfig.IAP_MODULE_ENABLE;

    public override void PostInit()
    {
        // Without a stage (tools, tests) nothing ticks: entries still expire when asked about.
        if (GameTaskMgr.instance.Exists())
            GameTaskMgr.instance.AddTimeTask(Tick, TICK_MS, GameTaskMgr.FOREVER);
        MallEventHolder.ON_PRODUCT_BUY_SUCCESS.AddListener(OnProductBuySuccess);
    }

    /// <summary>Drops the entries that have run out, then tells whether any is left.</summary>
    public bool CheckHadAnyVip() => CheckHadAnyVip(out _);

    public bool CheckHadPropVip() => CheckHadType(VipTypeEnum.PROP_VIP);

    /// <summary>Asks without a sweep, so an expired subscription counts until the next one.</summary>
    public bool CheckHadSuperVip() => CheckHadType(VipTypeEnum.SUPER_VIP);

    /// <summary>The longest time left of any entry, or -1 without VIP.</summary>
    public long GetVipResetTime()
    {
        if (!CheckHadAnyVip())
            return -1;
        return Math.Max(0, data.vipDataList.Select(vip => vip.restTimeMs).DefaultIfEmpty(0).Max());
    }

    public string GetVipResetTimeStr(string defStr)
    {
        var time = GetVipResetTime();
        return time <= 0 ? defStr : DateUtil.ConvertMilliSecond(time);
    }

    public void InitSubscriptionVIPFromServer()
    {
        HttpServerMgr.INSTANCE.GetUserSubscription(OnSubscriptionAnswer, (_, _) => OnSubscriptionFail());
    }

    public bool IsInitSubscriptionVIPFromServerSuccess() => initSubscriptionVIPFromServerSuccess;

    /// <summary>The game server's answer to the subscription question.</summary>
    public void OnSubscriptionAnswer(UserSubscriptionDTO? userSubscription)
    {
        initSubscriptionVIPFromServerSuccess = true;
        ApplySubscription(userSubscription);
    }

    /// <summary>Leaves the stored entries as they were.</summary>
    public void OnSubscriptionFail() => initSubscriptionVIPFromServerSuccess = false;

    /// <summary>The subscription state that came with a finished purchase.</summary>
    public bool BuySubscriptionVIP(UserSubscriptionDTO? userSubscription) => ApplySubscription(userSubscription);

    /// <summary>A VIP reward item.</summary>
    public bool BuyLimitedTimeVip(long validTimeMs)
    {
        var now = DateUtil.GetCurMillisecond();
        StartVip(
            new()
            {
                hadVip = true,
                type = VipTypeEnum.PROP_VIP,
                getTimeMs = now,
                endTimeMs = now + validTimeMs,
                restTimeMs = validTimeMs,
            }
        );
        return true;
    }

    public void BuyPropVip(float day) =>
        BuyVipForDays(VipTypeEnum.PROP_VIP, day, "道具类型 Vip 有效时长 => {0}小时,{1}");

    public void BuySuperVip(float day) =>
        BuyVipForDays(VipTypeEnum.SUPER_VIP, day, "订阅类型 Vip 有效时长 => {0}小时,{1}");

    public long GetLimitProductLastBuyTime() => data.timeLimitProductLastBuyTime;

    public TimeLimitProductData? TryGetTimeLimitProductData(ProductConfig? config) =>
        config is { position: ProductPositionEnum.TIME_LIMIT_PRODUCT } ? TryGetTimeLimitProductData(config.id) : null;

    public TimeLimitProductData? TryGetTimeLimitProductData(int id) =>
        data.timeLimitProductDataList.Find(window => window.id == id);

    public bool CheckShowFirstRechargeBag(ProductConfig? config) => data.firstRechargeBagLastBuyTime <= 0;

    public void CheatVipStateSwitch()
    {
        if (ApplicationModuleConfig.IsProduction)
            return;
        var hadVip = SweepExpired(out _);
        cheatVip = !cheatVip;
        if (!IsShopOn || (cheatVip && hadVip))
            return;
        MallEventHolder.ON_VIP_STATE_CHANGE.Invoke(CheckHadAnyVip());
    }

    public void CheatClearVip()
    {
        if (ApplicationModuleConfig.IsProduction)
            return;
        data.vipDataList.Clear();
        if (!CheckHadAnyVip())
            MallEventHolder.ON_VIP_STATE_CHANGE.Invoke(false);
        MarkSave();
    }

    /// <summary>Counts the entries down, drops those that have run out and moves on the offers' windows.</summary>
    internal void Tick()
    {
        var now = DateUtil.GetCurMillisecond();
        foreach (var vip in data.vipDataList)
        {
            var left = vip.endTimeMs - now;
            vip.restTimeMs = left >= vip.restTimeMs ? vip.restTimeMs - TICK_MS : left;
        }
        SweepExpired(out _);
        foreach (var window in data.timeLimitProductDataList)
        {
            if (window.Tick())
                MarkSave();
        }
    }

    protected override MallData CreateData()
    {
        var now = DateUtil.GetCurMillisecond();
        var record = new MallData();
        foreach (var offer in ProductConfigAccessor.INSTANCE.GetAllTimeLimitProduct())
            record.timeLimitProductDataList.Add(new() { id = offer.id, startTime = now });
        return record;
    }

    protected override void OnLoaded(bool isNew)
    {
        Log.Info(CheckHadAnyVip() ? "有vip存续" : "vip未开通 or 失效 && 请求服务端检查数据更新");
        foreach (var window in data.timeLimitProductDataList)
        {
            window.LoadConfig();
            window.RefreshStartTime();
        }
        MarkSave();
    }

    bool CheckHadType(VipTypeEnum type) => IsShopOn && (cheatVip || data.vipDataList.Exists(vip => vip.type == type));

    /// <summary>A subscription that is not running still counts while its end lies ahead, but never starts as new.</summary>
    bool ApplySubscription(UserSubscriptionDTO? subscription)
    {
        if (subscription == null)
            return false;
        var vip = new VipData
        {
            hadVip = subscription.hadSubscribed,
            type = VipTypeEnum.SUPER_VIP,
            getTimeMs = subscription.startTimestampMs,
            endTimeMs = subscription.endTimestampMs,
            restTimeMs = subscription.restTimeMs,
        };
        if (subscription.hadSubscribed)
        {
            StartVip(vip);
            return true;
        }
        if (!CheckHadAnyVip(out var announced) && !announced)
            MallEventHolder.ON_VIP_STATE_CHANGE.Invoke(false);
        AddVipData(vip);
        return true;
    }

    bool CheckHadAnyVip(out bool announcedNone)
    {
        announcedNone = false;
        return IsShopOn && (cheatVip || SweepExpired(out announcedNone));
    }

    void BuyVipForDays(VipTypeEnum type, float day, string log)
    {
        var now = DateUtil.GetCurMillisecond();
        var end = DateUtil.GetMillisecondByDateTime(DateUtil.ConvertIntDateTime(now).AddDays(day));
        var valid = end - now;
        Log.Info(log, (long)(valid / MS_PER_HOUR), valid);
        StartVip(
            new()
            {
                hadVip = true,
                type = type,
                getTimeMs = now,
                endTimeMs = end,
                restTimeMs = valid,
            }
        );
    }

    void StartVip(VipData vip)
    {
        var hadVip = CheckHadAnyVip();
        AddVipData(vip);
        MallEventHolder.ON_VIP_ANI_TRIGGER.Invoke();
        if (!hadVip)
            MallEventHolder.ON_VIP_STATE_CHANGE.Invoke(true);
    }

    /// <summary>Keeps one entry of each type: the one with more time left.</summary>
    void AddVipData(VipData vip)
    {
        if (data.vipDataList.FindLast(old => old.type == vip.type) is { } existing)
        {
            if (vip.restTimeMs < existing.restTimeMs)
                return;
            Log.Warning("VIP数据刷新 ：新的Vip有效时间长");
            // The newcomer takes its place at once, so the player never stops being VIP: nothing to announce.
            data.vipDataList.Remove(existing);
        }
        data.vipDataList.Add(vip);
        MarkSave();
    }

    /// <summary>Whether entries remain. Announces once when the sweep has taken the last.</summary>
    bool SweepExpired(out bool announcedNone)
    {
        announcedNone = false;
        var removed = false;
        for (var index = data.vipDataList.Count - 1; index >= 0; index--)
        {
            var vip = data.vipDataList[index];
            if (VipHelper.VipIsInTime(vip))
                continue;
            Log.Warning("VIP 过期:{0}", VipHelper.GetName(vip.type));
            data.vipDataList.RemoveAt(index);
            removed = true;
        }
        if (!removed)
            return data.vipDataList.Count > 0;
        MarkSave();
        if (data.vipDataList.Count > 0)
            return true;
        if (!cheatVip)
        {
            announcedNone = true;
            MallEventHolder.ON_VIP_STATE_CHANGE.Invoke(false);
        }
        return false;
    }

    void OnProductBuySuccess(int productId)
    {
        if (ProductConfigAccessor.INSTANCE.GetProductById(productId) is not { } product)
            return;
        var now = DateUtil.GetCurMillisecond();
        if (product.position == ProductPositionEnum.TIME_LIMIT_PRODUCT)
        {
            data.timeLimitProductLastBuyTime = now;
            data.timeLimitProductDataList.ForEach(window => window.RefreshStartTime());
        }
        else if (product.position == ProductPositionEnum.FIRST_RECHARGE_BAG)
            data.firstRechargeBagLastBuyTime = now;
        MarkSave();
    }
}
