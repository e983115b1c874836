using System.Collections.Concurrent;
using System.Text;
using System.Threading.Channels;

namespace Zarvo.Platform;

/// <summary>The record of all that the local services were told: one JSON object a line, written off the frame.</summary>
public sealed class AnalyticsJournal : IDisposable
{
    private const long DefaultRotationBytes = 4 * 1024 * 1024;

    private readonly Channel<JournalEntry> pending = Channel.CreateUnbounded<JournalEntry>();
    private readonly ConcurrentQueue<string> mended = [];
    private readonly Lock fileLock = new();
    private readonly string file;
    private readonly TimeProvider time;
    private readonly long rotationBytes;

    public AnalyticsJournal(string file, TimeProvider time, long rotationBytes = DefaultRotationBytes)
    {
        this.file = file;
        this.time = time;
        this.rotationBytes = rotationBytes;
        _ = Task.Run(FlushAsEntriesArrive);
    }

    /// <summary>Raised inside <see cref="Write"/>, before the entry is on disk.</summary>
    public event Action<JournalEntry>? Recorded;

    public void Write(string backend, AnalyticsEvent fact)
    {
        var parameters = new OrderedDictionary<string, object?>();
        foreach (var (name, value) in fact.Parameters)
            parameters[name] = value;

        var entry = new JournalEntry(time.GetUtcNow().UtcDateTime, backend, fact.Kind, fact.Name, fact.Value, parameters);
        pending.Writer.TryWrite(entry);
        Recorded?.Invoke(entry);

        // Told here, in the run, since the file is written on a thread outside it.
        while (mended.TryDequeue(out var note))
            Log.Warning(note);
    }

    /// <summary>Returns once everything written so far is in the file.</summary>
    public void Flush()
    {
        lock (fileLock)
        {
            var lines = new List<string>();
            while (pending.Reader.TryRead(out var entry))
                lines.Add(entry.ToJson());

            if (lines.Count > 0)
                Append(lines);
        }
    }

    public void Dispose()
    {
        pending.Writer.TryComplete();
        Flush();
    }

    private async Task FlushAsEntriesArrive()
    {
        while (await pending.Reader.WaitToReadAsync())
            Flush();
    }

    private void Append(List<string> lines)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            SetAsideFolder();
            if (new FileInfo(file) is { Exists: true } full && full.Length >= rotationBytes)
                full.MoveTo(Path.ChangeExtension(file, ".previous.jsonl"), overwrite: true);

            using var stream = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
            DropUnfinishedLine(stream);

            // In one write, so that a kill finds whole lines.
            stream.Write(Encoding.UTF8.GetBytes(string.Join('\n', lines) + '\n'));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            // On a full disk, or past the system's limit on file size, these lines are lost. Reporting that would only make
            // more of them.
        }
    }

    // A folder in the file's place would drop every line of every run. It is kept, as the saves keep what is in their way.
    private void SetAsideFolder()
    {
        if (!Directory.Exists(file))
            return;
        var aside = Disk.AsideName(file);
        Directory.Move(file, aside);
        mended.Enqueue($"{Path.GetFileName(file)} was a folder; it has been kept as {Path.GetFileName(aside)}.");
    }

    /// <summary>Moves to the end of the last whole line. A full disk may have left half of one, which would spoil the next.</summary>
    private static void DropUnfinishedLine(FileStream stream)
    {
        long end = stream.Length;
        for (; end > 0; end--)
        {
            stream.Position = end - 1;
            if (stream.ReadByte() == '\n')
                break;
        }

        stream.SetLength(stream.Position = end);
    }
}
