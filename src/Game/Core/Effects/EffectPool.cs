namespace Ruzo.Core;

/// <summary>Takes effects from the object pools and gives them back, each kind by the type of its component.</summary>
public static class EffectPool
{
    /// <summary>An active copy under the parent, or null when the pools are gone or have no such kind.</summary>
    public static T? Take<T>(Node parent)
        where T : Component => ObjectMgr.instance?.Get(typeof(T), parent)?.Get<T>();

    /// <summary>Back to the pool of its own kind, whatever type the caller knows it by.</summary>
    public static void Free(Component effect)
    {
        if (effect.IsGone)
            return;
        if (ObjectMgr.instance == null)
            effect.Node.Destroy();
        else
            ObjectMgr.instance.Free(effect.GetType(), effect.Node);
    }
}
