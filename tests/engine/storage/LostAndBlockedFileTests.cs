/*
 * Damages a save folder on a real disk in many ways and checks what a SaveStore reads, repairs and
 * reports. A typical test saves through one store, flushes or backs up, spoils files or
 * permissions, and opens another store on the same folder. That store knows nothing of what the
 * first held in memory, so its loads show what reached the disk. The stores of a test write to one
 * list of warnings, and an exact match on it also proves that nothing else was reported. Special
 * disks stand in where the file system alone cannot produce the failure.
 */
namespace Findgrid.Tests.Engine;

/// <summary>Files that are gone, or that something stands in the place of, or that may not be written.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class LostAndBlockedFileTests : IDisposable
{
    private const string Purchases = "Services/purchases.json";

    private readonly string folder = Directory.CreateTempSubdirectory("findgrid-blocked-").FullName;
    /// <summary>
    /// Remembers each store that Open makes, so that Dispose can abandon those that the test left
    /// open before their folder goes.
    /// </summary>
    private readonly List<SaveStore> stores = [];
    private readonly List<string> warnings = [];

    public void Dispose()
    {
        stores.ForEach(store => store.Abandon());
        // Tests leave read-only folders behind, and entries cannot be removed from a folder
        // without write permission. Write access therefore has to come back first, for the save
        // folder itself too.
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder))
            File.SetUnixFileMode(entry, File.GetUnixFileMode(entry) | UnixFileMode.UserWrite);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Each case names the save file to check and the way to obstruct it: a folder that is not
    /// empty in the file's place, a file in place of its parent folder, and a file in place of the
    /// staging folder.
    /// </summary>
    public static TheoryData<string, Action<string>> Obstructions => new()
    {
        { "profile.es3", path => Directory.CreateDirectory(Path.Combine(path, "profile.es3", "inside")) },
        { Purchases, path => ReplaceByAFile(Path.Combine(path, "Services")) },
        { "profile.es3", path => ReplaceByAFile(Path.Combine(path, ".staging")) },
    };

    [Fact]
    public void ALostFileComesBackFromItsBackupButOneThatTheStoreDeletedStaysDeleted()
    {
        var store = Open();
        store.Save("coins", 790);
        store.Save("level", 25, "prog.es3");
        store.Save("7", "under way", "curr.es3");
        store.BackUp();
        // This deletion is the game's own wish, unlike those made with File.Delete below, which
        // happen behind the store's back. The store has to tell the two apart when it opens again.
        store.DeleteFile("curr.es3");
        store.Save("coins", 800);
        store.Flush();
        store.Abandon();
        File.Delete(PathOf("profile.es3"));
        File.Delete(PathOf("prog.es3"));
        File.Delete(PathOf("Backup/prog.es3"));

        // The backup, once made, follows every commit.
        store = Open();
        Assert.Equal((800, 0, false), (store.Load("coins", 500), store.Load("level", 0, "prog.es3"), store.FileExists("curr.es3")));
        Assert.Equal(["profile.es3 is missing; its backup is used.", "prog.es3 is missing; it has no backup to fall back on."], warnings);

        // What was restored is the store's own again, so it may go into the backup; a fresh file never may.
        store.Save("level", 26, "prog.es3");
        store.BackUp();
        Assert.Contains("800", Text("Backup/profile.es3"));
        Assert.False(File.Exists(PathOf("Backup/curr.es3")));
    }

    [Theory]
    [MemberData(nameof(Obstructions))]
    public void WhatStandsInTheWayIsKeptAsideAndTheBackupTakesOver(string file, Action<string> obstruct)
    {
        var store = Open();
        store.Save("coins", 790, file);
        store.BackUp();
        store.Abandon();
        // Removes the save itself, so 790 can come from nowhere but the backup, also in the case
        // where just the staging folder is blocked.
        if (File.Exists(PathOf(file)))
            File.Delete(PathOf(file));
        obstruct(folder);

        store = Open();
        Assert.Equal(790, store.Load("coins", 500, file));
        store.Save("coins", 900, file);
        Assert.True(store.Flush());
        Assert.Equal(900, Open().Load("coins", 0, file));
        // Exactly one entry is set aside, wherever in the tree it lies, so the repair must neither
        // lose the obstacle nor set aside anything else.
        Assert.Single(Directory.GetFileSystemEntries(folder, "*.damaged", SearchOption.AllDirectories));
        Assert.Contains(warnings, warning => warning.Contains("has been kept as"));
    }

    [Fact]
    public void AReadOnlyFileIsMadeWritable()
    {
        var store = Open(new StrictDisk());
        store.Save("coins", 790);
        store.Flush();
        File.SetUnixFileMode(PathOf("profile.es3"), UnixFileMode.UserRead);

        store = Open(new StrictDisk());
        // Adding to the loaded value shows that the read-only file was read as well: had the
        // default of 0 been used, the result would be 10 and not 800.
        store.Save("coins", store.Load("coins", 0) + 10);
        Assert.True(store.Flush());
        Assert.Equal(800, Open().Load("coins", 0));
        Assert.Contains("profile.es3 was read-only and has been made writable.", warnings);
    }

    // What a run with more rights leaves: its owner alone may make it writable, but the player may rename it.
    [Theory]
    [InlineData("profile.es3")]
    [InlineData("Services")]
    [InlineData("Backup")]
    public void WhatBelongsToAnotherUserIsReplacedOnceByACopyThatKeepsWhatItHeld(string place)
    {
        var store = Open(new StrictDisk());
        store.Save("coins", 790);
        store.Save("pending", "pack", Purchases);
        store.BackUp();
        // The second values go in after the backup and are flushed, so the load below must give
        // 800 and "none", not the 790 and "pack" with which the backup began.
        store.Save("coins", 800);
        store.Save("pending", "none", Purchases);
        store.Flush();
        store.Abandon();
        StrictDisk.GiveToAnotherUser(PathOf(place));

        store = Open(new StrictDisk());
        Assert.Equal((800, "none"), (store.Load("coins", 0), store.Load("pending", "", Purchases)));
        // Three rounds of saving and backing up follow the replacement. The single warning
        // expected at the end shows that the place was set aside in one of them at most and then
        // stayed writable.
        for (var coins = 810; coins <= 830; coins += 10)
        {
            store.Save("coins", coins);
            store.Save("pending", $"box {coins}", Purchases);
            store.BackUp();
            Assert.True(store.Flush());
        }

        var reopened = Open();
        Assert.Equal((830, "box 830"), (reopened.Load("coins", 0), reopened.Load("pending", "", Purchases)));
        Assert.Contains("830", Text("Backup/profile.es3"));
        Assert.Contains("box 830", Text("Backup/" + Purchases));
        Assert.Equal([$"{place} could not be made writable; it has been kept as {place}.damaged, and a writable copy has taken its place."], warnings);
    }

    // A commit cut short after its mark, in a staging folder that then became read-only.
    [Fact]
    public void AReadOnlyStagingFolderIsMadeWritableWithoutLosingTheCommitThatItHeld()
    {
        var disk = new FaultyDisk();
        var store = Open(disk);
        store.Save("coins", 100);
        store.Save("level", 1, "prog.es3");
        store.Flush();
        store.Save("coins", 600);
        store.Save("level", 7, "prog.es3");
        // Five operations carry this commit past writing its mark but not to its end. The number
        // depends on the order of the store's disk operations; if that order changes, the check
        // for the mark below fails and the number has to be chosen anew.
        disk.OperationsLeft = 5;
        Assert.False(store.Flush());
        store.Abandon();
        Assert.True(File.Exists(PathOf(".staging/commit")));
        // Read and execute without write: the folder can be listed and its files opened, but
        // nothing in it can be added, renamed or removed.
        File.SetUnixFileMode(PathOf(".staging"), UnixFileMode.UserRead | UnixFileMode.UserExecute);

        store = Open(new StrictDisk());
        store.Save("hints", 3);
        Assert.True(store.Flush());
        var reopened = Open();
        // 600 and 7 come from the interrupted commit, where 100 and 1 were the values before it.
        // Both files must have moved on together, and the new save of 3 must not displace them.
        Assert.Equal((600, 7, 3), (reopened.Load("coins", 0), reopened.Load("level", 0, "prog.es3"), reopened.Load("hints", 0)));
        Assert.Contains(".staging was read-only and has been made writable.", warnings);
    }

    /// <summary>
    /// Each case has a label, which is shown if the flush fails, and an action that is given the
    /// path of the staging folder.
    /// </summary>
    public static TheoryData<string, Action<string>> StagingLitter => new()
    {
        { "a folder for the mark", staging => Directory.CreateDirectory(Path.Combine(staging, "commit", "inside")) },
        { "a folder for a staged file", staging => Directory.CreateDirectory(Path.Combine(staging, "prog.es3.new")) },
        { "a read-only staged file", staging => ReadOnlyFile(Path.Combine(staging, "profile.es3.new")) },
    };

    [Theory]
    [MemberData(nameof(StagingLitter))]
    public void WhatLittersTheStagingFolderIsKeptAsideWithoutHoldingUpACommit(string litter, Action<string> strew)
    {
        var store = Open(new StrictDisk());
        store.Save("coins", 100);
        store.Save("level", 1, "prog.es3");
        store.Flush();
        // The store is still open and has committed once, so the litter appears between two
        // commits of the same run.
        strew(PathOf(".staging"));

        store.Save("coins", 790);
        store.Save("level", 25, "prog.es3");
        Assert.True(store.Flush(), litter);
        var reopened = Open(new StrictDisk());
        Assert.Equal((790, 25), (reopened.Load("coins", 0), reopened.Load("level", 0, "prog.es3")));
        // The staging folder is set aside as a whole, with the litter in it, and the commit goes
        // on in a new one.
        Assert.True(Directory.Exists(PathOf(".staging.damaged")));
    }

    [Fact]
    public void AMarkThatCannotBeReadCostsNoSoundFile()
    {
        var store = Open();
        store.Save("coins", 100);
        store.BackUp();
        store.Save("coins", 790);
        store.Save("level", 25, "prog.es3");
        store.Flush();
        store.Abandon();
        // Leaves a mark that names the profile although nothing is staged for it. As the disk
        // refuses to read the mark, the store cannot learn from it which files the commit meant.
        File.WriteAllText(PathOf(".staging/commit"), "+profile.es3");

        store = Open(new FaultyDisk { Unreadable = PathOf(".staging/commit") });
        Assert.Equal((790, 25), (store.Load("coins", 0), store.Load("level", 0, "prog.es3")));
        // GetFiles looks at files in the top folder alone, so the staging folder that was set
        // aside does not count here. The profile itself must not have been.
        Assert.Empty(Directory.GetFiles(folder, "*.damaged"));
        Assert.Equal([".staging held a commit whose mark cannot be read, which has been finished from what it staged; it has been kept as .staging.damaged."], warnings);
    }

    [Fact]
    public void ABackupCopyThatCannotBeReadIsReplacedButNeverByAFreshFile()
    {
        var store = Open();
        store.Save("coins", 790);
        store.Save("level", 25, "prog.es3");
        store.BackUp();
        store.Abandon();
        File.Delete(PathOf("prog.es3"));

        // The profile's copy is replaced by the profile; the lost progress cannot be restored, and its copy must stay.
        var disk = new FaultyDisk { Unreadable = PathOf("Backup/prog.es3") };
        store = Open(disk);
        Assert.Equal((790, 0), (store.Load("coins", 0), store.Load("level", 0, "prog.es3")));
        // The disk refuses one path at a time, so this makes the copy of the progress readable
        // again and the profile's copy unreadable.
        disk.Unreadable = PathOf("Backup/profile.es3");
        store.Save("coins", 800);
        store.Save("level", 1, "prog.es3");
        store.BackUp();

        Assert.Contains("800", Text("Backup/profile.es3"));
        // The progress now holds 1, but that file began anew after the loss. Its old copy with 25
        // is the last trace of the real progress, so the backup must not overwrite it.
        Assert.Contains("25", Text("Backup/prog.es3"));
        Assert.Contains(warnings, warning => warning.StartsWith("The backup of prog.es3 cannot be read"));
    }

    [Fact]
    public void AFileThatTheGameDeletesLeavesNoCopyToComeBackFrom()
    {
        var store = Open();
        store.Save("7", "under way", "curr.es3");
        store.BackUp();
        store.DeleteFile("curr.es3");
        store.Flush();
        store.Abandon();
        Assert.False(File.Exists(PathOf("Backup/curr.es3")));

        // Even without the list of files, as in a folder of an older version.
        File.Delete(PathOf(".files"));
        Assert.False(Open().FileExists("curr.es3"));
    }

    [Fact]
    public void AFileLostWithoutABackupIsReportedOnceAndNotOnEveryStart()
    {
        var store = Open();
        store.Save("coins", 790);
        store.Save("acquired", new[] { "fox" }, "ava.es3");
        store.Flush();
        store.Abandon();
        File.Delete(PathOf("ava.es3"));

        // The first start reports the loss and its flush has to record it. The second start then
        // finds nothing missing that it still expects, and the shared list keeps its single
        // warning.
        Open().Flush();
        Open().Flush();
        Assert.Equal(["ava.es3 is missing; it has no backup to fall back on."], warnings);
    }

    [Fact]
    public void ABackupThatFailsHoldsUpNoCommitOfPlay()
    {
        // Matches paths inside the backup folder, with a separator on both sides, so the saves
        // themselves are never locked.
        var disk = new LockedDisk(path => path.Contains($"{Path.DirectorySeparatorChar}Backup{Path.DirectorySeparatorChar}"));
        var store = Open(disk);
        store.Save("coins", 100);
        store.BackUp();
        disk.Locked = true;

        store.Save("coins", 200);
        store.BackUp();
        store.Save("coins", 300);
        // The commit has to succeed and report no trouble while the backup keeps failing, because
        // the player's saves do not depend on it. The copy stays at 100 meanwhile.
        Assert.True(store.Flush());
        Assert.Equal(SaveTrouble.None, store.Trouble);
        Assert.Contains("100", Text("Backup/profile.es3"));

        disk.Locked = false;
        store.BackUp();
        Assert.Contains("300", Text("Backup/profile.es3"));
        // One warning for the failure and one for the recovery, however many attempts failed in
        // between.
        Assert.Equal(["The backup failed and will be tried again", "The backup works again."], warnings.Select(Head));
    }

    [Fact]
    public void AFolderInPlaceOfABackupCopyIsKeptAside()
    {
        var store = Open();
        store.Save("coins", 790);
        // Made before the first backup and not empty, so it cannot simply be removed; its content
        // must turn up under the new name.
        Directory.CreateDirectory(PathOf("Backup/profile.es3/inside"));
        store.BackUp();
        store.Save("coins", 800);

        Assert.True(store.Flush());
        Assert.Contains("800", Text("Backup/profile.es3"));
        Assert.True(Directory.Exists(PathOf("Backup/profile.es3.damaged/inside")));
        Assert.Equal(["Backup/profile.es3 is a folder; it has been kept as profile.es3.damaged."], warnings);
    }

    [Fact]
    public void AReadOnlyFolderWithinTheSaveFolderIsMadeWritable()
    {
        var store = Open(new StrictDisk());
        store.Save("pending", "pack", Purchases);
        store.BackUp();
        // The save's folder, its counterpart in the backup and the backup folder itself each lose
        // write permission, hence the three warnings counted below.
        foreach (var inner in (string[])["Services", "Backup/Services", "Backup"])
            File.SetUnixFileMode(PathOf(inner), UnixFileMode.UserRead | UnixFileMode.UserExecute);

        store.Save("pending", "none", Purchases);
        store.BackUp();
        Assert.True(store.Flush());
        Assert.Contains("none", Text("Backup/" + Purchases));
        Assert.Equal(3, warnings.Count(warning => warning.EndsWith("was read-only and has been made writable.")));
    }

    [Fact]
    public void AFileDiscardedFromAReadOnlyFolderHoldsUpNoCommit()
    {
        var store = Open(new StrictDisk());
        Directory.CreateDirectory(PathOf("Backup"));
        // Both files are written before the folder around the second is closed, since afterwards
        // nothing could be created in it.
        ReadOnlyFile(PathOf("older.dat"));
        ReadOnlyFile(PathOf("Backup/older.dat"));
        File.SetUnixFileMode(PathOf("Backup"), UnixFileMode.UserRead | UnixFileMode.UserExecute);

        store.Discard("older.dat");
        store.Save("coins", 100);

        Assert.True(store.Flush());
        Assert.False(File.Exists(PathOf("older.dat")) || File.Exists(PathOf("Backup/older.dat")));
        // Sorted before comparing, so the test does not depend on the order in which the three
        // places are made writable.
        Assert.Equal(["Backup", "Backup/older.dat", "older.dat"],
            warnings.Select(warning => warning.Replace(" was read-only and has been made writable.", "")).Order());
    }

    [Fact]
    public void AFolderThatTakesNothingIsReportedAndSavedIntoOnceItTakesAgain()
    {
        var store = Open(new StrictDisk());
        store.Save("coins", 100);
        store.Flush();
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        store.Save("coins", 200);
        Assert.False(store.Flush());
        // A first failed flush is not yet shown as trouble; the second one in a row is. A hitch
        // that passes by the next attempt thus stays out of sight.
        Assert.Equal(SaveTrouble.None, store.Trouble);
        store.Save("level", 3, "prog.es3");
        Assert.False(store.Flush());
        Assert.Equal(SaveTrouble.NoAccess, store.Trouble);

        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Nothing is saved again here. The flush has to write what the two failed ones could not,
        // so the store must have kept 200 and 3 all along.
        Assert.True(store.Flush());
        Assert.Equal(SaveTrouble.None, store.Trouble);
        Assert.Equal((200, 3), (Open().Load("coins", 0), Open().Load("level", 0, "prog.es3")));
        Assert.Equal(["Saving failed and will be tried again", "Saving works again."], warnings.Select(Head));
    }

    /// <summary>
    /// The names are a save or a folder with a slash after it, plain folders, and a path that
    /// reaches a real save by a doubled slash. Treating one of them as a missing or obstructed save
    /// would set aside sound data.
    /// </summary>
    [Theory]
    [InlineData("Services/")]
    [InlineData("prog.es3/")]
    [InlineData("Backup")]
    [InlineData("Services")]
    [InlineData("Logs")]
    [InlineData("Services//purchases.json")]
    public void ANameInTheListThatIsNoSaveFileMovesNothingAndIsDropped(string name)
    {
        var store = Open();
        store.Save("coins", 790);
        store.Save("level", 25, "prog.es3");
        store.Save("pending", "pack", Purchases);
        store.BackUp();
        store.Abandon();
        Directory.CreateDirectory(PathOf("Logs"));
        // Puts the name at the head of the JSON object, before the entries that the store wrote,
        // so the real ones stay in the list.
        File.WriteAllText(PathOf(".files"), File.ReadAllText(PathOf(".files")).Replace("{", $"{{\"{name}\":true,"));

        store = Open();
        store.Save("hints", 3);
        Assert.True(store.Flush());
        Assert.Equal((790, 25, "pack"), (store.Load("coins", 0), store.Load("level", 0, "prog.es3"), store.Load("pending", "", Purchases)));
        Assert.Empty(Directory.GetFileSystemEntries(folder, "*.damaged", SearchOption.AllDirectories));
        Assert.True(Directory.Exists(PathOf("Backup")) && Directory.Exists(PathOf("Logs")));
        // The commit above must have written the list again without the name. The names in quotes
        // are compared, so a real entry that merely contains the name does not count.
        Assert.DoesNotContain($"\"{name}\"", Text(".files"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void AFileThatCannotBeCopiedIsLeftOutOfTheBackupAndHoldsUpNoOther()
    {
        var store = Open(new FaultyDisk { Unreadable = PathOf("Askforhelp.png") });
        File.WriteAllText(PathOf("Askforhelp.png"), "picture");
        using (var film = File.Create(PathOf("holiday.mp4")))
            film.SetLength(3L * 1024 * 1024 * 1024);
        File.WriteAllText(PathOf("Invitefriends.png"), "picture");
        store.Save("coins", 790);

        store.BackUp();
        store.Save("coins", 800);
        // The second backup has to carry on with the other files, as the 800 shows, and must not
        // repeat either warning.
        store.BackUp();

        Assert.Equal((true, false, false), (File.Exists(PathOf("Backup/Invitefriends.png")), File.Exists(PathOf("Backup/holiday.mp4")),
            File.Exists(PathOf("Backup/Askforhelp.png"))));
        Assert.Contains("800", Text("Backup/profile.es3"));
        Assert.Equal(["Askforhelp.png cannot be read for the backup and is left out of it",
            "holiday.mp4 is too large for the backup and is left out of it."], warnings.Select(Head).Order());
    }

    // What the run holds comes back, and a log or a journal that makes the folder again first does not hide the loss.
    [Theory]
    [InlineData("the folder", "The save folder has lost the saves; everything this run holds is written again.")]
    [InlineData("the folder, made again", "The save folder has lost the saves; everything this run holds is written again.")]
    [InlineData(".files", null)]
    [InlineData(".store", null)]
    public void ASaveFolderThatGoesAwayDuringPlayIsWrittenWholeAgainAtTheNextCommit(string lost, string? told)
    {
        // A folder that is new is made without a word.
        Directory.Delete(folder);
        var store = Open();
        store.Save("coins", 790);
        store.Save("level", 25, "prog.es3");
        store.Save("pending", "pack", Purchases);
        store.Flush();
        if (lost.StartsWith('.'))
            File.Delete(PathOf(lost));
        else
            Directory.Delete(folder, recursive: true);
        // The folder exists again but holds no saves, so checking for the folder alone would miss
        // the loss.
        if (lost == "the folder, made again")
            Directory.CreateDirectory(PathOf("Logs"));

        // Just the progress changes. The coins and the purchase must still be found on disk
        // afterwards, so the store has to write its unchanged files as well.
        store.Save("level", 26, "prog.es3");
        store.Commit();
        Assert.True(store.Flush());
        store.Abandon();

        var reopened = Open();
        Assert.Equal((790, 26, "pack"), (reopened.Load("coins", 0), reopened.Load("level", 0, "prog.es3"), reopened.Load("pending", "", Purchases)));
        Assert.Equal(told is null ? [] : [told], warnings);
    }

    private static void ReadOnlyFile(string path)
    {
        File.WriteAllText(path, "{}");
        // The mode is set last, since the file could not be written once it is read-only.
        File.SetUnixFileMode(path, UnixFileMode.UserRead);
    }

    private static void ReplaceByAFile(string folder)
    {
        // A file cannot be created where a folder stands, so the folder goes first, and the saves
        // inside go with it.
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "a file where the folder was");
    }

    /// <summary>
    /// Keeps the part before the first colon, which leaves out details such as the system's own
    /// error text; a warning without a colon is kept whole.
    /// </summary>
    private static string Head(string warning) => warning.Split(':')[0];

    /// <summary>
    /// Does not close the stores opened earlier, so a test that wants the previous run to end has
    /// to call Abandon itself. Without a disk argument the store is given null.
    /// </summary>
    private SaveStore Open(Disk? disk = null)
    {
        stores.Add(new SaveStore(folder, warnings.Add, disk));
        return stores[^1];
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    private string Text(string name) => File.ReadAllText(PathOf(name));
}
