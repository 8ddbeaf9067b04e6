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
}
