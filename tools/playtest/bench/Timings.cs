using System.Diagnostics;

namespace Findgrid.Playtesting;

/// <summary>How long the same work took, time after time.</summary>
internal sealed class Timings
{
    private readonly List<double> milliseconds = [];

    public void Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The time that this percentage of the runs kept within, as "name_p50_ms".</summary>
    public Figure Percentile(string name, int percent) =>
        new($"{name}_p{percent}_ms", milliseconds.Order().ElementAt((milliseconds.Count * percent + 99) / 100 - 1), "ms");

    /// <summary>The slowest run, as "name_ms".</summary>
    public Figure Worst(string name) => new($"{name}_ms", milliseconds.Max(), "ms");
}
