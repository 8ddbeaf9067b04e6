namespace Ruzo.Config;

/// <summary>What the device id store needs on iOS.</summary>
public static class IOSConfig
{
    public const string KEY_CHAIN_GROUP = "com.rizuvuraraz.tarnoly";
}
