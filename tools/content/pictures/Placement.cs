using SkiaSharp;

namespace Findgrid.Content;

/// <summary>Where one figure is in a picture.</summary>
public readonly record struct Placement(Figure Figure, Zone Zone, SKRect Box)
{
    /// <summary>The clear distance between two figures; negative when they overlap.</summary>
    public float GapTo(Placement other)
    {
        float across = Math.Max(Box.Left - other.Box.Right, other.Box.Left - Box.Right);
        float down = Math.Max(Box.Top - other.Box.Bottom, other.Box.Top - Box.Bottom);
        return across > 0 && down > 0 ? MathF.Sqrt(across * across + down * down) : Math.Max(across, down);
    }
}
