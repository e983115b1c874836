namespace Zarvo.Engine;

/// <summary>Takes commits to the disk off the frame, merging those that pile up and retrying those that fail.</summary>
/// <param name="what">Names the writer in its notes, such as "Saving".</param>
/// <param name="note">Is told, from any thread, when writing begins to fail and when it works again.</param>
/// <param name="time">Paces the retries: the run's own clock, so that a replay retries where the run did.</param>
internal sealed class SaveWriter(Journal journal, string what, Action<string> note, TimeProvider time)
{
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(2), Linger = TimeSpan.FromSeconds(1);
    private const long Never = long.MaxValue;

    private readonly Lock queueLock = new();
    private readonly Lock diskLock = new();
    private readonly SemaphoreSlim asked = new(0);
    private readonly ManualResetEventSlim idle = new(initialState: true);
    private Dictionary<string, Func<byte[]?>> queued = [];
    private long retryAt = Never;
    private int failedInARow;
    private SaveTrouble trouble;
    private bool closed;
    private int inBackground;
    private bool hasThread;

    /// <summary>Why writing has failed more than once in a row; none while it works.</summary>
    public SaveTrouble Trouble => Volatile.Read(ref failedInARow) > 1 ? trouble : SaveTrouble.None;

    /// <summary>Queues files that belong together. Each one's content is worked out on the writing thread.</summary>
    public void Enqueue(params IEnumerable<(string Name, Func<byte[]?> Content)> files)
    {
        lock (queueLock)
        {
            foreach (var (name, content) in files)
                queued[name] = content;
        }
    }

    /// <summary>Writes what is queued on a thread of the writer's own, so that a slow disk holds up none of the shared pool.</summary>
    public void WriteInBackground()
    {
        lock (queueLock)
        {
            if (inBackground++ == 0)
                idle.Reset();
            asked.Release();
            if (hasThread)
                return;
            hasThread = true;
        }

        new Thread(WriteWhileAsked) { IsBackground = true, Name = what }.Start();
    }

    /// <summary>Waits until every write handed to another thread has ended, whether the disk took it or not.</summary>
    public bool WaitForBackground(TimeSpan limit) => idle.Wait(limit);

    public void RetryWhenDue()
    {
        if (time.GetTimestamp() < Volatile.Read(ref retryAt))
            return;
        Volatile.Write(ref retryAt, Never);
        WriteInBackground();
    }

    /// <summary>Writes what is queued, and answers whether everything ever queued is now on the disk.</summary>
    public bool WriteNow()
    {
        lock (diskLock)
        {
            if (closed)
                return false;

            Dictionary<string, Func<byte[]?>> batch;
            lock (queueLock)
                (batch, queued) = (queued, []);

            try
            {
                journal.Write(batch.ToDictionary(file => file.Key, file => file.Value()));
                if (failedInARow > 0)
                    note($"{what} works again.");
                Volatile.Write(ref failedInARow, 0);
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                PutBack(batch);
                if (failedInARow == 0)
                    note($"{what} failed and will be tried again: {exception.Message}");
                trouble = Disk.IsFull(exception) ? SaveTrouble.DiskFull
                    : exception is UnauthorizedAccessException ? SaveTrouble.NoAccess : SaveTrouble.Refused;
                Volatile.Write(ref failedInARow, failedInARow + 1);
            }

            var retryIn = (long)(RetryAfter.TotalSeconds * time.TimestampFrequency);
            Volatile.Write(ref retryAt, failedInARow > 0 ? time.GetTimestamp() + retryIn : Never);
            return failedInARow == 0;
        }
    }

    /// <summary>Runs a change of the folder that must not meet a write under way.</summary>
    public T Exclusive<T>(Func<T> change)
    {
        lock (diskLock)
            return change();
    }

    /// <summary>Writes what is queued one last time, and never touches the disk again.</summary>
    public void Close()
    {
        lock (diskLock)
        {
            WriteNow();
            closed = true;
        }
    }

    // The thread stays a while for the commit of the next change, and ends when none comes.
    private void WriteWhileAsked()
    {
        while (true)
        {
            if (!asked.Wait(Linger))
            {
                lock (queueLock)
                {
                    if (asked.CurrentCount > 0)
                        continue;
                    hasThread = false;
                    return;
                }
            }

            try
            {
                WriteNow();
            }
            finally
            {
                lock (queueLock)
                {
                    if (--inBackground == 0)
                        idle.Set();
                }
            }
        }
    }

    private void PutBack(Dictionary<string, Func<byte[]?>> batch)
    {
        lock (queueLock)
        {
            // Whatever was queued meanwhile is newer.
            foreach (var (name, content) in batch)
                queued.TryAdd(name, content);
        }
    }
}

/// <summary>Why saving keeps failing, in the terms that the player is told.</summary>
public enum SaveTrouble
{
    None,
    DiskFull,
    NoAccess,
    Refused,
}
