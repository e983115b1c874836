/*
 * Paints a graphic into a layer of its own and then works on that layer, and shifts hues, either
 * of whole pixel buffers or of one colour. PaintWithEffects leaves its layer open, so the caller
 * must restore the canvas to its former save count, which also lays the layer onto the picture.
 * Both ways of shifting hue share the weights from HueWeights.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>Shine, dissolve, hue shift and tint.</summary>
internal static class Effects
{
    /// <summary>
    /// Spans -1 to 1, so that scaling by half a width gives the band its size. Beyond that it is
    /// clear.
    /// </summary>
    private static readonly SKShader Band = SKShader.CreateLinearGradient(
        new SKPoint(-1, 0), new SKPoint(1, 0), [Color.Clear, Color.White.WithAlpha(0.7f), Color.Clear], SKShaderTileMode.Clamp);

    private static readonly SKShader Noise = SKShader.CreatePerlinNoiseFractalNoise(0.04f, 0.04f, numOctaves: 1, seed: 0);

    public static void PaintWithEffects(Painter painter, Graphic graphic)
    {
        var canvas = painter.Canvas;
        var matrix = painter.Matrix;
        // Needs at least one region. The renderer ensures it by skipping graphics that do not
        // touch the painted area.
        var area = graphic.Record.Regions[0];
        foreach (var region in graphic.Record.Regions)
            area.Union(region);

        // Regions are in pixels, so the clip is set without the node's matrix.
        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(area);
        // The layer holds only this graphic, so the blend modes below cannot affect what lies
        // behind it.
        canvas.SaveLayer();
        canvas.SetMatrix(matrix);
        graphic.Paint(painter);
        // Painting may have moved the canvas to another space.
        canvas.SetMatrix(matrix);

        // Dissolving comes first, so that the shine falls only on what remains.
        if (graphic.Dissolve > 0)
            Dissolve(painter, graphic.Dissolve);
        if (graphic.Shine is > 0 and < 1)
            Shine(painter, graphic.Shine);
    }

    /// <summary>
    /// Shifts the hue of premultiplied pixels and tints them. On a CPU this is ten times quicker than a colour filter.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Recolour(Span<byte> bgra, float degrees, SKColor tint)
    {
        var (same, next, last) = HueWeights(degrees);
        var scale = new Vector3(tint.Blue, tint.Green, tint.Red) / 255;
        Vector3 ofBlue = new(same, last, next), ofGreen = new(next, same, last), ofRed = new(last, next, same);
        for (int i = 0; i + 3 < bgra.Length; i += 4)
        {
            var turned = ofBlue * bgra[i] + ofGreen * bgra[i + 1] + ofRed * bgra[i + 2];
            // A premultiplied channel may not exceed its alpha, hence the upper bound. The half
            // makes the later cast round.
            var pixel = Vector3.ClampNative(turned, Vector3.Zero, new Vector3(bgra[i + 3])) * scale + new Vector3(0.5f);
            (bgra[i], bgra[i + 1], bgra[i + 2]) = (ToByte(pixel.X), ToByte(pixel.Y), ToByte(pixel.Z));
        }

        static byte ToByte(float channel) => (byte)float.ConvertToIntegerNative<int>(channel);
    }

    /// <summary>Turns a colour about the grey axis.</summary>
    public static Color ShiftHue(Color color, float degrees)
    {
        var (same, next, last) = HueWeights(degrees);
        var (r, g, b, a) = color;
        return new Color(same * r + last * g + next * b, next * r + same * g + last * b, last * r + next * g + same * b, a);
    }

    /// <summary>
    /// A rotation about the grey axis. The weights add up to 1, so greys stay as they are. At 120
    /// degrees they are 0, 1 and 0, which turns red into green.
    /// </summary>
    private static (float Same, float Next, float Last) HueWeights(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        float shared = (1 - cos) / 3, turned = sin / MathF.Sqrt(3);
        return (cos + shared, shared + turned, shared - turned);
    }

    private static void Shine(Painter painter, float place)
    {
        const float Slant = 0.4f;
        var rect = painter.Rect;
        // The margin adds half the sideways spread of the slant, so the band just clears the edges
        // at both ends: 100 by 50 gives 15 + 10 = 25, a sweep from -25 to 125.
        float halfWidth = Math.Max(rect.Width, rect.Height) * 0.15f, margin = halfWidth + rect.Height * Slant / 2;
        painter.Canvas.Translate(float.Lerp(rect.Left - margin, rect.Right + margin, place), rect.MidY);
        painter.Canvas.Skew(-Slant, 0);
        painter.Canvas.Scale(halfWidth, 1);

        var paint = painter.Fill(Color.White);
        (paint.Shader, paint.BlendMode) = (Band, SKBlendMode.SrcATop);
        painter.Canvas.DrawPaint(paint);
    }

    private static void Dissolve(Painter painter, float amount)
    {
        // The noise lies between about 0.15 and 0.85; what is below the rising threshold goes.
        const float Sharpness = 12;
        float threshold = float.Lerp(0.1f, 0.85f, amount);
        // Only the alpha row matters to DstIn. At amount 0.5 the threshold is 0.475, so noise up
        // to there gives 0 and noise from about 0.558 gives 1.
        using var cut = SKColorFilter.CreateColorMatrix([.. new float[15], 0, 0, 0, Sharpness, -Sharpness * threshold]);
        // Opaque white replaces the node's opacity, which the painted graphic already carries.
        var paint = painter.Fill(Color.White);
        (paint.Color, paint.Shader, paint.ColorFilter, paint.BlendMode) = (SKColors.White, Noise, cut, SKBlendMode.DstIn);
        painter.Canvas.DrawPaint(paint);
    }
}
