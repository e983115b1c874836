namespace Zarvo.Findgrid;

// The device, and the store pages of the maker's products.
public static partial class Utilities
{
    private const int FallbackSDKLevel = 10;

    public static string getLocaleFromSystem() => Services.Device.Language switch
    {
        "es" or "eu" or "ca" => "es",
        "sv" => "se",
        ("nl" or "fr" or "de" or "it" or "pl" or "pt") and var code => code,
        _ => "en",
    };

    public static int GetSDKLevel() => Guard("UtilitiesGetSDKAPI",
        () => Services.Device.ApiLevel ?? throw new PlatformNotSupportedException("This system has no API level."), FallbackSDKLevel);

    /// <summary>The level in a system description such as "Android OS 13 / API-33".</summary>
    public static int GetSDKLevelUsingEngine() => Guard("UtilitiesGetSDKFromDescription", () =>
    {
        var piece = Array.Find(Services.Device.OperatingSystem.Split(' '), piece => piece.Contains("API"));
        return piece == null ? FallbackSDKLevel : int.Parse(piece.Split('-')[1], Invariant);
    }, FallbackSDKLevel);

    /// <summary>Asks for a review of this game, in the one store that takes them from inside it.</summary>
    public static void OpenAppStorePage()
    {
        if (Services.Build.StoreKind == StoreKind.GooglePlay)
            Stage.Current.Scene!.Add(new Node("review")).Add(new AndroidAppReview()).StartReviewProcess();
    }

    /// <summary>Opens the store page of the package <paramref name="id"/>, naming the game that sent the player there.</summary>
    public static void OpenAppStorePage(string id, string source)
    {
        var referrer = $"utm_source={source}&utm_medium=crosspromo&utm_campaign={source}_crosspromo";
        Services.Web.Open($"{Services.Build.StorePageAddress}{MyEscapeURL(id)}&referrer={MyEscapeURL(referrer)}");
    }

    public static string GetInternalGameIdentifier() =>
        Services.Build.Products.FirstOrDefault(product => product.Value == GetExternalGameIdentifier()).Key ?? "";

    public static string GetExternalGameIdentifier() => Services.Build.PackageId.ToLowerInvariant();

    public static string GetExternalGameIdentifier(string? id) => Services.Build.Products.GetValueOrDefault(id ?? "", "");

    /// <summary>There is no share sheet to hand the picture to; it stays where the caller wrote it.</summary>
    public static void ShareToSocial(string subject, string text, string filePath)
    {
    }
}
