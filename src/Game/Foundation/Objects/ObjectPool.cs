namespace Brimvale.Util;

/// <summary>Reuses the copies of one template. The last copy freed is the first handed out.</summary>
public sealed class ObjectPool
{
    readonly Func<Node> originObj;
    readonly Node freeObjParent;
    readonly Stack<Node> freeObjList = [];
    readonly HashSet<Node> usedObjList = [];
    string templateName = "";

    public ObjectPool(Func<Node> originObj, Node freeObjParent, int initNum = 0)
    {
        this.originObj = originObj;
        this.freeObjParent = freeObjParent;
        for (var i = 0; i < initNum; i++)
            freeObjList.Push(freeObjParent.AddChild(Build().Hidden()));
    }

    public Node CreateObj(Node parent) => parent.AddChild(Build());

    /// <summary>An active copy under the parent. A reused one keeps its local position, rotation and scale.</summary>
    public Node Get(Node? parent = null)
    {
        var obj = TakeFree() ?? Grow();
        usedObjList.Add(obj);
        obj.SetParent(parent ?? freeObjParent);
        obj.Active = true;
        return obj;
    }

    public void Free(Node obj)
    {
        if (!usedObjList.Remove(obj))
        {
            Log.Error("[{0}] pool: obj not in list!", templateName);
            return;
        }
        obj.Active = false;
        obj.SetParent(freeObjParent);
        freeObjList.Push(obj);
    }

    public int Size() => usedObjList.Count + freeObjList.Count;

    Node? TakeFree()
    {
        while (freeObjList.TryPop(out var obj))
            if (!obj.IsGone)
                return obj;
        return null;
    }

    Node Grow()
    {
        // Copies that were destroyed along with their parents never come back.
        usedObjList.RemoveWhere(static obj => obj.IsGone);
        return Build();
    }

    Node Build()
    {
        var obj = originObj();
        templateName = obj.Name;
        return obj;
    }
}
