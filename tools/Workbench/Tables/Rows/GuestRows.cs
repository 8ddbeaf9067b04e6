/*
 * Builds the guest list, the lines guests say, their conversations and the rules for those. Names
 * come from Catalog, and the texts are keys formed from them, so a new guest there gets rows here
 * without any change but needs its texts. Info and Words both use Catchphrase, so a guest's
 * description and own line are the same text.
 */
namespace Tarnoly.Workbench;

/// <summary>The guests, and what they say.</summary>
public static class GuestRows
{
    /// <summary>
    /// These count the numbered texts guest_word_1 and up and talk_discount_1 and up. Raising one
    /// makes the tables refer to further keys, which need texts.
    /// </summary>
    const int CommonWords = 12,
        DiscountReplies = 4;

    public static Dictionary<int, List<GuestInfoConfig>> Info() =>
        Catalog.Restaurants.ToDictionary(
            place => place.Id,
            place => place.Guests.Select(guest => Info(place.Id, guest)).ToList()
        );

    public static List<GuestWordConfig> Words()
    {
        // These come first and in Catalog order, so a guest's own line has the same id as the
        // guest.
        var own = Catalog.Guests.Select(guest => (Guest: Catalog.GuestId(guest), Word: Catchphrase(guest)));
        var common = Enumerable
            .Range(1, CommonWords)
            .Select(n => (Guest: GuestWordConfig.ANY_GUEST, Word: $"guest_word_{n}"));
        return
        [
            .. own.Concat(common)
                .Select(
                    (row, index) =>
                        new GuestWordConfig
                        {
                            id = index + 1,
                            guestId = row.Guest,
                            word = row.Word,
                        }
                ),
        ];
    }

    public static List<GuestTalkContentConfig> Talks() =>
        [.. Catalog.Guests.Select(guest => Talk(Catalog.GuestId(guest), guest))];

    public static GuestTalkConfig TalkRules() =>
        new()
        {
            discountRandomWeightList = [50, 50],
            // Stars, praise, coins, nothing.
            chatRandomWeightList = [25, 25, 35, 15],
            chatMinRandomRewardMultiple = 2,
            chatMaxRandomRewardMultiple = 4,
            adRewardDefaultStarNumber = 1,
            adRewardDefaultPraiseNumber = 1,
            adRewardDefaultDishPriceMultiple = 5,
            adRewardMultipleList = [2, 3, 4, 5],
        };

    static GuestInfoConfig Info(int sceneId, string guest) =>
        new()
        {
            id = Catalog.GuestId(guest),
            sceneId = sceneId,
            name = $"guest_{guest}",
            description = Catchphrase(guest),
            icon = $"{Catalog.GuestId(guest)}",
        };

    static string Catchphrase(string guest) => $"guest_{guest}_word";

    /// <summary>
    /// The discount replies go round in turn: guests 1 to 4 get replies 1 to 4, and guest 5 starts
    /// again at 1. The - 1 and + 1 are there because both numberings start at 1.
    /// </summary>
    static GuestTalkContentConfig Talk(int id, string guest) =>
        new()
        {
            guestId = id,
            discountReply = $"talk_discount_{(id - 1) % DiscountReplies + 1}",
            serveDishReply = "talk_served",
            randomTalkConfigList =
            [
                new()
                {
                    // The guest's id can serve as the topic's id because each guest has exactly
                    // one topic; a second one would need a different numbering.
                    id = id,
                    topic = $"talk_{guest}_1",
                    bossReply = $"talk_{guest}_2",
                    guestReply = $"talk_{guest}_3",
                },
            ],
        };
}
