namespace Brimvale.Util;

/// <summary>Questions about the whole stage.</summary>
public static partial class SceneObjectUtil
{
    /// <summary>The live component of that type, or a new one on a node that outlives scene loads.</summary>
    public static T GetInstanceOrCreate<T>()
        where T : Component, new()
    {
        var name = typeof(T).Name;
        var found = Stage.Current.Root.GetAllInChildren<T>().Where(component => component.Node.ActiveInTree).ToList();
        if (found.Count == 0)
            return Create<T>(name);
        if (found.Count > 1)
            Log.Error("find more than one obj[{0}] exist!", name);
        else
            Log.Info("find exist [{0}]!", name);
        return found[0];
    }

    static T Create<T>(string name)
        where T : Component, new()
    {
        var node = Stage.Current.Root.Find(name);
        Log.Info(node == null ? "create obj [{0}]" : "obj [{0}] exist", name);
        node ??= new(name);
        Stage.Current.KeepAcrossScenes(node);
        var component = node.Add<T>();
        Log.Info("create {0} success", name);
        return component;
    }
}
