namespace Zarvo.Engine;

/// <summary>A rectangle in the scene tree that carries components. Later children are drawn over earlier ones.</summary>
public sealed partial class Node(string name = "node")
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = name;

    /// <summary>The run that this node has joined; null while its tree is still being built.</summary>
    public Stage? Stage { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>This node's own switch. An inactive node and all below it neither run nor draw nor take input.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
            SyncLifecycle();
        }
    } = true;

    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the siblings; setting it reorders them.</summary>
    public int Index
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set => Parent?.Insert(value, this);
    }

    /// <summary>The names from the scene down to this node, for messages.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Counts changes of parent and order, which change the picture without changing any graphic.</summary>
    internal int Moves { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    /// <summary>Appends a child and returns it.</summary>
    public Node Add(Node child) => Insert(int.MaxValue, child);

    public Node Insert(int index, Node child)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || child.IsDestroyed, child);
        if (IsWithin(child))
            throw new InvalidOperationException($"\"{child.Name}\" cannot be put inside itself.");

        child.Detach();
        children.Insert(Math.Clamp(index, 0, children.Count), child);
        child.Parent = this;
        child.Moves++;
        child.InvalidateLayout();
        child.SyncLifecycle();
        return child;
    }

    /// <summary>Moves this node to the end of another parent, keeping either its local placement or its look on screen.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (parent is null)
        {
            Detach();
            SyncLifecycle();
        }
        else if (keepWorldPlacement)
        {
            var (position, size, scale, rotation) = (WorldPosition, Size, WorldScale, WorldRotation);
            parent.Add(this);
            (Size, Rotation) = (size, rotation - parent.WorldRotation);
            if (parent.WorldScale is { X: not 0, Y: not 0 } parentScale)
                Scale = scale / parentScale;
            WorldPosition = position;
        }
        else
        {
            parent.Add(this);
        }
    }

    /// <summary>Takes this node out of its scene, to live above every scene for the rest of the run.</summary>
    public void SurviveSceneLoads()
    {
        var canvas = Stage.Current.Canvas;
        if (Parent != canvas)
            canvas.Add(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node and all below it in tree order, active or not.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The first node of that name at or below this one.</summary>
    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    public override string ToString() => Path;

    internal static Node CreateRoot(Stage stage) => new("canvas") { Stage = stage, IsActiveInTree = true, Pivot = Vector2.Zero };

    private void Detach()
    {
        InvalidateLayout();
        Parent?.children.Remove(this);
        Parent = null;
    }
}
