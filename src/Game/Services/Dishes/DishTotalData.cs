namespace Ruzo.Model;

/// <summary>The player's small dishes, by restaurant id, and feature dishes.</summary>
public sealed class DishTotalData
{
    public Dictionary<int, List<DishAttributeData>> dishAttributeDataDict = [];
    public List<FeatureDishData> featureDishDataList = [];
}

/// <summary>A small dish: level 0 while locked.</summary>
public sealed class DishAttributeData
{
    public int sceneId { get; set; }
    public int dishId { get; set; }
    public int level { get; set; }
    public bool unlock { get; set; }
}

/// <summary>A feature dish: no stars while locked.</summary>
public sealed class FeatureDishData
{
    public int id;
    public int star;

    /// <summary>Copies held toward the unlock or the next star.</summary>
    public int number;
    public bool unlock;
}
