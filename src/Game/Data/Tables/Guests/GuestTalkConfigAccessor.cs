/*
 * Loads two tables for guest talks: one object of shared odds and rewards, and one list with the
 * lines of each guest. Most getters pass on a value of the shared object, while GetGuestTalkConfig
 * searches the list. Init fills both and must run first.
 */
namespace Ruzo.Config;

/// <summary>The rules and the lines of guest talks.</summary>
public sealed class GuestTalkConfigAccessor : AbstractConfigAccessor
{
    public static GuestTalkConfigAccessor INSTANCE => field ??= new();

    /// <summary>
    /// Despite the similar names, this is the shared settings object, and guestTalkConfigList holds
    /// the guests' lines.
    /// </summary>
    public GuestTalkConfig guestTalkConfig = new();
    public List<GuestTalkContentConfig> guestTalkConfigList = [];

    public override void Init()
    {
        guestTalkConfig = ConfigUtil.LoadJson<GuestTalkConfig>(ResConfigPathConfig.GUEST_TALK);
        guestTalkConfigList = ConfigUtil.LoadJson<List<GuestTalkContentConfig>>(ResConfigPathConfig.GUEST_TALK_CONTENT);
    }

    public List<int> GetDiscountRandomWeightList() => guestTalkConfig.discountRandomWeightList;

    public List<int> GetChatRandomWeightList() => guestTalkConfig.chatRandomWeightList;

    public int GetChatMinRandomRewardMultiple() => guestTalkConfig.chatMinRandomRewardMultiple;

    public int GetChatMaxRandomRewardMultiple() => guestTalkConfig.chatMaxRandomRewardMultiple;

    public int GetAdRewardDefaultStarNumber() => guestTalkConfig.adRewardDefaultStarNumber;

    public int GetAdRewardDefaultPraiseNumber() => guestTalkConfig.adRewardDefaultPraiseNumber;

    public int GetAdRewardDefaultDishPriceMultiple() => guestTalkConfig.adRewardDefaultDishPriceMultiple;

    public List<int> GetAdRewardMultipleList() => guestTalkConfig.adRewardMultipleList;

    /// <summary>
    /// Searches by guestId, not by a row id. The result can be null, so check it before drawing a
    /// topic with RandomTalk, which may itself return null.
    /// </summary>
    public GuestTalkContentConfig? GetGuestTalkConfig(int guestId) =>
        guestTalkConfigList.RowWith(guestId, row => row.guestId);
}
