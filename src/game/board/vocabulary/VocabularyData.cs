/*
 * Loads one language's board words and pot lists, then answers lookups by id, by text and by
 * length. A board word is stored three times: under its id, in the length sets for board queries,
 * and in potDictionary, so that it also counts as valid. The two RecentWords lists stand apart
 * from these: marking a word as used records it there and leaves the loaded lists unchanged.
 * Queries that want available words filter against the level list when they run.
 */
namespace Zarvo.Findgrid;

/// <summary>The word lists of one language: board words by id, every valid word, and those found lately.</summary>
public sealed class VocabularyData
{
    /// <summary>
    /// Two ids may share a word, in which case getIDByWord gives the id that was loaded first.
    /// </summary>
    private readonly OrderedDictionary<int, string> wordDictionary = [];
    private readonly WordsByLength wordDictionaryForQuick = new();
    private readonly WordsByLength potDictionary = new();
    private readonly RecentWords usedWordsInLevels = new(GameManager.LevelsUsedWordsBuffer);
    private readonly RecentWords usedWordsInPot = new(GameManager.PotUsedWordsBuffer);

    private static string Language => Game.GameSettings.language;

    public static VocabularyData LoadVocabulary()
    {
        var vocabulary = new VocabularyData();
        vocabulary.loadVocabularies(Language);
        return vocabulary;
    }

    public void loadVocabularies(string language)
    {
        // Board words enter potDictionary before the pot lists, and that sets the order in which
        // OfLength returns them. Swapping the two calls would change the starting order of a
        // seeded shuffle.
        loadWordVocabulary(language);
        loadPotVocabulary(language);
    }

    public void loadWordVocabulary(string language) =>
        ShippedTable.Require("LoadBoardVocabulary", $"DictionariesBoard/Dictionary_Word_{language}", AddBoardWords);

    public void loadPotVocabulary(string language) => potDictionary.AddPotLists(language);

    /// <summary>
    /// The word is looked up in potDictionary as given, and the words there are upper case, so
    /// callers should pass upper case.
    /// </summary>
    public bool isWordInDictionary(string word) => potDictionary.Contains(word) || isWordUsedInLevel(word) || isWordUsedInPot(word);

    /// <summary>The board word of that id; an unknown id is reported and gives the empty text.</summary>
    public string getWordByID(int wordID)
    {
        if (wordDictionary.TryGetValue(wordID, out string? word))
            return word;
        Report.Exception("VocabularyData", $"{Language}NoWordID{wordID}");
        return "";
    }

    /// <summary>
    /// Scans the words in load order, so the cost grows with the list; -1 means that no word
    /// matches.
    /// </summary>
    public int getIDByWord(string word) =>
        wordDictionary.Where(pair => pair.Value == word).Select(pair => pair.Key).FirstOrDefault(-1);

    /// <summary>The words of a level, shuffled with the level's generator.</summary>
    public List<string> getListOfWordsForGivenIDs(int levelID, IEnumerable<int> ids)
    {
        List<string> words = [];
        foreach (int id in ids)
        {
            // An unknown id comes back as the empty text and is left out. If ids 4, 7 and 4 are
            // given, the second 4 is reported and the result has two words.
            string word = getWordByID(id);
            if (words.Contains(word))
                Report.Exception("VocabularyData", $"{Language}DuplicatedWordL{levelID}ID{id}");
            else if (word != "")
                words.Add(word);
        }

        Utilities.Shuffle(words);
        return words;
    }

    public List<string> getListOfWordsForGivenIDs(int levelID, string ids) =>
        getListOfWordsForGivenIDs(levelID, TableText.Numbers(ids));

    public List<int> getListOfIDsForGivenWords(IEnumerable<string> words)
    {
        List<int> ids = [];
        foreach (string word in words)
        {
            // A word without an id is logged and skipped, so the result can be shorter than the
            // input and positions need not match.
            if (getIDByWord(word) is var id and not -1)
                ids.Add(id);
            else
                Log.Error("Word not found " + word);
        }

        return ids;
    }

    public List<string> getListOfWordsForMaxLength(int length, bool onlyAvailableWords) =>
        [.. wordDictionaryForQuick.Where(other => other <= length).Where(word => !onlyAvailableWords || !isWordUsedInLevel(word))];

    /// <summary>The valid words of one length, or of every length for -1.</summary>
    public List<string> getListOfWordsInPotDictionary(int length) => potDictionary.OfLength(length);

    public void setWordUsedInLevel(string word, bool used)
    {
        // The test is on length alone: a five-letter word is recorded once some five-letter word
        // has been loaded.
        if (potDictionary.HasLength(word.Length))
            usedWordsInLevels.Add(word.ToUpperInvariant());
    }

    public void setWordUsedInPot(string word, bool used)
    {
        word = word.ToUpperInvariant();
        if (potDictionary.Contains(word))
            usedWordsInPot.Add(word);
    }

    public bool isWordUsedInLevel(string word) => usedWordsInLevels.Contains(word);

    public bool isWordUsedInPot(string word) => usedWordsInPot.Contains(word);

    public List<string> getListOfUsedWordsInLevel() => usedWordsInLevels.ToList();

    public List<string> getListOfUsedWordsInPot() => usedWordsInPot.ToList();

    /// <summary>One "id,word" to a line.</summary>
    private VocabularyData AddBoardWords(string list)
    {
        foreach (string[] columns in TableText.Rows(list))
        {
            // A row needs an id and a non-empty word; further columns are ignored, and other rows
            // are passed over.
            if (columns is not [var id, { Length: > 0 } text, ..])
                continue;
            string word = text.ToUpperInvariant();
            // Ids must be unique within the list, because Add throws on a repeated key.
            wordDictionary.Add(TableText.Number(id), word);
            wordDictionaryForQuick.Add(word);
            potDictionary.Add(word);
        }

        return wordDictionary.Count > 0 ? this : throw new InvalidDataException("The list holds no words.");
    }
}
