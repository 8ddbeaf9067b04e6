namespace Brimvale.Util;

/// <summary>The kind of device the game runs on. A desktop is none of these.</summary>
public static class Platform
{
    public static bool IsAndroid() => OperatingSystem.IsAndroid();

    public static bool IsIOS() => OperatingSystem.IsIOS();

    /// <summary>No host reports a device model, so no device counts as a tablet.</summary>
    public static bool IsIPad() => false;

    public static bool IsIPhone() => IsIOS() && !IsIPad();

    /// <summary>The game always runs on its own; there is no editor to run it in.</summary>
    public static bool IsEditor() => false;
}
