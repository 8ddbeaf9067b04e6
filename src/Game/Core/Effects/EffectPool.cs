namespace Ruzo.Core;

/// <summary>Takes effects from the object pools and gives them back, each kind by the type of its component.</summary>
public static class EffectPool
{
    /// <summary>An active copy under the parent, or null when the pools are gone or have no such kind.</summary>
    public static T? Take<T>(Node parent)
        where T : Component => ObjectMgr.instance?.Get(typeof(T), parent)?.Get<T>();

    public static void Free<T>(T effect)
        where T : Component
    {
        if (effect.IsGone)
            return;
        if (ObjectMgr.instance == null)
            effect.Node.Destroy();
        else
            ObjectMgr.instance.Free(typeof(T), effect.Node);
    }
}
