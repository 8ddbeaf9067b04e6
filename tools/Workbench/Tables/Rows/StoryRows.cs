namespace Tarnoly.Workbench;

/// <summary>The owner's posts. Each looks back on a restaurant, and appears when the next one opens.</summary>
public static class StoryRows
{
    public static List<StoryConfig> Stories() =>
        [
            Story(1, new(2024, 3, 5), "grandpa student"),
            Story(2, new(2024, 5, 18), "angler painter"),
            Story(3, new(2024, 7, 27), "surfer lifeguard"),
            Story(4, new(2024, 9, 14), "panda_keeper monk"),
            Story(5, new(2024, 11, 2), "sea_dog pirate"),
            Story(6, new(2025, 6, 21), "wrestler herder"),
            Story(7, new(2025, 12, 24), "yeti innkeeper"),
            Story(8, new(2026, 3, 8), "merchant mummy"),
            Story(9, new(2026, 6, 12), "film_star dj"),
            Story(10, new(2026, 8, 30), "detective magician"),
            Story(11, new(2026, 10, 26), "dragon grandpa"),
        ];

    // Grandpa, the first customer, likes every post.
    static StoryConfig Story(int id, DateOnly date, string commenters)
    {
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
