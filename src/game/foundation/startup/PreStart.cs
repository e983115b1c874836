using Zarvo.Findgrid;

/// <summary>Holds the first scene for a moment, then goes on to "Initial".</summary>
public sealed class PreStart : Component
{
    private const float HoldSeconds = 0.5f;

    internal static IEnumerable<Wait> loadScene()
    {
        yield return Wait.Seconds(HoldSeconds);
        Stage.Current.LoadScene(Scenes.InitialName);
    }

    protected override void OnStart() => Run(loadScene());
}
