using System.Collections.Immutable;

namespace Findgrid.Playtesting;

/// <summary>What the save folder holds before a run starts: <c>Saves.AtLevel(16).WithCoins(40).InLanguage("de")</c>.</summary>
public sealed class Saves
{
    private readonly ImmutableList<Action<SaveStore, DateTime>> edits;

    private Saves(ImmutableList<Action<SaveStore, DateTime>> edits) => this.edits = edits;

    /// <summary>An empty folder: the first start of a new player.</summary>
    public static Saves None { get; } = new([]);

    public static int LastLevel => MapLevels().Max(level => level.levelGlobalPosition);

    /// <summary>The number of the first level with the largest grid and the most words.</summary>
    public static int LargestLevel =>
        MapLevels().MaxBy(level => (level.width * level.height, level.numberOfWords))!.levelGlobalPosition;

    /// <summary>A returning player whose next level has this number, and whom nothing interrupts there.</summary>
    /// <remarks>The tutorials up to that level are done and today's gifts are taken; see <see cref="WithGiftsDue"/>.</remarks>
    public static Saves AtLevel(int number)
    {
        var settings = JsonHelper.RecordFromJson<Settings>(File.ReadAllText(Table("Settings")));
        var reached = ShippedLevels().Where(level => level.levelGlobalPosition <= number).ToList();
        var completed = reached.FindAll(level => level.levelGlobalPosition < number);
        return None
            .With(DataAndPrivacyCheckUp.ConsentKey, 1, Preferences.FileName)
            .With("completedBoards", completed.ConvertAll(Utilities.LevelToString), "prog.es3")
            .With("maxLevelID", completed.LastOrDefault()?.levelID ?? Progression.NoLevel, "prog.es3")
            .WithPlayer(nameof(Player.playerID), "playtester")
            .WithPlayer(nameof(Player.numOfSession), 2)
            .WithPlayer(nameof(Player.numOfBoardsPlayed), completed.Count)
            .WithPlayer(nameof(Player.caratsBalance), completed.Sum(level => level.metaPoints))
            .WithPlayer(nameof(Player.mainTutorialCompleted), true)
            .WithPlayer(nameof(Player.hourlyPuzzleTutorialCompleted), true)
            .WithPlayer(nameof(Player.powerUpHintTypeTutorialCompleted), number >= settings.firstBoardHint)
            .WithPlayer(nameof(Player.powerUpHintBoardTypeTutorialCompleted), number >= settings.firstBoardHintBoard)
            .WithPlayer(nameof(Player.powerUpHintWordTypeTutorialCompleted), number >= settings.firstBoardHintWord)
            .WithPlayer(nameof(Player.wordPotTutorialCompleted), number >= settings.firstBoardWordPot)
            .WithPlayer(nameof(Player.hiddenCoinsTutorialCompleted), reached.Any(level => level.maxNumberHiddenCoins > 0))
            .WithPlayer(nameof(Player.backwardsTutorialCompleted), reached.Any(level => level.IsBackwardsAllowed()))
            .WithPlayer(nameof(Player.difficultySelectionPopUpCompleted), number > settings.firstBoardDifficultyPopup)
            .WithPlayer(nameof(Player.freeCoinsPopUpCompleted), true)
            .WithPlayerDate(nameof(Player.installDate), now => now.AddDays(-7))
            .WithPlayerDate(nameof(Player.lastConnectionDate), now => now)
            .WithPlayerDate(nameof(Player.nextDailyRewardAt), now => Waits.Ending(now.Date, TimeSpan.FromDays(1)))
            .WithPlayerDate(nameof(Player.nextHourlyDailyRewardAt), now => Waits.Ending(now, TimeSpan.FromHours(1)));
    }

    /// <summary>The daily reward and the hourly gift are waiting.</summary>
    public Saves WithGiftsDue() => WithPlayer(nameof(Player.nextDailyRewardAt), DateTime.MinValue)
        .WithPlayer(nameof(Player.nextHourlyDailyRewardAt), DateTime.MinValue);

    public Saves WithCoins(int coins) => WithPlayer(nameof(Player.hardCurrencyBalance), coins);

    public Saves WithHints(int ofEachKind) => WithPlayer(nameof(Player.currentHints), ofEachKind)
        .WithPlayer(nameof(Player.currentHintsBoard), ofEachKind)
        .WithPlayer(nameof(Player.currentHintsWord), ofEachKind);

    public Saves InLanguage(string code) => WithSetting(nameof(Settings.language), code).With("language", code, Preferences.FileName);

    public Saves WithSetting<T>(string field, T value) => With("settings_" + field, value);

    public Saves WithPlayer<T>(string field, T value) => With("player_" + field, value);

    /// <summary>A date of the profile, worked out from the time (UTC) at which the run starts.</summary>
    public Saves WithPlayerDate(string field, Func<DateTime, DateTime> fromNow) =>
        new(edits.Add((store, now) => store.Save("player_" + field, fromNow(now))));

    public Saves With<T>(string key, T value, string file = SaveStore.DefaultFile) =>
        new(edits.Add((store, _) => store.Save(key, value, file)));

    /// <summary>A file as it stands, such as an older save or "Backup/pla.dat".</summary>
    public Saves WithFile(string name, string text) => new(edits.Add((store, _) =>
    {
        store.Flush();
        string path = Path.Combine(store.Folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }));

    /// <summary>Lets a preset be handed to <see cref="Playtest.Start"/>.</summary>
    public static implicit operator Action<SaveStore>(Saves saves) => store => saves.edits.ForEach(edit => edit(store, Clock.UtcNow));

    /// <summary>Prepares a folder for a game that runs in a process of its own.</summary>
    public void WriteTo(string folder, DateTime utcNow)
    {
        var store = new SaveStore(folder, warning => throw new IOException(warning));
        edits.ForEach(edit => edit(store, utcNow));
        store.Flush();
        store.Abandon();
    }

    internal static int CaratsFor(ICollection<string> completedBoards) =>
        MapLevels().Where(level => completedBoards.Contains(Utilities.LevelToString(level))).Sum(level => level.metaPoints);

    internal static string Table(string name) => Path.Combine(AppContext.BaseDirectory, "content", "ConfigFiles", name + ".json");

    internal static IEnumerable<Level> ShippedLevels() => Enumerable.Range(0, int.MaxValue)
        .Select(number => Table($"Levels_v1_{number}"))
        .TakeWhile(File.Exists)
        .SelectMany(path => JsonHelper.FromJson<Level>(File.ReadAllText(path)));

    private static IEnumerable<Level> MapLevels() =>
        ShippedLevels().Where(level => Utilities.LevelIDToPackID(level.levelID) != GameManager.hourlyPuzzlePackId);
}
