namespace Zarvo.Findgrid;

/// <summary>Colours the elements of one screen, button or popup when first enabled, and again on every theme change.</summary>
public abstract class ThemeApplier : Component
{
    public string activeThemeID = "";

    private bool subscribed;

    /// <summary>Whether the elements do not yet show <paramref name="theme"/>.</summary>
    protected virtual bool IsStale(Theme theme) => activeThemeID != theme.themeID;

    public void OnSetupColor()
    {
        var theme = ThemeManagerController.Instance.activeTheme;
        activeThemeID = theme.themeID;
        Apply(theme);
    }

    protected abstract void Apply(Theme theme);

    protected override void OnEnable()
    {
        var manager = ThemeManagerController.Instance;
        if (!IsStale(manager.activeTheme))
            return;

        OnSetupColor();
        if (!subscribed)
            manager.OnThemeChanged += OnSetupColor;
        subscribed = true;
    }

    // Lists build and drop themed buttons all through a run, so the manager must not keep hold of the dead ones.
    protected override void OnDestroy()
    {
        if (subscribed && ThemeManagerController.IfExists is { } manager)
            manager.OnThemeChanged -= OnSetupColor;
    }

    protected static void Paint(Graphic? element, Color? color) => element?.Color = color ?? element.Color;

    protected static void Paint(IEnumerable<Graphic?> elements, Color color)
    {
        foreach (var element in elements)
            Paint(element, color);
    }
}
