using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using Findgrid.Tests.Engine;

namespace Findgrid.Tests.Resilience;

/// <summary>
/// Every save file, the backup and the staging folder gone, replaced by something else, or made read-only, with and
/// without a backup: the game plays on, and loses only what the case itself destroyed.
/// </summary>
[UnsupportedOSPlatform("windows")]
public class LostAndBlockedSaveTests(DamagedSaveTests.LivedInSaves saves) : IClassFixture<DamagedSaveTests.LivedInSaves>
{
    private const string Backup = "Backup", Staging = ".staging";

    private static readonly string[] Files =
    [
        SaveStore.DefaultFile, Preferences.FileName, "prog.es3", "curr.es3", "lev_0.es3", "hour.es3", "ach.es3", "ava.es3",
        "crp.es3", "Services/purchases.json", "Services/notifications.json",
    ];

    private static readonly string[] Blocks = ["deleted", "replaced", "read-only"];

    public static MatrixTheoryData<string, string, bool> Cases => new([.. Files, Backup, Staging], Blocks, [true, false]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGamePlaysOnAndKeepsAllButWhatTheCaseDestroyed(string place, string block, bool withBackup)
    {
        using var blocked = ScratchFolder.CopyOf(saves.Folder.Path);
        using var twin = ScratchFolder.CopyOf(saves.Folder.Path);
        foreach (var folder in withBackup ? [] : new[] { blocked, twin })
            Directory.Delete(Path.Combine(folder.Path, Backup), recursive: true);

        // The twin stands for what must survive: a lost file is its backup, or nothing at all.
        string path = Path.Combine(blocked.Path, place), twinPath = Path.Combine(twin.Path, place);
        bool isFile = Files.Contains(place);
        if (isFile && block != "read-only")
        {
            var copy = Path.Combine(twin.Path, Backup, place);
            if (File.Exists(copy))
                File.Copy(copy, twinPath, overwrite: true);
            else
                File.Delete(twinPath);
        }

        Block(path, block, isFile);
        var levelsBefore = Levels(twin);
        var (expected, _) = PlayTwoLevels(twin);
        var (actual, log) = PlayTwoLevels(blocked);
        var (expectedBackup, actualBackup) = (Values(twin, Backup), Values(blocked, Backup));

        // Without its profile the player starts anew, with the tutorial's level, but keeps the levels completed.
        if (place == SaveStore.DefaultFile && !withBackup)
            Assert.True(Levels(twin) >= levelsBefore);
        else
            Assert.Equal(levelsBefore + 2, Levels(twin));
        Assert.Equal(expected, actual);
        Assert.Contains(log, line => line.Contains(Path.GetFileName(place)));

        // The backup must keep up as well, unless it was lost itself: then it holds what this run could make anew.
        if (place != Backup || block == "read-only")
            Assert.Equal(expectedBackup, actualBackup);
        else
            Assert.Empty(actualBackup.Except(expectedBackup).Select(pair => $"{pair.Key}: {pair.Value} / {expectedBackup.GetValueOrDefault(pair.Key)}"));
        if (block == "replaced")
            Assert.True(Path.Exists(path + ".damaged"), "what stood in the way is kept");
    }

    private const string FolderGone = "the folder deleted in play", OfAnotherUser = " of another user", Emptied = "{} in ";

    public static TheoryData<string> Mishaps =>
    [
        .. Files.Select(file => Emptied + file), FolderGone, SaveStore.DefaultFile + OfAnotherUser, "Services" + OfAnotherUser,
    ];

    // The measure is a twin that meets no mishap, but for an emptied file, which it has as its backup.
    [Theory]
    [MemberData(nameof(Mishaps))]
    public void AMishapCostsNoProgressThatTheBackupOrTheRunHeld(string mishap)
    {
        using var struck = ScratchFolder.CopyOf(saves.Folder.Path);
        using var twin = ScratchFolder.CopyOf(saves.Folder.Path);
        string told;
        if (mishap.StartsWith(Emptied))
        {
            var file = mishap[Emptied.Length..];
            File.WriteAllText(Path.Combine(struck.Path, file), "{}");
            File.Copy(Path.Combine(twin.Path, Backup, file), Path.Combine(twin.Path, file), overwrite: true);
            told = $"{file} was changed outside the game and has lost values; its backup is used.";
        }
        else if (mishap.EndsWith(OfAnotherUser))
        {
            var place = mishap[..^OfAnotherUser.Length];
            StrictDisk.GiveToAnotherUser(Path.Combine(struck.Path, place));
            told = $"{place} could not be made writable; it has been kept as {place}.damaged, and a writable copy has taken its place.";
        }
        else
        {
            told = "The save folder has lost the saves; everything this run holds is written again.";
        }

        // The folder goes once the game has read it, and the game is killed: nothing but the two levels writes it again.
        var gone = mishap == FolderGone;
        Action? meanwhile = gone ? () => DeleteWhileWritten(struck.Path) : null;
        var levelsBefore = Levels(twin);
        var (expected, _) = PlayTwoLevels(twin, kill: gone);
        var (actual, log) = PlayTwoLevels(struck, meanwhile, kill: gone);

        Assert.Equal(levelsBefore + 2, Levels(twin));
        Assert.Equal(expected, actual);
        if (!gone)
            Assert.Equal(Values(twin, Backup), Values(struck, Backup));
        Assert.Single(log, line => line.EndsWith(told));
        Assert.DoesNotContain(log, line => line.Contains("made writable."));
    }

    // The folder goes while nothing changes, and the player quits: the pause alone writes it all again, or the next start
    // would find no saves and a backup that nothing lists.
    [Fact]
    public void ASaveFolderDeletedBeforeAQuitIsWrittenAgainByIt()
    {
        using var struck = ScratchFolder.CopyOf(saves.Folder.Path);
        using var twin = ScratchFolder.CopyOf(saves.Folder.Path);
        StartAndQuit(twin);
        var told = StartAndQuit(struck, () => DeleteWhileWritten(struck.Path));

        var (expected, _) = PlayTwoLevels(twin);
        var (actual, _) = PlayTwoLevels(struck);

        Assert.Equal(expected, actual);
        Assert.Equal(Values(twin, Backup), Values(struck, Backup));
        Assert.Single(told, line => line.EndsWith("The save folder has lost the saves; everything this run holds is written again."));
    }

    // A file restored from the backup is never older than the files beside it: no found word is lost, and no reward
    // is paid twice. Its copy follows every commit, and a pause backs up every save, also one that its run has not read.
    [Theory]
    [InlineData("curr.es3", false)]
    [InlineData("ach.es3", false)]
    [InlineData("curr.es3", true)]
    [InlineData("ach.es3", true)]
    public void AFileRestoredFromTheBackupIsAsNewAsTheFilesBesideIt(string file, bool pausedInAnotherRun)
    {
        using var folder = new ScratchFolder();
        var start = Saves.AtLevel(16).WithAchievements(Meta.AchievementPlay.Reached("levels", 250, goal: 200));
        using var game = Playtest.Start(start, In(folder));
        game.LoseAndRegainFocus();
        if (file == "ach.es3")
        {
            game.OpenAchievements();
            game.Click(game.AchievementRow("levels").pnlClaim);
        }
        else
        {
            new AutoPlayer(game).ReachBoard();
            game.FindWords(2);
        }

        if (pausedInAnotherRun)
        {
            game.KillAndRelaunch();
            game.LoseAndRegainFocus();
        }

        var carats = GameManager.Instance.PlayerInfo.hardCurrencyBalance;
        List<KeyValuePair<(string File, string Key), string>> saved = [];
        game.KillAndRelaunch(() =>
        {
            saved = [.. Values(folder).Where(value => value.Key.File == file)];
            File.WriteAllText(Path.Combine(folder.Path, file), "damaged");
        });

        Assert.Equal(saved, [.. Values(folder).Where(value => value.Key.File == file)]);
        Assert.Contains(game.Log, line => line.EndsWith($"{file} is damaged; its backup is used."));
        if (file == "ach.es3")
        {
            game.OpenAchievements();
            Assert.False(game.CanClick(game.AchievementRow("levels").pnlClaim), "the tier is claimed already");
        }

        Assert.Equal(carats, GameManager.Instance.PlayerInfo.hardCurrencyBalance);
    }

    [Fact]
    public void ASaveFolderThatTakesNothingIsToldOnceAndSavedIntoWhenItTakesAgain()
    {
        using var folder = ScratchFolder.CopyOf(saves.Folder.Path);
        var levelsBefore = Levels(folder);
        using var game = Playtest.Start(options: In(folder) with { Disk = new StrictDisk() });
        var player = new AutoPlayer(game);
        player.ReachBoard();
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        game.FindWords(1);

        game.WaitUntilWithTheDisk(() => game.Popup == UIScreenController.savingTroublePopUp, "the notice");
        game.Settle();
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("The save folder can’t be written to."));
        game.Click("txt_continue");
        game.WaitForPopup(null);
        player.PlayLevel();
        Assert.Equal(levelsBefore, Levels(folder));

        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        player.PlayLevel();
        Assert.Null(game.Popup);
        game.Kill();

        Assert.Equal(levelsBefore + 2, Levels(folder));
        Assert.Single(game.Events, name => name.StartsWith(nameof(SavingTroublePopUp)));
    }

    /// <summary>Deletes a folder that the game's services may be writing into meanwhile, as a player's command would.</summary>
    private static void DeleteWhileWritten(string folder)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
                return;
            }
            catch (IOException) when (tries < 10)
            {
            }
        }
    }

    private static void Block(string path, string block, bool isFile)
    {
        const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead;
        switch (block, isFile)
        {
            case ("deleted", true):
                File.Delete(path);
                break;
            case ("deleted", false):
                if (Directory.Exists(path))
                    Directory.Delete(path, recursive: true);
                break;
            case ("replaced", true):
                File.Delete(path);
                Directory.CreateDirectory(Path.Combine(path, "left inside"));
                break;
            case ("replaced", false):
                if (Directory.Exists(path))
                    Directory.Delete(path, recursive: true);
                File.WriteAllText(path, "a file where the folder belongs");
                break;
            case ("read-only", true):
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead);
                break;
            default:
                Directory.CreateDirectory(path);
                File.SetUnixFileMode(path, ReadOnly);
                break;
        }
    }

    private static List<string> StartAndQuit(ScratchFolder folder, Action? meanwhile = null)
    {
        using var game = Playtest.Start(options: In(folder) with { Disk = new StrictDisk() });
        meanwhile?.Invoke();
        game.Quit();
        return [.. game.Log];
    }

    /// <param name="meanwhile">Happens once the game has started.</param>
    /// <param name="kill">Whether the game ends without a pause, and so without a backup.</param>
    private static (SortedDictionary<(string File, string Key), string> Saved, List<string> Log) PlayTwoLevels(
        ScratchFolder folder, Action? meanwhile = null, bool kill = false)
    {
        using var game = Playtest.Start(options: In(folder) with { Disk = new StrictDisk() });
        meanwhile?.Invoke();
        var player = new AutoPlayer(game);
        player.PlayLevel();
        player.PlayLevel();
        if (kill)
            game.Kill();
        else
            game.Quit();
        return (Values(folder), [.. game.Log]);
    }

    private static PlaytestOptions In(ScratchFolder folder) =>
        new() { SaveFolder = folder.Path, Build = new() { StoreKind = StoreKind.GooglePlay } };

    private static int Levels(ScratchFolder folder) => File.Exists(Path.Combine(folder.Path, "prog.es3"))
        ? JsonNode.Parse(File.ReadAllText(Path.Combine(folder.Path, "prog.es3")))!["completedBoards"]!.AsArray().Count
        : 0;

    private static SortedDictionary<(string File, string Key), string> Values(ScratchFolder folder, string within = "") => new((
        from file in Files
        let path = Path.Combine(folder.Path, within, file)
        where File.Exists(path)
        from pair in JsonNode.Parse(File.ReadAllText(path))!.AsObject()
        select ((file, pair.Key), $"{pair.Value?.ToJsonString()}")).ToDictionary());
}
