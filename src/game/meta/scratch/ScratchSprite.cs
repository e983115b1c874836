namespace Rubaway;

/// <summary>A surface that must be rubbed by hand to the end. A stroke breaks off where the pointer leaves it.</summary>
public sealed class ScratchSprite : ScratchSurface
{
    public ScratchSprite() => targetScratchFactor = 0.25f;

    protected override bool CanReach(Vector2 point) => Node.Rect.Contains(point);
}
