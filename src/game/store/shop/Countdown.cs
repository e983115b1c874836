namespace Zarvo.Findgrid;

/// <summary>The time left of an offer.</summary>
internal static class Countdown
{
    /// <summary>Such as "51:00:09", for days are counted as hours; null when there is no end, or it has passed.</summary>
    public static string? Until(DateTime? end) => end - Clock.UtcNow is { Ticks: >= 0 } left
        ? $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}"
        : null;
}
