/*
 * Sorts board words into one trie per word length and keeps the pot words in sets by length. Board
 * queries choose tries by a test on length, then let each trie filter by category and used flag.
 * Pot queries need no such filter, because setWordUsedInPot takes a used word out of the set.
 */
namespace Zarvo.Findgrid;

/// <summary>The older word lists, with board words in categories. The game plays on <see cref="VocabularyData"/>.</summary>
public sealed partial class Vocabulary
{
    /// <summary>
    /// A board word with one of these characters is dropped whole, not stripped of it.
    /// </summary>
    private const string NotInPlainWords = @" -.,/\|()&!+?";

    private readonly OrderedDictionary<int, DictionaryTrie> boardDictionary = [];
    private readonly WordsByLength potDictionary = new();

    public static Vocabulary LoadVocabulary()
    {
        var vocabulary = new Vocabulary();
        vocabulary.loadVocabularies(Game.GameSettings.language);
        return vocabulary;
    }

    public void loadVocabularies(string language)
    {
        string table = $"DictionariesBoard/Dictionary_Board_{language}";
        // The board table may be absent for a language; the pot lists are then still loaded.
        if (Assets.Text(table) is not null)
            ShippedTable.Require("LoadBoardVocabulary", table, AddBoardWords);
        potDictionary.AddPotLists(language);
    }

    /// <summary>
    /// The trie search ignores case, but the pot lookup takes the word as given, so a lower-case
    /// word can match a board word and miss a pot word.
    /// </summary>
    public bool isWordInDictionary(string word) => TrieFor(word)?.Search(word) == true || potDictionary.Contains(word);

    /// <summary>Whether there are enough words for a list of lengths, which names a length once for each word wanted.</summary>
    public bool isCombinationAvailable(List<int> listOfIntegers, int dictionaryToUse, bool searchOnlyAvailableWords) =>
        listOfIntegers.CountBy(length => length)
            .All(wanted => BoardWords(Exactly(wanted.Key), dictionaryToUse, searchOnlyAvailableWords).Count >= wanted.Value);

    /// <summary>
    /// Takes every length up to the limit, in the order the lengths were first loaded rather than
    /// from short to long.
    /// </summary>
    public List<string> getListOfWordsForMaxLength(int length, int dictionaryToUse, bool searchOnlyAvailableWords) =>
        BoardWords(other => other <= length, dictionaryToUse, searchOnlyAvailableWords);

    public List<string> getListOfWordsInBoardDictionary(int dictionaryToUse, int length) =>
        BoardWords(Exactly(length), dictionaryToUse, onlyAvailable: false);

    public List<string> getListOfAvailableWordsInBoardDictionary(int length) =>
        BoardWords(Exactly(length), GameManager.ALL_WORDS_DICTIONARY, onlyAvailable: true);

    public List<string> getListOfWordsInPotDictionary(int length) => potDictionary.OfLength(length);

    /// <summary>The same as all of them, since a used word leaves the pot list until it is forgotten.</summary>
    public List<string> getListOfAvailableWordsInPotDictionary(int length) => potDictionary.OfLength(length);

    /// <summary>
    /// Builds the length test for BoardWords: 5 accepts just five-letter words, while AnyLength
    /// accepts all.
    /// </summary>
    private static Func<int, bool> Exactly(int length) => other => length == WordsByLength.AnyLength || other == length;

    /// <summary>
    /// Gives null when no board word of that length was loaded, which callers treat as word not
    /// found.
    /// </summary>
    private DictionaryTrie? TrieFor(string word) => boardDictionary.GetValueOrDefault(word.Length);

    /// <summary>
    /// The order follows the tries as they were created, then each trie depth first, so it depends
    /// on the order of the words in the table.
    /// </summary>
    private List<string> BoardWords(Func<int, bool> hasWantedLength, int category, bool onlyAvailable) =>
        [.. boardDictionary.Where(pair => hasWantedLength(pair.Key))
            .SelectMany(pair => pair.Value.GetAllWords(category, onlyAvailable))];

    private Vocabulary AddBoardWords(string json)
    {
        foreach (var category in JsonHelper.FromJson<WordDictionary>(json))
        {
            foreach (string word in category.wordsInitialArray.Split(';', StringSplitOptions.RemoveEmptyEntries))
            {
                if (word.AsSpan().ContainsAny(NotInPlainWords))
                    continue;
                // The first word of a length creates its trie, so a trie holds words of a single
                // length, which TrieFor relies on.
                if (TrieFor(word) is not { } trie)
                    boardDictionary.Add(word.Length, trie = new DictionaryTrie());
                // A word listed in two categories stays in the first, because Insert ignores a
                // word it already has.
                trie.Insert(word, category.categoryID);
            }
        }

        return this;
    }

    /// <summary>One category of the older board word file.</summary>
    public sealed class WordDictionary
    {
        public int categoryID = GameManager.ALL_WORDS_DICTIONARY;

        /// <summary>The words, joined by ";".</summary>
        public string wordsInitialArray = "";

        public int CategoryID { get => categoryID; set => categoryID = value; }
        public string WordsInitialArray { get => wordsInitialArray; set => wordsInitialArray = value; }
    }
}
