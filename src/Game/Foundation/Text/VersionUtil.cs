/*
 * Splits versions into three numbers and compares them from left to right; the production test is
 * such a comparison against a fixed minimum. Faults in a version are logged, not thrown.
 */
using System.Globalization;

namespace Brimvale.Util;

/// <summary>Three-part version numbers. Every version from 1.0.0 on is a production build.</summary>
public static class VersionUtil
{
    const string MIN_PROD_VERSION = "1.0.0";
    const int VERSION_NUM = 3;

    public static bool IsProdVersion() => IsProdVersion(World.Current.AppVersion);

    public static bool IsProdVersion(string version) => CmpVersion(version, MIN_PROD_VERSION) >= 0;

    /// <summary>The difference of the first parts that differ. A malformed version equals every other.</summary>
    public static int CmpVersion(string one, string another)
    {
        // A version without exactly three parts becomes an empty list. Two such versions have
        // equal counts and give 0 below without the length error.
        var left = GetVersionList(one) ?? [];
        var right = GetVersionList(another) ?? [];
        // For "1.2.0" against "1.1.9" the differences are 0, 1 and -9, so the result is 1.
        if (left.Count == right.Count)
            return left.Zip(right, (a, b) => a - b).FirstOrDefault(difference => difference != 0);
        Log.Error("version length not equal, one:{0}, another:{1}", one, another);
        return 0;
    }

    public static List<int>? GetVersionList(string version)
    {
        var parts = version.Split('.');
        if (parts.Length == VERSION_NUM)
            return [.. parts.Select(part => ParsePart(version, part))];
        Log.Error("version:{0} format error", version);
        return null;
    }

    static int ParsePart(string version, string part)
    {
        if (!int.TryParse(part, CultureInfo.InvariantCulture, out var number))
            Log.Error("parse version:{0} fail, {1} is not digit, exp:{2}", version, part, nameof(FormatException));
        // A failed parse leaves 0 here, so "1.x.2" is read as 1, 0, 2.
        return number;
    }
}
