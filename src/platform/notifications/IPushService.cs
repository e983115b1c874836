namespace Zarvo.Platform;

/// <summary>The service that delivers the maker's messages to the player.</summary>
public interface IPushService
{
    /// <summary>The player opened a message; it carries the data that came with it.</summary>
    event Action<IReadOnlyDictionary<string, object?>?>? Opened;

    /// <param name="logLevel">The least that the service writes to the log.</param>
    /// <param name="alertLevel">The least that it shows to the player.</param>
    void Start(string appId, string logLevel, string alertLevel);

    Task<bool> AskPermission();
}
