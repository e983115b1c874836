namespace Findgrid.Content;

/// <summary>Chooses each new level's theme and subjects, favouring whatever the player has not seen for longest.</summary>
public sealed class LevelPlanner(SubjectCatalog catalog)
{
    private const int TriesPerTheme = 200;

    /// <summary>How many levels' worth of chance is mixed into the order of the subjects.</summary>
    private const int Jitter = 60;

    private readonly LevelRules rules = new(catalog);
    private readonly List<LevelPicture> pictures = [];
    private readonly Dictionary<Theme, int> themeLastSeen = [];
    private readonly Dictionary<Subject, int> subjectLastSeen = [];

    public IReadOnlyList<LevelPicture> Pictures => pictures;

    private int Position => pictures.Count + 1;

    private string PictureName => $"level_{Position:000}";

    /// <summary>Takes a line of the picture list as the next level, provided that it obeys the rules.</summary>
    public void Keep(SourceLine line)
    {
        LevelPicture picture = LevelPicture.Parse(line, catalog);
        LevelShape shape = DifficultyCurve.At(Position);
        if (picture.Name != PictureName || picture.Subjects.Count != shape.Words)
            throw line.Fault($"expected {PictureName}, with {shape.Words} subjects");

        if (picture.Theme == pictures.LastOrDefault()?.Theme)
            throw line.Fault($"expected {PictureName}, in a theme other than that of the level before");

        if (rules.Objection(picture.Subjects, picture.Theme, shape) is { } objection)
            throw line.Fault(objection);

        Add(picture);
    }

    /// <summary>Plans the next level. False when no theme can fill it.</summary>
    public bool TryPlanNext()
    {
        var random = new Random(Position);
        LevelShape shape = DifficultyCurve.At(Position);
        LevelPicture? picture = catalog.Themes.Values
            .Where(theme => theme != pictures.LastOrDefault()?.Theme)
            .OrderBy(theme => themeLastSeen.GetValueOrDefault(theme))
            .SelectMany(theme => Enumerable.Range(0, TriesPerTheme).Select(attempt => Draft(theme, shape, random, attempt)))
            .FirstOrDefault(draft => draft.Subjects.Count == shape.Words && IsNew(draft));
        if (picture != null)
            Add(picture);

        return picture != null;
    }

    private LevelPicture Draft(Theme theme, LevelShape shape, Random random, int attempt)
    {
        // Each miss leaves more to chance, since the subjects that have waited longest tend to be the awkward ones.
        int jitter = Jitter * (attempt + 1);
        var candidates = theme.Subjects.OrderBy(subject => subjectLastSeen.GetValueOrDefault(subject) + random.Next(jitter));
        List<Subject> chosen = [];
        foreach (Subject subject in candidates)
        {
            if (chosen.Count < shape.Words && rules.Objection([.. chosen, subject], theme, shape) == null)
                chosen.Add(subject);
        }

        return new LevelPicture(PictureName, theme, chosen);
    }

    /// <summary>At least two subjects set a level apart from every earlier one.</summary>
    private bool IsNew(LevelPicture draft) => pictures.All(earlier => draft.Subjects.Except(earlier.Subjects).Count() >= 2);

    private void Add(LevelPicture picture)
    {
        themeLastSeen[picture.Theme] = Position;
        foreach (Subject subject in picture.Subjects)
            subjectLastSeen[subject] = Position;

        pictures.Add(picture);
    }
}
