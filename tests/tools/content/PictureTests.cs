using Findgrid.Content;

namespace Findgrid.Tests.Tools;

public sealed class PictureTests
{
    /// <summary>In backdrop units; about 50 canvas units at the size that the picture has in play.</summary>
    private const float SmallestNameable = 115;

    private static readonly Repository Checkout = Repository.Find();
    private static readonly PicturePlan[] Plans = [.. PicturePlan.ReadAll(Checkout, new Artwork(Checkout))];
    private static readonly SubjectCatalog Catalog = SubjectCatalog.Load(Checkout);
    private static readonly Studio Studio = new(Checkout, new Artwork(Checkout), Catalog);

    [Fact]
    public void EveryLevelShowsEachOfItsWordsWholeLargeAndUncovered()
    {
        var faults =
            from plan in Plans
            let placements = plan.Compose().Placements
            from figure in plan.Figures
            let box = placements.Single(placement => placement.Figure == figure).Box
            where !Backdrop.Frame.Contains(box)
                || Math.Max(box.Width, box.Height) < SmallestNameable
                || placements.Count(placement => placement.Box.IntersectsWith(box)) > 1
            select $"{plan.Name} {figure.Id} {box}";

        Assert.Empty(faults);
    }

    [Fact]
    public void APictureComesOutTheSameEveryTime() => Assert.Equal(Plans[^1].Compose().Placements, Plans[^1].Compose().Placements);

    [Fact]
    public void AnOverfullPictureIsRefusedAtItsLine()
    {
        var plan = Plans[0];
        var flock = Enumerable.Range(0, 20).Select(_ => plan.Figures[0] with { Place = Place.Sky, Size = Subject.LargestSize });
        var crowd = plan with { Figures = [.. flock] };

        Assert.Contains($"pictures.txt({plan.Line.Number})", Assert.Throws<SourceException>(crowd.Compose).Message);
    }

    [Theory]
    [InlineData("level_001 | forest | fox pine owl", "'forest' draws 'pine' already")]
    [InlineData("level_001 | mountains | cow mountain ram", "'mountains' draws 'mountain' already")]
    [InlineData("level_001 | space | fish moon star", "no zone for 'fish'")]
    public void APictureThatCannotBeDrawnIsRefusedAtItsLine(string text, string reason)
    {
        string message = Assert.Throws<SourceException>(() => PicturePlan.Read(new("pictures.txt", 9, text), Catalog, Studio)).Message;

        Assert.StartsWith("pictures.txt(9)", message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void AThemeCannotOfferWhatItsBackdropDraws()
    {
        var forest = Catalog.Themes["forest"];
        var offering = forest with { Subjects = [.. forest.Subjects, Catalog.Subjects["pine"]] };

        string message = Assert.Throws<SourceException>(() => Studio.BackdropOf(offering, Plans[0].Line)).Message;

        Assert.Contains("forest.svg(1)", message);
        Assert.Contains("draws 'pine'", message);
    }

    [Fact]
    public void AThemesOwnDrawingOfASubjectStaysInItsScenes()
    {
        var duck = Catalog.Subjects["duck"];
        string Look(string theme) => Studio.FigureOf(duck, Catalog.Themes[theme]).Drawing.Fingerprint;

        Assert.NotEqual(Look("farm"), Look("bathroom"));
        Assert.Equal(Look("farm"), Look("pond"));
    }
}
