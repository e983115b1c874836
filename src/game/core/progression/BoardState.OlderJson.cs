/*
 * Rebuilds one board from a record of the older JSON saves. Members are looked up by the names of
 * the BoardState fields, so renaming a field also changes what is read here. A missing member gets
 * a default, whereas a malformed one throws, and Guard turns that into null for the whole board.
 */
using System.Text.Json.Nodes;

namespace Zarvo.Findgrid;

public sealed partial class BoardState
{
    /// <summary>Reads a board of the older save files, which kept inner arrays as texts such as "0,2"; null when damaged.</summary>
    public static BoardState? CreateBoardStateFromJson(JsonNode? json) => Guard<BoardState?>("ProgConvertFromJSON", () =>
    {
        // A null or non-object record throws here, inside Guard, and so ends as a null board.
        var record = json!.AsObject();
        return new BoardState
        {
            wordBoardId = Text(nameof(wordBoardId)),
            boardImageID = Text(nameof(boardImageID)),
            wordBoardHeight = Number(nameof(wordBoardHeight)),
            wordBoardWidth = Number(nameof(wordBoardWidth)),
            words = [.. Items(nameof(words)).Select(word => word!.ToString())],
            foundWords = [.. Items(nameof(foundWords)).Select(found => bool.Parse(found!.ToString()))],
            potWords = [.. Items(nameof(potWords)).Select(word => word!.ToString())],
            doublePot = (bool?)record[nameof(doublePot)] ?? false,
            tileLetters = [.. Items(nameof(tileLetters)).Select(letter => char.Parse(letter!.ToString()))],
            tileWordIndex = [.. Items(nameof(tileWordIndex)).Select(Numbers)],
            tileCharPositionInWord = [.. Items(nameof(tileCharPositionInWord)).Select(Numbers)],
            wordLettersRevealed = [.. Items(nameof(wordLettersRevealed)).Select(flags => Split(flags!, bool.Parse))],
            hiddenCoinsFound = Number(nameof(hiddenCoinsFound)),
            comboCoinsGiven = Number(nameof(comboCoinsGiven)),
        };

        string Text(string member) => record[member]?.ToString() ?? "";
        // Accepts a JSON number only; a quoted "5" throws and costs the board.
        int Number(string member) => (int?)record[member] ?? 0;
        JsonArray Items(string member) => record[member]?.AsArray() ?? [];
        // A null entry is a cell without words and becomes an empty array.
        static int[] Numbers(JsonNode? joined) => joined is null ? [] : Split(joined, TableText.Number);
        // Turns "true,false" into [true, false]; one unreadable piece fails the whole board.
        static T[] Split<T>(JsonNode joined, Converter<string, T> parse) => Array.ConvertAll(joined.ToString().Split(','), parse);
    }, null);
}
