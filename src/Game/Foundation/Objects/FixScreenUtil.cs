namespace Brimvale.Util;

public enum FixScreenEnum
{
    Phone = 0,
    Pad = 1,
    Unknown = 2,
}

/// <summary>Whether the screen is shaped like a phone's or a tablet's.</summary>
public static class FixScreenUtil
{
    public const int FIX_LONG_SCREEN_TOP_DIFF_HEIGHT = 80;
    public const int FIX_LONG_SCREEN_BOTTOM_DIFF_HEIGHT = 80;

    const float PAD_MIN_ASPECT = 0.7f;
    const float LONG_SCREEN_MAX_ASPECT = 0.48f;

    public static FixScreenEnum fixScreenEnum = FixScreenEnum.Unknown;

    public static FixScreenEnum GetFixScreenEnum()
    {
        if (fixScreenEnum == FixScreenEnum.Unknown)
            fixScreenEnum = Detect();
        return fixScreenEnum;
    }

    /// <summary>On a desktop the game draws into a view of the design's shape, which is a phone's.</summary>
    public static FixScreenEnum Detect()
    {
        Log.Info("screen:{0},{1}", Stage.Width, Stage.Height);
        return (float)Stage.Width / Stage.Height > PAD_MIN_ASPECT ? FixScreenEnum.Pad : FixScreenEnum.Phone;
    }

    public static bool IsLongIphoneScreen() => Camera.Main != null && Camera.Aspect <= LONG_SCREEN_MAX_ASPECT;
}
