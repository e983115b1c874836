/*
 * Turns each line of the picture list into a checked plan, and a plan into a scene. ReadAll loads
 * the catalog and studio once and passes them to Read for each line, which looks up the names and
 * rejects impossible pairings. Compose does the costly arranging later, when the picture is
 * painted.
 */
namespace Findgrid.Content;

/// <summary>One line of the picture list, with everything that it names looked up.</summary>
public sealed record PicturePlan(SourceLine Line, string Name, Backdrop Backdrop, IReadOnlyList<Figure> Figures)
{
    /// <summary>
    /// The line number is left out, so moving a line within the list does not cause a new bake. The
    /// name counts because it seeds the arrangement.
    /// </summary>
    public string Fingerprint =>
        $"{Name} {Backdrop.Drawing.Fingerprint} {string.Join(' ', Figures.Select(one => one.Fingerprint))}";

    public static IEnumerable<PicturePlan> ReadAll(Repository repository, Artwork artwork)
    {
        var catalog = SubjectCatalog.Load(repository);
        var studio = new Studio(repository, artwork, catalog);
        // Lines are read lazily, so a fault in one surfaces only when the enumeration reaches it.
        return SourceLine.Read(repository.Data(LevelPicture.ListFile)).Select(line => Read(line, catalog, studio));
    }

    public static PicturePlan Read(SourceLine line, SubjectCatalog catalog, Studio studio)
    {
        var (name, theme, subjects) = LevelPicture.Parse(line, catalog);
        var figures = subjects.Select(subject => studio.FigureOf(subject, theme));
        var plan = new PicturePlan(line, name, studio.BackdropOf(theme, line), [.. figures]);
        // Composer picks a random entry from these zones and would fail on an empty array, without
        // naming the line at fault.
        if (plan.Figures.FirstOrDefault(figure => plan.Backdrop.ZonesFor(figure) is []) is { } homeless)
            throw line.Fault($"the backdrop '{theme.Name}' has no zone for '{homeless.Id}' ({homeless.Place})");
        if (plan.Figures.FirstOrDefault(figure => plan.Backdrop.Draws.Contains(figure.Id)) is { } drawn)
            throw line.Fault($"the backdrop '{theme.Name}' draws '{drawn.Id}' already, so it cannot be a word");

        return plan;
    }

    /// <summary>The same plan always gives the same scene.</summary>
    public Scene Compose()
    {
        // Seven hex digits make 28 bits, at most 268,435,455, so the seed is never negative. Only
        // the name goes in, so changing the subjects keeps the seed.
        int seed = Convert.ToInt32(BakeJob.Hash(Name)[..7], fromBase: 16);
        // Arrange returns null when even its smallest scale leaves figures too close, so this
        // fault appears while baking and not in Read.
        var placements = new Composer(Backdrop, Figures, seed).Arrange()
            ?? throw Line.Fault("these subjects do not fit on the backdrop without covering each other");
        // The seventh digit decides: a hash that starts with 000000b gives seed 11, which is odd,
        // so the scene is mirrored.
        return new Scene(Backdrop, placements, Mirrored: int.IsOddInteger(seed));
    }
}
