using static Ruzo.Config.HotSellModuleConfig;

namespace Ruzo.Service;

/// <summary>Fills the star meter, starts and ends the fever, and times the next star.</summary>
public sealed class HotSellSvr() : RecordSvr<HotSellData>(StorageKeyConfig.HOT_SELL)
{
    const long THREE_MINUTES_MS = 180_000;
    const long THIRTY_MINUTES_MS = 1_800_000;

    public static HotSellSvr INSTANCE => field ??= new();

    /// <summary>Memory only: a fever that runs when the game quits is over.</summary>
    public bool hotSelling { get; private set; }

    /// <summary>Stars come only while the meter is not full.</summary>
    public bool createStarEnable => !CanDoHotSell();

    public bool CanDoHotSell() => !hotSelling && data.GetPer() >= 1f;

    public float GetHotSellProgress() => data.GetPer();

    public bool IsFirstTimeHotSell() => data.hotSellId == 1;

    public bool IncreaseProgress(int cnt)
    {
        data.lastGetStarTimestamp = DateUtil.GetCurMillisecond();
        SetStars(Math.Min(data.curStar + cnt, data.needStar));
        return true;
    }

    public bool DecreaseProgress(int cnt)
    {
        SetStars(Math.Max(data.curStar - cnt, 0));
        return true;
    }

    public bool HotSellStart()
    {
        if (!CanDoHotSell())
            return false;
        hotSelling = true;
        DecreaseProgress(data.needStar);
        data.lastRefreshTimestampMs = DateUtil.GetCurMillisecond();
        MarkSave();
        return true;
    }

    public void HotSellEnd()
    {
        if (!hotSelling)
            return;
        hotSelling = false;
        data.hotSellId++;
        data.todayHotSellCount++;
        data.needStar = NORMAL_NEED_STAR_COUNT;
        MarkSave();
    }

    /// <summary>Counts down to the next star and gives the milliseconds left; 0 means a star is due now.</summary>
    public int RefreshStarCreateInterval(int ms)
    {
        if (!data.hadInitStarCreate)
        {
            data.hadInitStarCreate = true;
            data.starCreateInterval = RandomUtil.RandomExclude(data.starCreateIntervalRange);
        }
        data.starCreateInterval -= ms;
        if (data.starCreateInterval <= 0)
        {
            data.hadInitStarCreate = false;
            data.starCreateInterval = 0;
        }
        return data.starCreateInterval;
    }

    /// <summary>Each star collected makes the next one come later, up to today's usual range.</summary>
    public void RefreshCreateInterval()
    {
        var range = data.starCreateIntervalRange + STAR_GET_ADD_TIME;
        var aim = GetAimInterval();
        data.starCreateIntervalRange = new(Math.Min(range.x, aim.x), Math.Min(range.y, aim.y));
    }

    /// <summary>Brings stars sooner to a player who has not collected one for a while; never makes them later.</summary>
    public void RefreshCreateIntervalRange()
    {
        var range = data.starCreateIntervalRange;
        if (range.x <= STAR_THIRTY_MINUTES_NOT_GET_INTERVAL.x)
            return;
        if (data.lastGetStarTimestamp != 0)
        {
            var idle = DateUtil.GetCurMillisecond() - data.lastGetStarTimestamp;
            if (idle > THIRTY_MINUTES_MS)
            {
                data.starCreateIntervalRange = STAR_THIRTY_MINUTES_NOT_GET_INTERVAL;
                return;
            }
            if (range.x <= STAR_THREE_MINUTES_NOT_GET_INTERVAL.x)
                return;
            if (idle > THREE_MINUTES_MS)
            {
                data.starCreateIntervalRange = STAR_THREE_MINUTES_NOT_GET_INTERVAL;
                return;
            }
        }
        var aim = GetAimInterval();
        if (aim.x < range.x)
            data.starCreateIntervalRange = aim;
    }

    public override void PostInit() => TimeFilterEventHolder.ON_DAY_CHANGE.AddListener(CheckDayChange);

    protected override HotSellData CreateData() =>
        new()
        {
            hotSellId = 1,
            needStar = FIRST_HOT_SELL_NEED_STAR_COUNT,
            lastRefreshTimestampMs = DateUtil.GetCurMillisecond(),
        };

    protected override void OnLoaded(bool isNew) => CheckDayChange();

    /// <summary>The usual range for today: the more fevers today, the slower the stars.</summary>
    IntPoint2 GetAimInterval()
    {
        var index = 0;
        for (var i = 0; i < STAR_DEFAULT_INTERVAL_HOT_SELL_COUNT.Count; i++)
        {
            if (data.todayHotSellCount >= STAR_DEFAULT_INTERVAL_HOT_SELL_COUNT[i])
                index = i;
        }
        return STAR_DEFAULT_INTERVAL_LIST[index];
    }

    void SetStars(int curStar)
    {
        data.curStar = curStar;
        UserEventHolder.ON_HOT_SELL_STAR_CHANGE.Invoke(curStar);
        MarkSave();
    }

    void CheckDayChange()
    {
        if (DateUtil.IsSameDay(DateUtil.GetCurMillisecond(), data.lastRefreshTimestampMs))
            return;
        data.todayHotSellCount = 0;
        MarkSave();
    }
}
