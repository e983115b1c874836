using SkiaSharp;

namespace Zarvo.Engine;

internal sealed class RoundedSprite(float radius) : Sprite
{
    /// <summary>How far a corner's arc lies inside the corner, along each axis, as a share of its radius.</summary>
    private const float CornerCut = 0.3f;

    public override void Paint(Painter painter, SKRect rect, in SpriteStyle style)
    {
        float corner = Fitting(radius, rect);
        painter.Canvas.DrawRoundRect(rect, corner, corner, painter.Fill(style.Ink));
    }

    internal override Box2? SolidRegion(Box2 rect) => rect.Grown(-CornerCut * Fitting(radius, Painter.Flipped(rect)));
}
