namespace Zarvo.Findgrid;

/// <summary>Follows the active theme for the tutorial overlay, which keeps its own colours.</summary>
public sealed class TutorialThemeController : ThemeApplier
{
    protected override void Apply(Theme theme)
    {
    }
}
