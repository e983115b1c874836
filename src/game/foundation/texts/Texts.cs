using System.Globalization;

namespace Zarvo.Findgrid;

/// <summary>The short way to a text of the current language.</summary>
public static class Texts
{
    public static string Get(string key) => Game.GameLocalization.getLocalizationEntry(key);

    /// <summary>The text with its {0}, {1}... filled in.</summary>
    public static string Format(string key, params object?[] values) => string.Format(CultureInfo.InvariantCulture, Get(key), values);
}
