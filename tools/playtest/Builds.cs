namespace Findgrid.Playtesting;

/// <summary>Other builds than the shipped one.</summary>
public static class Builds
{
    private static readonly string[] SampleGames = ["garden", "ocean", "space"];

    /// <summary>
    /// A build for the Play store, which turns on cross-promotion and the rate-us prompt, with three made-up sister games.
    /// </summary>
    public static BuildValues PlayStore => new()
    {
        StoreKind = StoreKind.GooglePlay,
        Products = new(SampleGames.ToDictionary(id => id, id => "com.example." + id)) { ["findgrid"] = new BuildValues().PackageId },
        Promotions = { ["findgrid"] = [.. SampleGames.Select(id => new Promotion(id, "img_" + id))] },
    };
}
