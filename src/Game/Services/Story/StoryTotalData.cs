namespace Ruzo.Model;

/// <summary>The story posts that the player has opened, in the order first read.</summary>
public sealed class StoryTotalData
{
    public List<int> alreadyReadStoryIdList = [];
}
