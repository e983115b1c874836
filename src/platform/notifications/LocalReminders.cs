namespace Zarvo.Platform;

/// <summary>Keeps the schedule in the save folder, and shows a reminder that falls due while the game is in the background.</summary>
public sealed class LocalReminders : IReminderService
{
    private const string FileName = "Services/notifications.json";
    private const string ScheduleKey = "scheduled";
    private const string ChannelsKey = "channels";

    private readonly Stage stage;
    private readonly List<Reminder> schedule;
    private readonly List<ReminderChannel> channels;
    private int lastId;

    public LocalReminders(Stage stage, INotifier notifier)
    {
        (this.stage, Notifier) = (stage, notifier);
        schedule = stage.Saves.Load<List<Reminder>>(ScheduleKey, [], FileName);
        channels = stage.Saves.Load<List<ReminderChannel>>(ChannelsKey, [], FileName);
        lastId = schedule.Select(reminder => reminder.Id).DefaultIfEmpty().Max();
        stage.FrameStarted += DeliverDue;
    }

    public event Action? Opened;

    public INotifier Notifier { get; set; }

    public bool GrantsPermission { get; set; } = true;

    /// <summary>Set to make every change of the schedule throw.</summary>
    public bool IsBroken { get; set; }

    /// <summary>The soonest first, with their times in UTC.</summary>
    public IReadOnlyList<Reminder> Scheduled => schedule;

    public Reminder? LastOpened { get; private set; }

    public Task<bool> AskPermission()
    {
        var answer = new TaskCompletionSource<bool>();
        stage.Post(() => answer.SetResult(GrantsPermission));
        return answer.Task;
    }

    public bool HasChannel(string id) => channels.Exists(channel => channel.Id == id);

    public void AddChannel(ReminderChannel channel)
    {
        channels.Add(channel);
        stage.Saves.Save(ChannelsKey, channels, FileName);
    }

    public void Schedule(Reminder reminder)
    {
        ThrowIfBroken();
        var moment = MomentOf(reminder.FireTime);
        schedule.Insert(schedule.Count(other => other.FireTime <= moment), reminder with { Id = ++lastId, FireTime = moment });
        Save();
    }

    public void CancelAll()
    {
        ThrowIfBroken();
        schedule.Clear();
        Save();
    }

    // Unlike a conversion, an offset exists for every reading, also for one that the change to summer time skips.
    private static DateTime MomentOf(DateTime time) => time.Kind == DateTimeKind.Utc
        ? time
        : DateTime.SpecifyKind(time - Clock.LocalZone.GetUtcOffset(time), DateTimeKind.Utc);

    private void DeliverDue()
    {
        if (schedule is not [var first, ..] || first.FireTime > Clock.UtcNow)
            return;

        // After a long sleep several are due, and the latest speaks for all. A player who is playing needs none.
        var latest = schedule.FindLast(reminder => reminder.FireTime <= Clock.UtcNow)!;
        schedule.RemoveRange(0, schedule.IndexOf(latest) + 1);
        Save();
        if (stage.IsPaused)
            Notifier.Show(latest, onOpened: () => stage.Post(() => Open(latest)));
    }

    private void Open(Reminder reminder)
    {
        LastOpened = reminder;
        Opened?.Invoke();
    }

    private void Save() => stage.Saves.Save(ScheduleKey, schedule, FileName);

    private void ThrowIfBroken()
    {
        if (IsBroken)
            throw new IOException("The reminder service is down.");
    }
}
