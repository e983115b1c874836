using SkiaSharp;

namespace Findgrid.Content;

/// <summary>Arranges figures on a backdrop: as large as they can be, spread out, the big ones at the back.</summary>
/// <remarks>Each figure in turn tries random spots and keeps the least awkward. If two still touch, all shrink.</remarks>
public sealed class Composer(Backdrop backdrop, IReadOnlyList<Figure> figures, int seed)
{
    private const float LeastGap = 14;
    private const float LargestScale = 1.5f;
    private const float SmallestScale = 0.6f;
    private const float ShrinkStep = 0.96f;

    /// <summary>The most of the picture that the figures' boxes cover, so that it stays a scene.</summary>
    private const float MostCover = 0.42f;

    /// <summary>The most of the shelves' length that is taken up.</summary>
    private const float MostShelfUse = 0.86f;

    private const int AttemptsPerScale = 6;
    private const int Rounds = 5;
    private const int SpotsPerRound = 40;

    // What makes a spot awkward, and how much.
    private const float Touching = 1000;
    private const float AwayFromHaunt = 6;
    private const float Squeezed = 8;
    private const float WrongDepth = 6;
    private const float AtTheEdge = 0.5f;
    private const float ElbowRoom = 260;

    private readonly Random random = new(seed);
    private readonly float shelfScale = ShelfScale(backdrop, figures);

    /// <summary>The figures from back to front, or null when they cannot be fitted in at a size that reads.</summary>
    public Placement[]? Arrange()
    {
        for (float scale = StartingScale(); scale >= SmallestScale; scale *= ShrinkStep)
        {
            var (best, awkwardness) = Enumerable.Range(0, AttemptsPerScale)
                .Select(_ => Attempt(scale))
                .MinBy(attempt => attempt.Awkwardness);
            if (awkwardness < Touching)
                return [.. best.OrderBy(placement => placement.Box.Bottom)];
        }

        return null;
    }

    private float StartingScale()
    {
        float area = figures.Select(figure => figure.Measure(1)).Sum(size => size.Width * size.Height);
        return Math.Min(LargestScale, MathF.Sqrt(MostCover * Backdrop.Frame.Width * Backdrop.Frame.Height / area));
    }

    // A crowded table shrinks what is on it, and leaves the rest of the picture alone.
    private static float ShelfScale(Backdrop backdrop, IEnumerable<Figure> figures)
    {
        float room = backdrop.Zones.Where(zone => zone.Kind == ZoneKind.Shelf).Sum(zone => zone.Area.Width);
        return MostShelfUse * room / figures.Where(figure => figure.Place == Place.Shelf).Sum(figure => figure.Measure(1).Width);
    }

    private SKSize SizeOf(Figure figure, float scale) =>
        figure.Measure(figure.Place == Place.Shelf ? Math.Min(scale, shelfScale) : scale);

    private (List<Placement> Placements, float Awkwardness) Attempt(float scale)
    {
        List<Placement> placed = [];
        foreach (var figure in figures.OrderByDescending(figure => figure.Size))
            placed.Add(Spots(figure, scale).MinBy(spot => Awkwardness(spot, placed, scale)));

        for (int move = 0; move < Rounds * placed.Count; move++)
        {
            int turn = move % placed.Count;
            placed[turn] = Spots(placed[turn].Figure, scale).Append(placed[turn]).MinBy(spot => Awkwardness(spot, placed, scale));
        }

        return (placed, placed.Sum(placement => Awkwardness(placement, placed, scale)));
    }

    private IEnumerable<Placement> Spots(Figure figure, float scale)
    {
        var zones = backdrop.ZonesFor(figure);
        var size = SizeOf(figure, scale);
        for (int spot = 0; spot < SpotsPerRound; spot++)
        {
            var zone = zones[random.Next(zones.Length)];
            var box = zone.Put(size, Share(), Share());
            if (figure.Has(Manner.Dangling))
                box.Offset(0, -box.Top);
            yield return new Placement(figure, zone, box);
        }
    }

    // Overshoots a little so that the very ends of a zone, which a crowd needs, come up often.
    private float Share() => Math.Clamp(random.NextSingle() * 1.2f - 0.1f, 0, 1);

    private float Awkwardness(Placement spot, List<Placement> placed, float scale)
    {
        var (figure, zone, box) = spot;
        float total = Squeezed * (1 - box.Height / SizeOf(figure, scale).Height);
        total += AtTheEdge * (Nearness(2 * box.Left) + Nearness(2 * (Backdrop.Frame.Right - box.Right)));
        total += AtTheEdge * (Nearness(2 * box.Top) + Nearness(2 * (Backdrop.Frame.Bottom - box.Bottom)));
        if (figure.Haunt != null && zone.Kind != figure.Haunt)
            total += AwayFromHaunt;
        if (zone.HoldsFeet)
            total += WrongDepth * DepthError(figure, box);

        foreach (var other in placed)
        {
            if (ReferenceEquals(other.Figure, figure))
                continue;

            float gap = spot.GapTo(other);
            total += gap < LeastGap ? Touching * (1 + (LeastGap - gap) / ElbowRoom) : Nearness(gap);
        }

        return total;
    }

    private static float Nearness(float gap) => MathF.Exp(-2 * gap / ElbowRoom);

    // The smallest things belong near the lower edge, and the largest near the horizon.
    private static float DepthError(Figure figure, SKRect box)
    {
        float wanted = float.Lerp(0.96f, 0.6f, (figure.Size - 1f) / (Subject.LargestSize - 1));
        return Math.Abs(box.Bottom / Backdrop.Frame.Height - wanted);
    }
}
