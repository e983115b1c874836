using System.Collections.Concurrent;

namespace Zarvo.Engine;

/// <summary>Takes commits to the disk off the frame, merging those that pile up and retrying those that fail.</summary>
internal sealed class SaveWriter(Journal journal)
{
    private const int RetryMilliseconds = 2000;
    private const long Never = long.MaxValue;

    private readonly Lock queueLock = new();
    private readonly Lock diskLock = new();
    private Dictionary<string, Func<byte[]?>> queued = [];
    private long retryAt = Never;
    private bool failing;
    private bool closed;

    /// <summary>What went wrong, waiting for the main thread to log it.</summary>
    public ConcurrentQueue<string> Failures { get; } = new();

    /// <summary>Queues files that belong together. Each one's content is worked out on the writing thread.</summary>
    public void Enqueue(params IEnumerable<(string Name, Func<byte[]?> Content)> files)
    {
        lock (queueLock)
        {
            foreach (var (name, content) in files)
                queued[name] = content;
        }
    }

    public void WriteInBackground() => ThreadPool.QueueUserWorkItem(static writer => writer.WriteNow(), this, preferLocal: false);

    public void RetryWhenDue()
    {
        if (Environment.TickCount64 < Volatile.Read(ref retryAt))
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
                failing = false;
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                PutBack(batch);
                if (!failing)
                    Failures.Enqueue($"Saving failed and will be tried again: {exception.Message}");
                failing = true;
            }

            Volatile.Write(ref retryAt, failing ? Environment.TickCount64 + RetryMilliseconds : Never);
            return !failing;
        }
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
