namespace Zarvo.Findgrid;

/// <summary>The flag of the current language, and the other flags that slide up from it.</summary>
public sealed partial class LanguageMenu : Component
{
    private bool languageMenuVisible;

    public void OnToggleLanguage(bool instantAction)
    {
        dismisser.Active = languageMenuVisible = !languageMenuVisible;
        languageMenuPanel.SlideTo(new Vector2(0, languageMenuVisible ? languageMenuPanel.Height : 0), instantAction);
        if (languageMenuVisible)
            LanguageMenuLanguageButton.OnTapOnLanguageButton += OnTapOnLanguage;
        else
            LanguageMenuLanguageButton.OnTapOnLanguageButton -= OnTapOnLanguage;
    }

    protected override void OnStart()
    {
        string current = Game.GameSettings.language;
        languageIcon.Sprite = LanguageMenuLanguageButton.FlagOf(current);
        if (languagesAreaPanel.Children.Count > 0)
            return;

        foreach (string code in Languages.All.Where(code => code != current))
            languageIconPrefab.Create(languagesAreaPanel).Require<LanguageMenuLanguageButton>().Language = code;
    }

    protected override void OnDisable()
    {
        if (languageMenuVisible)
            OnToggleLanguage(true);
    }

    /// <summary>The two languages trade places, so the menu always lists all but the current one.</summary>
    private void OnTapOnLanguage(LanguageMenuLanguageButton button)
    {
        languageIcon.Sprite = button.FlagIcon.Sprite;
        string former = Game.GameSettings.language;
        Game.GameSettings.Language = button.Language;
        button.Language = former;
    }
}
