/*
 * Settles one player id in Init and keeps it for GetGameId, which answers an empty string before
 * that. MainManager opens the local save first, because the id in the save takes precedence.
 */
namespace Ruzo.Core;

/// <summary>Settles the player id at start-up: the save's, else the device's, else a new one.</summary>
public sealed class NativeStorageMgr
{
    string gameId = "";
    bool hasInit;

    public static NativeStorageMgr INSTANCE => field ??= new();

    public void Init()
    {
        if (hasInit)
            return;
        UUIDStorageNativeBridge.Init(IOSConfig.KEY_CHAIN_GROUP);
        var local = UserSvr.INSTANCE.GetUserDataFromLocalStorage()?.gameId;
        var device = GetGameIdFromStorage();
        Log.Info("Load local game id=[{0}]", local);
        Log.Info("Load storage game id=[{0}]", device);
        // An empty id counts as missing: a local "" and a device "abc" give "abc".
        gameId =
            new[] { local, device }.FirstOrDefault(id => !string.IsNullOrEmpty(id)) ?? Guid.NewGuid().ToString("N");
        // A device id that is already there is kept, even if the save's differs.
        if (string.IsNullOrEmpty(device))
            UUIDStorageNativeBridge.SaveUUID(gameId);
        hasInit = true;
    }

    public string GetGameId() => gameId;

    public string GetGameIdFromStorage() => UUIDStorageNativeBridge.GetUUID() ?? "";
}
