namespace Ruzo.Config;

/// <summary>A collection goal: so many feature dishes of one category at a star, for rewards and a lasting bonus.</summary>
public sealed class FeatureDishCollectConfig
{
    public int id;
    public string title = "";
    public string icon = "";
    public DishCategoryEnum requireDishCategory;
    public int requireDishStar;
    public int requireDishCount;
    public int totalProgress;
    public AttributeConfig? additionAttribute;
    public List<ItemConfig> rewards = [];
}
