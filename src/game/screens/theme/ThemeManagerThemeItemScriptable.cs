global using Theme = Zarvo.Findgrid.ThemeManagerThemeItemScriptable;

using System.Collections.Frozen;
using System.Reflection;

namespace Zarvo.Findgrid;

/// <summary>One colour theme. A new one is white all over.</summary>
public sealed partial class ThemeManagerThemeItemScriptable
{
    private static readonly FrozenDictionary<string, FieldInfo> colorFields =
        typeof(Theme).GetFields().Where(field => field.FieldType == typeof(Color)).ToFrozenDictionary(field => field.Name);

    public string themeID = "";

    /// <summary>The named colours that the theme is mixed from. The kit reads them through <see cref="Palette"/>.</summary>
    public Dictionary<string, Color> palette = [];

    /// <summary>The colours of the lines under found words.</summary>
    public List<Color> gameScreenSelectorColor = [];

    public bool letterTileLineEnabled = true, letterTileGlareEnabled = true;
    public bool wordTileLineEnabled = true, wordTileGlareEnabled = true;

    public Font? dailyRewardPopupItemOpenTextFont, dailyRewardPopupItemCurrentTextFont, dailyRewardPopupItemClosedTextFont;

    public ThemeManagerThemeItemScriptable()
    {
        foreach (string name in ColorNames)
            SetColor(name, Color.White);
    }

    public static IEnumerable<string> ColorNames => colorFields.Keys;

    /// <summary>The colour field of that name, for views whose looks differ only in one word of it.</summary>
    public Color ColorNamed(string name) => (Color)colorFields[name].GetValue(this)!;

    internal void SetColor(string name, Color color) => colorFields[name].SetValue(this, color);
}
