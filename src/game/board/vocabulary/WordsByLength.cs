namespace Zarvo.Findgrid;

/// <summary>Sets of upper-case words, one for each length.</summary>
internal sealed class WordsByLength
{
    /// <summary>Stands for every length at once.</summary>
    public const int AnyLength = -1;

    private readonly OrderedDictionary<int, HashSet<string>> sets = [];

    public bool HasLength(int length) => sets.ContainsKey(length);

    public bool Contains(string word) => sets.TryGetValue(word.Length, out var set) && set.Contains(word);

    public bool Remove(string word) => sets.TryGetValue(word.Length, out var set) && set.Remove(word);

    public void Add(string word)
    {
        if (!sets.TryGetValue(word.Length, out var set))
            sets.Add(word.Length, set = []);
        set.Add(word);
    }

    public List<string> OfLength(int length) => [.. Where(other => length == AnyLength || other == length)];

    /// <summary>Lengths in the order first met and words in the order added: seeded shuffles start from this order.</summary>
    public IEnumerable<string> Where(Func<int, bool> hasWantedLength) =>
        sets.Where(pair => hasWantedLength(pair.Key)).SelectMany(pair => pair.Value);

    /// <summary>Adds the bonus words of a language, which come in numbered files of words joined by ";".</summary>
    public void AddPotLists(string language) =>
        TableText.ReadNumbered("LoadPotVocabulary", $"DictionariesPot/Dictionary_Pot_{language}_", text =>
        {
            string upper = text.ToUpperInvariant();
            foreach (var piece in upper.AsSpan().Split(';'))
            {
                if (upper[piece] is { Length: > 0 } word)
                    Add(word);
            }
        });
}
