/*
 * Lets PictureSprite scale and cache whatever a delegate draws.
 */
using SkiaSharp;

namespace Zarvo.Engine;

internal sealed class DrawnSprite(Vector2 size, Action<SKCanvas> draw, bool opaque) : PictureSprite(size, opaque)
{
    protected override void Render(SKCanvas canvas) => draw(canvas);
}
