using SkiaSharp;

namespace Findgrid.Content;

/// <summary>The patch of shade that sets a thing on the ground.</summary>
public static class Shadow
{
    private static readonly SKColor Shade = new(0x14, 0x1A, 0x3C, 0x26);

    public static void Under(SKCanvas canvas, SKRect thing)
    {
        using var paint = new SKPaint { Color = Shade, IsAntialias = true };
        float depth = thing.Width * 0.06f;
        canvas.DrawOval(thing.MidX, thing.Bottom - depth / 3, thing.Width * 0.46f, depth, paint);
    }
}
