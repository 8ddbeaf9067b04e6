namespace Tarnoly.Tests;

/// <summary>A new game on the shipped tables, with the services running and no stage.</summary>
public abstract class ServiceTest : IDisposable
{
    protected readonly Sandbox box = new();

    protected ServiceTest() => Start();

    protected static UserSvr User => UserSvr.INSTANCE;

    protected static double Coins => User.GetCoin().GetDoubleValue();

    protected static double Income => StoreSceneEarningSvr.INSTANCE.GetAllStoreScenePerSecondEarning().GetDoubleValue();

    public void Dispose() => box.Dispose();

    protected static void Give(double coins) => User.Earn(new(coins), CoinIncreaseReasonEnum.CHEAT);

    /// <summary>Quits in order and comes back later.</summary>
    protected void Restart(TimeSpan away = default)
    {
        MainSvr.INSTANCE.SaveAll();
        box.Clock.Now += away;
        Crash();
    }

    /// <summary>Starts again with only what has been written so far.</summary>
    protected void Crash()
    {
        box.Restart();
        Start();
    }

    /// <summary>Plays on into the next day, which the refresh loop notices at its next tick.</summary>
    protected void PlayIntoNextDay()
    {
        box.Clock.Now += TimeSpan.FromDays(1);
        TimeFilterSvr.INSTANCE.OnEachRefresh(1000);
    }

    /// <summary>Restarts on another table, so that a test need not change when the shipped one is tuned.</summary>
    protected void UseTable(string path, object table)
    {
        LocalStorageMgr.INSTANCE.Save(path, table);
        Restart();
    }

    static void Start()
    {
        LocalStorageMgr.INSTANCE.Init(UserModuleConfig.DEFAULT_USER_ID);
        NativeStorageMgr.INSTANCE.Init();
        MainConfigAccessor.INSTANCE.Init();
        MainSvr.INSTANCE.Init();
        MainSvr.INSTANCE.PostInit();
    }
}
