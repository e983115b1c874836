namespace Zarvo.Findgrid;

/// <summary>Copies of one template, kept for reuse. The pool only lends them: the caller shows and places what it takes.</summary>
public sealed class ObjectPool
{
    private readonly Template objectPrefab;
    private readonly Node parent;
    private readonly Queue<Node> availableObjects = [];
    private readonly List<Node> usedObjects = [];

    public ObjectPool(Template objectPrefab, int initialSize, Node parent)
    {
        this.objectPrefab = objectPrefab;
        this.parent = parent;
        for (var i = 0; i < initialSize; i++)
            CreateObject().Active = false;
    }

    /// <summary>The copy that has waited longest, or a new one when all are in use.</summary>
    public Node GetObject()
    {
        if (availableObjects.Count == 0)
            CreateObject();

        var taken = availableObjects.Dequeue();
        usedObjects.Add(taken);
        return taken;
    }

    /// <summary>Takes one copy back as it is, without hiding it.</summary>
    public void ReturnObject(Node copy)
    {
        if (usedObjects.Remove(copy))
            availableObjects.Enqueue(copy);
    }

    public List<Node> GetAllUsedObjects() => usedObjects;

    /// <summary>Hides every copy in use and takes it back.</summary>
    public void ReturnAllObjectsToPool()
    {
        foreach (var copy in usedObjects.ToArray())
        {
            copy.Active = false;
            ReturnObject(copy);
        }
    }

    public Node CreateObject()
    {
        var copy = objectPrefab.Create(parent);
        availableObjects.Enqueue(copy);
        return copy;
    }
}
