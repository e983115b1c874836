/*
 * Brings the game up and keeps its language-dependent data current. OnStart loads the settings and
 * then the profile, Init builds the store, catalogues, progression and texts before opening the
 * main scene, and OnContinueLoadingAfterScreenLoaded subscribes the event handlers and sets up the
 * later services. Later stages use GameSettings without a null check, so a failed load in OnStart
 * quits through Stage, and Init stops when it sees Stage.HasQuit. UpdateLocalization repeats the
 * language part of Init during play.
 */
namespace Zarvo.Findgrid;

// Start-up in three stages: the profile, the tables, and what can wait until the first screen is up.
public sealed partial class GameManager
{
    private const string MetaRewardsFlag = "MetaRewards";
    private const string CrossPromotionFlag = "CrossPromotion";
    private const int FramesPerSecond = 60;
    private const float ServicesDelay = 0.5f;

    protected override void OnStart()
    {
        Stage.KeepScreenAwake = true;
        Stage.TargetFrameRate = FramesPerSecond;
        // Taken before either load, because both loaders need the answer as their argument.
        IsNewPlayer = !Player.Exists;

        // Null is the fallback handed to Guard, and the "!" only quiets the compiler. The
        // FinishStep check below is what keeps a null record from reaching the later stages.
        GameSettings = Guard("LoadSettings", () => Settings.LoadSettings(IsNewPlayer), null)!;
        if (!FinishStep("SettingsLoaded", GameSettings, "GameSettingsNull"))
            return;
        PlayerInfo = Guard<Player?>("LoadPlayer", () => Player.LoadPlayer(IsNewPlayer), null)!;
        if (!FinishStep("PlayerLoaded", PlayerInfo, "PlayerInfoNull"))
            return;
        Guard("PayPrizesLeftOnShow", () => PayPrizesDue(stillOnShow: false));

        // These flags are written again at every start, before Init reads them through
        // IsFeatureOn, so a value kept from an earlier run does not last.
        Stage.Preferences.SetInt(MetaRewardsFlag, 1);
        Stage.Preferences.SetInt("Tournaments", 0);
        // Only a Google Play build gets 1. On any other store Init leaves CrossPromotionInfo null.
        Stage.Preferences.SetInt(CrossPromotionFlag, Services.Build.StoreKind == StoreKind.GooglePlay ? 1 : 0);
        Stage.Preferences.SetInt("SideModal", 0);
    }

    /// <summary>Loads all that the main scene needs, and then that scene.</summary>
    public void Init()
    {
        if (Stage.HasQuit)
            return;
        SeedLevelGenerator(NewSeed);
        GameStore = Store.createStore(storeInfoPacks);
        FinishStep("StoreLoaded");
        if (!LoadCatalogues())
            return;
        FinishStep("PacksLoaded");

        MetaRewardsInfo = IsFeatureOn(MetaRewardsFlag) ? MetaRewardsController.LoadMetaRewards() : null;
        GameVocabulary = VocabularyData.LoadVocabulary();
        GameProgression = Progression.loadProgressionFromMemory();
        FinishStep("ProgressionLoaded");
        GameLocalization = Localization.LoadLocalization(GameSettings.language)!;
        FinishStep("LocalizationLoaded");
        CrossPromotionInfo = IsFeatureOn(CrossPromotionFlag) ? CrossPromotionController.LoadCrossPromotion() : null;

        // Asked a second time because a quit may have been requested while the steps above ran.
        if (!Stage.HasQuit)
            Stage.LoadScene(Scenes.MainName);
    }

    /// <summary>Run by the screen manager once every screen is set up.</summary>
    public IEnumerable<Wait> OnContinueLoadingAfterScreenLoaded()
    {
        // As an iterator, this method subscribes nothing until its first step is run. Running it
        // twice would add each handler twice, and one found word would then be handled two times.
        GameSettings.OnLanguageChanged += UpdateLocalization;
        GameSettings.OnNotificationChanged += OnNotificationsChanged;
        GameStore.OnProductPurchased += OnProductPurchased;
        LetterBoard.OnWordFound += OnWordFound;
        LetterBoard.OnWordPotFound += OnWordPotFound;
        LetterBoard.OnForceBoardComplete += OnForceBoardComplete;
        VideoAdsButton.OnDoublePot += onDoublePot;
        VideoAdsButton.OnFreeHint += onFreeHint;
        VideoAdsButton.OnFreeCoinsAd += OnFreeCoinsAd;

        yield return Wait.Seconds(ServicesDelay);
        FinishStep("ScreenLoaded");
        GameStore.setStore();
        FinishStep("StoreSetupLoaded");
        if (GameSettings.notification == 1)
            NotificationsInitialize();
        FinishStep("NotificationsLoaded");
        GameSocial = new Social();
        FinishStep("EverythingLoaded");
    }

    public void UpdateLocalization()
    {
        // When no localization comes back, the texts already in use stay.
        GameLocalization = Localization.LoadLocalization(GameSettings.language) ?? GameLocalization;
        GameVocabulary = VocabularyData.LoadVocabulary();
        // Listeners hear of the new language only after texts, vocabulary and catalogues have been
        // replaced, and not at all when the catalogues fail to load.
        if (LoadCatalogues())
            OnLanguageChanged?.Invoke();
    }

    /// <summary>
    /// A flag that was never stored counts as on.
    /// </summary>
    private bool IsFeatureOn(string flag) => Stage.Preferences.GetInt(flag, fallback: 1) == 1;

    private static void FinishStep(string step) => Report.Event("Initial", "Loading", step);

    /// <summary>A step whose record the game cannot run without.</summary>
    private bool FinishStep(string step, object? record, string errorTag)
    {
        // The step is reported before the record is checked, so a missing profile logs
        // "PlayerLoaded" and then the error "PlayerInfoNull".
        FinishStep(step);
        if (record is not null)
            return true;
        Report.Error(errorTag);
        // A failure that Stage already holds is the message given; the general text is used only
        // when there is none.
        Stage.Quit(Stage.Failure ?? $"{Services.Build.ProductName} cannot run: its saved settings or profile could not be loaded.");
        return false;
    }
}
