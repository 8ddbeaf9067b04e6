namespace Ruzo.Service;

/// <summary>
/// One sign-in reward a calendar day, in the table's order. Missed days do not break the series; once the last reward
/// is claimed, the sign-in is over.
/// </summary>
public sealed class SignInSvr() : RecordSvr<SignInTotalData>(StorageKeyConfig.SIGN_IN)
{
    public static SignInSvr INSTANCE => field ??= new();

    static SignInConfigAccessor Table => SignInConfigAccessor.INSTANCE;

    public int GetAlreadyReceivedDay() => data.alreadyReceivedDay;

    public bool AlreadyReceivedAllReward() => data.alreadyReceivedDay >= Table.GetSignInRewardList().Count;

    /// <summary>A claim stamped later today than now means the clock was set back: it does not count.</summary>
    public bool IsReceivedTodayReward()
    {
        var now = DateUtil.GetCurMillisecond();
        return DateUtil.IsSameDay(data.lastReceivedTimestampMs, now) && data.lastReceivedTimestampMs <= now;
    }

    /// <summary>Grants today's reward and returns it, or null when there is none to claim.</summary>
    public ItemConfig? ReceiveSignInReward()
    {
        if (AlreadyReceivedAllReward() || IsReceivedTodayReward())
            return null;
        if (Table.GetSignInRewardByDayOffset(data.alreadyReceivedDay)?.reward is not { } reward)
            return null;
        ItemSvr.INSTANCE.IncreaseItem(reward, invokeEvent: true, CoinIncreaseReasonEnum.UNKNOWN);
        data.alreadyReceivedDay++;
        data.lastReceivedTimestampMs = DateUtil.GetCurMillisecond();
        MarkSave();
        return reward;
    }

    /// <summary>Lets today's reward be claimed again. Only outside production.</summary>
    public bool ResetSignInState()
    {
        if (ApplicationModuleConfig.IsProduction)
            return false;
        data.lastReceivedTimestampMs = 0;
        MarkSave();
        return true;
    }
}
