/*
 * Load fills a catalog in three passes: things, then themes, then lookalike groups. The order
 * matters, because themes and groups name subjects by ids that the first pass must have
 * registered. A fault in a line throws, so a caller gets a whole catalog or none.
 */
namespace Findgrid.Content;

/// <summary>The subjects and themes of data/subjects, read and checked.</summary>
public sealed class SubjectCatalog
{
    private readonly OrderedDictionary<string, Subject> subjects = [];
    private readonly OrderedDictionary<string, Theme> themes = [];
    /// <summary>
    /// Holds each pair in both orders, so one lookup answers LookAlike whichever subject comes
    /// first.
    /// </summary>
    private readonly HashSet<(string, string)> lookalikes = [];

    /// <summary>Every subject by its id, in the order of the files.</summary>
    public IReadOnlyDictionary<string, Subject> Subjects => subjects;

    /// <summary>Every theme by its name, in the order of the file.</summary>
    public IReadOnlyDictionary<string, Theme> Themes => themes;

    public static SubjectCatalog Load(Repository repository)
    {
        var catalog = new SubjectCatalog();
        foreach (SourceLine line in repository.DataFiles("subjects/things", "*.txt").SelectMany(SourceLine.Read))
        {
            Subject subject = Subject.Parse(line);
            if (!catalog.subjects.TryAdd(subject.Id, subject))
                throw line.Fault($"there is already a subject '{subject.Id}'");
        }

        foreach (SourceLine line in SourceLine.Read(repository.Data("subjects/themes.txt")))
        {
            Theme theme = Theme.Parse(line, catalog.subjects);
            if (!catalog.themes.TryAdd(theme.Name, theme))
                throw line.Fault($"there is already a theme '{theme.Name}'");
        }

        foreach (SourceLine line in SourceLine.Read(repository.Data("subjects/lookalikes.txt")))
        {
            Subject[] group = line.ParseSubjects(line.Text, catalog.subjects);
            // Crosses the group with itself: "cat lion" gives (cat, cat), (cat, lion), (lion, cat)
            // and (lion, lion). A grouped subject therefore also looks like itself.
            catalog.lookalikes.UnionWith(group.SelectMany(_ => group, (one, other) => (one.Id, other.Id)));
        }

        return catalog;
    }

    public bool LookAlike(Subject one, Subject other) => lookalikes.Contains((one.Id, other.Id));
}
