namespace Zarvo.Findgrid;

// The ways from one screen to the next. The game screen is shown only for a level that has started; otherwise the map is.
public sealed partial class GameManager
{
    /// <summary>In place of a level id: whichever hourly puzzle is due.</summary>
    public const int HourlyPuzzle = -1;

    public void StartHourlyPuzzleFromGameScreen() => ReloadGameScreen(StartHourlyPuzzle());

    public void StartScreenshotPuzzleFromGameScreen(int levelID, List<string> words, int seed) =>
        ReloadGameScreen(StartLevelForScreenshot(levelID, words, seed));

    public void StartNormalPuzzleFromGameScreen()
    {
        if (GameProgression.GetNextLevelIDInProgression() is var levelID and not Progression.NoLevel)
        {
            ReloadGameScreen(StartLevel(levelID));
            return;
        }

        Report.Error("BackToNormalLevel", "LevelNull");
        Screens.Show(UIScreenController.MainScreenId);
    }

    /// <summary>Leaves a complete screen: with <paramref name="data"/> for the next level, without it for the map.</summary>
    public void WaitThenHideCompleteScreen(string screenID, float delay, bool instantAction, object[]? data,
        Action? onTweenFinished)
    {
        if (data is null)
            LeaveAfter(delay,
                () => ShowAfterInterstitial("GMWaitThenHideHourlyCompleteScreen", () => ShowMap(instantAction, onTweenFinished)));
        else if (OnPrepareNextLevel())
            LeaveAfter(delay, () => ShowGame("GMWaitThenHideCompleteScreen", instantAction, showAds: true, onTweenFinished));
    }

    /// <summary>Starts a level, or the <see cref="HourlyPuzzle"/>, at once and shows it after the delay.</summary>
    /// <returns>Whether the level was started.</returns>
    public bool WaitThenHideMapScreen(float delay, bool instantAction, int levelIDToLoad, bool showAds, Action? onTweenFinished)
    {
        bool started = levelIDToLoad == HourlyPuzzle ? StartHourlyPuzzle() : StartLevel(levelIDToLoad);
        if (!started)
        {
            ShowMap(instantAction, onTweenFinished);
            return false;
        }

        LeaveAfter(delay, () => ShowGame("GMWaitThenHideMapScreen", instantAction, showAds, onTweenFinished));
        return true;
    }

    /// <summary>Starts the level after the current one. When there is none to start, it shows the map and answers false.</summary>
    public bool OnPrepareNextLevel()
    {
        if (IsCurrentLevelHourly())
            Guard("GMOnCompleteScreenShown", () => GameProgression.CurrentLevelID = GameProgression.GetNextLevelIDInProgression());
        else if (CurrentLevel() is { } level && LevelAfter(level) is { } next && StartLevel(next.levelID))
            return true;
        ShowMap();
        return false;
    }

    /// <summary>Shows an interstitial advert when one is due, and then the screen, unless its id is "".</summary>
    public void showInterstitial(string screenID, bool instantAction, bool overlay, Action? onTweenFinished, object[]? data) =>
        ShowAfterInterstitial("GMShowInterstitial", () =>
        {
            if (screenID != "")
                Screens.Show(screenID, instantAction, overlay, onTweenFinished, data);
        });

    private void ReloadGameScreen(bool levelStarted)
    {
        if (levelStarted)
            OnReloadGameScreen?.Invoke();
        else
            ShowMap();
    }

    private static void ShowMap(bool instantAction = false, Action? onTweenFinished = null) =>
        Screens.Show(UIScreenController.MapScreenId, instantAction, overlay: false, onTweenFinished);

    private void ShowGame(string tag, bool instantAction, bool showAds, Action? onTweenFinished)
    {
        Screens.CheckBackground();
        if (showAds)
            ShowAfterInterstitial(tag, Show);
        else
            Show();

        void Show() => Screens.Show(UIScreenController.GameScreenId, instantAction, overlay: false, onTweenFinished);
    }

    // The next level is current by now, so whatever else the player set off during the wait would act on the wrong one.
    private void LeaveAfter(float delay, Action leave)
    {
        Screens.IsLeaving = true;
        Run(Leave());

        IEnumerable<Wait> Leave()
        {
            yield return Wait.Seconds(delay);
            while (Screens.IsAnimating)
                yield return Wait.NextFrame;
            Screens.IsLeaving = false;
            leave();
        }
    }

    private void ShowAfterInterstitial(string tag, Action show)
    {
        Screens.IsLeaving = MobileAdsManager.IfExists is { } adverts
            && adverts.AreAdsEnabled()
            && PlayerInfo.numOfBoardsPlayed > GameSettings.minBoardsForAds
            && Guard(tag, () => adverts.ShowInterstitialAd(() => LeaveAfter(0, show)), false);
        if (!Screens.IsLeaving)
            show();
    }
}
