namespace Zarvo.Findgrid;

/// <summary>The base of every full screen: background mode, coin counter, room for the banner and screen analytics.</summary>
public partial class UIScreen : Component
{
    /// <summary>How far the landscape's animal leans in while a level is played.</summary>
    public const float GameZoom = 1.1f;

    public string id = "";

    /// <summary>The screen's show and hide animation.</summary>
    public Reveal Element => Node.Require<Reveal>();

    /// <summary>False while the screen arrives or leaves. It then hears neither pointers nor the back key.</summary>
    public bool TakesInput => Node.TakesInput;

    /// <summary>Where a toast hides nothing that the player needs, in the world; null puts it under the top bar.</summary>
    public virtual Box2? ToastPlace => null;

    public virtual void Initialize()
    {
        screenResized = false;
        try
        {
            MeasureBanner();
            Report.Event("Initial", "Loading", "UIScren" + id, "End");
        }
        catch (Exception exception)
        {
            Log.Error("Exception on UISCreen Init: " + exception.Message);
            AnalyticsManager.Instance.submitExceptionAnalytics("Exception", "UIScren" + id, exception.Message);
        }
    }

    /// <summary>Runs as the screen starts to come in.</summary>
    public virtual void OnBeforeShowing(object[]? data)
    {
        bool isHourly = id is UIScreenController.GameScreenId or UIScreenController.HourlyCompleteScreenId
            && Game.IsCurrentLevelHourly();
        Run(Screens.ChangeOverallBackground(isHourly));
        ReportScreen("Showing");
        Screens.CoinCounter.Active = false;
        SoundManager.IfExists?.OnScreenChanged();
        ArrangeBanner();
        AnalyticsManager.Instance.submitAnalyticsScreen(id);
    }

    /// <summary>Runs once the screen is fully in.</summary>
    public virtual void OnAfterShowing(object[]? data)
    {
        Screens.CoinCounter.Active = true;
        Screens.ChangeSecondaryBackgroundZoom(id == UIScreenController.GameScreenId ? GameZoom : 1);
    }

    /// <summary>Runs as the screen starts to go out; twice when it is replaced instantly.</summary>
    public virtual void OnBeforeHidding() => ReportScreen("Hidding");

    public virtual void OnBackClicked()
    {
    }

    private void ReportScreen(string action) => Report.Event(
        "Screen", action, GetType().Name, Utilities.LevelIDToString(Game.GameProgression.currentLevelID));
}
