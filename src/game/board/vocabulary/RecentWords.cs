namespace Zarvo.Findgrid;

/// <summary>The last few different words used, oldest first. Using a word again does not renew its place.</summary>
internal sealed class RecentWords(int capacity)
{
    private readonly HashSet<string> words = [];
    private readonly Queue<string> order = [];

    public bool Contains(string word) => words.Contains(word);

    public List<string> ToList() => [.. order];

    /// <summary>Remembers a word, and answers the one that was forgotten to make room for it, if any.</summary>
    public string? Add(string word)
    {
        if (!words.Add(word))
            return null;
        order.Enqueue(word);
        if (order.Count <= capacity)
            return null;

        string oldest = order.Dequeue();
        words.Remove(oldest);
        return oldest;
    }
}
