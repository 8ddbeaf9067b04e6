using System.Diagnostics.CodeAnalysis;

namespace Brimvale.Util;

/// <summary>Small operations on collections and ranges.</summary>
public static class ExtendUtil
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) =>
        sequence == null || !sequence.Any();

    // First and Last are not extensions, so that they never take the place of LINQ's unnoticed.
    public static T? First<T>(IReadOnlyList<T>? list) => list is [var first, ..] ? first : default;

    public static T? Last<T>(IReadOnlyList<T>? list) => list is [.., var last] ? last : default;

    public static List<T> Copy<T>(this IEnumerable<T> sequence) => [.. sequence];

    public static float GetRanInRange(this Vector2 range) =>
        RandomUtil.RandomExclude(Math.Min(range.X, range.Y), Math.Max(range.X, range.Y));

    /// <summary>Both ends are included, whichever comes first.</summary>
    public static int GetRanInRange(this IntPoint2 range) =>
        RandomUtil.RandomInclude(Math.Min(range.x, range.y), Math.Max(range.x, range.y));
}
