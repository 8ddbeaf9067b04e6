namespace Ruzo.Core;

/// <summary>
/// One pool per kind of object that is made and thrown away all the time: characters, bubbles, effects. A kind is
/// named by the type of its main component; its pool is made when it is first needed and never shrinks.
/// </summary>
public sealed class ObjectMgr : Component
{
    public static ObjectMgr? instance { get; private set; }

    /// <summary>Kinds by the type of their main component, and the paths of their templates.</summary>
    public static Dictionary<Type, string> OBJ_TYPE2_PATH_DICT =>
        field ??= PoolTemplateTable.POOL_TEMPLATE_LIST.ToDictionary(entry => entry.type, entry => entry.path);

    public readonly Dictionary<Type, ObjectPool> objectPoolDict = [];

    /// <summary>Parent of the free copies, and of taken ones given no parent.</summary>
    public Node objParent => Node;

    /// <summary>An active object of that kind under the parent, or under the manager.</summary>
    public Node? Get(Type type, Node? parent = null) => CreatePool(type, 0, null)?.Get(parent ?? objParent);

    /// <summary>Gives a taken object back to its kind's pool.</summary>
    public void Free(Type type, Node obj)
    {
        if (!objectPoolDict.TryGetValue(type, out var pool))
        {
            Log.Error("type:{0} not in object pool!", type.Name);
            return;
        }
        pool.Free(obj);
    }

    /// <summary>The kind's pool, made when missing with <paramref name="initCnt"/> inactive copies.</summary>
    public ObjectPool? CreatePool(Type type, int initCnt, Node? parent)
    {
        if (objectPoolDict.TryGetValue(type, out var existing))
            return existing;
        parent ??= objParent;
        if (!OBJ_TYPE2_PATH_DICT.TryGetValue(type, out var path))
        {
            Log.Error("can find path for type:{0}", type);
            return null;
        }
        if (Stage.Current.Templates.Find(path) is not { } template)
        {
            Log.Error("no template at path:{0} for type:{1}", path, type);
            return null;
        }
        return objectPoolDict[type] = new ObjectPool(template, parent, initCnt);
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (var entry in PoolTemplateTable.POOL_TEMPLATE_LIST)
            Stage.Current.Templates.Register(entry.path, entry.build);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
