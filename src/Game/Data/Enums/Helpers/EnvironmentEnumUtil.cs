namespace Ruzo.Enum;

/// <summary>Tells the environment from the version and the kind of build.</summary>
public static class EnvironmentEnumUtil
{
#if DEBUG
    const EnvironmentEnum BEFORE_RELEASE = EnvironmentEnum.DEV;
#else
    const EnvironmentEnum BEFORE_RELEASE = EnvironmentEnum.TEST;
#endif

    public static EnvironmentEnum GetEnvironment() =>
        VersionUtil.IsProdVersion() ? EnvironmentEnum.PROD : BEFORE_RELEASE;
}
