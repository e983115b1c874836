using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace Findgrid.Tests.Foundation;

/// <summary>The real game on a machine that a test arranges before the start. Every failure reported must be expected.</summary>
internal sealed class Installation : IDisposable
{
    private const float Frame = 0.1f;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("findgrid-");
    private readonly FakeTimeProvider time = new(new DateTimeOffset(2030, 5, 6, 7, 8, 9, TimeSpan.Zero));
    private string content = Path.Combine(AppContext.BaseDirectory, "content");
    private int failuresSeen;

    public Installation() => Write(Preferences.FileName, """{"GDPR_CONSENT":1}""");

    public BuildValues Build { get; init; } = new();

    public Device Device { get; set; } = new();

    public Stage Stage { get; private set; } = null!;

    public PlatformServices Services => Stage.Service<PlatformServices>();

    public List<JournalEntry> Journal { get; } = [];

    public Settings Settings => GameManager.Instance.GameSettings;

    public string PathOf(string file) => Path.Combine(root.FullName, "saves", file);

    public void Write(string file, string text) => WriteFile(PathOf(file), text);

    public void SetRemote(string json) => Write("Services/remote-config.json", json);

    /// <summary>Swaps the content for a copy of its tables in which one is replaced, or for null is missing.</summary>
    public void ReplaceTable(string file, string? text)
    {
        var copy = Path.Combine(root.FullName, "content");
        foreach (var source in Directory.GetFiles(content, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(content, source));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target);
        }

        content = copy;
        if (text == null)
            File.Delete(Path.Combine(content, file));
        else
            WriteFile(Path.Combine(content, file), text);
    }

    /// <summary>Ends the run before, if any, and boots without running a frame.</summary>
    public void Boot()
    {
        Stage?.Dispose();
        var services = PlatformServices.Sandboxed(PathOf(""), time, Build, Device);
        services.Journal.Recorded += Journal.Add;
        Stage = FindgridGame.Boot(new() { SaveFolder = PathOf(""), ContentFolder = content, Seed = 1, Time = time }, services);
    }

    /// <summary>Boots, and runs until everything has loaded.</summary>
    public Installation Start()
    {
        Boot();
        Wait(2);
        return this;
    }

    public void Wait(float seconds)
    {
        for (var frame = 0; frame < seconds / Frame; frame++)
        {
            time.Advance(TimeSpan.FromSeconds(Frame));
            Stage.Step(Frame);
        }
    }

    /// <summary>What the profile on disk holds under a key.</summary>
    public string? Stored(string key)
    {
        Stage.Saves.Flush();
        return JsonNode.Parse(File.ReadAllText(PathOf(SaveStore.DefaultFile)))![key]?.ToString();
    }

    /// <summary>What the action sends, each as "backend name value parameter=value...".</summary>
    public string[] Sent(Action action)
    {
        var before = Journal.Count;
        action();
        return [.. Journal.Skip(before).Select(Describe)];
    }

    /// <summary>The failures reported since the last call must be these, by the start of their names.</summary>
    public void ExpectFailures(params string[] starts)
    {
        var failures = Journal.Skip(failuresSeen).Where(entry => entry.IsFailure).Select(entry => entry.Name).ToList();
        failuresSeen = Journal.Count;
        Assert.Equal(starts, failures, (start, name) => name.StartsWith(start, StringComparison.Ordinal));
    }

    public void Dispose()
    {
        Stage?.Dispose();
        root.Delete(recursive: true);
        ExpectFailures();
    }

    private static string Describe(JournalEntry entry) => string.Join(' ',
        new object?[] { entry.Backend, entry.Name, entry.Value }.OfType<object>()
            .Concat(entry.Parameters.Select(parameter => $"{parameter.Key}={parameter.Value}")));

    private static void WriteFile(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
