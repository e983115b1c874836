namespace Zarvo.Platform;

public sealed partial record BuildValues
{
    /// <summary>Answers whether a player has to be asked for consent. Without it, every player is asked.</summary>
    public string ConsentAddress { get; init; } = "";

    /// <summary>Without it, the page shipped with the game is opened.</summary>
    public string PrivacyAddress { get; init; } = "";

    /// <inheritdoc cref="PrivacyAddress"/>
    public string TermsAddress { get; init; } = "";

    /// <summary>By package id, in lower case.</summary>
    public Dictionary<string, NotificationValues> Notifications { get; init; } = new()
    {
        ["com.zarvo.findgrid"] = new() { DailyHour = 18, DailyMinute = 30, PuzzleHour = 10, Color = "#2F82E8" },
    };

    /// <summary>What each product recommends, by its short id in <see cref="Products"/>.</summary>
    public Dictionary<string, List<Promotion>> Promotions { get; init; } = [];
}
