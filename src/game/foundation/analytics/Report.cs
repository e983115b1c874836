using System.Globalization;

namespace Zarvo.Findgrid;

/// <summary>The short way to send a design event. Details may be of any type, and are written the same in every culture.</summary>
public static class Report
{
    /// <summary>How many times the game was started, as analytics count it.</summary>
    public static int SessionCount => Services.Analytics.SessionCount;

    public static void Event(string category, string name, params object?[] details) =>
        AnalyticsManager.IfExists?.submitGameAnalyticsEventAsString(category, name, Array.ConvertAll(details, AsText));

    /// <summary>A fault that is not an exception. Without details, the one detail is "Error".</summary>
    public static void Error(string tag, params object?[] details)
    {
        Log.Warning($"{tag}: {string.Join(", ", details)}");
        Event("Error", tag, details.Length > 0 ? details : ["Error"]);
    }

    public static void Exception(string tag, Exception failure)
    {
        Log.Error($"{tag}: {failure}");
        AnalyticsManager.IfExists?.submitExceptionAnalytics("Exception", tag, failure.Message);
    }

    public static void Exception(string tag, string message)
    {
        Log.Error($"{tag}: {message}");
        AnalyticsManager.IfExists?.submitExceptionAnalytics("Exception", tag, message);
    }

    /// <summary>Sets a user property to a whole number.</summary>
    public static void Property(string name, int value) =>
        AnalyticsManager.IfExists?.submitAnalyticsProperty(name, AsText(value), true);

    /// <summary>Sets a user property to a text.</summary>
    public static void Property(string name, string value) =>
        AnalyticsManager.IfExists?.submitAnalyticsProperty(name, value, false);

    internal static string AsText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
