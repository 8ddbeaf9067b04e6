namespace Ruzo.Config;

/// <summary>The odds and prizes of answering a guest who wants to talk.</summary>
public sealed class GuestTalkConfig
{
    public List<int> discountRandomWeightList = [];
    public List<int> chatRandomWeightList = [];
    public int chatMinRandomRewardMultiple;
    public int chatMaxRandomRewardMultiple;
    public int adRewardDefaultStarNumber;
    public int adRewardDefaultPraiseNumber;
    public int adRewardDefaultDishPriceMultiple;
    public List<int> adRewardMultipleList = [];
}
