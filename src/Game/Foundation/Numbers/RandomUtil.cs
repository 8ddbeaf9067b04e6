/*
 * Offers draws of numbers, list elements, weighted indices and strings. They share World.Current's
 * generator, so adding, removing or reordering a draw changes what later draws return. Most number
 * and element draws end in one of the two RandomExclude methods that take a min and a max.
 */
using System.Collections;

namespace Brimvale.Util;

/// <summary>The draws that change the game, all from the world's one generator.</summary>
public static class RandomUtil
{
    const string RANDOM_STR_TEMPLATE = "ABCDEFGHIJKLMNOPQRSTUWVXYZ0123456789abcdefghijklmnopqrstuvwxyz";

    static Random Generator => World.Current.Random;

    /// <summary>
    /// The upper end is moved by one because the exclusive draw leaves it out: 1 and 3 can give 1,
    /// 2 or 3.
    /// </summary>
    public static int RandomInclude(int min, int max) => RandomExclude(min, max + 1);

    /// <summary>An empty range gives its start.</summary>
    public static int RandomExclude(int min, int max) => max > min ? Generator.Next(min, max) : min;

    public static float RandomInclude(float min, float max) => RandomExclude(min, max);

    public static float RandomExclude(float min, float max) => min + (max - min) * Generator.NextSingle();

    public static int RandomInclude(IntPoint2 range) => RandomInclude(range.x, range.y);

    public static int RandomExclude(IntPoint2 range) => RandomExclude(range.x, range.y);

    public static float RandomExclude(Vector2 range) => RandomExclude(range.X, range.Y);

    /// <summary>
    /// The literals choose the int overload, so the draw is a whole number from 0 to 99: 0 never
    /// succeeds, 100 always does, and 2.5 succeeds on 0, 1 and 2.
    /// </summary>
    public static bool RandomByPercent(float percent) => RandomExclude(0, 100) < percent;

    /// <summary>
    /// An empty list makes the draw 0, and the indexer then throws.
    /// </summary>
    public static T RandomElement<T>(IReadOnlyList<T> list) => list[RandomExclude(0, list.Count)];

    public static object? RandomObject(IList list) => list[RandomExclude(0, list.Count)];

    public static T RandomEnumValue<T>()
        where T : struct, Enum => RandomElement(Enum.GetValues<T>());

    /// <summary>An index with a chance in proportion to its weight, or -1 when nothing has any weight.</summary>
    public static int RandomIndexByWeight(IReadOnlyList<int>? weights)
    {
        if (weights is not { Count: > 0 })
            return -1;
        // Weights 2, 0, 3 draw from 0 to 4: 0 and 1 give index 0, the rest index 2. A zero weight
        // cannot turn the remainder negative, so it is never picked.
        var rest = RandomExclude(0, weights.Sum());
        for (var index = 0; index < weights.Count; index++)
        {
            rest -= weights[index];
            if (rest < 0)
                return index;
        }
        return -1;
    }

    public static string RandomString(int length) => Generator.GetString(RANDOM_STR_TEMPLATE, length);

    public static string RandomPureString(int length) =>
        Generator.GetString([.. RANDOM_STR_TEMPLATE.Where(char.IsAsciiLetter)], length);
}
