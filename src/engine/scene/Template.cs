namespace Zarvo.Engine;

/// <summary>A named recipe for nodes that are needed many times.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>Builds a fresh copy, named like the template, as the last child of <paramref name="parent"/>.</summary>
    public Node Create(Node? parent = null)
    {
        var node = build().Named(name);
        node.SetParent(parent);
        return node;
    }
}
