using System.Diagnostics.CodeAnalysis;

namespace Tarnoly.Engine;

/// <summary>The vocabulary of templates: each call sets one thing and returns the node.</summary>
public static class NodeExtensions
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };

    extension(Node node)
    {
        public Node Named(string name) => node.Set(() => node.Name = name);

        public Node At(float x, float y) => node.At(new(x, y));

        public Node At(Vector2 position) => node.Set(() => node.Position = position);

        public Node Sized(float width, float height) => node.Set(() => node.Size = new(width, height));

        public Node Scaled(float scale) => node.Set(() => node.Scale = new(scale));

        public Node Rotated(float degrees) => node.Set(() => node.Rotation = degrees);

        public Node Faded(float alpha) => node.Set(() => node.Alpha = alpha);

        public Node Pivoted(Vector2 pivot) => node.Set(() => node.Pivot = pivot);

        /// <summary>Lays a side or corner of the node against the same one of its parent, then shifts it.</summary>
        public Node Docked(Vector2 side, float x = 0, float y = 0) => node.Pivoted(side).Anchored(side, x, y);

        /// <summary>Puts the node's pivot on a side or corner of its parent, then shifts it.</summary>
        public Node Anchored(Vector2 side, float x = 0, float y = 0) => node.Set(() => node.Anchor = side).At(x, y);

        public Node Hidden() => node.Set(() => node.Active = false);

        /// <summary>Stops the pointer from reaching what lies beneath.</summary>
        public Node Blocking() => node.Set(() => node.CatchesPointer = true);

        public Node Clipping() => node.Set(() => node.Clips = true);

        /// <summary>Takes the node out of its parent's row, column or grid.</summary>
        public Node Floating() => node.Set(() => node.IgnoresLayout = true);

        public Node Sorted(int layer, int order = 0) =>
            node.Set(() => (node.SortLayer, node.SortOrder) = (layer, order));

        /// <summary>Adds children; nulls are skipped, so that a part can be optional.</summary>
        public Node With(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
                child?.SetParent(node);
            return node;
        }

        /// <summary>Adds a component.</summary>
        public Node Having(Component component) => node.Set(() => node.Add(component));

        /// <summary>Stores the node in a field or variable on the way past.</summary>
        public Node Keep(out Node kept) => kept = node;

        /// <summary>Stores the first such component on or below the node on the way past.</summary>
        public Node Keep<T>(out T kept)
            where T : Component
        {
            kept = node.GetInChildren<T>() ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");
            return node;
        }

        /// <summary>Adjusts the first such component on or below the node.</summary>
        public Node Tune<T>(Action<T> adjust)
            where T : Component => node.Keep(out T component).Set(() => adjust(component));

        Node Set(Action change)
        {
            change();
            return node;
        }
    }
}
