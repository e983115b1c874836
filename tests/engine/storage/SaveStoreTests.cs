/*
 * Runs SaveStore on a real temporary folder, through a FaultyDisk where a test needs file
 * operations to fail. Most tests call OpenAtOldState to write a known state, ChangeToNewState to
 * alter it, and then open new stores on the same folder, whose content State condenses into one
 * line to compare. The folder field is shared: OpenAtOldState points it at a subfolder, and Open,
 * PathOf and Text follow it, so paths must be built after that call. Warnings of all stores a test
 * opens gather in one list.
 */
using System.Text.Json.Nodes;

namespace Findgrid.Tests.Engine;

public sealed class SaveStoreTests : IDisposable
{
    private const string Purchases = "Services/purchases.json";
    /// <summary>
    /// Both lines must match the format of State to the letter. Level is 0 here because
    /// OpenAtOldState never saves prog.es3, so the default of Load shows.
    /// </summary>
    private const string OldState = "coins 100, pending pack, ongoing True, level 0";
    private const string NewState = "coins 600, pending none, ongoing False, level 7";

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("findgrid-saves-");
    private readonly List<SaveStore> stores = [];
    private readonly List<string> warnings = [];
    private string folder;

    public SaveStoreTests() => folder = root.FullName;

    /// <summary>
    /// Stores that a test has abandoned itself are abandoned here again, so Abandon must bear a
    /// second call. It comes before the folder is deleted.
    /// </summary>
    public void Dispose()
    {
        stores.ForEach(store => store.Abandon());
        root.Delete(recursive: true);
    }

    [Fact]
    public void RecordsAreStoredAsPlainJsonByFieldName()
    {
        var store = Open();
        var board = new Board { letter = 'Ż', started = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc), Hints = 2 };
        board.words.Add("FOX");
        store.Save("7", board, "curr.es3");
        // Added between Save and Flush, yet the expected JSON has only FOX: Save must capture the
        // board when it is called, not when the file is written.
        board.words.Add("UNSAVED");
        store.Flush();

        var expected = """{"7":{"letter":"Ż","started":"2030-01-02T03:04:05Z","words":["FOX"],"Hints":2}}""";
        // DeepEquals compares parsed values, so spacing and an escaped Ż make no difference; the
        // raw text only serves as the failure message.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), JsonNode.Parse(Text("curr.es3"))), Text("curr.es3"));
        var loaded = Open().Load("7", new Board(), "curr.es3");
        Assert.Equal(('Ż', board.started, "FOX", 2), (loaded.letter, loaded.started, loaded.words.Single(), loaded.Hints));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACrashAtAnyFileOperationLeavesTheWholeOldStateOrTheWholeNew(bool markUnreadable)
    {
        var outcomes = new List<string>();
        // Each pass grants one file operation more than the last, starting from none, until Flush
        // reports success. So the crash falls on each step of the write in turn, and the last pass
        // has no crash.
        for (var (operations, written) = (0, false); !written; operations++)
        {
            var (store, disk) = OpenAtOldState($"crash{operations}");
            ChangeToNewState(store);
            disk.OperationsLeft = operations;
            written = store.Flush();
            store.Abandon();

            // The next starts may find the disk read-only, or crash again while they recover, or fail to read the mark.
            var mark = markUnreadable ? PathOf(".staging/commit") : null;
            // The same folder is started four times: with no operation allowed, with one, with no
            // limit, and on a healthy disk. A start that cannot finish its recovery must already
            // show the state that the later ones settle on.
            var state = State(Open(new FaultyDisk { OperationsLeft = 0, Unreadable = mark }));
            Assert.Equal(state, State(Open(new FaultyDisk { OperationsLeft = 1, Unreadable = mark })));
            Assert.Equal(state, State(Open(new FaultyDisk { Unreadable = mark })));
            Assert.Equal(state, State(Open()));
            outcomes.Add(state);
        }

        // Only the first of each run of equal states is kept, so old, old, new, new passes. Old,
        // new, old would leave three entries and fail, which Distinct would have hidden.
        Assert.Equal([OldState, NewState], outcomes.Where((state, i) => i == 0 || state != outcomes[i - 1]));
    }

    [Fact]
    public void ADiscardedFileGoesWithTheCommitThatCarriesWhatWasSavedBeforeItAndNoSooner()
    {
        var outcomes = new List<string>();
        for (var (operations, written) = (0, false); !written; operations++)
        {
            var (store, disk) = OpenAtOldState($"discard{operations}");
            Directory.CreateDirectory(PathOf("Backup"));
            // Written past the store, so neither copy is part of any commit until Discard names
            // the file.
            File.WriteAllText(PathOf("older.dat"), "older");
            File.WriteAllText(PathOf("Backup/older.dat"), "older");
            ChangeToNewState(store);
            store.Discard("older.dat");
            disk.OperationsLeft = operations;
            written = store.Flush();
            store.Abandon();

            var state = State(Open());
            outcomes.Add($"{state}, older {File.Exists(PathOf("older.dat"))} {File.Exists(PathOf("Backup/older.dat"))}");
        }

        // Two distinct outcomes are allowed, so a pass that loses one copy but not the other, or
        // loses either while the old state stands, adds a third and fails.
        Assert.Equal([$"{OldState}, older True True", $"{NewState}, older False False"], outcomes.Distinct());
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndTriedAgainWithWhatChangedSince()
    {
        for (var operations = 0; ; operations++)
        {
            var (store, disk) = OpenAtOldState($"full{operations}");
            ChangeToNewState(store);
            disk.OperationsLeft = operations;
            if (store.Flush())
                return;

            // Saved after the failure while the disk still refuses, so the flush that succeeds
            // must carry this change along with the earlier ones.
            store.Save("sound", 1);
            Assert.False(store.Flush());
            disk.OperationsLeft = int.MaxValue;
            Assert.True(store.Flush());

            Assert.Equal((NewState, 1), (State(Open()), Open().Load("sound", 0)));
            // The deleted file's backup copy goes too, and fails apart.
            var saving = warnings.Where(warning => warning.StartsWith("Saving")).ToList();
            // Two flushes failed, but the count is two because the second failure adds no warning
            // and the recovery adds one.
            Assert.Equal(2, saving.Count);
            Assert.Contains("The disk is full.", saving[0]);
            Assert.Equal("Saving works again.", saving[1]);
            // The list outlives the pass; left uncleared, the next one would count four.
            warnings.Clear();
        }
    }

    [Fact]
    public void AKillKeepsFinishedFramesAndLosesTheOneUnderWay()
    {
        var (store, _) = OpenAtOldState("kill");
        ChangeToNewState(store);
        store.Commit();
        // This save follows the last Commit, so it must be lost, while the 600 coins committed
        // before it must survive without a Flush.
        store.Save("coins", 1);
        store.Abandon();

        Assert.False(store.Flush());
        Assert.Equal(NewState, State(Open()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 1")]
    [InlineData("\0\0garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": \"many\"}")]
    public void DamageIsKeptAsideAndTheBackupOrTheDefaultStandsIn(string damage)
    {
        File.WriteAllText(PathOf("profile.es3"), damage);
        var store = Open();
        // No backup exists yet, so the default is all that can stand in. The second round below
        // has one, and must give 100.
        Assert.Equal(-1, store.Load("coins", -1));
        store.Save("coins", 100);
        store.BackUp();

        File.WriteAllText(PathOf("profile.es3"), damage);
        store = Open();
        Assert.Equal(100, store.Load("coins", -1));
        store.Flush();

        Assert.Equal(100, Open().Load("coins", -1));
        Assert.All(["profile.es3.damaged", "profile.es3.2.damaged"], name => Assert.Equal(Bare(damage), Bare(Text(name))));
        // A file that is still one object is also said to have been changed outside the game, the second time.
        var edited = damage.StartsWith('{') && damage.EndsWith('}');
        Assert.Equal(edited ? 3 : 2, warnings.Count);
        Assert.Equal(edited, warnings.Contains("profile.es3 was changed outside the game; the change is kept."));

        static string Bare(string text) => text.Replace(" ", "").Replace("\n", "");
    }

    [Fact]
    public void AFileThatTheDiskCannotReadIsMovedAside()
    {
        var (store, _) = OpenAtOldState("sector");
        // The backup is taken at 100 coins, so the 600 read at the end can only come from a copy
        // renewed after this call.
        store.BackUp();
        ChangeToNewState(store);
        store.Flush();

        // Its copy followed the commit.
        Assert.Equal(600, Open(new FaultyDisk { Unreadable = PathOf("profile.es3") }).Load("coins", 0));
        Assert.Contains("600", Text("profile.es3.damaged"));
    }

    [Fact]
    public void TheBackupFollowsChangesAndDeletionsButNeverTakesDamage()
    {
        var (store, _) = OpenAtOldState("backup");
        store.Save("best", 3, "hour.es3");
        store.BackUp();
        ChangeToNewState(store);
        File.WriteAllText(PathOf("hour.es3"), "garbage");
        File.WriteAllText(PathOf("hour_0.dat"), "left out");
        store.BackUp(name => !name.Contains("hour_"));

        // GetFiles does not look into subfolders, so the copy of Services/purchases.json is not
        // listed. The missing curr.es3 shows that a deletion reaches the backup, and hour_0.dat
        // was refused by the filter.
        var copies = Directory.GetFiles(store.BackupFolder).Select(Path.GetFileName).Order();
        Assert.Equal(["hour.es3", "profile.es3", "prog.es3"], copies);
        Assert.Contains("600", Text("Backup/profile.es3"));
        Assert.Contains("best", Text("Backup/hour.es3"));
    }

    [Fact]
    public void NoNameLeadsOutOfTheFolder() => Assert.Throws<ArgumentException>(() => Open().Save("key", 1, "../outside.es3"));

    [Fact]
    public void AFrameWithoutChangesAllocatesNothing()
    {
        var (store, _) = OpenAtOldState("idle");
        // The first Commit absorbs one-time costs, so that only an idle one is measured. The
        // counter belongs to this thread, so tests running beside it do not disturb it.
        store.Commit();
        var before = GC.GetAllocatedBytesForCurrentThread();
        store.Commit();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Overwrites a key, deletes a key, deletes a file and creates one, in four different files, so
    /// a commit applied in part would show as a mix in State. Nothing is flushed here; the caller
    /// decides when and how that fails.
    /// </summary>
    private static void ChangeToNewState(SaveStore store)
    {
        store.Save("coins", 600);
        store.DeleteKey("pending", Purchases);
        store.DeleteFile("curr.es3");
        store.Save("level", 7, "prog.es3");
    }

    private static string State(SaveStore store) =>
        $"coins {store.Load("coins", 0)}, pending {store.Load("pending", "none", Purchases)}, " +
        $"ongoing {store.FileExists("curr.es3")}, level {store.Load("level", 0, "prog.es3")}";

    /// <summary>
    /// Loops pass a new subfolder name each time, so no pass inherits files from the one before.
    /// The old state must reach the disk in full before the caller limits the disk.
    /// </summary>
    private (SaveStore, FaultyDisk) OpenAtOldState(string subfolder)
    {
        folder = Path.Combine(root.FullName, subfolder);
        var disk = new FaultyDisk();
        var store = Open(disk);
        store.Save("coins", 100);
        store.Save("pending", "pack", Purchases);
        store.Save("7", new Board(), "curr.es3");
        Assert.True(store.Flush());
        return (store, disk);
    }

    private SaveStore Open(Disk? disk = null)
    {
        stores.Add(new SaveStore(folder, warnings.Add, disk));
        return stores[^1];
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    private string Text(string name) => File.ReadAllText(PathOf(name));

    private sealed class Board
    {
        public readonly HashSet<string> words = [];
        public char letter = 'A';
        public DateTime started;

        public int Hints { get; set; }

        /// <summary>
        /// Has no setter, and is absent from the JSON that the first test expects, unlike Hints.
        /// </summary>
        public int WordCount => words.Count;
    }
}
