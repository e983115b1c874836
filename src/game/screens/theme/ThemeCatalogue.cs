/*
 * Turns the theme JSON into Theme objects and picks the one to start with. Parse reads the list,
 * and ReadTheme builds each theme in two steps: first the palette, then the colour groups, whose
 * values may refer to that palette. Colours that the JSON leaves out keep the white set by the
 * Theme constructor.
 */
using System.Text.Json;

namespace Zarvo.Findgrid;

/// <summary>The themes of "ConfigFiles/Themes".</summary>
/// <remarks>
/// A theme states its colours in groups: in <c>"buttonAds*Color": { "Text": "white" }</c> the member's name takes the place
/// of the star, which gives the field <c>buttonAdsTextColor</c>. A value is a name from the palette or "#RRGGBB[AA]".
/// </remarks>
public sealed record ThemeCatalogue(IReadOnlyList<Theme> Themes, Theme? Startup)
{
    private static readonly RunLocal<ThemeCatalogue> shipped = new(() => Parse(Assets.Text("ConfigFiles/Themes")!));

    public static ThemeCatalogue Shipped => shipped.Value;

    public static ThemeCatalogue Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        // ToList reads the themes while the document is still open; a lazy query would touch it
        // after disposal.
        var themes = document.RootElement.GetProperty("themes").EnumerateArray().Select(ReadTheme).ToList();
        string? startup = document.RootElement.GetProperty("startup").GetString();
        // Startup is null when no theme has the stated ID; with duplicate IDs the first wins.
        return new ThemeCatalogue(themes, themes.Find(theme => theme.themeID == startup));
    }

    private static Theme ReadTheme(JsonElement entry)
    {
        // Built first because Mix looks names up here. Swatches are parsed directly, so one can't
        // refer to another, and a repeated name throws.
        var palette = Members("palette").ToDictionary(swatch => swatch.Name, swatch => Color.Parse(swatch.Value.GetString()!));
        var theme = new Theme
        {
            themeID = entry.GetProperty(nameof(Theme.themeID)).GetString()!,
            palette = palette,
            gameScreenSelectorColor = [.. entry.GetProperty(nameof(Theme.gameScreenSelectorColor)).EnumerateArray().Select(Mix)],
            letterTileLineEnabled = Flag(nameof(Theme.letterTileLineEnabled)),
            letterTileGlareEnabled = Flag(nameof(Theme.letterTileGlareEnabled)),
            wordTileLineEnabled = Flag(nameof(Theme.wordTileLineEnabled)),
            wordTileGlareEnabled = Flag(nameof(Theme.wordTileGlareEnabled)),
            dailyRewardPopupItemOpenTextFont = Typeface(nameof(Theme.dailyRewardPopupItemOpenTextFont)),
            dailyRewardPopupItemCurrentTextFont = Typeface(nameof(Theme.dailyRewardPopupItemCurrentTextFont)),
            dailyRewardPopupItemClosedTextFont = Typeface(nameof(Theme.dailyRewardPopupItemClosedTextFont)),
        };

        foreach (var group in Members("colors"))
        {
            // Groups are applied in document order, so a later value for the same field replaces
            // an earlier one. A name that matches no colour field throws in SetColor.
            foreach (var member in group.Value.EnumerateObject())
                theme.SetColor(group.Name.Replace("*", member.Name), Mix(member.Value));
        }

        return theme;

        IEnumerable<JsonProperty> Members(string name) => entry.GetProperty(name).EnumerateObject();

        // A missing flag counts as true; only an explicit false switches the effect off.
        bool Flag(string name) => !entry.TryGetProperty(name, out var flag) || flag.GetBoolean();

        Font? Typeface(string name) => entry.TryGetProperty(name, out var font) ? Assets.Font(font.GetString()!) : null;

        // The palette is asked first, so a swatch named "white" would win over the colour that
        // Color.Parse knows by that name.
        Color Mix(JsonElement value) =>
            palette.TryGetValue(value.GetString()!, out var named) ? named : Color.Parse(value.GetString()!);
    }
}
