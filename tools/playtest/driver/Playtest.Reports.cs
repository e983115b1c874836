using System.Collections.Concurrent;

namespace Findgrid.Playtesting;

public sealed partial class Playtest
{
    private const int MostLogLines = 2000;

    private readonly ConcurrentQueue<(Severity Severity, string Line)> log = [];
    private readonly List<string> failures = [];
    private readonly List<string> expected = [];

    /// <summary>Everything sent to analytics, over all launches.</summary>
    public List<JournalEntry> Journal { get; } = [];

    /// <summary>The design events so far, each as its ":"-joined text.</summary>
    public IEnumerable<string> Events => Journal.Where(entry => entry.Kind == "design").Select(entry => entry.Name);

    /// <summary>The latest lines of the log.</summary>
    public IEnumerable<string> Log => log.Select(entry => entry.Line);

    /// <summary>The "Exception" and "Error" reports so far that nobody expected.</summary>
    public IEnumerable<string> Failures => failures.Where(failure => !expected.Exists(failure.Contains));

    /// <summary>Allows every failure report, past or future, that contains one of these texts.</summary>
    public void ExpectFailure(params string[] fragments) => expected.AddRange(fragments);

    public void ThrowOnFailures()
    {
        if (Failures.Any())
            throw new PlaytestException($"The game reported a failure.{DescribeFailures()}");
    }

    private void Listen()
    {
        Services.Journal.Recorded += entry =>
        {
            Journal.Add(entry);
            if (entry.IsFailure)
                failures.Add(entry.Name);
        };

        // Analytics may be the very thing that is broken.
        Stage.Faulted += (place, exception) =>
        {
            if (AnalyticsManager.IfExists is null)
                failures.Add($"Exception:{place}:{exception.Message}");
        };
    }

    private void WriteLog(Severity severity, string line)
    {
        log.Enqueue((severity, line));
        if (log.Count > MostLogLines)
            log.TryDequeue(out _);
    }

    private string DescribeFailures()
    {
        var errors = log.Where(entry => entry.Severity == Severity.Error && !expected.Exists(entry.Line.Contains))
            .Select(entry => entry.Line).Distinct().Take(3);
        return string.Concat(Failures.Distinct().Take(10).Concat(errors).Select(line => $"\n  {line}"));
    }
}
