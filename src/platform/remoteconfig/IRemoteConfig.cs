namespace Zarvo.Platform;

/// <summary>Values that an operator sets from outside the game. Every answer comes in a later frame.</summary>
public interface IRemoteConfig : IDisposable
{
    /// <summary>The values changed outside: true when new ones were fetched, false when they could not be.</summary>
    event Action<bool>? Updated;

    /// <summary>The active values, in the order in which the service lists them.</summary>
    IReadOnlyList<KeyValuePair<string, string>> Values { get; }

    void CheckDependencies(Action<DependencyStatus> onAnswer);

    /// <summary>Asks for the current values, never cached ones, and answers whether that succeeded.</summary>
    void Fetch(Action<bool> onAnswer);

    /// <summary>Makes the values last fetched the active ones.</summary>
    void Activate(Action onDone);
}
