/*
 * Opens one level untimed, then starts each of the manager's levels in turn in the same game,
 * timing the start, the screen's reload, one step and one draw together.
 */
namespace Findgrid.Playtesting;

/// <summary>Starting each shipped level for the first time, up to the first frame drawn of it.</summary>
internal sealed class LevelStartBenchmark : IBenchmark
{
    public string Name => "level_start";

    public IEnumerable<Figure> Measure()
    {
        using var game = Playtest.Start(Saves.AtLevel(100));
        var manager = GameManager.Instance;
        // Brings up the game screen beforehand, so that the change from the home screen is not
        // charged to the first level timed.
        manager.WaitThenHideMapScreen(0, instantAction: true, manager.GameProgression.currentLevelID, showAds: false, null);
        game.WaitForScreen(UIScreenController.GameScreenId);
        game.Draw();

        var timings = new Timings();
        foreach (var level in manager.Levels.Values)
        {
            timings.Time(() =>
            {
                manager.StartLevel(level.levelID);
                manager.OnReloadGameScreen?.Invoke();
                game.Step();
                game.Draw();
            });
        }

        return [timings.Percentile(Name, 50), timings.Percentile(Name, 99)];
    }
}
