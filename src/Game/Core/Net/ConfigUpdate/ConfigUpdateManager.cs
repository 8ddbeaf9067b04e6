namespace Ruzo.Config;

/// <summary>
/// At start-up, brings every stored configuration text up to the newest version that the shipped resources or the
/// common service know. Start-up goes on the same way whether or not the service answered.
/// </summary>
public sealed class ConfigUpdateManager : ConfigUpdateChain
{
    public AbsConfigManager storageMgr = StorageConfigManager.INSTANCE;
    public AbsConfigManager resourceMgr = ResourceConfigManager.INSTANCE;
    public AbsConfigManager remoteMgr = RemoteConfigManager.INSTANCE;

    public static ConfigUpdateManager INSTANCE => field ??= new();

    public void Init(Action? success, Action? fail) =>
        Run(
            success,
            fail,
            ("InitStorageManager", next => Load(storageMgr, next, "StorageManager init fail")),
            ("InitResourceManager", next => Load(resourceMgr, next, "ResourceManager init fail")),
            ("KeepStorageNewerThanResource", next => KeepNewer(storageMgr, resourceMgr, next)),
            ("InitRemoteStorageManager", next => Load(remoteMgr, next, "RemoteManager init fail")),
            ("KeepStorageNewerThanRemote", next => KeepNewer(storageMgr, remoteMgr, next))
        );
}
