using System.Text.Json;

namespace Findgrid.Playtesting;

/// <summary>What a save folder's files say of the player's progress, read past the save store and without changing them.</summary>
internal sealed class SavedPlay(string folder)
{
    // A completion drops the board and records the level; read in this order, it is seen in one or the other.
    private readonly Dictionary<string, BoardState> underWay = Boards(Path.Combine(folder, "curr.es3"));
    private readonly string[] completed = Value<string[]>(folder, "prog.es3", "completedBoards") ?? [];
    private readonly int coins = Value<int>(folder, SaveStore.DefaultFile, "player_hardCurrencyBalance");
    private readonly int carats = Value<int>(folder, SaveStore.DefaultFile, "player_caratsBalance");

    public int LevelsCompleted => completed.Length;

    /// <summary>Levels and the carats that they earn lie in two files, which only a commit torn in half could set apart.</summary>
    public bool IsInStep => carats == Saves.CaratsFor(completed);

    public BoardState? BoardOf(string id) =>
        underWay.GetValueOrDefault(id)
        ?? Directory.GetFiles(folder, "lev_*.es3").SelectMany(Boards).FirstOrDefault(board => board.Key == id).Value;

    public bool Has(string boardId, int word) =>
        completed.Contains(boardId) || underWay.GetValueOrDefault(boardId)?.foundWords[word] is true;

    /// <summary>Whether nothing of an earlier state is missing, for a player who spends no coins.</summary>
    public bool Keeps(SavedPlay earlier) => coins >= earlier.coins && !earlier.completed.Except(completed).Any()
        && earlier.underWay.All(board => board.Value.foundWords.Index().All(word => !word.Item || Has(board.Key, word.Index)));

    public override string ToString() => $"{completed.Length} levels, "
        + $"{underWay.Values.Sum(board => board.foundWords.Count(found => found))} words, {coins} coins, {carats} carats";

    private static Dictionary<string, BoardState> Boards(string path) => Read<Dictionary<string, BoardState>>(path) ?? [];

    private static T? Value<T>(string folder, string file, string key) =>
        Read<Dictionary<string, JsonElement>>(Path.Combine(folder, file))?.TryGetValue(key, out var value) is true
            ? value.Deserialize<T>()
            : default;

    private static T? Read<T>(string path) =>
        new Disk().Read(path) is { } bytes ? JsonSerializer.Deserialize<T>(bytes, RecordJson.Options) : default;
}
