namespace Ruzo.Enum;

/// <summary>The names of the drawing layers.</summary>
public static class SortingLayerEnumUtil
{
    static readonly IReadOnlyList<string> NAMES =
    [
        "Background",
        "StoreScene",
        "Forground",
        "SceneEffect",
        "UI",
        "UIEffect",
        "Window",
        "WindowEffect",
    ];

    public static string GetName(SortingLayerEnum layer)
    {
        if (System.Enum.IsDefined(layer))
            return NAMES[(int)layer];
        Log.Error("unknown layer:{0}", layer);
        return "";
    }

    /// <summary>The layer of that name; false for a name that no layer has.</summary>
    public static bool TryGetLayer(string name, out SortingLayerEnum layer)
    {
        var index = NAMES.TakeWhile(each => each != name).Count();
        layer = (SortingLayerEnum)index;
        if (index < NAMES.Count)
            return true;
        Log.Error("unknown layer name:{0}", name);
        return false;
    }
}
