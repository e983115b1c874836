using Zarvo.Findgrid;

/// <summary>Holds the first scene for a moment, then goes on to "Initial".</summary>
public sealed class PreStart : Component
{
    private const float HoldSeconds = 0.5f;

    protected override void OnStart() => Run(loadScene());

    private IEnumerable<Wait> loadScene()
    {
        yield return Wait.Seconds(HoldSeconds);
        Stage.LoadScene(Scenes.InitialName);
    }
}
