using SkiaSharp;

namespace Findgrid.Content;

/// <summary>A part of a backdrop where things may be put.</summary>
public sealed record Zone(ZoneKind Kind, SKRect Area)
{
    public bool HoldsFeet => Kind is ZoneKind.Ground or ZoneKind.Road or ZoneKind.Surface;

    public bool IsLedge => Kind is ZoneKind.Shelf or ZoneKind.Doorway;

    /// <summary>The box of a thing put here, shrunk if it must be to fit.</summary>
    /// <param name="size">The size that the thing would like.</param>
    /// <param name="across">From 0 at the left to 1 at the right.</param>
    /// <param name="down">From 0 at the top, or the back, to 1.</param>
    public SKRect Put(SKSize size, float across, float down)
    {
        float shrink = Math.Min(1, Math.Min(Area.Width / size.Width, (HoldsFeet ? Area.Top : Area.Height) / size.Height));
        float width = size.Width * shrink, height = size.Height * shrink;
        float bottom = IsLedge ? Area.Bottom : float.Lerp(HoldsFeet ? Area.Top : Area.Top + height, Area.Bottom, down);
        return SKRect.Create(float.Lerp(Area.Left, Area.Right - width, across), bottom - height, width, height);
    }
}
