namespace Ruzo.Core;

/// <summary>What greets a player back from the background: the subscription offer, then the offline earnings.</summary>
sealed class OfflineEarningOffer
{
    readonly ActionQueue windows = new();

    static OfflineEarningComputeSvrForResume Earnings => OfflineEarningComputeSvrForResume.INSTANCE;

    public void OnGameResume()
    {
        // While an earlier offer is still up, its earnings stay and this absence's join them.
        var isOffering = !windows.IsFinished();
        Earnings.OnGameResume(keepPending: isOffering);
        if (isOffering)
        {
            // The open window shows the new total; once it has paid, the new earnings get a window of their own.
            if (OfflineEarningWindow.instance is { isPaid: true } && Earnings.GetOfflineEarning() > 0)
                windows.AddAction(ShowOfflineEarning);
            else
                OfflineEarningWindow.instance?.Refresh();
            return;
        }
        if (!CheckShowOfflineEarningWindow())
        {
            // Earnings that no window offers are not owed: a later start must not pay them.
            Earnings.Reset();
            return;
        }
        windows.AddAction(ShowSubscription);
        windows.AddAction(ShowOfflineEarning);
        windows.QueueStart();
    }

    static bool CheckShowOfflineEarningWindow()
    {
        if (!TutorialSvr.INSTANCE.CheckFinishHardTutorial(HardTutorialTypeEnum.BEGINNER))
        {
            Log.Info("in Tutorial Beginner, not show OfflineWindow");
            return false;
        }
        if (OfflineEarningWindow.CheckWindowExist())
        {
            Log.Error("OfflineEarningWindow already exist!");
            return false;
        }
        if (Earnings.GetOfflineEarning() > 0)
            return true;
        Log.Info("RefreshMgr.CheckShow:{0}", Earnings.GetTotalOfflineTimeMs());
        return false;
    }

    static void ShowSubscription(Action next) => SubscriptionWindow.ShowOffer(ShowVIPSubscriptionWindowType.AUTO, next);

    static void ShowOfflineEarning(Action next) => OfflineEarningWindow.ShowFor(Earnings, next, always: true);
}
