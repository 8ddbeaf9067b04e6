/*
 * Builds the story table from the Posts array, whose order carries the meaning. A post's position
 * plus one becomes its story id, and that id picks the text keys, the picture, the restaurant
 * whose guests like the post and the scene that unlocks it. Posts must therefore stay in step with
 * Catalog.Restaurants, and inserting one in the middle renumbers those after it.
 */
namespace Tarnoly.Workbench;

/// <summary>The owner's posts. Each looks back on a restaurant, and appears when the next one opens.</summary>
public static class StoryRows
{
    static readonly (DateOnly Date, string Commenters)[] Posts =
    [
        (new(2024, 3, 5), "grandpa student"),
        (new(2024, 5, 18), "angler painter"),
        (new(2024, 7, 27), "surfer lifeguard"),
        (new(2024, 9, 14), "panda_keeper monk"),
        (new(2024, 11, 2), "sea_dog pirate"),
        (new(2025, 6, 21), "wrestler herder"),
        (new(2025, 12, 24), "yeti innkeeper"),
        (new(2026, 3, 8), "merchant mummy"),
        (new(2026, 6, 12), "film_star dj"),
        (new(2026, 8, 30), "detective magician"),
        (new(2026, 10, 26), "dragon grandpa"),
    ];

    /// <summary>
    /// The first post gets id 1, which looks up Restaurants[0] and waits for scene 2.
    /// </summary>
    public static List<StoryConfig> Stories() =>
        [.. Posts.Select((post, index) => Story(index + 1, post.Date, post.Commenters))];

    /// <summary>The guests who comment on a post, in their order under it.</summary>
    public static string[] Commenters(int id) => Catalog.Words(Posts[id - 1].Commenters);

    // Grandpa, the first customer, likes every post.
    static StoryConfig Story(int id, DateOnly date, string commenters)
    {
        // Month and day are not zero-padded: the first post gives 2024年3月5日.
        var datetime = $"{date.Year}年{date.Month}月{date.Day}日";
        var comments = Catalog
            .Words(commenters)
            .SelectMany(
                (guest, index) =>
                    new[]
                    {
                        Comment(guest, index, StoryCommentTypeEnum.COMMENT),
                        Comment(guest, index, StoryCommentTypeEnum.REPLY),
                    }
            );
        // Union drops duplicates, so grandpa likes a post once even where he is already among the
        // restaurant's guests.
        return new()
        {
            id = id,
            type = StoryTypeEnum.WORD_AND_PICTURE,
            title = $"story_{id}_title",
            content = $"story_{id}_post",
            picture = $"story_{id}",
            datetime = datetime,
            likeGuestIdList = [.. Catalog.Restaurants[id - 1].Guests.Union(["grandpa"]).Select(Catalog.GuestId)],
            guestCommentList = [.. comments],
            unlockConditionConfig = new() { key = StoryUnlockConditionKeyEnum.UNLOCK_SCENE, id = id + 1 },
        };

        // Two ids are set aside per guest. With types valued 0 and 1, guest 0 takes ids 1 and 2,
        // and guest 1 takes 3 and 4.
        StoryCommentConfig Comment(string guest, int index, StoryCommentTypeEnum type) =>
            new()
            {
                id = index * 2 + (int)type + 1,
                type = type,
                guestId = Catalog.GuestId(guest),
                content = $"story_{id}_{guest}{(type == StoryCommentTypeEnum.REPLY ? "_reply" : "")}",
                datetime = datetime,
            };
    }
}
