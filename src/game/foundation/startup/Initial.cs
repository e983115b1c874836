namespace Zarvo.Findgrid;

/// <summary>Has the game manager load the game, once every manager of its scene has started.</summary>
public sealed class Initial : Component
{
    protected override void OnStart()
    {
        if (!Stage.HasQuit)
            Game.Init();
    }
}
