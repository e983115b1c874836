/*
 * Shapes facts as the game back-end takes them: colon-joined design names, progression steps and
 * resource flows. Most go through the shared Send, where a null fact means that nothing is sent.
 * The user id and exception reports go round it and catch their own failures, so they do not end
 * in Report.Exception. OnStart sets the user id before it starts this back-end, and that order
 * must be kept.
 */
namespace Zarvo.Findgrid;

// The game back-end: design, progression and resource events.
public sealed partial class AnalyticsManager
{
    private const int MaxPartLength = 64;
    private const int MaxItemIDLength = 16;

    public void setUserIDOnAnalytics()
    {
        // Caught here and not left to OnStart's guard, which would abandon the steps after it, the
        // start of the back-end among them.
        try
        {
            Backends.Send(Backend.Game, new("userId", Backends.UserId));
        }
        catch (Exception failure)
        {
            Log.Info(failure.Message);
        }
    }

    public void submitGameAnalyticsEventAsString(string eventName, string parameterName, params string[] parameterValues) =>
        Send(Backend.Game, "AnalyticsGAEventString", () => Design([eventName, parameterName, .. parameterValues]));

    public void submitGameAnalyticsEventAsInt(string eventName, string parameterName, int parameterValue) =>
        Send(Backend.Game, "AnalyticsGAEventInt", () => Design(eventName, parameterName, Report.AsText(parameterValue)));

    /// <summary>Never throws and never reports itself: a failure here falls back on the engine's analytics, once.</summary>
    public void submitExceptionAnalytics(string name, string reason, string message)
    {
        // The fallback also runs when building the design event fails, and it carries the message
        // as it came, without RemoveSpecialChars.
        if (!TrySend(Backend.Game, () => Design(name, reason, Utilities.RemoveSpecialChars(message))))
            TrySend(Backend.Engine, () => Event("Exception", ("AnalyticsException", message)));
    }

    public void submitGameAnalyticsLevelEvent(string? action, string levelID, int levelNumber) =>
        Send(Backend.Game, "AnalyticsGALevel", () => ProgressionStatus(action) is { } status
            ? new("progression", status, null, ("progression1", levelID), ("progression2", Report.AsText(levelNumber)))
            : null);

    public void submitGameAnalyticsVirtualCurrencyEvent(bool earn, string name, string itemType, int value) =>
        Send(Backend.Game, "AnalyticsGAVC", () => new("resource", earn ? "Source" : "Sink", value,
            ("currency", name.Trim()), ("itemType", itemType.Trim()), ("itemId", Cut(name, MaxItemIDLength))));

    /// <summary>
    /// Leaving a level counts as failing it. An action not listed gives null, so no progression
    /// event is sent.
    /// </summary>
    private static string? ProgressionStatus(string? action) => action switch
    {
        "start" => "Start",
        "complete" => "Complete",
        "exit" => "Fail",
        _ => null,
    };

    /// <summary>
    /// The value is a fixed 1; a number from submitGameAnalyticsEventAsInt becomes the last part of
    /// the name, as in "Shop:Open:5".
    /// </summary>
    private static AnalyticsEvent Design(params string[] parts) =>
        new("design", string.Join(':', parts.Select(part => Cut(part, MaxPartLength))), 1);

    /// <summary>
    /// Trims before measuring, so outer spaces do not use up the limit: "hardCurrencyBalance" cut
    /// to 16 gives "hardCurrencyBala". Shorter text is kept whole.
    /// </summary>
    private static string Cut(string text, int maxLength)
    {
        var trimmed = text.Trim();
        return trimmed[..Math.Min(trimmed.Length, maxLength)];
    }

    private static bool TrySend(Backend backend, Func<AnalyticsEvent> makeFact)
    {
        try
        {
            Backends.Send(backend, makeFact());
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning($"A report could not be sent: {failure.Message}");
            return false;
        }
    }
}
