namespace Zarvo.Findgrid;

/// <summary>A debugging aid that has every applier colour again. It hides itself, so players never see it.</summary>
public sealed class ApplyThemeButton : Component
{
    public void OnApplyTheme() => ThemeManagerController.Instance.OnChangeTheme();

    public void OnLoadOldSystem() => ThemeManagerController.Instance.LoadOldSystem();

    protected override void OnStart() => Node.Active = false;
}
