namespace Brimvale.Util;

/// <summary>Assertions that log an error and let the game go on.</summary>
public static class AssertUtil
{
    public static void True(bool condition, string message, params ReadOnlySpan<object?> paramList)
    {
        if (!condition)
            Log.Error(message, paramList);
    }

    public static void False(bool condition, string message, params ReadOnlySpan<object?> paramList) =>
        True(!condition, message, paramList);
}
