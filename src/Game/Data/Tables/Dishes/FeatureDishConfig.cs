namespace Ruzo.Config;

/// <summary>A special dish, collected in copies and raised by stars.</summary>
public sealed class FeatureDishConfig : BaseDishConfig
{
    public string description = "";
    public DishCategoryEnum dishCategory;

    /// <summary>Copies needed to leave each star; entry 0 unlocks the dish.</summary>
    public List<int> starToUpgradeNeedNumberList = [];

    /// <summary>The dish's price at each star, in seconds of income.</summary>
    public List<int> starToProfitSecondList = [];
    public List<ItemConfig> unlockRewards = [];

    public bool CategoryBelongTo(DishCategoryEnum category) => dishCategory == category;

    public int GetMaxStar() => starToUpgradeNeedNumberList.Count;

    public bool ReachMaxStar(int star) => star >= GetMaxStar();

    public int GetUnlockNumber() => GetUpgradeNeedNumber(0);

    public int GetUpgradeNeedNumber(int star) => starToUpgradeNeedNumberList.EntryOrDefault(star);

    public int GetProfitSecond(int star) => starToProfitSecondList.EntryOrDefault(star);

    /// <summary>The copies spent to reach a star, the unlock included.</summary>
    public int GetUpgradeNeedTotalNumber(int star) => starToUpgradeNeedNumberList.Take(star).Sum();

    public int GetUnlockToMaxStarNeedTotalNumber() => starToUpgradeNeedNumberList.Sum();
}
