namespace Zarvo.Findgrid;

/// <summary>An endless small motion: poses its node in every frame by the seconds that it has been on show.</summary>
/// <remarks>It is scenery, so it runs on <see cref="Clock.AmbientDelta"/> and holds still while the stage rests.</remarks>
public sealed class Idle(Action<Node, float> pose) : Component
{
    private float seconds;
    private bool isPosed;

    protected override void OnUpdate()
    {
        float delta = Clock.AmbientDelta;
        if (delta == 0 && isPosed)
            return;
        isPosed = true;
        pose(Node, seconds += delta);
    }
}
