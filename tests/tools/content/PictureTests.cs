using Findgrid.Content;

namespace Findgrid.Tests.Tools;

public sealed class PictureTests
{
    /// <summary>In backdrop units; about 50 canvas units at the size that the picture has in play.</summary>
    private const float SmallestNameable = 115;

    private static readonly Repository Checkout = Repository.Find();
    private static readonly PicturePlan[] Plans = [.. PicturePlan.ReadAll(Checkout, new Artwork(Checkout))];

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
}
