/*
 * Starts the hourly puzzle from a shortcut button, either directly or after a rewarded video that
 * skips the wait. The video icon doubles as state: while it is active the button is available
 * before its time, and a click requests a video. Loaded videos and OnEnable can switch the icon
 * on, while Refresh only switches it off. Both ways end in StartHourlyPuzzle, which picks the
 * transition that suits the current screen.
 */
namespace Zarvo.Findgrid;

/// <summary>The shortcut to the hourly puzzle. Twice a day, a video skips the wait.</summary>
public sealed class MainHourlyPuzzleButton() : ShortcutButton("txt_puzzle_title", "HourlyPuzzleBtn", "HourlyPuzzleBtn")
{
    private const int SkipsPerDay = 2;
    private const float StartDelay = 0.1f;

    /// <summary>Shown while a click asks for a video.</summary>
    private Node adsIcon = null!;

    protected override DateTime DueAt => Game.PlayerInfo.nextHourlyPuzzleAt;

    protected override bool IsAvailable => IsDue || adsIcon.Active;

    /// <summary>
    /// Counts 0 and 1 allow a skip, 2 does not. At 23:40 UTC, a puzzle due at 00:20 cannot be
    /// skipped, as its day differs.
    /// </summary>
    private bool MaySkip => DueAt.Day == Clock.UtcNow.Day && Game.PlayerInfo.videoAdsHourlySkipShownToday < SkipsPerDay;

    public static Node Build()
    {
        var shortcut = new MainHourlyPuzzleButton();
        return shortcut.Build("hourly puzzle", "Noto/puzzle-piece", shortcut.OnHourlyPuzzleButtonClicked,
            Kit.Shape(Sprite.Capsule, Color.White).Named("skip video").Sized(56).At(Anchor.TopRight, -10, -10).PoppingIn().Hidden()
                .Holding(Kit.Icon("play-circle-fill", 58, Palette.Of(Role.Reward).Base)).As(out shortcut.adsIcon));
    }

    public void OnHourlyPuzzleButtonClicked()
    {
        if (!adsIcon.Active)
        {
            StartHourlyPuzzle();
            return;
        }

        var adverts = MobileAdsManager.Instance;
        // Clearing earlier handlers first keeps repeated clicks from stacking up several starts.
        adverts.RewardAdCleanRewardAdGrantedCallbacks();
        adverts.OnRewardAdGranted += OnWatchedAd;
        adverts.ShowRewardAd();
        // Counted on request, without waiting for the reward to be granted.
        Game.PlayerInfo.VideoAdsHourlySkipShownToday++;
        AnalyticsManager.Instance.submitVideoAdDoubleEvent(
            "hourlySkip", Utilities.LevelIDToString(Game.GameProgression.currentLevelID));
    }

    public void OnRewardedAdReady() => adsIcon.Active |= !IsDue && IsVideoReady && MaySkip;

    public void OnWatchedAd()
    {
        // Unsubscribes first, so that a video granted later for something else does not start a
        // puzzle.
        MobileAdsManager.Instance.OnRewardAdGranted -= OnWatchedAd;
        StartHourlyPuzzle();
    }

    /// <summary>The video may end after the player has gone on, even into a level, whose screen then takes the puzzle.</summary>
    public void StartHourlyPuzzle()
    {
        string? screen = Screens.CurrentUIScreen?.id;
        if (screen == UIScreenController.MapScreenId)
        {
            Game.WaitThenHideMapScreen(
                StartDelay, instantAction: false, GameManager.HourlyPuzzle, showAds: true, onTweenFinished: null);
        }
        else if (screen == UIScreenController.GameScreenId)
        {
            Game.StartHourlyPuzzleFromGameScreen();
        }
        else if (Game.StartHourlyPuzzle())
        {
            Screens.HidePopup(UIScreenController.tutorialPopUp, instantAction: true);
            Screens.Show(UIScreenController.GameScreenId);
        }
    }

    protected override void OnEnable()
    {
        adsIcon.Active = false;
        // Catches a video that loaded while the button was disabled and not listening.
        OnRewardedAdReady();
        MobileAdsManager.IfExists?.OnRewardAdLoaded += OnRewardedAdReady;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        MobileAdsManager.IfExists?.OnRewardAdLoaded -= OnRewardedAdReady;
        base.OnDisable();
    }

    protected override void Refresh()
    {
        adsIcon.Active &= !IsDue && IsVideoReady;
        base.Refresh();
    }
}
