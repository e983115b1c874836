/*
 * Applies the server's text values to the settings. RemoteKeys finds the property for a key, Parse
 * turns the text into the type that the property holds now, and Apply writes it through the
 * setter, which also stores it. Unknown keys and empty texts are passed over. Values applied
 * before a failed parse stay in place.
 */
using System.Collections.Frozen;
using System.Globalization;
using System.Reflection;

namespace Zarvo.Findgrid;

public sealed partial class Settings
{
    /// <summary>
    /// Keys are matched by exact case, and the three properties named here cannot be set by the
    /// server.
    /// </summary>
    private static readonly FrozenDictionary<string, PropertyInfo> RemoteKeys = typeof(Settings).GetProperties()
        .Where(property => property.Name is not (nameof(Language) or nameof(Platform) or nameof(SettingsVersion)))
        .ToFrozenDictionary(RemoteKeyOf);

    /// <summary>Applies and stores the remote values that differ. A number that does not parse ends the pass.</summary>
    public void updateValuesFromServer(IEnumerable<KeyValuePair<string, string>> newValues) =>
        Guard("SettingsUpdateValuesServer", () =>
        {
            foreach (var (key, text) in newValues)
            {
                if (!string.IsNullOrEmpty(text) && RemoteKeys.TryGetValue(key, out var property))
                    Apply(property, Parse(text, property.GetValue(this)));
            }
        });

    private void Apply(PropertyInfo property, object value)
    {
        // ServerManager hands over unchanged values too; without this test each update would
        // rewrite them and refresh the adverts for nothing.
        if (value.Equals(property.GetValue(this)))
            return;

        // The flag lets a setter's own exception through, without a TargetInvocationException
        // around it.
        property.SetValue(this, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        // Comes after the set, so that the handlers can read the new switch.
        if (AdvertFormatOf(property.Name) is { } format)
            MobileAdsManager.IfExists?.UpdateAdNetworkHandlers(format);
    }

    // No thousands separators: "4,25" is a mistake, and must not be stored as 425. Nor is "NaN" a ratio, nor "1e39", which
    // parses as infinite.
    private static object Parse(string text, object? current) => current switch
    {
        int => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture),
        float => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) is var ratio && float.IsFinite(ratio)
            ? ratio
            : throw new FormatException($"\"{text}\" is not a finite number."),
        bool => Utilities.ConvertToBoolean(text),
        _ => text,
    };

    private static string RemoteKeyOf(PropertyInfo property) => property.Name == nameof(BannerAdsEnabled)
        ? "settings_bannersAdsEnabled"
        : $"settings_{char.ToLowerInvariant(property.Name[0])}{property.Name[1..]}";

    private static string? AdvertFormatOf(string property) => property switch
    {
        nameof(AdsEnabled) => "all",
        nameof(BannerAdsEnabled) => "banner",
        nameof(InterstitialStaticAdsEnabled) or nameof(InterstitialVideoAdsEnabled) => "interstitial",
        nameof(RewardedAdsEnabled) => "rewarded",
        _ => null,
    };
}
