/*
 * Stores words as paths of letters from a root at depth 0, each closed by an end node that carries
 * the word's category and used flag. Lookups, deletion and marking reach that node through EndOf,
 * which converts to upper case and then walks with Prefix. Two counters split the words into
 * available and used, and Count keeps them in step with the flags.
 */
namespace Zarvo.Findgrid;

/// <summary>Upper-case words as a tree of letters, each with a category and a flag that says it was used.</summary>
public sealed class DictionaryTrie
{
    /// <summary>
    /// Tells a whole word from a mere beginning: with CAT and CATS stored, the T node has both this
    /// mark and S as children.
    /// </summary>
    private const char End = '$';
    private const int Uncategorised = -1;

    private readonly DictionaryTrieNode _root = new('^', parent: null);
    private int numberOfAvailableWords;
    private int numberOfUsedWords;

    public int GetNumberOfAvailableWords() => numberOfAvailableWords;

    public int GetNumberOfUsedWords() => numberOfUsedWords;

    public int GetNumberOfWords() => numberOfAvailableWords + numberOfUsedWords;

    public bool Search(string s) => EndOf(s) is not null;

    /// <summary>
    /// A word that is not in the tree counts as unused.
    /// </summary>
    public bool IsWordUsed(string word) => EndOf(word)?.Used ?? false;

    /// <summary>The deepest node reached by following the text from the root.</summary>
    public DictionaryTrieNode Prefix(string s)
    {
        // Depth doubles as the index of the next letter. With CAT stored, the text CAR stops at A,
        // depth 2. The text is matched as given, so callers convert it to upper case first.
        var node = _root;
        while (node.Depth < s.Length && node.FindChildNode(s[node.Depth]) is { } child)
            node = child;
        return node;
    }

    public void Insert(string s, int dictionaryToUse)
    {
        s = s.ToUpperInvariant();
        // A word already present keeps its first category and its used flag.
        if (Search(s))
            return;

        // Starts from the part already stored: with CAT in the tree, CAR adds just R and its end
        // mark.
        var node = Prefix(s);
        while (node.Depth < s.Length)
            node = node.AddChild(s[node.Depth]);
        Count(node.AddChild(End, dictionaryToUse), 1);
    }

    public void InsertRange(IEnumerable<string> items)
    {
        foreach (string item in items)
            Insert(item, Uncategorised);
    }

    public void Delete(string s)
    {
        if (EndOf(s) is not { } node)
            return;
        // Must come before the loop, which moves node up the tree and away from the end mark that
        // holds the flag.
        Count(node, -1);
        // Climbs while nodes are left childless, and stops at the root or at a node still in use.
        // Deleting CATS while CAT is stored removes the mark and S, but keeps T.
        for (; node.IsLeaf() && node.Parent is { } parent; node = parent)
            parent.DeleteChildNode(node.Value);
    }

    public void SetWordUsed(string word, bool used)
    {
        if (EndOf(word) is not { } end)
            return;
        // Count picks the counter by the current flag, so the word is taken off before the flag
        // changes and put back after it.
        Count(end, -1);
        end.Used = used;
        Count(end, 1);
    }

    /// <summary>The words of a category, or of all for <see cref="GameManager.ALL_WORDS_DICTIONARY"/>, depth first.</summary>
    public List<string> GetAllWords(int dictionaryToUse, bool onlyAvailable)
    {
        List<string> words = [];
        Collect(_root, "");
        return words;

        void Collect(DictionaryTrieNode node, string prefix)
        {
            // Children are visited in the order they were added, so inserting CAT, DOG, CAR gives
            // CAT, CAR, DOG.
            foreach (var child in node.Children)
            {
                if (child.Value != End)
                    Collect(child, prefix + child.Value);
                else if (IsInCategory(child, dictionaryToUse) && !(onlyAvailable && child.Used))
                    words.Add(prefix);
            }
        }
    }

    /// <summary>That many different words, drawn with the level's generator; none when there are not enough.</summary>
    public List<string> GetRandomWords(int numberOfWords, int dictionaryToUse, bool onlyAvailable)
    {
        var all = GetAllWords(dictionaryToUse, onlyAvailable);
        List<string> taken = [];
        // The words in the tree differ from one another, so with enough of them the draws end. A
        // repeated draw is dropped and made again; asking for 3 out of 2 skips the loop and
        // returns an empty list.
        while (all.Count >= numberOfWords && taken.Count < numberOfWords)
        {
            string word = Utilities.RandomElement(all);
            if (!taken.Contains(word))
                taken.Add(word);
        }

        return taken;
    }

    private static bool IsInCategory(DictionaryTrieNode end, int category) =>
        category == GameManager.ALL_WORDS_DICTIONARY || category == end.DictionaryOfWord;

    /// <summary>
    /// Prefix may stop early, so the depth must equal the word's length. With just CAT stored, CA
    /// reaches depth 2 but has no end mark, which gives null.
    /// </summary>
    private DictionaryTrieNode? EndOf(string word) =>
        Prefix(word.ToUpperInvariant()) is var node && node.Depth == word.Length ? node.FindChildNode(End) : null;

    private void Count(DictionaryTrieNode end, int change) =>
        (end.Used ? ref numberOfUsedWords : ref numberOfAvailableWords) += change;
}
