namespace Zarvo.Engine;

/// <summary>The nouns of a view. Use it statically, and shape what it makes with <see cref="Placement"/>.</summary>
public static class Views
{
    /// <summary>A node that only holds others.</summary>
    public static Node Box(params IEnumerable<Node?> children) => new Node("box").Holding(children);

    /// <summary>A node that carries one component and is named after it.</summary>
    public static Node Box(Component component) => new Node(component.GetType().Name).With(component);

    /// <summary>A node that carries one component, which it hands out to a field.</summary>
    public static Node Box<T>(T component, out T field) where T : Component => Box(field = component);

    /// <summary>Children side by side. A row is as high as they are, until it is given a height.</summary>
    public static Node Row(float gap, params IEnumerable<Node?> children) =>
        new Node("row") { FitsHeight = true }.With(new StackLayout(Axis.Horizontal) { Gap = gap }).Holding(children);

    /// <summary>Children from the top down. A column is as high as they are, until it is given a height.</summary>
    public static Node Column(float gap, params IEnumerable<Node?> children) =>
        new Node("column") { FitsHeight = true }.With(new StackLayout(Axis.Vertical) { Gap = gap }).Holding(children);

    public static Node Grid(int columns, Vector2 cellSize, float gap, params IEnumerable<Node?> children) =>
        new Node("grid") { FitsHeight = true }.With(new GridLayout(columns, cellSize) { Gap = new Vector2(gap) }).Holding(children);

    /// <summary>Takes up the spare length of a row or column.</summary>
    public static Node Spacer() => new Node("spacer").Grow();
}
