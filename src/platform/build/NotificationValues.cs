namespace Zarvo.Platform;

/// <summary>When one product reminds its players, by their own clocks, and how it is known to the push service.</summary>
public sealed record NotificationValues
{
    public int DailyHour { get; init; }

    public int DailyMinute { get; init; }

    /// <summary>When the next day's first hourly puzzle is announced.</summary>
    public int PuzzleHour { get; init; }

    public int PuzzleMinute { get; init; }

    public string Color { get; init; } = "#FFFFFF";

    public string PushAppId { get; init; } = Guid.Empty.ToString();
}
