using SkiaSharp;

namespace Findgrid.Content;

/// <summary>Arranges figures on a backdrop: as large as they can be without touching, spread out, the big ones at the back.</summary>
/// <remarks>Each figure in turn tries spots at random and keeps the least awkward. When that leaves two touching, all shrink.</remarks>
public sealed class Composer(Backdrop backdrop, int seed)
{
    private const float LeastGap = 14;
    private const float LargestScale = 1.5f;
    private const float SmallestScale = 0.6f;
    private const float ShrinkStep = 0.96f;

    /// <summary>The most of the picture that the figures' boxes cover, so that it stays a scene.</summary>
    private const float MostCover = 0.42f;

    private const int AttemptsPerScale = 6;
    private const int Rounds = 5;
    private const int SpotsPerRound = 40;

    // What makes a spot awkward, and how much.
    private const float Touching = 1000;
    private const float AwayFromHaunt = 6;
    private const float Squeezed = 8;
    private const float WrongDepth = 2.5f;
    private const float AtTheEdge = 0.5f;
    private const float ElbowRoom = 260;

    private readonly Random random = new(seed);

    /// <summary>The figures from back to front, or null when they cannot be fitted in at a size that reads.</summary>
    public Placement[]? Arrange(IReadOnlyList<Figure> figures)
    {
        Figure[] largestFirst = [.. figures.OrderByDescending(figure => figure.Size)];
        for (float scale = StartingScale(figures); scale >= SmallestScale; scale *= ShrinkStep)
        {
            var (best, awkwardness) = Enumerable.Range(0, AttemptsPerScale)
                .Select(_ => Attempt(largestFirst, scale))
                .MinBy(attempt => attempt.Awkwardness);
            if (awkwardness < Touching)
                return [.. best.OrderBy(placement => placement.Box.Bottom)];
        }

        return null;
    }

    private static float StartingScale(IEnumerable<Figure> figures)
    {
        float area = figures.Select(figure => figure.Measure(1)).Sum(size => size.Width * size.Height);
        return Math.Min(LargestScale, MathF.Sqrt(MostCover * Backdrop.Frame.Width * Backdrop.Frame.Height / area));
    }

    private (List<Placement> Placements, float Awkwardness) Attempt(Figure[] figures, float scale)
    {
        List<Placement> placed = [];
        foreach (var figure in figures)
            placed.Add(Spots(figure, scale).MinBy(spot => Awkwardness(spot, placed, scale)));

        for (int move = 0; move < Rounds * placed.Count; move++)
        {
            var current = placed[move % placed.Count];
            placed[move % placed.Count] = Spots(current.Figure, scale).Append(current).MinBy(spot => Awkwardness(spot, placed, scale));
        }

        return (placed, placed.Sum(placement => Awkwardness(placement, placed, scale)));
    }

    private IEnumerable<Placement> Spots(Figure figure, float scale)
    {
        var zones = backdrop.ZonesFor(figure);
        var size = figure.Measure(scale);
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

    private static float Awkwardness(Placement spot, List<Placement> placed, float scale)
    {
        var (figure, zone, box) = spot;
        float total = Squeezed * (1 - box.Height / figure.Measure(scale).Height);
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
        return Math.Abs(box.Bottom / Backdrop.Frame.Height - wanted) * figure.Size / 2;
    }
}
