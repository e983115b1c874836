using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Findgrid.Content;

/// <summary>Brings a folder in line with a list of jobs: makes what is new or changed, and removes what no job makes.</summary>
public sealed class Oven(string folder)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly string ledgerFile = Path.Combine(folder, ".ledger");

    /// <summary>Returns how many files had to be made.</summary>
    public int Bake(IReadOnlyList<BakeJob> jobs)
    {
        Directory.CreateDirectory(folder);
        using var turn = WaitForTurn();

        var recorded = File.Exists(ledgerFile) ? File.ReadAllLines(ledgerFile).ToHashSet() : [];
        var stale = jobs.Where(job => !recorded.Contains(Entry(job)) || !File.Exists(FileOf(job))).ToList();

        // Stale files leave the ledger before they are touched, so an interrupted bake never vouches for half a file.
        File.WriteAllLines(ledgerFile, jobs.Except(stale).Select(Entry));
        RemoveAllBut(jobs);
        try
        {
            Parallel.ForEach(Partitioner.Create(stale, loadBalance: true), Make);
        }
        catch (AggregateException faults)
        {
            ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
        }

        File.WriteAllLines(ledgerFile, jobs.Select(Entry));
        return stale.Count;
    }

    private static string Entry(BakeJob job) => $"{job.Fingerprint} {job.Path}";

    private string FileOf(BakeJob job) => Path.GetFullPath(Path.Combine(folder, job.Path));

    private void Make(BakeJob job)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FileOf(job))!);
        File.WriteAllBytes(FileOf(job), job.Make());
    }

    private void RemoveAllBut(IEnumerable<BakeJob> jobs)
    {
        var present = Directory.GetFiles(Path.GetFullPath(folder), "*", SearchOption.AllDirectories);
        foreach (string file in present.Except(jobs.Select(FileOf)).Where(file => !Path.GetFileName(file).StartsWith('.')))
            File.Delete(file);
    }

    // Two builds of one checkout may run at once, say an editor's and a terminal's.
    private FileStream WaitForTurn()
    {
        var pause = TimeSpan.FromMilliseconds(100);
        for (var waited = TimeSpan.Zero; ; waited += pause)
        {
            try
            {
                return File.Open(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (waited < Patience)
            {
                Thread.Sleep(pause);
            }
        }
    }
}
