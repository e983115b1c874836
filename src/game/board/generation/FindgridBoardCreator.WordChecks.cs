namespace Zarvo.Findgrid;

public static partial class FindgridBoardCreator
{
    /// <summary>No word twice, and no more different letters than the grid has cells.</summary>
    public static bool isWordListValid(IReadOnlyList<string>? listOfWords, int size) =>
        listOfWords is not null
        && listOfWords.Distinct().Count() == listOfWords.Count
        && CommonCharactersBetweenStrings(listOfWords) <= size;

    public static int CommonCharactersBetweenStrings(IEnumerable<string> listOfWords) =>
        Utilities.CountUniqueLettersInWord(listOfWords);

    /// <summary>Over the letters that several words hold, the sum of how many words hold each.</summary>
    public static int MaxNumberOfCrossingCharactersBetweenStrings(string[] words) =>
        words.SelectMany(word => word.Distinct()).CountBy(letter => letter).Where(pair => pair.Value > 1).Sum(pair => pair.Value);

    /// <summary>False when the word can be read on the level's grid more than once.</summary>
    public static bool checkIfValid(Level level, char[,] boardAux, string word)
    {
        string mirror = Direction.Mirror(word);
        int backwards = mirror == word ? 0 : Direction.CountOccurrences(boardAux, mirror);
        return Direction.CountOccurrences(boardAux, word) + backwards <= 1;
    }
}
