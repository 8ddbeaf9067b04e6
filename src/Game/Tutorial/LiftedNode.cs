namespace Ruzo.Scene.Home.Tutorial;

/// <summary>
/// A thing of the restaurants drawn above the tutorial overlay, on the top layer, until it is lowered again. Each node
/// of its tree gets back the very layer it had, so that nothing inherits a layer it never had.
/// </summary>
public sealed class LiftedNode
{
    readonly List<(Node Node, int? Layer)> saved = [];

    public LiftedNode(Node? node)
    {
        if (!node.Exists())
            return;
        foreach (var each in NodeTreeUtil.GetAllChild(node))
            saved.Add((each, each.Layer));
        NodeTreeUtil.SetAllNodeLayer(node, (int)LayerEnum.Top);
    }

    public bool isLifted => saved.Count > 0;

    public void Lower()
    {
        foreach (var (node, layer) in saved)
        {
            if (!node.IsGone)
                node.Layer = layer;
        }
        saved.Clear();
    }
}
