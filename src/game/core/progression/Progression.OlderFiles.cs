/*
 * Moves progress and boards from the older JSON files into the present keyed files.
 * LoadProgression calls OldLoadAll before its own loads, so converted data already counts in the
 * same run. Each conversion reads through ReadOlder, stores the result, and only then retires the
 * older file. Game.PlayerInfo must be set beforehand, because failure reports read its session
 * number.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zarvo.Findgrid;

// Each older file is converted on its own and never overwrites what is stored, so an attempt that was cut short can be repeated.
// A path of "" is the save folder; the backup stands in for a copy that is missing or damaged.
public sealed partial class Progression
{
    public static void OldLoadAll()
    {
        OldLoadCurrentProgressFromMemory("");
        OldLoadBoardStatesFromMemory("");
        OldLoadCurrentBoardStatesFromMemory("");
        OldLoadHourlyBoardStatesFromMemory("");
    }

    public static void OldLoadCurrentProgressFromMemory(string path)
    {
        const string name = PersistenceHelper.CurrentProgressionFileName;
        // Null means that no copy gave usable content. Returning here skips Retire, so the older
        // file stays for a later attempt.
        if (ReadOlder(name, path, "CurrentProgress", "ProgCurrentProgParse", ParseProgress) is not { } lists)
            return;

        // Completed levels are merged, since both sides may hold some the other lacks: stored 1
        // and 2 with older 2 and 3 gives 1, 2 and 3.
        var completed = Saves.Load<HashSet<string>>(nameof(completedBoards), [], ProgressFile);
        completed.UnionWith(lists[nameof(completedBoards)]);
        Saves.Save(nameof(completedBoards), completed, ProgressFile);
        Saves.DeleteKey(nameof(maxLevelID), ProgressFile); // Found again from the completed levels.
        SaveUnlessStored(UsedInLevelKey, lists[UsedInLevelKey], ProgressFile);
        SaveUnlessStored(UsedInPotKey, lists[UsedInPotKey], ProgressFile);
        OlderFile.Retire(name);

        // A missing list becomes an empty one, so all three keys are present for the lookups
        // above.
        static Dictionary<string, List<string>> ParseProgress(JsonNode json) =>
            new[] { nameof(completedBoards), UsedInLevelKey, UsedInPotKey }
                .ToDictionary(key => key, key => json[key]?.AsArray().Select(item => item!.ToString()).ToList() ?? []);
    }

    public static void OldLoadBoardStatesFromMemory(string path)
    {
        // The sequence is lazy and stops at the first number without any copy: with files 0, 1 and
        // 2 present, it yields three names and never runs through the whole range.
        var names = Enumerable.Range(0, int.MaxValue)
            .Select(number => PersistenceHelper.BoardStatesFileName.Replace("%s", $"{number}"))
            .TakeWhile(OlderFile.AnyCopyExists);
        // A stack hands back the latest name first, so pushing 0, 1, 2 retires 2, 1, 0.
        Stack<string> converted = [];
        foreach (string name in names)
        {
            // An unreadable file is passed over and not retired, while the files after it are
            // still converted.
            if (ReadOlder(name, path, "BoardStates", "ProgBoardStateParse", ParseBoards) is not { } boards)
                continue;
            OldSaveAllBoardStatesToMemory(boards);
            converted.Push(name);
        }

        // The last goes first: a gap in the numbers would hide the files behind it from the next attempt.
        if (converted.Count > 0)
            OlderFile.Retire(converted);
    }

    public static void OldSaveAllBoardStatesToMemory(IEnumerable<BoardState> boardStates)
    {
        foreach (var board in boardStates)
        {
            // The level's position picks the target, not the older file's number: position 250
            // goes to "lev_2.es3". A board whose level the catalogue lacks has no target and is
            // dropped.
            if (GeneratedFileOf(board.wordBoardId) is { } file)
                SaveUnlessStored(board.wordBoardId, board, file);
        }
    }

    public static void OldLoadCurrentBoardStatesFromMemory(string path) => ConvertBoards(UnderWayFile,
        PersistenceHelper.OnGoingBoardStatesProgressionFileName, path, "CurrentBoardStates", "ProgCurrentBoardStateParse");

    public static void OldLoadHourlyBoardStatesFromMemory(string path) => ConvertBoards(HourlyFile,
        PersistenceHelper.HourlyBoardStatesProgressionFileName, path, "HourlyBoardStates", "ProgHourlyBoardStateParse");

    /// <summary>
    /// Unlike the generated boards, these all go into the one given file, so no catalogue lookup
    /// can drop a board.
    /// </summary>
    private static void ConvertBoards(string file, string name, string path, string errorTag, string exceptionTag)
    {
        if (ReadOlder(name, path, errorTag, exceptionTag, ParseBoards) is not { } boards)
            return;
        foreach (var board in boards)
            SaveUnlessStored(board.wordBoardId, board, file);
        OlderFile.Retire(name);
    }

    /// <summary>A damaged record reports itself, and costs only its own board.</summary>
    private static List<BoardState> ParseBoards(JsonNode json) =>
        [.. (json["boardStates"]?.AsArray() ?? []).Select(BoardState.CreateBoardStateFromJson).OfType<BoardState>()];

    private static T? ReadOlder<T>(string name, string path, string errorTag, string exceptionTag, Func<JsonNode, T> parse)
        where T : class
    {
        return OlderFile.Read(name, Parse, ReportFailure, path);

        // Blank text and the JSON literal null both give null, while malformed JSON throws a
        // JsonException.
        T? Parse(string text) => !string.IsNullOrWhiteSpace(text) && JsonNode.Parse(text) is { } json ? parse(json) : null;

        void ReportFailure(Exception failure, string copy)
        {
            // Content and file problems are logged as errors naming the copy. Anything else, such
            // as the InvalidOperationException from AsArray on a node that is no array, is
            // reported as an exception.
            if (failure is InvalidDataException)
                Report.Error(errorTag + "Null", copy, Game.PlayerInfo.numOfSession);
            else if (failure is JsonException or IOException or UnauthorizedAccessException)
                Report.Error(errorTag + "File", copy, Game.PlayerInfo.numOfSession);
            else
                Report.Exception(exceptionTag, failure);
        }
    }

    private static void SaveUnlessStored<T>(string key, T value, string file)
    {
        // What is already stored wins, so a board played on since an earlier attempt is not set
        // back to its older state.
        if (!Saves.KeyExists(key, file))
            Saves.Save(key, value, file);
    }
}
