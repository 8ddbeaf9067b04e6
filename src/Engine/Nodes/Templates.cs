namespace Tarnoly.Engine;

/// <summary>The functions that build nodes, by resource path.</summary>
public sealed class Templates
{
    readonly Dictionary<string, Func<Node>> builders = [];

    public IEnumerable<string> Paths => builders.Keys;

    public void Register(string path, Func<Node> build) => builders[path] = build;

    public Func<Node>? Find(string path) => builders.GetValueOrDefault(path);

    /// <summary>Builds the template under a parent; its components are created before this returns.</summary>
    public Node Instantiate(string path, Node parent) =>
        parent.AddChild((Find(path) ?? throw new ArgumentException($"No template has the path {path}."))());
}
