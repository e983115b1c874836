namespace Findgrid.Content;

/// <summary>What one level's picture shows. The names of its subjects are the level's words.</summary>
public sealed record LevelPicture(string Name, Theme Theme, IReadOnlyList<Subject> Subjects)
{
    public const string ListFile = "subjects/pictures.txt";
    public const int MostSubjects = 10;

    /// <summary>The pictures of all levels, in the order of play.</summary>
    public static IReadOnlyList<LevelPicture> Load(Repository repository, SubjectCatalog catalog) =>
        [.. SourceLine.Read(repository.Data(ListFile)).Select(line => Parse(line, catalog))];

    /// <summary>Reads "name | theme | subject subject ...".</summary>
    public static LevelPicture Parse(SourceLine line, SubjectCatalog catalog)
    {
        string[] fields = line.Fields(3);
        Theme theme = catalog.Themes.GetValueOrDefault(fields[1]) ?? throw line.Fault($"there is no theme '{fields[1]}'");
        return new LevelPicture(fields[0], theme, line.ParseSubjects(fields[2], catalog.Subjects));
    }

    public string ToLine() => $"{Name} | {Theme.Name} | {string.Join(' ', Subjects.Select(subject => subject.Id))}";
}
