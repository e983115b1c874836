namespace Zarvo.Platform;

/// <summary>The social network's service, which counts how often the game is used.</summary>
public interface ISocialService
{
    bool IsStarted { get; }

    /// <param name="onDone">Called in a later frame, whether or not the service has started.</param>
    /// <param name="onGameShown">Hears false while the service's own windows cover the game, and true afterwards.</param>
    void Start(Action onDone, Action<bool> onGameShown);

    void Activate();

    /// <summary>Sends the network's standard event for an application that was opened.</summary>
    void LogActivation();
}
