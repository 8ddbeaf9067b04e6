namespace Ruzo.Model;

/// <summary>What answering a guest earned, for the talk window to show.</summary>
public sealed class GuestTalkResultData
{
    public bool talkSuccess;

    /// <summary>The one reward of a discount or a chat; null when the chat won nothing and for the ad answer.</summary>
    public ItemConfig? reward;
    public List<ItemConfig> rewardList = [];
}
