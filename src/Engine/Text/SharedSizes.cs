namespace Tarnoly.Engine;

/// <summary>
/// On a row, a list or a menu: the names and titles that stand at the same place, with the same size of text, in each
/// of its cards, cells or buttons share one size, the smallest any of them needs, however many cards it holds.
/// </summary>
public sealed class SharedSizes : Component
{
    readonly Dictionary<(string Path, float Size), SizeGroup> groups = [];
    int cards = -1;

    protected override void OnAttach() => Regroup();

    protected override void OnStep() => Regroup();

    /// <summary>Cards come and go as a list is filled, so they are grouped again whenever their number changes.</summary>
    void Regroup()
    {
        if (Node.Children.Count == cards)
            return;
        cards = Node.Children.Count;
        foreach (var card in Node.Children)
        {
            foreach (var label in card.GetAllInChildren<Label>())
            {
                if (!label.Shrinks || label.FitWidth || label.FitHeight)
                    continue;
                var key = (PathBelow(card, label.Node), label.FontSize);
                label.SizeGroup = groups.TryGetValue(key, out var group) ? group : groups[key] = new();
            }
        }
    }

    static string PathBelow(Node card, Node node)
    {
        var path = "";
        for (; node != card && node.Parent != null; node = node.Parent)
            path = $"{node.Name}/{path}";
        return path;
    }
}
