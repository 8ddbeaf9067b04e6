namespace Ruzo.Scene.Window;

/// <summary>
/// The one sequence of a reward-ad button. Its name is at once the ad placement, the analytics position and the key
/// of the daily counters.
/// </summary>
public static class RewardAd
{
    /// <summary>Picks the state of an ad window's buttons: VIP, ads left, or none left today.</summary>
    public static void RefreshBtnState(IAdWindow window, string adName)
    {
        if (MallSvr.INSTANCE.CheckHadAnyVip())
            window.HadVipBtnState();
        else if (AdControlSvr.INSTANCE.CannotWatchRewardAd(adName))
            window.NoAdBtnState();
        else
            window.HadAdBtnState();
    }

    /// <summary>
    /// Plays the ad and grants after counting it; a VIP is granted at once. Nothing happens when no ad may be watched,
    /// and false says so.
    /// </summary>
    public static bool Watch(string adName, Action grant, Action? skip = null, Action? failed = null)
    {
        if (AdControlSvr.INSTANCE.CannotWatchRewardAd(adName))
            return false;
        AnalysisMgr.SendClickAdRewardBtnEvent(adName);
        AdMgr.ShowRewardAd(
            adName,
            adName,
            () =>
            {
                AdControlSvr.INSTANCE.AddRewardAdCount(adName);
                grant();
            },
            skip,
            failed
        );
        return true;
    }

    /// <summary>The toast of the disabled twin: today's limit, already in the player's language.</summary>
    public static void ShowLimitToast() =>
        WindowMgr.instance?.ShowNormalToast(
            AdControlConfigAccessor.INSTANCE.GetNotWatchAdCountTip(),
            false,
            WindowMgr.TOAST_SHOW_TIME,
            WindowMgr.TOAST_APPEAR_TIME,
            WindowMgr.TOAST_DIS_TIME
        );

    /// <summary>Credits an earning that was paid once already a second time, with its experience; closes after the coins burst.</summary>
    public static void PayEarningAgain(BigNumber earning, CoinIncreaseReasonEnum reason, Action close)
    {
        UserSvr.INSTANCE.IncreaseExp(earning);
        UserSvr.INSTANCE.IncreaseCoin(earning, reason, true);
        if (EffectMgr.instance is { } effects)
            effects.PlaySomeCoinFlyFx(0, close);
        else
            close();
    }
}
