namespace Ruzo.Config;

/// <summary>
/// At start-up, brings every stored configuration text up to the newest version that the shipped resources or the
/// common service know. Start-up goes on the same way whether or not the service answered.
/// </summary>
public sealed class ConfigUpdateManager
{
    public Action? initSuccessAction;
    public Action? initFailAction;
    public AbsConfigManager storageMgr = StorageConfigManager.INSTANCE;
    public AbsConfigManager resourceMgr = ResourceConfigManager.INSTANCE;
    public AbsConfigManager remoteMgr = RemoteConfigManager.INSTANCE;

    public static ConfigUpdateManager INSTANCE => field ??= new();

    bool finished;

    public void Init(Action? success, Action? fail)
    {
        (initSuccessAction, initFailAction, finished) = (success, fail, false);
        var queue = new ActionQueue();
        queue.AddAction(next =>
            Step(
                "InitStorageManager",
                () => storageMgr.InitVersionConfig(next, () => InitFail("StorageManager init fail"))
            )
        );
        queue.AddAction(next =>
            Step(
                "InitResourceManager",
                () => resourceMgr.InitVersionConfig(next, () => InitFail("ResourceManager init fail"))
            )
        );
        queue.AddAction(next => Step("KeepStorageNewerThanResource", () => KeepNewer(storageMgr, resourceMgr, next)));
        queue.AddAction(next =>
            Step(
                "InitRemoteStorageManager",
                () => remoteMgr.InitVersionConfig(next, () => InitFail("RemoteManager init fail"))
            )
        );
        queue.AddAction(next => Step("KeepStorageNewerThanRemote", () => KeepNewer(storageMgr, remoteMgr, next)));
        queue.AddAction(_ => Step("InitFinish", InitSuccess));
        queue.QueueStart();
    }

    internal static void Step(string name, Action action)
    {
        Log.Info(name);
        action();
    }

    internal static void KeepNewer(AbsConfigManager store, AbsConfigManager another, Action next) =>
        store.UpdateConfigContent(another, store.FindShouldUpdateConfigList(another), next);

    // The chain ends once: an exception thrown by the success action comes back through an HTTP answer's failure,
    // and must not start the caller's failure path as well.
    void InitSuccess()
    {
        if (finished)
            return;
        finished = true;
        initSuccessAction?.Invoke();
    }

    void InitFail(string msg)
    {
        Log.Info(msg);
        if (finished)
            return;
        finished = true;
        initFailAction?.Invoke();
    }
}

/// <summary>The same for the ad configuration texts, which the service keeps per country; used from the next start.</summary>
public sealed class AdConfigUpdateManager
{
    public Action? initSuccessAction;
    public Action? initFailAction;
    public AbsConfigManager storageMgr = StorageConfigManager.INSTANCE;
    public AbsConfigManager remoteMgr = RemoteAdConfigManager.INSTANCE;

    public static AdConfigUpdateManager INSTANCE => field ??= new();

    bool finished;

    public void Init(Action? success, Action? fail)
    {
        (initSuccessAction, initFailAction, finished) = (success, fail, false);
        var queue = new ActionQueue();
        queue.AddAction(next =>
            ConfigUpdateManager.Step(
                "InitStorageManager",
                () => storageMgr.InitVersionConfig(next, () => InitFail("StorageManager init fail"))
            )
        );
        queue.AddAction(next =>
            ConfigUpdateManager.Step(
                "InitRemoteAdManager",
                () => remoteMgr.InitVersionConfig(next, () => InitFail("RemoteManager init fail"))
            )
        );
        queue.AddAction(next =>
            ConfigUpdateManager.Step(
                "KeepStorageNewerThanRemote",
                () => ConfigUpdateManager.KeepNewer(storageMgr, remoteMgr, next)
            )
        );
        queue.AddAction(_ => ConfigUpdateManager.Step("InitFinish", InitSuccess));
        queue.QueueStart();
    }

    // The chain ends once: an exception thrown by the success action comes back through an HTTP answer's failure,
    // and must not start the caller's failure path as well.
    void InitSuccess()
    {
        if (finished)
            return;
        finished = true;
        initSuccessAction?.Invoke();
    }

    void InitFail(string msg)
    {
        Log.Info(msg);
        if (finished)
            return;
        finished = true;
        initFailAction?.Invoke();
    }
}
