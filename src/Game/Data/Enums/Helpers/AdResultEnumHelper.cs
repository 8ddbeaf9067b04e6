namespace Ruzo.Enum;

/// <summary>Reads the result that the ad plug-in sends as text.</summary>
public static class AdResultEnumHelper
{
    public static AdResultEnum ParseString(string? text)
    {
        if (System.Enum.TryParse(text, out AdResultEnum result) && System.Enum.IsDefined(result))
            return result;
        Log.Error("Unknown ad result [{0}]", text);
        return AdResultEnum.ILLEGAL;
    }
}
