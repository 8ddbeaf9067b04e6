namespace Ruzo.Config;

/// <summary>A post in the restaurant's story feed.</summary>
public sealed class StoryConfig
{
    public int id;
    public StoryTypeEnum type;
    public string title = "";
    public string content = "";
    public string picture = "";
    public string datetime = "";
    public List<int> likeGuestIdList = [];
    public List<StoryCommentConfig> guestCommentList = [];

    /// <summary>None for a post that is there from the start.</summary>
    public StoryUnlockConditionConfig? unlockConditionConfig;
}

/// <summary>A guest's comment under a post, or the reply to one.</summary>
public sealed class StoryCommentConfig
{
    public int id;
    public StoryCommentTypeEnum type;
    public int guestId;
    public string content = "";
    public string datetime = "";
}

/// <summary>What releases a post: the unlocking of the restaurant with this id.</summary>
public sealed class StoryUnlockConditionConfig
{
    public StoryUnlockConditionKeyEnum key;
    public int id;
}
