using SkiaSharp;

namespace Zarvo.Engine;

internal sealed class FadeSprite(float radius, float top, float bottom) : Sprite
{
    /// <summary>Runs down one unit; the canvas is stretched to it, which spares a new shader for every size.</summary>
    private readonly SKShader gradient = SKShader.CreateLinearGradient(
        default, new SKPoint(0, 1), [Color.White.WithAlpha(top), Color.White.WithAlpha(bottom)], SKShaderTileMode.Clamp);

    public override void Paint(Painter painter, SKRect rect, in SpriteStyle style)
    {
        if (rect.Height <= 0)
            return;

        var canvas = painter.Canvas;
        float corner = Fitting(radius, rect);
        var paint = painter.Tinting(style.Ink);
        paint.Shader = gradient;
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(1, rect.Height);
        canvas.DrawRoundRect(0, 0, rect.Width, 1, corner, corner / rect.Height, paint);
        canvas.Restore();
    }
}
