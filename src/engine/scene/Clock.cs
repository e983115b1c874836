namespace Zarvo.Engine;

/// <summary>The calendar and the frame time of the current run. Durations are in seconds.</summary>
public static class Clock
{
    public static DateTime UtcNow => Stage.Current.Options.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Stage.Current.Options.Time.GetLocalNow().DateTime;

    public static TimeZoneInfo LocalZone => Stage.Current.Options.Time.LocalTimeZone;

    /// <summary>The length of this frame in game time.</summary>
    public static float Delta => Stage.Current.Delta;

    public static float UnscaledDelta => Stage.Current.UnscaledDelta;

    /// <summary>The length of this frame for scenery: game time while the player is about, slowing to none once the stage rests.</summary>
    public static float AmbientDelta => Stage.Current.Delta * Stage.Current.AmbientPace;

    /// <summary>Game time since boot.</summary>
    public static double Elapsed => Stage.Current.Elapsed;

    public static double UnscaledElapsed => Stage.Current.UnscaledElapsed;
}
