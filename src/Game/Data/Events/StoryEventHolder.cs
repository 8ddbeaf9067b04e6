namespace Ruzo.Event;

/// <summary>Events of the story.</summary>
public static class StoryEventHolder
{
    public static readonly Signal ON_NEW_STORY_UNLOCK = new();
}
