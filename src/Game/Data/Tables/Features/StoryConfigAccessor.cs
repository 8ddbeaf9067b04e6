/*
 * Loads the story posts and finds them by their own id or by the scene that releases them. Init
 * must run before the lookups, which otherwise search an empty list.
 */
namespace Ruzo.Config;

/// <summary>The posts of the story feed.</summary>
public sealed class StoryConfigAccessor : AbstractConfigAccessor
{
    public static StoryConfigAccessor INSTANCE => field ??= new();

    public List<StoryConfig> storyConfigList = [];

    public override void Init() => storyConfigList = ConfigUtil.LoadJson<List<StoryConfig>>(ResConfigPathConfig.STORY);

    public List<StoryConfig> GetAllStoryConfig() => storyConfigList;

    public StoryConfig? GetStoryConfig(int id) => storyConfigList.RowWith(id, story => story.id);

    /// <summary>
    /// Posts without an unlock condition never match. The scene id is compared outside the pattern,
    /// since a pattern accepts only constants. If several posts share a scene, the first in the
    /// table is returned.
    /// </summary>
    public StoryConfig? GetStoryConfigBySceneId(int sceneId) =>
        storyConfigList.Find(story =>
            story.unlockConditionConfig is { key: StoryUnlockConditionKeyEnum.UNLOCK_SCENE } condition
            && condition.id == sceneId
        );
}
