/*
 * Checks how older save files and their backups are read, converted and deleted, and how values
 * are written as JSON text. Each test case gets its own bench over a FaultyDisk, and the
 * constructor enters the bench's stage before the test body runs, because the helpers under test
 * are static and are handed no stage. Tests put raw files in place with bench.Write, call a
 * helper, and then look at what is left on disk.
 */
using System.Text.Json;
using Findgrid.Tests.Engine;
using Findgrid.Tests.Platform;
using Entry = Zarvo.Findgrid.Localization.LocalizationAux;

namespace Findgrid.Tests.Foundation;

public sealed class PersistenceTests : IDisposable
{
    private const string Sound = """{"Info":[{"key":"a","value":"b","unknown":1}]}""";

    private readonly FaultyDisk disk = new();
    private readonly ServiceBench bench;

    public PersistenceTests()
    {
        bench = new(disk: disk);
        bench.Stage.Enter();
    }

    public void Dispose() => bench.Dispose();

    [Fact]
    public void TheListFormIgnoresUnknownMembersAndWritesFieldsInOrder()
    {
        // Without an "Info" member the result is an empty array, not null, which Assert.Empty
        // would reject.
        Assert.Empty(JsonHelper.FromJson<Entry>("{}"));
        Assert.Equal("""{"Info":[{"key":"a","value":"b"}]}""", JsonHelper.ToJson(JsonHelper.FromJson<Entry>(Sound)));
    }

    /// <summary>
    /// A readable main file ends the search, so in the first row the broken backup is never touched
    /// and stays. In the next two the main file is broken or absent and the backup supplies "b".
    /// The text "null" parses but holds no list, so the last row loses both files.
    /// </summary>
    [Theory]
    [InlineData(Sound, "{", true, true, true)]
    [InlineData("{", Sound, true, false, true)]
    [InlineData(null, Sound, true, false, true)]
    [InlineData("{", "null", false, false, false)]
    public void ABrokenFileIsDeletedAndItsBackupTried(string? file, string backup, bool loads, bool fileStays, bool backupStays)
    {
        if (file != null)
            bench.Write("old.dat", file);
        bench.Write("Backup/old.dat", backup);

        var entries = PersistenceHelper.LoadArrayFromMemory<Entry>(PersistenceHelper.SaveDataPath, "old.dat", out var loaded);

        Assert.Equal((loads, loads ? "b" : null), (loaded, entries?[0].value));
        Assert.Equal((fileStays, backupStays), (OlderFile.Exists("old.dat"), Utilities.CheckIfExistBackupFile("old.dat")));
    }

    [Fact]
    public void AnOlderFileGoesOnlyOnceItsValuesAreOnDisk()
    {
        bench.Write("old.dat", "42");
        bench.Write("Backup/old.dat", "41");

        // The exclusive handle makes the read fail. That says nothing about the content, so the
        // file must survive.
        using (File.Open(bench.PathOf("old.dat"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.False(Convert());
        Assert.True(OlderFile.Exists("old.dat"), "deleted for a read error");

        // With no disk operations left, the value is taken over but cannot reach the disk, so the
        // old file is still the only lasting copy.
        disk.OperationsLeft = 0;
        Assert.True(Convert());
        Assert.True(OlderFile.Exists("old.dat"), "deleted for a write error");

        disk.OperationsLeft = int.MaxValue;
        Assert.True(Convert());
        // 42 comes from the main file; 41 would mean that the backup had been used.
        Assert.Contains("42", File.ReadAllText(bench.PathOf(SaveStore.DefaultFile)));
        Assert.False(OlderFile.Exists("old.dat") || Utilities.CheckIfExistBackupFile("old.dat"));

        // KeyExists is evaluated anew on each call, so a later attempt sees what an earlier one
        // saved.
        bool Convert() => OlderFile.Convert("old.dat", bench.Stage.Saves.KeyExists("answer"), text => text,
            text => bench.Stage.Saves.Save("answer", text));
    }

    [Fact]
    public void TheBackupTakesTheStoresFilesAndThePicturesButNoSaveThatTheStoreHasNotSeen()
    {
        foreach (var name in new[] { "hour.es3", "hour_0.dat", "lev_3.es3", "lev_4.es3", "Askforhelp.png" })
            bench.Write(name, "{}");
        // A save and a load each make a file known to the store. lev_4.es3 lies on disk unseen and
        // is left out, while the picture is copied without the store knowing it.
        bench.Stage.Saves.Save("board", 1, "lev_3.es3");
        bench.Stage.Saves.Load("board", 0, "hour.es3");

        Utilities.BackupAllFiles();

        var copies = Directory.GetFiles(bench.PathOf("Backup")).Select(Path.GetFileName);
        Assert.Equal(["Askforhelp.png", "hour.es3", "lev_3.es3"], copies.Order());
    }

    [Fact]
    public void TheTextWritersEscapeTextsAndKeys()
    {
        var tree = new Dictionary<string, object?> { ["z\""] = 1.5, ["b"] = new List<object> { true, "x\\\n", "" } };

        var strict = PersistenceHelper.ConvertToJsonString(tree, false);

        Assert.Equal("""{"z\"":1.5,"b":[true,"x\\\n",""]}""", strict);
        // The second form is the first escaped once more, so reading it as the inside of a JSON
        // string must give the strict text back.
        Assert.Equal(strict, JsonSerializer.Deserialize<string>($"\"{PersistenceHelper.ConvertToJsonString(tree, true)}\""));
        // This writer differs on purpose of the test: keys come sorted, booleans get a capital,
        // and an empty text becomes "null".
        Assert.Equal("""{"b":[True,"x\\\n","null"],"z\"":1.5}""", Utilities.ConvertToJsonString(tree));
        Assert.Equal("[1,]", PersistenceHelper.ConvertToJsonString(new List<object?> { 1, null }, false));
        // Single covers all the calls above, so the null element is the one thing reported.
        Assert.StartsWith("PersistenceConvertJSON", Assert.Single(bench.Log));
    }
}
