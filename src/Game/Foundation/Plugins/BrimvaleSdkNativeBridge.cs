namespace Brimvale.Plugins;

public enum VibrateTime
{
    SHORT = 0,
    MEDIUM = 1,
    LONG = 2,
}

/// <summary>The device's vibration, store rating page and network settings.</summary>
public static class BrimvaleSdkNativeBridge
{
    public const string DEVICE_UTIL_CLASS_NAME = "com.rizuvuraraz.common.DeviceUtil";

    static readonly IReadOnlyList<long> SHORT_PATTERN = [0, 40];
    static readonly IReadOnlyList<long> LONG_PATTERN = [0, 300];

    public static void Vibrate(VibrateTime vibrateTime)
    {
        long[] pattern = vibrateTime switch
        {
            VibrateTime.SHORT => [.. SHORT_PATTERN],
            VibrateTime.MEDIUM or VibrateTime.LONG => [.. LONG_PATTERN],
            _ => [],
        };
        AndroidNativeUtil
            .GetAndroidJavaClass(DEVICE_UTIL_CLASS_NAME)
            .CallStatic("vibrate", AndroidNativeUtil.GetCurrentActivity(), pattern, false);
    }

    /// <summary>Only the phone stores have a rating page to open.</summary>
    public static void ToStoreReview(string appId) { }

    public static void ToNetworkSetting() { }
}

/// <summary>The device id that outlives a reinstall of the game.</summary>
public static class UUIDStorageNativeBridge
{
    public const string ANDROID_UUID_STORAGE_CLASS_NAME = "com.rizuvuraraz.common.UUIDStorage";

    static INativeClass Storage => AndroidNativeUtil.GetAndroidJavaClass(ANDROID_UUID_STORAGE_CLASS_NAME);

    /// <summary>The key chain group matters on iOS only.</summary>
    public static void Init(string iOSChainGroup) => Storage.CallStatic("init", AndroidNativeUtil.GetCurrentActivity());

    public static string? GetUUID() => Storage.CallStatic("getUUID") as string;

    public static void SaveUUID(string uuid) => Storage.CallStatic("saveUUID", uuid);
}
