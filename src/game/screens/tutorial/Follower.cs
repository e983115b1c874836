namespace Zarvo.Findgrid;

/// <summary>Keeps its node over the centre of another, wherever the layout or the window moves that one.</summary>
public sealed class Follower : Component
{
    private Node? target;

    public void Follow(Node node)
    {
        target = node;
        Stage.Canvas.RebuildLayout(); // The target may have been switched on only this moment.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (target is not null)
            Node.WorldPosition = target.WorldCentre;
    }
}
