/*
 * Checks that the remote service can run, fetches its values and passes them on in groups chosen
 * by key prefix. OnStart leads through the dependency check to InitializeFirebase, whose fetch
 * ends in RemoteConfigUpdateListenerEventHandler; that activates the values and has
 * RemoteConfigUpdateValues route them. Later updates enter at the same handler.
 * isFirebaseAvailable needs both dependencyStatus and initializated, and a set-up step that throws
 * resets the first of them.
 */
namespace Zarvo.Findgrid;

/// <summary>Starts the remote-configuration service and hands its values to their owners, by the prefix of their keys.</summary>
public sealed class ServerManager : SingletonComponent<ServerManager>
{
    private const string TestPrefix = "idtest_";

    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    private bool initializated;

    private static IRemoteConfig Remote => Services.RemoteConfig;

    /// <summary>The app analytics and the push registration wait for this too.</summary>
    public bool isFirebaseAvailable() => dependencyStatus == DependencyStatus.Available && initializated;

    public void DisposeFirebase()
    {
        // Looks at initializated alone, so a service whose set-up threw after raising that flag is
        // still disposed, though isFirebaseAvailable already answers false.
        if (initializated)
            Remote.Dispose();
        initializated = false;
    }

    public void RemoteConfigEnableAutoFetch() => Remote.Updated += RemoteConfigUpdateListenerEventHandler;

    public void RemoteConfigDisableAutoFetch() => Remote.Updated -= RemoteConfigUpdateListenerEventHandler;

    /// <summary>Routes every active value, changed or not: the receivers compare.</summary>
    public void RemoteConfigUpdateValues() => Guard("RemoteConfigUpdate", () =>
    {
        // This group loses its prefix, so "idtest_color" arrives as "color"; the other receivers
        // get the full key.
        Route(TestPrefix, values => AnalyticsManager.Instance.submitIDTest(
            values.ToDictionary(pair => pair.Key[TestPrefix.Length..], pair => pair.Value)));
        Route("abtest_", values => Game.ValuesABTestFromServer(values));
        Route("settings_", values => Game.GameSettings.updateValuesFromServer(values));
        Route("store_", values => Game.GameStore.updateValuesFromServer(values));
    });

    protected override void OnStart() => init();

    /// <summary>
    /// The callback has a guard of its own in InitializeFirebase, because this one does not cover
    /// it if it runs after CheckDependencies has returned.
    /// </summary>
    private void init() => SetUpOrGiveUp("ExceptionInInit", () => Remote.CheckDependencies(status =>
    {
        dependencyStatus = status;
        InitializeFirebase();
    }));

    private void InitializeFirebase()
    {
        if (dependencyStatus != DependencyStatus.Available)
        {
            Report.Error("Server", dependencyStatus);
            return;
        }

        SetUpOrGiveUp("ExceptionInInitializeFirebase", () =>
        {
            // Raised before the calls below, so that isFirebaseAvailable is already true for
            // whatever they reach.
            initializated = true;
            Services.Analytics.Send(Backend.App, new("userId", Services.Analytics.UserId));
            RemoteConfigFetchDataAsync();
            AnalyticsManager.Instance.submitAllAnalyticsProperties();
        });
    }

    private void RemoteConfigFetchDataAsync() => Remote.Fetch(RemoteConfigFetchComplete);

    /// <summary>
    /// Subscribes after a failed first fetch too, so that a later update can still bring the
    /// values.
    /// </summary>
    private void RemoteConfigFetchComplete(bool succeeded)
    {
        RemoteConfigUpdateListenerEventHandler(succeeded);
        RemoteConfigEnableAutoFetch();
    }

    private void RemoteConfigUpdateListenerEventHandler(bool succeeded)
    {
        if (succeeded)
            Remote.Activate(RemoteConfigUpdateValues);
    }

    private void SetUpOrGiveUp(string fault, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Error($"{fault}: {failure}");
            dependencyStatus = DependencyStatus.UnavailableOther;
            Report.Error("Server", fault);
            AnalyticsManager.Instance.submitAllAnalyticsProperties();
        }
    }

    private static void Route(string prefix, Action<Dictionary<string, string>> receiver)
    {
        var values = new Dictionary<string, string>();
        foreach (var (key, value) in Remote.Values)
        {
            // An empty value is dropped, so its owner keeps what it holds. The prefix match is
            // case-sensitive.
            if (key.StartsWith(prefix, StringComparison.Ordinal) && value != "")
                values[key] = value;
        }

        if (values.Count > 0)
            receiver(values);
    }
}
