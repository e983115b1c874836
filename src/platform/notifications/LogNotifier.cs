namespace Zarvo.Platform;

/// <summary>Writes reminders to the log, for a system whose notifications the game cannot reach.</summary>
public sealed class LogNotifier : INotifier
{
    public void Show(Reminder reminder, Action onOpened) => Log.Info($"Reminder: {reminder.Title} - {reminder.Text}");
}
