/*
 * Checks that the log stays bounded and that whatever blocks its folder neither stops the game nor
 * gets lost. Each test builds a LogFile on a temporary folder, closes it and reads back what is on
 * disk. When something in the way can be moved, it must survive under a ".damaged" name and the
 * new log must open with a warning.
 */
namespace Findgrid.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share a folder.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("findgrid-logs-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheLogStaysBoundedAcrossRunsAndKeepsTheNewestLines()
    {
        // Writes more than 2.4 million bytes: 8 runs of 300 lines, each over 1,000 characters. The
        // upper bound below proves something only while that exceeds twice MaxBytes.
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
        // No folder can be made beneath a file, so this log has nowhere to go. Both the
        // constructor and Write must bear that.
        var above = Path.Combine(folder.FullName, "Saves");
        File.WriteAllText(above, "a file where a folder above the log should be");
        using var log = new LogFile(Path.Combine(above, "Logs"), TimeProvider.System);
        Assert.Null(Record.Exception(() => log.Write("lost")));
    }

    [Fact]
    public void AFileInThePlaceOfTheLogsIsKeptAsideAndTheLogGoesOn()
    {
        var logs = Path.Combine(folder.FullName, "Logs");
        File.WriteAllText(logs, "a file where the folder should be");
        using (var log = new LogFile(logs, TimeProvider.System))
            log.Write("Info found");

        Assert.Equal("a file where the folder should be", File.ReadAllText(logs + ".damaged"));
        // Cuts each line after its first space, as what stands before it is not compared.
        var lines = File.ReadAllLines(Path.Combine(logs, "findgrid.log")).Select(line => line[(line.IndexOf(' ') + 1)..]);
        Assert.Equal(["Warning Logs was a file; it has been kept as Logs.damaged.", "Info found"], lines);
    }

    // What a run under sudo leaves: the log's folder, or only the log, of root's, in a save folder of the player's own.
    [Theory]
    [InlineData("Logs")]
    [InlineData("Logs/findgrid.log")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ALogOfAnotherUserIsKeptAsideAndTheLogGoesOn(string left)
    {
        var logs = Path.Combine(folder.FullName, "Logs");
        Directory.CreateDirectory(logs);
        File.WriteAllText(Path.Combine(logs, "findgrid.log"), "the run under sudo\n");
        // Names the folders handed to the player. Even when Logs is among them and only the file
        // within is out of reach, the whole folder is expected to be set aside.
        string[] players = left == "Logs" ? [folder.FullName] : [folder.FullName, logs];

        Findgrid.Tests.Engine.StrictDisk.AsAPlayer(
            () =>
            {
                using var log = new LogFile(logs, TimeProvider.System);
                log.Write("Info found");
            },
            players);

        var lines = File.ReadAllLines(Path.Combine(logs, "findgrid.log")).Select(line => line[(line.IndexOf(' ') + 1)..]);
        Assert.Equal(["Warning Logs could not be written to; it has been kept as Logs.damaged.", "Info found"], lines);
        Assert.Equal("the run under sudo\n", File.ReadAllText(Path.Combine(logs + ".damaged", "findgrid.log")));
    }
}
