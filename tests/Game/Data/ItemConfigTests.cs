/*
 * Checks how lists of ItemConfig are summed and how a bag is expanded into its contents. Both
 * tests build small rows by hand and compare the resulting ids, amounts or durations, so no
 * shipped table is involved.
 */
using static Ruzo.Enum.ItemTypeEnum;

namespace Tarnoly.Tests;

public sealed class ItemConfigTests
{
    static ItemConfig Item(ItemTypeEnum type, int id, int number) =>
        new()
        {
            type = type,
            id = id,
            number = new(number),
        };

    /// <summary>
    /// Coins ignore the id when merging: 3 and 5 become 8 under the first row's id 0. Dishes merge
    /// only on equal ids, so dish 3 gets 1 + 2 = 3 and dish 4 stays apart.
    /// </summary>
    [Fact]
    public void Amounts_merge_by_kind_and_dishes_by_id()
    {
        List<ItemConfig> sum = [];
        foreach (
            var item in new[]
            {
                Item(COIN, 0, 3),
                Item(FEATURE_DISH, 3, 1),
                Item(COIN, 7, 5),
                Item(FEATURE_DISH, 4, 1),
                Item(FEATURE_DISH, 3, 2),
            }
        )
            sum.AddAndMergeSameItemNumber(item);
        Assert.Equal([(0, 8), (3, 3), (4, 1)], sum.Select(item => (item.id, item.number.GetIntValue())));
    }

    [Fact]
    public void Bags_multiply_their_contents_and_a_vip_item_keeps_its_duration()
    {
        var bags = Item(BAG, 0, 3);
        bags.itemList =
        [
            Item(COIN, 0, 100),
            new()
            {
                type = VIP,
                number = new(1),
                validityTimeMs = 60_000,
            },
        ];
        // Three bags turn 100 coins into 300 and one VIP item into three, while the 60,000 ms
        // belongs to a single item and is not multiplied.
        Assert.Equal(
            [(300, 0), (3, 60_000)],
            bags.GetBagAllNumberItemList().Select(item => (item.number.GetIntValue(), item.validityTimeMs))
        );
        // The multiplied amounts must be new values, because the bag's own row still has to read
        // 100 afterwards.
        Assert.True(bags.itemList[0].number == 100);
    }
}
