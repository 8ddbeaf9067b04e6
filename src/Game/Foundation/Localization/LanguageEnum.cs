namespace Brimvale.UI.LocalizationText;

/// <summary>The game's languages. The player's choice is saved as this number.</summary>
public enum LanguageEnum
{
    UNKNOWN = -1,
    CHINESE_SIMPLIFIED = 0,
    CHINESE_TRADITIONAL = 1,
    ENGLISH = 2,
    JAPANESE = 5,
    KOREAN = 6,
}
