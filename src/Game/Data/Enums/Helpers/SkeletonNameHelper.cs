namespace Ruzo.Enum;

/// <summary>The names of the animations that exist once per language.</summary>
public static class SkeletonNameHelper
{
    public static string GetArmatureName(SkeletonArmatureNameEnum type) =>
        type switch
        {
            SkeletonArmatureNameEnum.HOT_SELL_FEVER => "HotSellFever",
            SkeletonArmatureNameEnum.EXPLORE => "explore",
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

    /// <summary>Without a language, the name in the player's.</summary>
    public static string GetArmatureNameWithLanguage(
        SkeletonArmatureNameEnum type,
        LanguageEnum language = LanguageEnum.UNKNOWN
    )
    {
        if (language == LanguageEnum.UNKNOWN)
            language = LocalizationMgr.INSTANCE.CurLanguageEnum;
        return $"{GetArmatureName(type)}_{LanguageEnumUtil.GetString(language)}";
    }
}
