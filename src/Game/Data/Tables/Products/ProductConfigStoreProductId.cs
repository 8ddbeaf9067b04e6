/*
 * Builds the store product identifiers at compile time by appending a suffix to one shared package
 * prefix. Because they are constants, they can serve as switch labels or attribute arguments, and
 * changing PACKAGE changes every identifier here together.
 */
namespace Ruzo.Config;

/// <summary>The store identifiers that the shop's windows know by name.</summary>
public static class ProductConfigStoreProductId
{
    const string PACKAGE = "com.rizuvuraraz.tarnoly";

    public const string VIP = PACKAGE + ".vip";
    public const string SHOU_CHONG = PACKAGE + ".shouchong";
    public const string VIP_SHOU_CHONG = PACKAGE + ".vip.shouchong";
    public const string XIAN_SHI = PACKAGE + ".xianshi";
    public const string VIP_XIAN_SHI = PACKAGE + ".vip.xianshi";
    public const string DIAMIND_600 = PACKAGE + ".600d";
    public const string DIAMIND_1200 = PACKAGE + ".1200d";
    public const string DIAMIND_4000 = PACKAGE + ".4000d";
    public const string DIAMIND_8000 = PACKAGE + ".8000d";
    public const string DIAMIND_15000 = PACKAGE + ".15000d";
}
