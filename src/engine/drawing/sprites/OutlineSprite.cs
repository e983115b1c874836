using SkiaSharp;

namespace Zarvo.Engine;

internal sealed class OutlineSprite(float radius, float width) : Sprite
{
    /// <summary>How far the line wavers, in units, at a distortion of 1.</summary>
    private const float FullWaver = 100;

    private const int WaveSteps = 128;

    private SKPath? path;
    private (SKRect Rect, SpriteStyle Style) pathOf;

    public override void Paint(Painter painter, SKRect rect, in SpriteStyle style)
    {
        rect.Inflate(-width / 2, -width / 2);
        float corner = Fitting(radius - width / 2, rect);
        var paint = painter.Stroke(style.Ink, width);
        if (style.Distortion == 0)
        {
            painter.Canvas.DrawRoundRect(rect, corner, corner, paint);
            return;
        }

        // A frame is painted once for every changed rectangle that touches it, so its path is kept for the next.
        if (path is null || pathOf != (rect, style))
        {
            path?.Dispose();
            (path, pathOf) = (Wavering(rect, corner, style), (rect, style));
        }

        painter.Canvas.DrawPath(path, paint);
    }

    /// <summary>Only the four edges, so that a glowing frame does not repaint all that it surrounds.</summary>
    internal override void ListRegions(Box2 rect, in SpriteStyle style, List<Box2> regions)
    {
        float waver = Math.Abs(style.Distortion) * FullWaver;
        float depth = 2 * waver + width + 0.3f * Fitting(radius, Painter.Flipped(rect));
        var (min, max) = rect.Grown(waver);
        regions.Add(new Box2(min, max with { X = min.X + depth }));
        regions.Add(new Box2(min, max with { Y = min.Y + depth }));
        regions.Add(new Box2(min with { X = max.X - depth }, max));
        regions.Add(new Box2(min with { Y = max.Y - depth }, max));
    }

    private static SKPath Wavering(SKRect rect, float corner, in SpriteStyle style)
    {
        const int StepsPerSide = WaveSteps / 4, StepsPerCorner = 4;
        Span<SKPoint> points = stackalloc SKPoint[WaveSteps];
        var inner = new Vector2(rect.Width / 2 - corner, rect.Height / 2 - corner);
        for (int i = 0; i < WaveSteps; i++)
        {
            // Each side is a quarter turn about one corner's centre, then the straight run to the next corner's.
            var (side, step) = Math.DivRem(i, StepsPerSide);
            var (sin, cos) = float.SinCosPi((side + Math.Min(1, (float)step / StepsPerCorner)) / 2);
            float run = Math.Max(0, step - StepsPerCorner) / (float)(StepsPerSide - StepsPerCorner);
            float around = 2f * i / WaveSteps;
            float wave = 0.75f * float.SinPi(style.Ripples * around + style.Phase) + 0.25f * float.SinPi(5 * around - style.Phase / 2);
            var point = inner * Vector2.Lerp(Quadrant(side), Quadrant(side + 1), run)
                + new Vector2(cos, sin) * (corner + wave * style.Distortion * FullWaver);
            points[i] = new SKPoint(rect.MidX + point.X, rect.MidY + point.Y);
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(Between(points[^1], points[0]));
        for (int i = 0; i < WaveSteps; i++)
            builder.QuadTo(points[i], Between(points[i], points[(i + 1) % WaveSteps]));
        builder.Close();
        return builder.Detach();

        static SKPoint Between(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

        static Vector2 Quadrant(int side) => new(side % 4 is 0 or 3 ? 1 : -1, side % 4 < 2 ? 1 : -1);
    }
}
