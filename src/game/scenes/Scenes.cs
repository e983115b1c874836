namespace Zarvo.Findgrid;

/// <summary>The three scenes of the game: what stands in each, in start order.</summary>
public static partial class Scenes
{
    public const string FirstName = "First";
    public const string InitialName = "Initial";
    public const string MainName = "Main";

    public static void Define(Stage stage)
    {
        stage.DefineScene(FirstName, First);
        stage.DefineScene(InitialName, Initial);
        stage.DefineScene(MainName, Main);
    }

    // Analytics come first of all, so that nothing can fail unreported.
    private static Node First() => Box(
        Box(new AnalyticsManager()),
        Box(new InitializeOnlineServices()),
        ThemeManagerController.Build(),
        LoadingScreen(almostDone: false),
        DataAndPrivacyCheckUp.Build());

    // The game manager loads the settings and the player as it starts, and those after it read them.
    private static Node Initial() => Box(
        Box(new GameManager { storeInfoPacks = StoreInfo.Load(), DEBUG = Services.Build.Debug }),
        Box(new SoundManager()),
        HouseAdverts.Build(),
        Box(new MobileAdsManager()),
        Box(new AvatarManager { avatarsInfo = AvatarInfo.Load() }),
        Box(new ServerManager()),
        Box(new RemoteSettingsManager()),
        Services.Build.Debug ? FPSCounter.Build() : null,
        LoadingScreen(almostDone: true),
        Box(new Initial()),

        // Last, because the day's missions are drawn from what the game has loaded.
        Box(new AchievementManager { achievementInfo = AchievementInfo.Load() }));
}
