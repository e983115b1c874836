namespace Zarvo.Findgrid;

/// <summary>An endless small motion: poses its node in every frame by the seconds that it has been on show.</summary>
public sealed class Idle(Action<Node, float> pose) : Component
{
    private float seconds;

    protected override void OnUpdate() => pose(Node, seconds += Clock.Delta);
}
