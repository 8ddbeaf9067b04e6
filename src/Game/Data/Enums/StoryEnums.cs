namespace Ruzo.Enum;

// Saves and tables hold these numbers: never renumber a member.

/// <summary>State of a story chapter.</summary>
public enum StoryStateEnum
{
    NONE = 0,
    NOT_UNLOCK = 1,
    ALREADY_UNLOCK = 2,
    ALREADY_READ = 3,
}

/// <summary>Story chapter kinds.</summary>
public enum StoryTypeEnum
{
    PURE_WORD = 0,
    WORD_AND_PICTURE = 1,
}

/// <summary>Story comment kinds.</summary>
public enum StoryCommentTypeEnum
{
    COMMENT = 0,
    REPLY = 1,
}

/// <summary>Story unlock condition.</summary>
public enum StoryUnlockConditionKeyEnum
{
    UNLOCK_SCENE = 0,
}
