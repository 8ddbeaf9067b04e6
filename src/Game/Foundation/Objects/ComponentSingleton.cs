namespace Brimvale.Util;

/// <summary>A component with one instance, found or created on demand, that outlives scene loads.</summary>
public abstract class ComponentSingleton<T> : ComponentSingleton
    where T : ComponentSingleton<T>, new()
{
    public static T GetInstance()
    {
        if (Instances.GetValueOrDefault(typeof(T)) is not T { IsGone: false } instance)
            Instances[typeof(T)] = instance = SceneObjectUtil.GetInstanceOrCreate<T>();
        return instance;
    }

    protected override void OnDestroy() => Instances.Remove(typeof(T));
}

/// <summary>Holds the instances, because a restart could not find a static of a generic type.</summary>
public abstract class ComponentSingleton : Component
{
    private protected static Dictionary<Type, Component> Instances => field ??= [];
}
