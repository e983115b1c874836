using Microsoft.Extensions.Time.Testing;

namespace Findgrid.Tests.Platform;

/// <summary>The local services on an empty stage, over a save folder with a content folder inside it.</summary>
internal sealed class ServiceBench : IDisposable
{
    public ServiceBench(BuildValues? build = null, Disk? disk = null)
    {
        var options = new StageOptions
        {
            SaveFolder = Folder,
            ContentFolder = PathOf("content"),
            Seed = 1,
            Time = Time,
            Disk = disk ?? new Disk(),
        };
        Stage = new Stage(options with { Log = (_, line) => Log.Add(line) });
        Stage.Provide(Services = PlatformServices.Sandboxed(Folder, Time, build));
        Services.Journal.Recorded += Journal.Add;
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("findgrid-").FullName;

    public FakeTimeProvider Time { get; } = new();

    public Stage Stage { get; }

    public PlatformServices Services { get; }

    public List<string> Log { get; } = [];

    public List<JournalEntry> Journal { get; } = [];

    public string PathOf(string file) => Path.Combine(Folder, file);

    public void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
    }

    public void Step(float seconds = 0)
    {
        Time.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Step(seconds);
    }

    /// <summary>Runs frames, with the clock standing still, until another thread has posted its answer.</summary>
    public void StepUntil(Func<bool> answered) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Step();
        return answered();
    }, TimeSpan.FromSeconds(30)));

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
