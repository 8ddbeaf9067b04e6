namespace Ruzo.Config;

/// <summary>The same for the ad configuration texts, which the service keeps per country; used from the next start.</summary>
public sealed class AdConfigUpdateManager : ConfigUpdateChain
{
    public AbsConfigManager storageMgr = StorageConfigManager.INSTANCE;
    public AbsConfigManager remoteMgr = RemoteAdConfigManager.INSTANCE;

    public static AdConfigUpdateManager INSTANCE => field ??= new();

    public void Init(Action? success, Action? fail) =>
        Run(
            success,
            fail,
            ("InitStorageManager", next => Load(storageMgr, next, "StorageManager init fail")),
            ("InitRemoteAdManager", next => Load(remoteMgr, next, "RemoteManager init fail")),
            ("KeepStorageNewerThanRemote", next => KeepNewer(storageMgr, remoteMgr, next))
        );
}
