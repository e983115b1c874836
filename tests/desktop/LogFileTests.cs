namespace Findgrid.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("findgrid-logs-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheLogStaysBoundedAcrossRunsAndKeepsTheNewestLines()
    {
        for (var run = 0; run < 8; run++)
        {
            using var log = new LogFile(folder.FullName, TimeProvider.System);
            for (var line = 0; line < 300; line++)
                log.Write($"{new string('x', 1000)} run {run} line {line}");
        }

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LogFile.MaxBytes, 2 * LogFile.MaxBytes);
        Assert.EndsWith("run 7 line 299", File.ReadLines(Path.Combine(folder.FullName, "findgrid.log")).Last());
    }

    [Fact]
    public void ALogThatCannotBeWrittenDoesNotStopTheGame()
    {
        var blocked = Path.Combine(folder.FullName, "Logs");
        File.WriteAllText(blocked, "a file where the folder should be");
        using var log = new LogFile(blocked, TimeProvider.System);
        Assert.Null(Record.Exception(() => log.Write("lost")));
    }
}
