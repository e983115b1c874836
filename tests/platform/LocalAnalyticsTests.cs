using System.Text.Json;

namespace Findgrid.Tests.Platform;

public class LocalAnalyticsTests
{
    [Fact]
    public void AnEventReachesTheFileAsOneLineWithoutBeingFlushed()
    {
        using var bench = new ServiceBench();
        var file = bench.PathOf("Services/analytics.jsonl");

        bench.Services.Analytics.Send(Backend.App, new("event", "Level", 2.5, ("levelID", "01000"), ("levelNumber", 1)));

        bench.StepUntil(() => new FileInfo(file) is { Exists: true, Length: > 0 });
        bench.Services.Journal.Flush();
        Assert.Equal(
            """{"time":"2000-01-01T00:00:00Z","backend":"app","kind":"event","name":"Level","value":2.5,""" +
            """ "parameters":{"levelID":"01000","levelNumber":1}}""".TrimStart(),
            Assert.Single(File.ReadAllLines(file)));
    }

    [Fact]
    public void HalfALineLeftByAFullDiskDoesNotSpoilTheNext()
    {
        using var bench = new ServiceBench();
        string file = bench.PathOf("torn.jsonl");
        File.WriteAllText(file, "{\"value\":1}\n{\"val");

        using (var journal = new AnalyticsJournal(file, bench.Time))
            journal.Write("game", new("design", "Tick", 2));

        Assert.Equal([1, 2], File.ReadLines(file).Select(line => JsonElement.Parse(line).GetProperty("value").GetInt32()));
    }

    [Fact]
    public void AFolderInThePlaceOfTheJournalIsKeptAsideAndTheJournalGoesOn()
    {
        using var bench = new ServiceBench();
        var file = bench.PathOf("Services/analytics.jsonl");
        Directory.CreateDirectory(Path.Combine(file, "inside"));

        bench.Services.Analytics.Send(Backend.App, new("event", "Level", 1));
        bench.StepUntil(() => File.Exists(file));
        bench.Services.Analytics.Send(Backend.App, new("event", "Level", 2));
        bench.Services.Journal.Flush();

        Assert.Equal(2, File.ReadAllLines(file).Length);
        Assert.True(Directory.Exists(file + ".damaged/inside"));
        Assert.Equal(["analytics.jsonl was a folder; it has been kept as analytics.jsonl.damaged."], bench.Log);
    }

    [Fact]
    public void AFullJournalIsRotatedAndKeepsTheNewestLines()
    {
        using var bench = new ServiceBench();
        using var journal = new AnalyticsJournal(bench.PathOf("small/a.jsonl"), bench.Time, rotationBytes: 1000);

        for (var number = 0; number < 100; number++)
        {
            journal.Write("game", new("design", "Tick", number));
            journal.Flush();
        }

        Assert.Equal(2, Directory.GetFiles(bench.PathOf("small")).Length);
        var kept = File.ReadLines(bench.PathOf("small/a.previous.jsonl")).Concat(File.ReadLines(bench.PathOf("small/a.jsonl")))
            .Select(line => JsonElement.Parse(line).GetProperty("value").GetInt32()).ToList();
        Assert.InRange(kept.Count, 9, 22);
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void TheUserStaysTheSameAndEachStartIsASession()
    {
        using var bench = new ServiceBench();
        using var next = PlatformServices.Sandboxed(bench.Folder, bench.Time);

        Assert.Equal((bench.Services.Analytics.UserId, 2), (next.Analytics.UserId, next.Analytics.SessionCount));
    }
}
