/*
 * Checks when posts unlock, count as unread and stay read. The first test swaps in small
 * restaurant and post tables, opens a restaurant through StoreSceneSvr and follows the effect in
 * StorySvr across a restart. The second uses the shipped tables unchanged, so it fails if a post
 * becomes available in a new game.
 */
namespace Tarnoly.Tests;

public sealed class StoryTests : ServiceTest
{
    static StorySvr Story => StorySvr.INSTANCE;

    /// <summary>
    /// A null sceneId leaves the condition null, and the test expects such a post to be unlocked
    /// from the start.
    /// </summary>
    static StoryConfig Post(int id, int? sceneId) =>
        new()
        {
            id = id,
            unlockConditionConfig = sceneId is { } scene
                ? new() { key = StoryUnlockConditionKeyEnum.UNLOCK_SCENE, id = scene }
                : null!,
        };

    /// <summary>Restaurants that open on request, and posts: 1 from the start, 2 and 3 with restaurant 2, 4 with 3.</summary>
    void UseOpenRestaurantsAndPosts()
    {
        var scenes = SceneConfigAccessor.INSTANCE.GetAllSceneConfig();
        // Without its own conditions a restaurant opens on request, so UnlockStoreScene(2) can
        // return true in a new game.
        scenes.ForEach(scene => scene.unlockConditionList.Clear());
        UseTable(ResConfigPathConfig.SCENE, scenes);
        UseTable(ResConfigPathConfig.STORY, new[] { Post(1, null), Post(2, 2), Post(3, 2), Post(4, 3) });
    }

    /// <summary>
    /// Id 5 is not in the replaced table, so the last state is NONE rather than NOT_UNLOCK.
    /// </summary>
    static StoryStateEnum[] States() => [.. Enumerable.Range(1, 5).Select(Story.GetStoryState)];

    [Fact]
    public void Posts_unlock_with_their_restaurant_and_stay_read()
    {
        UseOpenRestaurantsAndPosts();
        var announced = 0;
        StoryEventHolder.ON_NEW_STORY_UNLOCK.AddListener(() => announced++);
        Assert.Equal([1], Story.GetAllUnlockStoryId());

        Assert.True(StoreSceneSvr.INSTANCE.UnlockStoreScene(2));
        Assert.Equal(2, announced);
        Story.ReadStory(2);
        // Reading twice must leave one entry; the list checked at the end holds 2 once, in reading
        // order.
        Story.ReadStory(2);
        Assert.Equal(
            [
                StoryStateEnum.ALREADY_UNLOCK,
                StoryStateEnum.ALREADY_READ,
                StoryStateEnum.ALREADY_UNLOCK,
                StoryStateEnum.NOT_UNLOCK,
                StoryStateEnum.NONE,
            ],
            States()
        );

        Restart();
        Assert.Equal([1, 2, 3], Story.GetAllUnlockStoryId());
        Assert.Equal(StoryStateEnum.ALREADY_READ, Story.GetStoryState(2));
        Story.ReadStory(1);
        Assert.True(Story.HasUnreadStory());
        Story.ReadStory(3);
        Assert.False(Story.HasUnreadStory());
        Assert.Equal([2, 1, 3], Story.data.alreadyReadStoryIdList);
    }

    [Fact]
    public void The_shipped_posts_wait_for_the_second_restaurant()
    {
        Assert.Empty(Story.GetAllUnlockStoryId());
        Assert.False(Story.HasUnreadStory());
        Assert.Equal(StoryStateEnum.NOT_UNLOCK, Story.GetStoryState(1));
    }
}
