/*
 * Checks the upgrades of chefs, waiters and guests, and the order in which a button offers them.
 * Staff runs the shared rules in Line once for each of the three tables, then adds one rule for
 * chefs and one for guests. StaffOrder runs Order on the same three, comparing each list of steps
 * with the upgrade rows it should cover. Attribute lists are read by level throughout: entry 0
 * belongs to no level and level 1 is what a restaurant starts with, so a row with n levels has n -
 * 1 upgrades to buy.
 */
namespace Tarnoly.Workbench;

// The three upgrade lines and the order in which their buttons offer them.
public sealed partial class TableCheck
{
    /// <summary>Past these percentages the speed formulas turn round, and a full level serves slower.</summary>
    const double FastestChef = 500,
        FastestWaiter = 300,
        FastestGuests = 900;

    /// <summary>The build-speed bar has room for this many levels.</summary>
    const int MostBuildSpeedLevels = 15;

    /// <summary>
    /// The guest line has no head count, so it passes null; the rules for head counts are then
    /// skipped and its room function is never called.
    /// </summary>
    static IEnumerable<Fault> Staff(CheckedContent content) =>
        [
            .. Line(
                ResConfigPathConfig.CHEF_ATTRIBUTE_UPGRADE,
                content.Chefs,
                (ChefAttributeIdEnum.BUILD_SPEED, FastestChef),
                ChefAttributeIdEnum.CHEF_NUMBER,
                sceneId => RestaurantLayouts.Get(sceneId).Kitchen.Chefs.Count
            ),
            .. Line(
                ResConfigPathConfig.WAITER_ATTRIBUTE_UPGRADE,
                content.Waiters,
                (WaiterAttributeIdEnum.MOVE_SPEED, FastestWaiter),
                WaiterAttributeIdEnum.WAITER_NUMBER,
                sceneId => RestaurantLayouts.Get(sceneId).IdlePoints.Count
            ),
            .. Line<GuestAttributeUpgradeConfig, GuestAttributeIdEnum>(
                ResConfigPathConfig.GUEST_ATTRIBUTE_UPGRADE,
                content.GuestSpeeds,
                (GuestAttributeIdEnum.WELCOME_SPEED, FastestGuests),
                null,
                _ => 0
            ),
            .. BuildSpeedFits(content.Chefs),
            .. EachDoorLevelCounts(content.GuestSpeeds),
        ];

    /// <summary>
    /// The rules common to the three lines. The speed pair names the attribute that must exist and
    /// the highest value it may reach; count names the head-count attribute, or is null; room gives
    /// the number of places in a restaurant's layout.
    /// </summary>
    static IEnumerable<Fault> Line<TRow, TId>(
        string table,
        List<TRow>? rows,
        (TId Id, double Fastest) speed,
        TId? count,
        Func<int, int> room
    )
        where TRow : AttributeUpgradeConfig<TId>
        where TId : struct, System.Enum
    {
        if (rows == null)
            yield break;
        // Looks for missing rows by restaurant, which the walk over existing rows further down
        // cannot notice.
        foreach (var sceneId in SceneIds)
        {
            if (Row(rows, sceneId, speed.Id) == null)
                yield return new(File(table), $"has no {speed.Id} row for restaurant {sceneId}");
            if (count is { } countId && Row(rows, sceneId, countId) == null)
                yield return new(File(table), $"has no {countId} row for restaurant {sceneId}");
        }
        foreach (var (index, row) in rows.Index())
        {
            var place = Place(table, index);
            // With a null count the second Equals is false, so only the speed attribute is
            // accepted.
            if (!row.id.Equals(speed.Id) && !row.id.Equals(count))
            {
                // A queue-length row would take steps on the line's one button that no upgrade can fill.
                yield return new(place, $"{row.id} is not an attribute of this line, and jams its button");
                // The rules below hold only for speed and head-count rows, so a foreign row gets
                // this one fault.
                continue;
            }
            if (row.GetMaxLevel() < 1 || row.levelToAttributeList.Count != row.GetMaxLevel() + 1)
                yield return new(place, "needs one value more than it has costs");
            // The first cost is not tested, since level 1 is not bought.
            if (row.levelToUpgradeCostCoinList.Skip(1).Any(cost => cost <= BigNumber.ZERO))
                yield return new(place, "gives an upgrade away");
            // Drops entry 0, so that index 0 now holds the value of level 1.
            var values = row.levelToAttributeList.Skip(1).ToList();
            // Pairs each value with the next one. 10, 20, 15 is reported for the pair 20 and 15,
            // while equal neighbours pass.
            if (values.Zip(values.Skip(1)).Any(pair => pair.Second < pair.First))
                yield return new(place, "gets worse with a level");
            // The count is tested first because Max throws on an empty list of numbers. A value
            // equal to the limit is still allowed.
            if (row.id.Equals(speed.Id) && values.Count > 0 && values.Max() > speed.Fastest)
                yield return new(place, $"reaches {values.Max()}, past {speed.Fastest} where it starts to slow down");
            if (row.id.Equals(count))
            {
                // Here level is the index from 0, hence the + 1: values 1, 2, 3 pass, and 1, 3
                // fails because level 2 must give 2.
                if (values.Where((value, level) => value != level + 1).Any())
                    yield return new(place, "a head count must equal its level");
                // Relies on the rule above: as heads equal levels, the highest level is the number
                // of people who need a place in the layout.
                if (row.GetMaxLevel() > room(row.sceneId))
                    yield return new(
                        place,
                        $"hires {row.GetMaxLevel()}, but the restaurant has room for {room(row.sceneId)}"
                    );
            }
        }
    }

    /// <summary>
    /// Applies to the build speed of chefs only; 15 levels still fit and 16 are reported.
    /// </summary>
    static IEnumerable<Fault> BuildSpeedFits(List<ChefAttributeUpgradeConfig>? rows)
    {
        foreach (var (index, row) in (rows ?? []).Index())
            if (row.id == ChefAttributeIdEnum.BUILD_SPEED && row.GetMaxLevel() > MostBuildSpeedLevels)
                yield return new(
                    Place(ResConfigPathConfig.CHEF_ATTRIBUTE_UPGRADE, index),
                    $"has {row.GetMaxLevel()} build-speed levels, more than {MostBuildSpeedLevels}"
                );
    }

    /// <summary>
    /// The door lets a guest in on whole seconds of gathered time, so a level that does not take the interval past a
    /// whole second is paid for and changes nothing.
    /// </summary>
    static IEnumerable<Fault> EachDoorLevelCounts(List<GuestAttributeUpgradeConfig>? rows)
    {
        foreach (var (index, row) in (rows ?? []).Index())
        {
            if (row.id != GuestAttributeIdEnum.WELCOME_SPEED)
                continue;
            // Starts at 2 because level 1 is not paid for and has nothing to be compared with. If
            // two levels gave 2400 and 2100 ms, both would round up to 3 s and the second would be
            // reported; at 2000 ms it would reach 2 s and pass.
            for (var level = 2; level < row.levelToAttributeList.Count; level++)
                if (DoorSeconds(row.GetAttribute(level)) >= DoorSeconds(row.GetAttribute(level - 1)))
                    yield return new(
                        Place(ResConfigPathConfig.GUEST_ATTRIBUTE_UPGRADE, index),
                        $"level {level} lets guests in no sooner than level {level - 1}, every {DoorSeconds(row.GetAttribute(level))} s"
                    );
        }
    }

    /// <summary>Whole seconds between two guests at a welcome speed, worked out as the door does.</summary>
    static int DoorSeconds(double percent)
    {
        // The cast to float and the cut to whole milliseconds are part of the result. Next to a
        // whole second, one millisecond more or less changes the answer, so this arithmetic has to
        // stay in step with the door's.
        var milliseconds = (int)(
            GuestModuleConfig.DEFAULT_GUEST_REFRESH_TIME_SEC
            / ((float)percent / 100 + GuestModuleConfig.DEFAULT_GUEST_REFRESH_SPEED)
            * 1000
        );
        // Rounds up in integers: 2000 ms give 2, while 2001 and 2999 ms both give 3.
        return (milliseconds + 999) / 1000;
    }

    /// <summary>
    /// The type arguments are written out because TId appears only in Order's constraints, from
    /// which the compiler infers nothing.
    /// </summary>
    static IEnumerable<Fault> StaffOrder(CheckedContent content) =>
        [
            .. Order<ChefAttributeUpgradeOrderConfig, ChefAttributeUpgradeConfig, ChefAttributeIdEnum>(
                ResConfigPathConfig.CHEF_ATTRIBUTE_UPGRADE_ORDER,
                content.ChefOrder,
                content.Chefs
            ),
            .. Order<WaiterAttributeUpgradeOrderConfig, WaiterAttributeUpgradeConfig, WaiterAttributeIdEnum>(
                ResConfigPathConfig.WAITER_ATTRIBUTE_UPGRADE_ORDER,
                content.WaiterOrder,
                content.Waiters
            ),
            .. Order<GuestAttributeUpgradeOrderConfig, GuestAttributeUpgradeConfig, GuestAttributeIdEnum>(
                ResConfigPathConfig.GUEST_ATTRIBUTE_UPGRADE_ORDER,
                content.GuestOrder,
                content.GuestSpeeds
            ),
        ];

    // The button finds its step by counting back from the end, so the steps must match the upgrades one for one.
    static IEnumerable<Fault> Order<TStep, TRow, TId>(
        string table,
        Dictionary<int, List<TStep>>? order,
        List<TRow>? rows
    )
        where TStep : UpgradeOrderConfig<TId>
        where TRow : AttributeUpgradeConfig<TId>
        where TId : struct, System.Enum
    {
        // Steps can be judged only against the upgrades, so both tables are needed.
        if (order == null || rows == null)
            yield break;
        foreach (var sceneId in SceneIds)
        {
            // The pattern covers a restaurant with no entry and one with an empty list. Skipping
            // ahead avoids a further fault for each of its attributes.
            if (order.GetValueOrDefault(sceneId) is not { Count: > 0 } steps)
            {
                yield return new(File(table), $"has no steps for restaurant {sceneId}");
                continue;
            }
            foreach (var row in rows.Where(row => row.sceneId == sceneId))
            {
                var offered = steps.Count(step => step.id.Equals(row.id));
                // Level 1 comes without an upgrade, so an attribute with 10 levels must be offered
                // exactly 9 times. The fault concerns the list as a whole and is placed at its
                // first step.
                if (offered != row.GetMaxLevel() - 1)
                    yield return new(
                        Place(table, sceneId, 0),
                        $"offers {row.id} {offered} times, but it has {row.GetMaxLevel() - 1} upgrades"
                    );
            }
            foreach (var (index, step) in steps.Index())
            {
                // Steps are numbered from 1 without gaps, so the step at index 0 must have
                // levelIndex 1.
                if (step.levelIndex != index + 1)
                    yield return new(Place(table, sceneId, index), $"levelIndex is {step.levelIndex}, not {index + 1}");
                // The index counts from 1 up to and including the total: in a run of 3, the values
                // 1 to 3 pass and 0 or 4 is reported. A total of 0 can never pass.
                if (step.sameAttributeIndex < 1 || step.sameAttributeIndex > step.sameAttributeTotal)
                    yield return new(Place(table, sceneId, index), "its place in its run is outside the run");
            }
        }
    }
}
