/*
 * Keeps the words lately used in levels and in the pot, and holds the trie flags and the pot list
 * in step with them. When adding a word pushes out a forgotten one, the forgotten word's flag is
 * cleared, and a pot word goes back to its list.
 */
namespace Zarvo.Findgrid;

public sealed partial class Vocabulary
{
    private readonly RecentWords usedWordsInLevels = new(GameManager.LevelsUsedWordsBuffer);
    private readonly RecentWords usedWordsInPot = new(GameManager.PotUsedWordsBuffer);
    /// <summary>
    /// Records which words really left potDictionary, so that a board word which was not in the pot
    /// list is not added there when it is forgotten.
    /// </summary>
    private readonly HashSet<string> takenOutOfPot = [];

    public bool isWordUsedInLevel(string word) => usedWordsInLevels.Contains(word.ToUpperInvariant());

    public bool isWordUsedInPot(string word) => usedWordsInPot.Contains(word);

    public List<string> getListOfUsedWordsInLevel() => usedWordsInLevels.ToList();

    public List<string> getListOfUsedWordsInPot() => usedWordsInPot.ToList();

    public void loadWordsUsedInLevel(string[] words)
    {
        foreach (string word in words.Where(word => word != ""))
            setWordUsedInLevel(word, true);
    }

    public void loadWordsUsedInPot(string[] words)
    {
        foreach (string word in words.Where(word => word != ""))
            setWordUsedInPot(word, true);
    }

    public void setWordUsedInLevel(string word, bool used)
    {
        word = word.ToUpperInvariant();
        // A word already remembered returns early, as does one whose length has no trie.
        if (TrieFor(word) is not { } trie || isWordUsedInLevel(word))
            return;
        trie.SetWordUsed(word, used);
        if (usedWordsInLevels.Add(word) is { } forgotten)
            TrieFor(forgotten)?.SetWordUsed(forgotten, false);
    }

    public void setWordUsedInPot(string word, bool used)
    {
        word = word.ToUpperInvariant();
        // The dictionary test has to precede the removal below, after which a pot word would no
        // longer be found.
        if (isWordUsedInPot(word) || !isWordInDictionary(word))
            return;
        TrieFor(word)?.SetWordUsed(word, used);
        if (potDictionary.Remove(word))
            takenOutOfPot.Add(word);

        if (usedWordsInPot.Add(word) is not { } forgotten)
            return;
        TrieFor(forgotten)?.SetWordUsed(forgotten, false);
        if (takenOutOfPot.Remove(forgotten))
            potDictionary.Add(forgotten);
    }
}
