namespace Ruzo.Service;

/// <summary>Which story posts the restaurants have unlocked, and which the player has read.</summary>
public sealed class StorySvr() : RecordSvr<StoryTotalData>(StorageKeyConfig.STORY)
{
    // Follows from the restaurants, so it is rebuilt at each start rather than saved.
    readonly List<int> unlockStoryIdList = [];
    bool hasLinked;

    public static StorySvr INSTANCE => field ??= new();

    static StoryConfigAccessor Table => StoryConfigAccessor.INSTANCE;

    public override void PostInit()
    {
        unlockStoryIdList.Clear();
        unlockStoryIdList.AddRange(Table.GetAllStoryConfig().Where(IsConditionMet).Select(story => story.id));
        hasLinked = true;
    }

    /// <summary>Unlocks and announces the posts that waited for this kind of progress.</summary>
    public void CheckNewStoryUnlock(StoryUnlockConditionKeyEnum keyEnum)
    {
        if (!hasLinked)
            return;
        foreach (var story in Table.GetAllStoryConfig())
        {
            if (
                story.unlockConditionConfig?.key != keyEnum
                || unlockStoryIdList.Contains(story.id)
                || !IsConditionMet(story)
            )
                continue;
            unlockStoryIdList.Add(story.id);
            StoryEventHolder.ON_NEW_STORY_UNLOCK.Invoke();
        }
    }

    public bool HasUnreadStory() => unlockStoryIdList.Exists(id => !data.alreadyReadStoryIdList.Contains(id));

    /// <summary>A copy, in the order of unlocking, for the window to sort as it likes.</summary>
    public List<int> GetAllUnlockStoryId() => [.. unlockStoryIdList];

    public StoryStateEnum GetStoryState(int storyId)
    {
        if (Table.GetStoryConfig(storyId) == null)
            return StoryStateEnum.NONE;
        if (!unlockStoryIdList.Contains(storyId))
            return StoryStateEnum.NOT_UNLOCK;
        return data.alreadyReadStoryIdList.Contains(storyId)
            ? StoryStateEnum.ALREADY_READ
            : StoryStateEnum.ALREADY_UNLOCK;
    }

    public void ReadStory(int storyId)
    {
        if (data.alreadyReadStoryIdList.Contains(storyId))
            return;
        data.alreadyReadStoryIdList.Add(storyId);
        MarkSave();
    }

    /// <summary>A post without a condition is there from the start.</summary>
    static bool IsConditionMet(StoryConfig story) =>
        story.unlockConditionConfig switch
        {
            null => true,
            { key: StoryUnlockConditionKeyEnum.UNLOCK_SCENE, id: var sceneId } =>
                StoreSceneSvr.INSTANCE.CheckSceneIsUnlock(sceneId),
            _ => false,
        };
}
