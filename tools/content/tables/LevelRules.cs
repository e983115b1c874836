namespace Findgrid.Content;

/// <summary>What a set of subjects must obey to make a clear picture, and a board that can be built in every language.</summary>
public sealed class LevelRules(SubjectCatalog catalog)
{
    private const int MostLargest = 2;
    private const int MostLarge = 4;

    // The game's placement search gives up after a fixed number of tries; within these limits it has room to spare.
    private const int MostFilledPercent = 68;
    private const int MostSpanningWords = 2;

    // A language that has no word for a thing of the picture asks for the others, but a level that lost more than one word
    // would feel thin, and the smallest levels have none to spare.
    private const int MostUnnamed = 1;
    private const int FewestWordsToSpare = 4;

    /// <summary>Why these subjects cannot share a level, or null when they can. What holds for a set holds for its parts.</summary>
    public string? Objection(IReadOnlyList<Subject> subjects, Theme theme, LevelShape shape) =>
        PictureObjection(subjects, theme)
        ?? Languages.Codes
            .Select(language => LanguageObjection(subjects, language, shape))
            .FirstOrDefault(objection => objection != null);

    private static string? LanguageObjection(IReadOnlyList<Subject> subjects, string language, LevelShape shape)
    {
        Subject[] unnamed = [.. subjects.Where(subject => !subject.IsWordIn(language))];
        if (unnamed.Length > (shape.Words < FewestWordsToSpare ? 0 : MostUnnamed))
            return $"{string.Join(", ", unnamed.Select(subject => subject.Id))}: too many things without a word in {language}";

        return BoardObjection([.. subjects.Where(subject => subject.IsWordIn(language)).Select(subject => subject.Names[language])], shape);
    }

    private string? PictureObjection(IReadOnlyList<Subject> subjects, Theme theme)
    {
        foreach ((Place place, int count) in subjects.CountBy(subject => subject.Place))
        {
            if (count > theme.Room.GetValueOrDefault(place))
                return $"the theme {theme.Name} has no room for {count} things in the place {place}";
        }

        if (subjects.Count(subject => subject.Size == Subject.LargestSize) > MostLargest
            || subjects.Count(subject => subject.Size >= Subject.LargestSize - 1) > MostLarge)
            return "too many large things for one picture";

        foreach ((Subject one, Subject other) in Pairs(subjects))
        {
            if (catalog.LookAlike(one, other))
                return $"{one.Id} and {other.Id} look alike";
        }

        return null;
    }

    private static string? BoardObjection(string[] words, LevelShape shape)
    {
        if (words.FirstOrDefault(word => word.Length > Math.Max(shape.Width, shape.Height)) is { } tooLong)
            return $"{tooLong} is too long for a grid of {shape.Width} x {shape.Height}";

        if (words.Sum(word => word.Length) * 100 > shape.Width * shape.Height * MostFilledPercent
            || words.Count(word => word.Length >= Math.Max(shape.Width, shape.Height)) > MostSpanningWords)
            return $"{string.Join(", ", words)} crowd a grid of {shape.Width} x {shape.Height}";

        foreach ((string one, string other) in Pairs(words))
        {
            if (Holds(one, other) || Holds(other, one))
                return $"of {one} and {other}, one can be read inside the other";
        }

        return null;
    }

    private static bool Holds(string outer, string inner) =>
        outer.Contains(inner) || outer.Contains(string.Concat(inner.Reverse()));

    private static IEnumerable<(T, T)> Pairs<T>(IReadOnlyList<T> items) =>
        items.SelectMany((_, index) => items.Take(index), (later, earlier) => (earlier, later));
}
