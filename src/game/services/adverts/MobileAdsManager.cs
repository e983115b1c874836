/*
 * Decides whether adverts run, and passes consent, pauses and removal on to the network adapters.
 * OnStart sets the consent, which leads to InitializeAds and, if nothing forbids it, creates the
 * adapters. OnCreate must have run by then, or the start is refused. From there on, IsOn gates the
 * load and show calls of the three formats.
 */
namespace Zarvo.Findgrid;

/// <summary>The game's one door to adverts: whether they run at all, and which network's adapter serves each format.</summary>
public sealed partial class MobileAdsManager : SingletonComponent<MobileAdsManager>
{
    private const string LogTag = "MobileAdsManager";

    public bool retryLoadIfFailed = true;
    public float retryWaitTime = 3;
    /// <summary>
    /// In seconds. The game's settings, when there are any, replace it in InitializeAds.
    /// </summary>
    public int interstitialsFrequencyTimeCap = 180;

    private bool isInstanceInitialized;
    private bool isAdsInitialized;
    private bool adBeingShown;

    public enum ConsentType
    {
        Unknown,
        Personalized,
        NonPersonalized,
    }

    public enum UserLocation
    {
        Unknown,
        InEEA,
        NotInEEA,
    }

    /// <summary>The remove-ads purchase is in force, which ends rewarded videos too.</summary>
    public bool AdsRemoved { get; private set; }

    public ConsentType ConsentStatus { get; private set; }

    /// <summary>An interstitial or a video is up, as far as the facade knows.</summary>
    public bool AdBeingShown { get => adBeingShown; set => adBeingShown = value; }

    private static MobileAdsSettings Asset => MobileAdsSettings.Instance;

    private bool IsOn => isAdsInitialized && !AdsRemoved;

    public bool IsInitialized() => isInstanceInitialized && isAdsInitialized;

    /// <summary>
    /// The settings asset and the game's settings must both agree; the three format checks build on
    /// this and also ask the player's own flag.
    /// </summary>
    public bool AreAdsEnabled() => Asset.adsEnabled && GameAllows((settings, _) => settings.AdsEnabled);

    public bool AreBannerAdsEnabled() => AreAdsEnabled() && Asset.AreBannerAdsEnabled
        && GameAllows((settings, player) => settings.BannerAdsEnabled && player.bannerAds);

    public bool AreInterstitialAdsEnabled() => AreAdsEnabled() && Asset.AreInterstitialAdsEnabled
        && GameAllows((settings, player) => settings.InterstitialStaticAdsEnabled && player.staticAds);

    public bool AreRewardAdsEnabled() => AreAdsEnabled() && Asset.AreRewardAdsEnabled
        && GameAllows((settings, player) => settings.RewardedAdsEnabled && player.videoAds);

    public void RemoveAds()
    {
        // Also true when InitializeAds found the adverts already removed, and then neither the
        // adapters nor the listeners are told.
        if (AdsRemoved)
            return;

        // Set first, so that IsOn is already false when adapters and listeners are called.
        AdsRemoved = true;
        foreach (var handler in Handlers)
            handler.AdsRemoved();
        OnAdsRemoved?.Invoke();
    }

    /// <param name="consentStatus">1 for personalised adverts, 0 for plain ones.</param>
    public void SetConsentStatus(int consentStatus)
    {
        if (consentStatus is 0 or 1)
        {
            SetConsentStatus(consentStatus == 1 ? ConsentType.Personalized : ConsentType.NonPersonalized);
            return;
        }

        const string problem = "Invalid constent status";
        Log.Error($"[{LogTag}] {problem}");
        Report.Event("Error", problem, "Error");
    }

    public void SetConsentStatus(ConsentType consentStatus)
    {
        // Stored before the start, because Serve hands this value to each new adapter.
        ConsentStatus = consentStatus;
        foreach (var handler in Handlers)
            handler.SetConsentStatus(consentStatus);
        // A start that was refused is tried again at each later call, so adverts can still begin
        // once the settings allow them.
        if (!isAdsInitialized)
            InitializeAds();
    }

    public Routine BeginCoroutine(IEnumerable<Wait> routine) => Run(routine);

    public void EndCoroutine(Routine? routine) => routine?.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        isInstanceInitialized = true;
    }

    protected override void OnStart() => SetConsentStatus(ConsentType.Personalized);

    protected override void OnPause(bool paused)
    {
        // Before the start there are no adapters, and the loop does nothing.
        foreach (var handler in Handlers)
            handler.OnApplicationPaused(paused);
    }

    /// <summary>
    /// When the game, its settings or its player is missing, the pattern fails and the answer is
    /// yes, which leaves the decision to the settings asset. The rule runs only when both are
    /// there.
    /// </summary>
    private static bool GameAllows(Func<Settings, Player, bool> rule) =>
        GameManager.IfExists is not { GameSettings: { } settings, PlayerInfo: { } player } || rule(settings, player);

    private void InitializeAds()
    {
        var game = GameManager.IfExists;
        // A player whose bannerAds flag is off counts as having removed adverts; without a player
        // they are not removed.
        AdsRemoved = game?.PlayerInfo is { bannerAds: false };
        interstitialsFrequencyTimeCap = game?.GameSettings?.interstitialAdsTimeFrequency ?? interstitialsFrequencyTimeCap;
        interstitialNextAd = Clock.UtcNow;
        // The values above are set even when the start is refused here.
        if (!isInstanceInitialized || isAdsInitialized || AdsRemoved || !AreAdsEnabled())
            return;

        InvokeOnMainThread.CreateInstance();
        CreateAdNetworkHandlers();
        // Set only after the adapters are made, so IsOn stays false, and loads are ignored, while
        // they initialise. Listeners of OnInitialized can already load.
        isAdsInitialized = true;
        OnInitialized?.Invoke();
    }
}
