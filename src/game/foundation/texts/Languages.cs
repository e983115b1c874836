namespace Zarvo.Findgrid;

/// <summary>Which of the game's languages to speak.</summary>
public static class Languages
{
    public const string PreferenceKey = "language";

    public static IReadOnlyList<string> All { get; } = GameManager.LANGUAGE_LIST.Split(';');

    /// <summary>For what is shown before the settings are loaded: the player's last choice, else the system's language.</summary>
    public static string BeforeSettings => SupportedOrSystem(Stage.Current.Preferences.GetString(PreferenceKey));

    /// <summary>A code becomes part of file names, so one from a stored file counts only when it is one of ours.</summary>
    public static string SupportedOrSystem(string code) => All.Contains(code) ? code : Utilities.getLocaleFromSystem();
}
