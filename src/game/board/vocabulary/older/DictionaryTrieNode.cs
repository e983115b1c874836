/*
 * Links a letter to its parent and children, so that the trie can walk down to find a word and up
 * to prune one.
 */
namespace Zarvo.Findgrid;

/// <summary>A letter of a <see cref="DictionaryTrie"/>, or the mark that ends a word and carries its category.</summary>
public sealed class DictionaryTrieNode(char value, DictionaryTrieNode? parent, int dictionaryOfWord = DictionaryTrieNode.NoCategory)
{
    public const int NoCategory = 99;

    public char Value { get; } = value;
    public List<DictionaryTrieNode> Children { get; } = [];
    public DictionaryTrieNode? Parent { get; } = parent;
    /// <summary>
    /// Without a parent the sum is null and the depth is 0, so a first letter has depth 1 and depth
    /// equals the letters read so far.
    /// </summary>
    public int Depth { get; } = parent?.Depth + 1 ?? 0;
    public bool Used { get; set; }
    public int DictionaryOfWord { get; } = dictionaryOfWord;

    public bool IsLeaf() => Children.Count == 0;

    public DictionaryTrieNode? FindChildNode(char c) => Children.Find(child => child.Value == c);

    public void DeleteChildNode(char c) => Children.RemoveAll(child => child.Value == c);

    internal DictionaryTrieNode AddChild(char c, int category = NoCategory)
    {
        Children.Add(new DictionaryTrieNode(c, this, category));
        return Children[^1];
    }
}
