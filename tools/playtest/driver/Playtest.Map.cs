using Zarvo;

namespace Findgrid.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Goes to the map from the main screen or from a level, and waits until it can be scrolled.</summary>
    public void OpenMap()
    {
        if (Screen == UIScreenController.MainScreenId)
            Click("play");
        else if (Screen == UIScreenController.GameScreenId)
            Back();
        WaitForScreen(UIScreenController.MapScreenId);
        WaitForMapToRest();
    }

    public void WaitForMapToRest()
    {
        var scroll = MapController.Instance.Node.FindAbove<ScrollView>()!;
        WaitUntil(() => scroll.Enabled, "the map to come to rest");
        Step(2);
    }

    /// <summary>The live button of a level, or null when its piece is not built.</summary>
    public LevelButton? MapButton(int level) =>
        MapController.Instance.Node.FindAll<LevelButton>().FirstOrDefault(button => button.LevelNumber == level && button.Node.Active);

    /// <summary>Clicks a level that is in view on the map, and waits for its board.</summary>
    public void PlayFromMap(int level)
    {
        Click(MapButton(level) ?? throw Stuck($"Level {level} is not on the map"));
        WaitForScreen(UIScreenController.GameScreenId);
    }
}
