namespace Ruzo.Config;

/// <summary>The ad platforms that the platform table may name.</summary>
public static class AdPlatformName
{
    public const string GDT = "gdt";
    public const string TOU_TIAO = "toutiao";
}
