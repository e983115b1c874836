namespace Zarvo.Findgrid;

/// <summary>Holds the themes of the build and knows which one is active. The choice is never stored.</summary>
public sealed class ThemeManagerController : Component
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

    private static readonly RunLocal<ThemeManagerController?> running = new();

    public Theme activeTheme = null!;
    public Theme? ThemeToActivateAtStartup;
    public List<Theme> themes = [];
    public Action? OnThemeChanged;

    public static ThemeManagerController Instance => null!; // TODO surface

    public Theme ActiveTheme
    {
        get => activeTheme;
        set => activeTheme = value;
    }

    /// <summary>The active theme, or the start-up theme for views that are built before the manager stands.</summary>
    public static Theme Current => running.Value?.activeTheme ?? ThemeCatalogue.Shipped.Startup!;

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
        running.Value ??= this;
        activeTheme ??= Find(ThemeToActivateAtStartup?.themeID) ?? themes.FirstOrDefault()!;
        if (activeTheme is null)
            Log.Error("NoThemes");
    }

    private Theme? Find(string? themeID) => themes.Find(theme => theme.themeID == themeID);
}
