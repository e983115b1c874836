/*
 * Shows one language as a flag with its own name, and passes taps on to whoever listens. Setting
 * Language redraws the entry, which is how the menu swaps the chosen language with the former one.
 * Buttons share one callback, and each passes itself along so that the listener knows which was
 * tapped.
 */
namespace Zarvo.Findgrid;

/// <summary>One flag of the language menu, with the language's name for itself.</summary>
public sealed class LanguageMenuLanguageButton : Component
{
    private static readonly RunLocal<Action<LanguageMenuLanguageButton>?> onTap = new();

    private Image flagIcon = null!;
    private Label name = null!;

    /// <summary>
    /// Returned by reference, so += and -= by the menu change the stored delegate itself and not a
    /// copy.
    /// </summary>
    public static ref Action<LanguageMenuLanguageButton>? OnTapOnLanguageButton => ref onTap.Value;

    public Image FlagIcon => flagIcon;

    public string Language
    {
        get;
        // Code, flag and name change together: "de" gives img_flag_de and "Deutsch". The image and
        // label must exist by then, so set this only on a button from Build. The initial "" goes
        // straight to the backing field without running this setter.
        set => (field, flagIcon.Sprite, name.Text) = (value, FlagOf(value), OwnName(value));
    } = "";

    public static Sprite FlagOf(string language) => Assets.Sprite("Sprites/img_flag_" + language);

    public static Node Build()
    {
        var button = new LanguageMenuLanguageButton();
        return Row(16,
                Box(new Image(), out button.flagIcon).Sized(88),
                Kit.Label(out button.name, TextStyle.Caption.Left).High(80).Grow())
            .Padded(Insets.Symmetric(18, 0)).Fitted(false, false).OnInset().With(button).With(new Button(button.OnTapOnButton));
    }

    public void OnTapOnButton()
    {
        SoundManager.IfExists?.OnButtonClick();
        // The menu listens only while it is open; with no listener the callback is null and the
        // tap does nothing more than the click sound.
        OnTapOnLanguageButton?.Invoke(this);
    }

    /// <summary>
    /// A code without its own line reads as "English", so a new language needs an entry here as
    /// well as a flag sprite.
    /// </summary>
    private static string OwnName(string language) => language switch
    {
        "de" => "Deutsch",
        "es" => "Español",
        "fr" => "Français",
        "it" => "Italiano",
        "nl" => "Nederlands",
        "pl" => "Polski",
        "pt" => "Português",
        "se" => "Svenska",
        _ => "English",
    };
}
