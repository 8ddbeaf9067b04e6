namespace Tarnoly.Engine;

/// <summary>What a node inherits on the way down the tree. Drawing and hit tests share it, so they cannot disagree.</summary>
internal readonly record struct Placement(int CameraIndex, int SortLayer, int SortOrder, float Alpha, Area Clip)
{
    const int OrderBias = 1 << 23;

    public static Placement OfRoot(Stage stage) =>
        new(Camera.IndexSeeing(stage.CameraList, 0), 0, 0, 1, Area.Everywhere);

    public Placement Enter(Node node, Stage stage) =>
        new(
            node.Layer is { } layer ? Camera.IndexSeeing(stage.CameraList, layer) : CameraIndex,
            node.SortLayer ?? SortLayer,
            node.SortOrder ?? SortOrder,
            Alpha * node.Alpha,
            node.Clips ? Clip.Intersect(node.WorldBounds) : Clip
        );

    /// <summary>A greater rank is further in front; the index is the place in the tree.</summary>
    public long Rank(int index) =>
        (long)CameraIndex << 56
        | (long)SortLayer << 48
        | (long)(Math.Clamp(SortOrder, -OrderBias, OrderBias - 1) + OrderBias) << 24
        | (uint)index;

    public static int IndexOf(long rank) => (int)(rank & 0xFFFFFF);
}
