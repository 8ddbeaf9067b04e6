/*
 * Holds one restaurant's row as plain data, with lists that start empty so that a row lacking them
 * can still be searched; ContainUnlockFunction scans the unlock list in order.
 */
namespace Ruzo.Config;

/// <summary>A restaurant: what unlocks it, and what unlocking it brings.</summary>
public sealed class SceneConfig
{
    public int id;
    public string name = "";
    public string description = "";
    public List<FunctionTypeEnum> unlockFunctionList = [];
    public List<SceneUnlockConditionConfig> unlockConditionList = [];
    public List<ItemConfig> unlockRewardList = [];
    public List<ItemConfig> otherUnlockRewardList = [];

    public bool ContainUnlockFunction(FunctionTypeEnum functionType) => unlockFunctionList.Contains(functionType);
}
