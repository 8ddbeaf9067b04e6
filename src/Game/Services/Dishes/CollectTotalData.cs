namespace Ruzo.Model;

/// <summary>The collection goals whose reward the player has taken.</summary>
public sealed class CollectTotalData
{
    public List<int> alreadyReceiveCollectIdList = [];
}

/// <summary>The goal that a category is showing. Never saved: it follows from the dishes.</summary>
public sealed class FeatureDishCollectData
{
    public int id;
    public FeatureDishCollectStateEnum state;
    public int currentProgress;
    public int totalProgress;
}
