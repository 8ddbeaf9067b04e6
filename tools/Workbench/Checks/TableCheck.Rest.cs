/*
 * Checks the small content tables and yields a Fault for each broken rule, so that one run lists
 * the problems together instead of stopping at the first. Rest spreads the checks into one
 * collection, which runs them in the order written, and ends with a search for repeated ids. The
 * methods only read the content and share no state, so their order matters only to the order of
 * the faults. A table that is null is passed over without a fault. A fault points at one row
 * through Place, or at the table as a whole through File.
 */
namespace Tarnoly.Workbench;

// The smaller tables that other rules lean on: word bubbles, stories by restaurant, notifications, ad platforms and
// offline earnings.
public sealed partial class TableCheck
{
    /// <summary>
    /// The bound is exclusive: a time of 23.5 passes and 24 does not, since 24 is already 0 of the
    /// next day.
    /// </summary>
    const float HoursADay = 24;

    static IEnumerable<Fault> Rest(CheckedContent content) =>
        [
            .. Words(content),
            .. StoriesByRestaurant(content),
            .. Pushes(content),
            .. Platforms(content),
            .. Offline(content),
            .. UniqueIds(ResConfigPathConfig.PRODUCT, content.Products?.Select(row => row.id)),
            .. UniqueIds(ResConfigPathConfig.STORY, content.Stories?.Select(row => row.id)),
            .. UniqueIds(ResConfigPathConfig.FEATURE_DISH_COLLECT, content.Collections?.Select(row => row.id)),
            .. UniqueIds(ResConfigPathConfig.BANK_COIN, content.Bank?.Select(row => row.id)),
            .. UniqueIds(ResConfigPathConfig.GUEST_WORD, content.Words?.Select(row => row.id)),
            .. UniqueIds(ResConfigPathConfig.PUSH, content.Pushes?.Select(row => row.id)),
        ];

    /// <summary>
    /// Add returns false for an id already in the set, so the first holder passes and later ones
    /// are reported: ids 3, 5, 3 give one fault, at index 2. A null sequence, from a table that is
    /// absent, counts as empty.
    /// </summary>
    static IEnumerable<Fault> UniqueIds(string table, IEnumerable<int>? ids)
    {
        var seen = new HashSet<int>();
        foreach (var (index, id) in (ids ?? []).Index())
            if (!seen.Add(id))
                yield return new(Place(table, index), $"id {id} is taken by another row");
    }

    static IEnumerable<Fault> Words(CheckedContent content)
    {
        // Both tables are needed, because without the guests every word tied to one would look
        // like an orphan.
        if (content.Words is not { } words || content.Guests is not { } guests)
            yield break;
        // The guests come in several lists, so they are flattened first; a word may name a guest
        // from whichever list.
        var ids = guests.Values.SelectMany(list => list).Select(guest => guest.id).ToHashSet();
        if (!words.Exists(word => word.guestId == GuestWordConfig.ANY_GUEST))
            yield return new(File(ResConfigPathConfig.GUEST_WORD), "has no words that any guest may say");
        // ANY_GUEST marks a word open to everyone and is no guest's id, so it is exempt from the
        // lookup.
        foreach (var (index, word) in words.Index())
            if (word.guestId != GuestWordConfig.ANY_GUEST && !ids.Contains(word.guestId))
                yield return new(
                    Place(ResConfigPathConfig.GUEST_WORD, index),
                    $"belongs to guest {word.guestId}, who does not exist"
                );
    }

    // A restaurant's story is looked up by the restaurant, and only the first one found is ever shown.
    static IEnumerable<Fault> StoriesByRestaurant(CheckedContent content)
    {
        var stories = content.Stories ?? [];
        // FindIndex gives the first story with the same restaurant, so a row passes only when it
        // finds itself. For restaurants 2, 3, 2 the last row finds index 0, not 2, and is
        // reported. Stories without a condition compare as null to null and so count as sharing a
        // restaurant.
        foreach (var (index, story) in stories.Index())
            if (stories.FindIndex(other => other.unlockConditionConfig?.id == story.unlockConditionConfig?.id) != index)
                yield return new(
                    Place(ResConfigPathConfig.STORY, index),
                    $"restaurant {story.unlockConditionConfig?.id} already releases another story"
                );
    }

    static IEnumerable<Fault> Pushes(CheckedContent content)
    {
        // The two rules below are independent, so one row can yield both faults.
        foreach (var (index, push) in (content.Pushes ?? []).Index())
        {
            var place = Place(ResConfigPathConfig.PUSH, index);
            if (push.pushContentArr.Length == 0)
                yield return new(place, "has no text to show");
            // Times matter only to the daily type; rows of other types may leave them empty. An
            // hour of exactly 0 is allowed.
            if (
                push.type == PushTypeEnum.REGULAR_DAILY
                && (
                    push.regularDailyPushTimeArr.Length == 0
                    || push.regularDailyPushTimeArr.Any(hour => hour is < 0 or >= HoursADay)
                )
            )
                yield return new(place, "a daily notification needs times of day from 0 to 24 hours");
        }
    }

    // The platform is found by today's count of ads, so the ranges must cover every count from 0 on.
    static IEnumerable<Fault> Platforms(CheckedContent content)
    {
        // The pattern fails for a null table and for an empty list alike. The empty list is left
        // to Ads, since the walk below would otherwise report that nobody serves 0 ads or more.
        if (content.AdPlatform is not { adPlatformNumberList.Count: > 0 } platforms)
            yield break;
        // The lowest count that no range has covered so far. Sorting by the left end means that
        // each range has to be compared with this one number only.
        var next = 0;
        foreach (var range in platforms.adPlatformNumberList.OrderBy(range => range.leftIncludeRange))
        {
            // The left end is inclusive and the right end exclusive, so neighbours share a number:
            // 0 to 5 followed by 5 to 9 fits, while 0 to 5 followed by 7 to 9 is reported at 5.
            // The second test catches a range that is empty or runs backwards.
            if (range.leftIncludeRange != next || range.rightExcludeRange <= range.leftIncludeRange)
                yield return new(
                    File(ResConfigPathConfig.AD_PLATFORM),
                    $"{range.platform}'s range leaves a gap or overlaps at {next}"
                );
            // Moves on even after a fault, so that one gap is not reported again for the ranges
            // behind it.
            next = range.rightExcludeRange;
        }
        // The last range has to end at int.MaxValue, which stands for no upper limit.
        if (next != int.MaxValue)
            yield return new(File(ResConfigPathConfig.AD_PLATFORM), $"no platform serves {next} ads or more");
    }

    static IEnumerable<Fault> Offline(CheckedContent content)
    {
        if (content.OfflineEarning is not { } rows)
            yield break;
        // Goes through the enum instead of the rows, so a new enum value demands a row in the
        // table as soon as it is added.
        foreach (var id in System.Enum.GetValues<OfflineEarningAttributeIdEnum>())
            if (!rows.Exists(row => row.id == id))
                yield return new(File(ResConfigPathConfig.OFFLINE_EARNING), $"has no {id} row");
        // Entry 0 of the value list belongs to no level and is not tested; level n reads entry n.
        // A maximum level of 10 thus needs 11 entries, with entries 1 to 10 above zero.
        foreach (var (index, row) in rows.Index())
            if (
                row.GetMaxLevel() < 1
                || row.levelToAttributeList.Count != row.GetMaxLevel() + 1
                || row.levelToAttributeList.Skip(1).Any(value => value <= 0)
            )
                yield return new(
                    Place(ResConfigPathConfig.OFFLINE_EARNING, index),
                    "needs a value above zero for each level, one more than it has costs"
                );
    }
}
