/*
 * Paints a rounded rectangle through a vertical ramp shader of fixed length, scaling the canvas to
 * fit the height.
 */
using SkiaSharp;

namespace Zarvo.Engine;

internal sealed class FadeSprite(float radius, float top, float bottom) : Sprite
{
    public override void Paint(Painter painter, SKRect rect, in SpriteStyle style)
    {
        // A height of zero would make the stretch zero, and the corner is divided by it.
        if (rect.Height <= 0)
            return;

        // The canvas is stretched to the ramp, which spares a new shader for every size.
        var canvas = painter.Canvas;
        float corner = Fitting(radius, rect), stretch = rect.Height / Ramps.Length;
        var paint = painter.Fill(style.Ink);
        paint.Shader = painter.Ramps.Between(style.Ink.WithAlpha(top), style.Ink.WithAlpha(bottom));
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(1, stretch);
        // Dividing the vertical radius undoes the stretch: at 0.5, a corner of 10 is drawn 20 high
        // and lands as 10.
        canvas.DrawRoundRect(0, 0, rect.Width, Ramps.Length, corner, corner / stretch, paint);
        canvas.Restore();
    }
}
