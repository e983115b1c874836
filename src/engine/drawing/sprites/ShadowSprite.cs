/*
 * Paints a rounded rectangle through a blur mask built once for the sprite's life.
 */
using SkiaSharp;

namespace Zarvo.Engine;

internal sealed class ShadowSprite(float radius, float blur) : Sprite
{
    /// <summary>
    /// Skia takes a standard deviation, here half the blur. Without blur there is no filter and the
    /// edge is sharp.
    /// </summary>
    private readonly SKMaskFilter? softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2) : null;

    public override void Paint(Painter painter, SKRect rect, in SpriteStyle style)
    {
        float corner = Fitting(radius, rect);
        var paint = painter.Fill(style.Ink);
        paint.MaskFilter = softness;
        painter.Canvas.DrawRoundRect(rect, corner, corner, paint);
    }

    /// <summary>
    /// Three deviations and a margin of 2: a blur of 10 reaches 17 beyond the rectangle.
    /// </summary>
    internal override void ListRegions(Box2 rect, in SpriteStyle style, List<Box2> regions) => regions.Add(rect.Grown(blur * 1.5f + 2));
}
