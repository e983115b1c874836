namespace Zarvo.Findgrid;

/// <summary>Holds the themes of the build and knows which one is active. The choice is never stored.</summary>
public sealed class ThemeManagerController : SingletonComponent<ThemeManagerController>
{
    /// <summary>The kinds of themed parts; an applier picks its colours by one of these.</summary>
    public enum ThemeItem
    {
        BackgroundOverall,
        MainScreen,
        GameScreen,
        LevelCompleteScreen,
        HourlyCompleteScreen,
        ButtonCloseBackRestart,
        ButtonPositive,
        ButtonNegative,
        ButtonNeutral,
        ButtonAds,
        ButtonPrice,
        PopUpBlue,
        PopUpOrange,
        PopUpWithoutFrame,
        PopUpGreen,
        PopUpPlumora,
        ButtonCloseBackRestartB,
    }

    public Theme activeTheme = null!;
    public Theme? ThemeToActivateAtStartup;
    public List<Theme> themes = [];
    public Action? OnThemeChanged;

    public Theme ActiveTheme
    {
        get => activeTheme;
        set => activeTheme = value;
    }

    /// <summary>The active theme, or the start-up theme for views that are built before the manager stands.</summary>
    public static Theme Current => IfExists?.activeTheme ?? ThemeCatalogue.Shipped.Startup!;

    /// <summary>A manager of the shipped themes.</summary>
    public static Node Build() => new Node(nameof(ThemeManagerController)).With(new ThemeManagerController
    {
        themes = [.. ThemeCatalogue.Shipped.Themes],
        ThemeToActivateAtStartup = ThemeCatalogue.Shipped.Startup,
    });

    public void OnChangeTheme()
    {
        Log.Info("Theme changed - " + activeTheme.themeID);
        OnThemeChanged?.Invoke();
    }

    public void ChangeActiveThemeFromEditor(string themeID)
    {
        if (themeID == activeTheme.themeID || Find(themeID) is not { } theme)
            return;

        activeTheme = theme;
        OnChangeTheme();
    }

    /// <summary>Does nothing: no older theme system is left to load.</summary>
    public void LoadOldSystem()
    {
    }

    protected override void OnEnable()
    {
        activeTheme ??= Find(ThemeToActivateAtStartup?.themeID) ?? themes.FirstOrDefault()!;
        if (activeTheme is null)
            Report.Error("ThemeManager", "NoThemes", Report.SessionCount);
    }

    private Theme? Find(string? themeID) => themes.Find(theme => theme.themeID == themeID);
}
