namespace Zarvo.Platform;

/// <summary>Where a reminder that has fallen due appears.</summary>
public interface INotifier
{
    /// <param name="onOpened">May be called on any thread.</param>
    void Show(Reminder reminder, Action onOpened);
}
