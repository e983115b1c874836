namespace Zarvo;

/// <summary>Keeps its node through every scene load.</summary>
public sealed class DontDestroyObj : Component
{
    protected override void OnCreate() => Node.SurviveSceneLoads();
}
