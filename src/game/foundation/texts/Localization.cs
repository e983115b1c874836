/*
 * Turns a shipped language table into a lookup from key to text. LoadLocalization passes each
 * record to addLocalizationEntry, which keeps the alphabet apart from the texts, and Texts.Get
 * then reads them through getLocalizationEntry.
 */
namespace Zarvo.Findgrid;

/// <summary>The texts of one language, and its alphabet.</summary>
public sealed class Localization
{
    private const string AlphabetKey = "alphabet";

    public readonly Dictionary<string, string> inGameText = [];
    public string alphabet = "";

    /// <summary>Null when the table is missing or broken, and then the game is quitting.</summary>
    public static Localization? LoadLocalization(string language) =>
        ShippedTable.Require("LoadLocalization", "Locale/Localization_" + language, json =>
        {
            var localization = new Localization();
            foreach (var record in ShippedTable.Records<LocalizationAux>(json))
                localization.addLocalizationEntry(record.key, record.value);
            return localization;
        });

    public void addLocalizationEntry(string key, string value)
    {
        // The alphabet is stored in upper case and stays out of the texts, so looking up
        // "alphabet" there finds nothing. A second alphabet record replaces the first, but Add
        // throws on any other repeated key.
        if (key == AlphabetKey)
            alphabet = value.ToUpperInvariant();
        else
            inGameText.Add(key, value);
    }

    /// <summary>
    /// An unknown key gives a visible marker rather than an exception: "play" without a record
    /// shows "MISSING TEXT: play".
    /// </summary>
    public string getLocalizationEntry(string key) => inGameText.TryGetValue(key, out var text) ? text : "MISSING TEXT: " + key;

    public List<string> getLocalizationAllKeys() => [.. inGameText.Keys];

    public string getAlphabet() => alphabet;

    /// <summary>One record of a language table.</summary>
    public sealed class LocalizationAux
    {
        public string key = "";
        public string value = "";

        public void setKey(string keyParam) => key = keyParam;

        public void setValue(string valueParam) => value = valueParam;

        public string getKey() => key;

        public string getValue() => value;
    }
}
