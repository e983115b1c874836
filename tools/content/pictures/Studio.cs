namespace Findgrid.Content;

/// <summary>Supplies what pictures are made of: a backdrop for each theme and a figure for each subject.</summary>
public sealed class Studio
{
    private readonly Repository repository;
    private readonly Artwork artwork;
    private readonly Dictionary<string, Manner> manners = [];

    public Studio(Repository repository, Artwork artwork, SubjectCatalog catalog)
    {
        this.repository = repository;
        this.artwork = artwork;
        foreach (var line in SourceLine.Read(repository.Data("art/figures/manners.txt")))
        {
            var manner = line.ParseName<Manner>(line.Words[0], "manner");
            foreach (var subject in line.ParseSubjects(string.Join(' ', line.Words[1..]), catalog.Subjects))
                manners[subject.Id] = manners.GetValueOrDefault(subject.Id) | manner;
        }
    }

    public Backdrop BackdropOf(Theme theme, SourceLine askedBy) =>
        Backdrop.From(artwork.Find($"Backdrops/{theme.Name}", askedBy), repository.Data($"art/backdrops/{theme.Name}.svg"));

    /// <summary>The subject's illustration, unless we have redrawn it to suit a scene.</summary>
    public Figure FigureOf(Subject subject)
    {
        bool redrawn = File.Exists(repository.Data($"art/figures/{subject.Id}.svg"));
        var drawing = artwork.Find(redrawn ? $"Figures/{subject.Id}" : Artwork.IllustrationPrefix + subject.Icon, subject.Source);
        return new Figure(subject.Id, drawing, subject.Place, subject.Size, manners.GetValueOrDefault(subject.Id));
    }
}
