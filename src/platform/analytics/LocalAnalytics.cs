using System.Text.Json;

namespace Zarvo.Platform;

/// <summary>Analytics that stay on this machine: all four back-ends write to the journal.</summary>
public sealed class LocalAnalytics(AnalyticsJournal journal, string installationFile) : IAnalytics
{
    private readonly HashSet<Backend> started = [];
    private readonly Installation installation = CountSession(installationFile);

    public string UserId => installation.UserId;

    public int SessionCount => installation.SessionCount;

    /// <summary>Back-ends that throw at whatever they are sent.</summary>
    public HashSet<Backend> Failing { get; } = [];

    // The secret would sign requests to a server. There is none here, and the journal must not hold it.
    public void Start(Backend backend, string key = "", string secret = "")
    {
        Send(backend, new AnalyticsEvent("start", key));
        started.Add(backend);
    }

    public bool IsStarted(Backend backend) => started.Contains(backend);

    public void Send(Backend backend, AnalyticsEvent fact)
    {
        if (Failing.Contains(backend))
            throw new IOException($"The {backend} back-end is down.");

        journal.Write(backend.ToString().ToLowerInvariant(), fact);
    }

    private static Installation CountSession(string file)
    {
        var last = Read(file) ?? new Installation(Guid.NewGuid().ToString("N"), 0);
        var current = last with { SessionCount = last.SessionCount + 1 };
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file + ".new", JsonSerializer.Serialize(current, JsonSerializerOptions.Web));
            File.Move(file + ".new", file, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A session that goes uncounted is no reason to keep the player from the game.
        }

        return current;
    }

    private static Installation? Read(string file)
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Installation>(File.ReadAllText(file), JsonSerializerOptions.Web);
            return string.IsNullOrEmpty(stored?.UserId) ? null : stored;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    private sealed record Installation(string UserId, int SessionCount);
}
