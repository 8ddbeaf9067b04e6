namespace Ruzo.Config;

/// <summary>What one guest character says in a talk, as text keys.</summary>
public sealed class GuestTalkContentConfig
{
    public int guestId;
    public string discountReply = "";
    public string serveDishReply = "";
    public List<TalkContentConfig> randomTalkConfigList = [];

    public TalkContentConfig? RandomTalk() =>
        randomTalkConfigList.Count == 0 ? null : RandomUtil.RandomElement(randomTalkConfigList);
}

/// <summary>A topic: the guest's opening, the player's answer and the guest's reply.</summary>
public sealed class TalkContentConfig
{
    public int id;
    public string topic = "";
    public string bossReply = "";
    public string guestReply = "";
}
