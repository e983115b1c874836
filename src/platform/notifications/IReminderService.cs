namespace Zarvo.Platform;

/// <summary>The scheduler of the game's own notifications.</summary>
public interface IReminderService
{
    /// <summary>The player opened a reminder while the game was running; it is now <see cref="LastOpened"/>.</summary>
    event Action? Opened;

    Reminder? LastOpened { get; }

    Task<bool> AskPermission();

    bool HasChannel(string id);

    void AddChannel(ReminderChannel channel);

    void Schedule(Reminder reminder);

    void CancelAll();
}
