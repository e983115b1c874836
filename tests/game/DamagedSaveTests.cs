/*
 * Damages one save file at a time and checks that the game still plays and loses no more than it
 * must. LivedInSaves is built once for the class and leaves a folder with a backup and later
 * changes; the theories work on scratch copies, so that folder stays as it was. One theory plays a
 * damaged copy and a twin restored from backup through the same steps and compares what both save.
 * The other removes the backup and only requires that a level can be played.
 */
using System.Text.Json.Nodes;

namespace Findgrid.Tests.Resilience;

public class DamagedSaveTests(DamagedSaveTests.LivedInSaves saves) : IClassFixture<DamagedSaveTests.LivedInSaves>
{
    private static readonly string[] Files =
    [
        SaveStore.DefaultFile, Preferences.FileName, "prog.es3", "curr.es3", "lev_0.es3", "hour.es3", "ach.es3", "ava.es3",
        "crp.es3", "Services/purchases.json", "Services/notifications.json",
    ];

    /// <summary>
    /// Every damage depends on the input alone, so a failing case can be repeated. Garbage keeps
    /// the low eight bits: a '{' (123) at index 0 gives 3813, stored as 229.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["truncated"] = sound => sound[..(sound.Length / 2)],
        ["emptied"] = _ => [],
        ["garbage"] = sound => [.. sound.Select((value, index) => (byte)(value * 31 + index))],
        ["wrong types"] = sound => Mistyped(sound, depth: 1),
        ["wrong types within"] = sound => Mistyped(sound, depth: int.MaxValue),
    };

    /// <summary>
    /// Pairs each of the 11 files with each of the 5 damages, 55 cases. A case carries only the
    /// name of its damage, and the test looks the function up.
    /// </summary>
    public static MatrixTheoryData<string, string> Cases => new(Files, Damages.Keys);

    /// <summary>
    /// Looks only at .es3 files directly in the folder; a new file under Services must be added to
    /// the list by hand.
    /// </summary>
    [Fact]
    public void NoSaveFileIsLeftOut() => Assert.Empty(
        Directory.GetFiles(saves.Folder.Path, "*.es3").Select(Path.GetFileName).Except(Files));

    // The measure is a twin whose file is simply its backup: the damaged game must come to the same saves.
    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedFileIsKeptAndCostsOnlyItsChangesSinceTheBackup(string file, string damage)
    {
        using var damaged = ScratchFolder.CopyOf(saves.Folder.Path);
        using var twin = ScratchFolder.CopyOf(saves.Folder.Path);
        byte[] broken = Damages[damage](File.ReadAllBytes(Path.Combine(damaged.Path, file)));
        File.WriteAllBytes(Path.Combine(damaged.Path, file), broken);
        // Throws if the backup lacks the file, so LivedInSaves has to play in a way that gets
        // every listed file backed up.
        File.Copy(Path.Combine(twin.Path, "Backup", file), Path.Combine(twin.Path, file), overwrite: true);

        // A mistyped value is replaced when it is read. Until then it stays, and so does the absence of a key since deleted.
        var mistyped = damage.StartsWith("wrong types") ? Values(damaged, file) : [];
        var (expected, actual) = (PlayOn(twin), PlayOn(damaged));
        // A key still holding its mistyped value after play was never read, and is left out on
        // both sides.
        var unread = actual.Intersect(mistyped).Select(value => value.Key).ToList();
        // Keys that the twin got back from the backup but the damaged file no longer had; only the
        // expected side has them to drop.
        var deleted = mistyped.Count > 0 ? expected.Keys.Where(key => key.File == file).Except(mistyped.Keys) : [];
        Assert.Equal(expected.ExceptBy([.. unread, .. deleted], value => value.Key), actual.ExceptBy(unread, value => value.Key));
        Assert.Equal(broken, File.ReadAllBytes(Path.Combine(damaged.Path, file + ".damaged")));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void WithoutABackupTheGameStillPlays(string file, string damage)
    {
        using var folder = ScratchFolder.CopyOf(saves.Folder.Path);
        Directory.Delete(Path.Combine(folder.Path, "Backup"), recursive: true);
        string path = Path.Combine(folder.Path, file);
        File.WriteAllBytes(path, Damages[damage](File.ReadAllBytes(path)));

        // There is no twin to compare with: the test passes if nothing throws until the level is
        // played.
        using var game = Playtest.Start(options: In(folder));
        new AutoPlayer(game).PlayLevel();
    }

    // Only this store has cross-promotion, and so its file.
    private static PlaytestOptions In(ScratchFolder folder) =>
        new() { SaveFolder = folder.Path, Build = new() { StoreKind = StoreKind.GooglePlay } };

    /// <summary>Plays so that every file is read, and returns what is then saved.</summary>
    private static SortedDictionary<(string File, string Key), string> PlayOn(ScratchFolder folder)
    {
        using var game = Playtest.Start(options: In(folder));
        new AutoPlayer(game).ReachBoard();
        game.RestartLevel();
        game.Click("hourly puzzle");
        game.WaitForBoard();
        game.RestartLevel();
        game.Quit();
        return Values(folder, Files);
    }

    /// <summary>
    /// Each file must exist and hold one JSON object, or this throws. The sorting lets two results
    /// be compared in sequence, and a JSON null becomes an empty text.
    /// </summary>
    private static SortedDictionary<(string File, string Key), string> Values(ScratchFolder folder, params string[] files) => new((
        from file in files
        from pair in JsonNode.Parse(File.ReadAllText(Path.Combine(folder.Path, file)))!.AsObject()
        select ((file, pair.Key), $"{pair.Value?.ToJsonString()}")).ToDictionary());

    /// <summary>Still JSON, with every value at that depth, or else at the bottom, of another kind.</summary>
    private static byte[] Mistyped(byte[] sound, int depth)
    {
        return System.Text.Encoding.UTF8.GetBytes(Change(JsonNode.Parse(sound), depth).ToJsonString());

        // With {"a":5,"b":[2]}, depth 1 gives {"a":[1],"b":7}, while full depth keeps the
        // containers and gives {"a":[1],"b":[[1]]}. A null becomes 7 at any depth.
        static JsonNode Change(JsonNode? node, int depth) => node switch
        {
            JsonObject record when depth > 0 =>
                new JsonObject(record.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)Change(pair.Value, depth - 1)))),
            JsonArray list when depth > 0 => new JsonArray([.. list.Select(item => Change(item, depth - 1))]),
            JsonValue => new JsonArray(1),
            _ => 7,
        };
    }

    /// <summary>A player who has used every file, was backed up, and then played on until a kill.</summary>
    public sealed class LivedInSaves : IDisposable
    {
        public LivedInSaves()
        {
            var start = Saves.AtLevel(21).WithAvatars("fox", "cat").WithPlayerDate(nameof(Player.nextHourlyPuzzleAt), now => now);
            using var game = Playtest.Start(start, In(Folder));
            game.OpenStore();
            game.Buy(game.ListedProducts[0]);
            var player = new AutoPlayer(game);
            player.PlayLevel();
            player.ReachBoard();
            game.Click("hourly puzzle");
            game.WaitForBoard();
            game.FindWords();
            game.Click("normal levels");
            game.WaitForBoard();
            game.FindWords();

            // What was played before this is in the backup; the play after it makes the files
            // differ from their copies, without which the comparison with the twin would prove
            // little.
            game.LoseAndRegainFocus();
            player.PlayLevel();
            player.ReachBoard();
            game.WaitForBoard();
            game.FindWords();
            game.Kill();
        }

        /// <summary>
        /// The initializer runs before the constructor's body, which already hands this folder to
        /// the game.
        /// </summary>
        public ScratchFolder Folder { get; } = new();

        public void Dispose() => Folder.Dispose();
    }
}
