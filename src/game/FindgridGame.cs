using System.Globalization;

namespace Zarvo.Findgrid;

/// <summary>The way into the game, for the window and for the tests alike.</summary>
public static class FindgridGame
{
    /// <summary>Makes a run that shows its first scene at its first step. Disposing of the stage ends the services too.</summary>
    public static Stage Boot(StageOptions options, PlatformServices services)
    {
        // Saves, tables and analytics must read the same on every machine, whatever its digits and its calendar.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        var stage = new Stage(options);
        stage.Provide(services);
        stage.Faulted += (place, failure) => AnalyticsManager.IfExists?.submitExceptionAnalytics("Exception", place, failure.Message);
        Scenes.Define(stage);
        stage.LoadScene(Scenes.FirstName);
        return stage;
    }
}
