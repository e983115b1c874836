namespace Findgrid.Content;

/// <summary>Supplies what pictures are made of: a backdrop for each theme and a figure for each subject.</summary>
public sealed class Studio
{
    private readonly Repository repository;
    private readonly Artwork artwork;
    private readonly SubjectCatalog catalog;
    private readonly Dictionary<string, Manner> manners = [];

    public Studio(Repository repository, Artwork artwork, SubjectCatalog catalog)
    {
        this.repository = repository;
        this.artwork = artwork;
        this.catalog = catalog;
        foreach (var line in SourceLine.Read(repository.Data("art/figures/manners.txt")))
        {
            var manner = line.ParseName<Manner>(line.Words[0], "manner");
            foreach (var subject in line.ParseSubjects(string.Join(' ', line.Words[1..]), catalog.Subjects))
                manners[subject.Id] = manners.GetValueOrDefault(subject.Id) | manner;
        }
    }

    /// <summary>The theme's backdrop. What it draws must be subjects, and none that the theme offers.</summary>
    public Backdrop BackdropOf(Theme theme, SourceLine askedBy)
    {
        string file = repository.Data($"art/backdrops/{theme.Name}.svg");
        var backdrop = Backdrop.From(artwork.Find($"Backdrops/{theme.Name}", askedBy), file);
        var root = Artwork.LineOf(backdrop.Drawing.Root, file);
        var drawn = root.ParseSubjects(string.Join(' ', backdrop.Draws), catalog.Subjects);
        if (drawn.FirstOrDefault(theme.Subjects.Contains) is { } offered)
            throw root.Fault($"the backdrop draws '{offered.Id}', which the theme {theme.Name} offers as a word");

        return backdrop;
    }

    /// <summary>The subject's illustration, unless we have redrawn it to suit a scene, or this theme's scenes.</summary>
    public Figure FigureOf(Subject subject, Theme theme)
    {
        string name = new[] { $"{theme.Name}/{subject.Id}", subject.Id }
            .Where(redrawn => File.Exists(repository.Data($"art/figures/{redrawn}.svg")))
            .Select(redrawn => $"Figures/{redrawn}")
            .FirstOrDefault(Artwork.IllustrationPrefix + subject.Icon);
        var manner = manners.GetValueOrDefault(subject.Id);
        int size = Math.Min(Subject.LargestSize, subject.Size + (manner.HasFlag(Manner.Enlarged) ? 1 : 0));
        return new Figure(subject.Id, artwork.Find(name, subject.Source), subject.Place, size, manner);
    }
}
