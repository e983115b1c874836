using Parameter = (string Name, object? Value);

namespace Zarvo.Findgrid;

/// <summary>The one channel for all that the game reports. It hands each fact to the back-ends that take it, in their form.</summary>
public sealed partial class AnalyticsManager : SingletonComponent<AnalyticsManager>
{
    private static IAnalytics Backends => Services.Analytics;

    private static bool IsAppAvailable => GameManager.Exists && ServerManager.IfExists?.isFirebaseAvailable() == true;

    private static string ActiveImageID => GameManager.IfExists?.ActiveBoardState?.boardImageID ?? "";

    protected override void OnStart() => Guard("AnalyticsInit", () =>
    {
        Backends.Send(Backend.Engine, new("setting", "deviceStatistics", 1));
        setUserIDOnAnalytics();
        Backends.Start(Backend.Game, Services.Build.AnalyticsKey, Services.Build.Secrets.AnalyticsSecret);
        submitGameAnalyticsEventAsString("Initial", "Loading", ["GameManager"]);
    });

    public void submitAnalyticsEventAsString(string eventName, string parameterName, string[] parameterValues)
    {
        submitFirebaseEventAsString(eventName, parameterName, parameterValues);
        submitEngineAnalyticsEventAsString(eventName, parameterName, parameterValues);
        submitGameAnalyticsEventAsString(eventName, parameterName, parameterValues);
    }

    public void submitAnalyticsEventAsInt(string eventName, string parameterName, int parameterValue, bool isCurrency)
    {
        submitFirebaseEventAsInt(eventName, parameterName, parameterValue, isCurrency);
        submitEngineAnalyticsEventAsInt(eventName, parameterName, parameterValue);
        submitGameAnalyticsEventAsInt(eventName, parameterName, parameterValue);
    }

    public void submitLevelEvent(string action, string levelID, int levelNumber, string word, string words)
    {
        submitFirebaseLevelEvent(action, levelID, levelNumber, word, words);
        submitEngineAnalyticsLevelEvent(action, levelID, levelNumber);
        submitGameAnalyticsLevelEvent(action, levelID, levelNumber);
        submitFacebookAnalyticsLevelEvent(action, levelID);
    }

    /// <summary>The reason is a usage, and may name an item after a colon: "powerUp:Hint".</summary>
    public void submitVirtualCurrencyEvent(string levelID, bool earn, string name, string reason, int value)
    {
        var parts = reason.Split(':');
        submitFirebaseVirtualCurrencyEvent(levelID, earn, name, parts[0], value);
        submitEngineAnalyticsVirtualCurrencyEvent(levelID, earn, name, parts[0], value);
        submitGameAnalyticsVirtualCurrencyEvent(earn, name, parts.ElementAtOrDefault(1) ?? parts[0], value);
    }

    /// <summary>Screens are followed through their design events, so nothing is sent here.</summary>
    public void submitAnalyticsScreen(string screenName)
    {
    }

    // A fact is made inside the guard, so that a bad argument is reported like any other failure. No fact, no send.
    private static void Send(Backend backend, string tag, Func<AnalyticsEvent?> makeFact) => Guard(tag, () =>
    {
        if (Accepts(backend) && makeFact() is { } fact)
            Backends.Send(backend, fact);
    });

    private static bool Accepts(Backend backend) => backend switch
    {
        Backend.App => IsAppAvailable,
        Backend.Social => Backends.IsStarted(Backend.Social),
        _ => true,
    };

    private static AnalyticsEvent Event(string name, params Parameter[] parameters) => new("event", name, null, parameters);

    private static AnalyticsEvent TextEvent(string eventName, string parameterName, string[] values) =>
        Event(eventName.Trim(), (parameterName.Trim(), string.Concat(values.Select(value => value.Trim()))));
}
