namespace Ruzo.Simulation;

/// <summary>The base of a restaurant's root and of each of its managers: they find each other through the hub.</summary>
public abstract class AbstractStoreSceneComponent : Component
{
    public StoreSceneFacade? facade;

    /// <summary>Called once, by the activation, in its fixed order.</summary>
    public virtual void Init() { }

    public virtual int GetSceneId() => facade?.GetSceneId() ?? -1;
}
