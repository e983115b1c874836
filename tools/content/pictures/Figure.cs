using SkiaSharp;

namespace Findgrid.Content;

/// <summary>A subject as it is drawn in pictures.</summary>
public sealed record Figure(string Id, Drawing Drawing, Place Place, int Size, Manner Manner)
{
    /// <summary>The side of a square of each size's area. The range is narrow, since even an ant must be easy to name.</summary>
    private static readonly float[] Sides = [140, 172, 212, 256, 305];

    /// <summary>How far each size may grow in a roomy picture: small things stop early, or a mouse would match a cow.</summary>
    private static readonly float[] LargestScales = [1.1f, 1.2f, 1.35f, 1.5f, 1.5f];

    /// <summary>How far a slender thing may reach beyond that side.</summary>
    private const float LongestReach = 1.35f;

    /// <summary>The kind of zone that it takes to when the backdrop has one.</summary>
    public ZoneKind? Haunt =>
        Has(Manner.Hung) ? ZoneKind.Wall
        : Has(Manner.Doorlike) ? ZoneKind.Doorway
        : Has(Manner.Driven) ? ZoneKind.Road
        : null;

    public string Fingerprint => $"{Drawing.Fingerprint} {Place} {Size} {Manner}";

    public bool Has(Manner manner) => Manner.HasFlag(manner);

    public SKSize Measure(float scale)
    {
        float stretch = MathF.Sqrt(Drawing.InkAspect);
        float side = Sides[Size - 1] * Math.Min(scale, LargestScales[Size - 1]);
        side *= Math.Min(1, LongestReach / Math.Max(stretch, 1 / stretch));
        return new SKSize(side * stretch, side / stretch);
    }
}
