namespace Ruzo.Enum;

// Saves and tables hold these numbers: never renumber a member.

/// <summary>Build environment.</summary>
public enum EnvironmentEnum
{
    PROD = 0,
    TEST = 1,
    DEV = 2,
}

/// <summary>Reason of a game pause or resume.</summary>
public enum GamePauseEnum
{
    DEFAULT = 0,
    AD = 1,
    ENGINE = 2,
}

/// <summary>Time unit of timer tasks.</summary>
public enum PeTimeEnum
{
    MILLISECOND = 0,
    SECOND = 1,
    MINUTE = 2,
    HOUR = 3,
    DAY = 4,
}

/// <summary>Local notification kinds.</summary>
public enum PushTypeEnum
{
    REGULAR_DAILY = 0,
    REGULAR_ONCE = 1,
}
