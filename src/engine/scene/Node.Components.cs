namespace Zarvo.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    internal ReadOnlySpan<Component> ComponentSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(components);

    /// <summary>Attaches a component and returns it. On the stage it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        InvalidateLayout();
        if (Stage is not null)
        {
            component.Create();
            component.Sync();
        }

        return component;
    }

    /// <summary>The first component of that type on this node, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of that type on this node, which must have one.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The first component of that type at or below this node, active or not.</summary>
    public T? Find<T>() where T : class => Get<T>() ?? FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The nearest component of that type at or above this node.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Disables, destroys and removes this node and all below it, at once. Their routines and tweens end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var doomed = Tree().ToList();
        doomed.ForEach(node => node.IsDestroyed = true);
        SyncLifecycle();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.Destroy();
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        InvalidateLayout();
    }

    /// <summary>Brings the components below in line with the tree. All flags are set first, because hooks may change it.</summary>
    private void SyncLifecycle()
    {
        if ((Stage ?? Parent?.Stage) is not { } stage)
            return;

        // Hooks call back into here, so the shared list is used like a stack.
        var affected = stage.Hooks.Affected;
        int first = affected.Count;
        UpdateFlags(stage, affected);
        int end = affected.Count;

        for (int i = first; i < end; i++)
            affected[i].Create();
        for (int i = first; i < end; i++)
            affected[i].Sync();
        affected.RemoveRange(first, end - first);
    }

    private void UpdateFlags(Stage stage, List<Component> affected)
    {
        bool active = Active && !IsDestroyed && Parent?.IsActiveInTree == true;
        if (active == IsActiveInTree && Stage is not null)
            return;

        (Stage, IsActiveInTree) = (stage, active);
        affected.AddRange(components);
        foreach (var child in children)
            child.UpdateFlags(stage, affected);
    }
}
