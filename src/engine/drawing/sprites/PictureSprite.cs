/*
 * Shows a picture through recoloured, scaled copies kept in the painter's image cache. Paint picks
 * one of three ways: nine slices, a pixel-exact copy for upright pictures at rest, or a filtered
 * copy for the others. Each way asks Copy for its image, and Copy falls back on MakeCopy, which
 * has the subclass Render the picture. Opacity is left out of the copies and applied by the paint,
 * so fading needs no new ones.
 */
using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>A sprite with pixels. It is scaled and coloured once, to the way that it is shown, and then only copied.</summary>
internal abstract class PictureSprite(Vector2 size, bool opaque) : Sprite
{
    /// <summary>
    /// In canvas pixels. Beyond this, PaintMoving takes over, whose copies are no larger than the
    /// picture itself.
    /// </summary>
    private const int LargestCopy = 4096;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public override Vector2 Size => size;

    private SKRectI Whole => new(0, 0, (int)size.X, (int)size.Y);

    public override void Paint(Painter painter, SKRect rect, in SpriteStyle style)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        var part = style.Crops ? Cropped(rect.Width / rect.Height) : Whole;
        var matrix = painter.Matrix;
        var pixels = matrix.MapRect(rect);
        // Skewed, turned or mirrored pictures fail this test, as PaintExact copies pixels straight
        // across.
        bool upright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        if (style.Slices != default)
            PaintSliced(painter, rect, style);
        else if (upright && !painter.IsResizing && Math.Max(pixels.Width, pixels.Height) <= LargestCopy)
            PaintExact(painter, pixels, part, style);
        else
            PaintMoving(painter, rect, part, style);
    }

    public override Sprite Blurred()
    {
        // Without detail to keep, a small copy serves, and is quick to blur.
        const float Reduction = 0.125f, Softness = 48;
        // The new sprite's own size is the reduced one: a picture of 800 by 400 becomes one of 100
        // by 50.
        return Drawn(Vector2.Round(size * Reduction), canvas =>
        {
            using var blur = SKImageFilter.CreateBlur(Softness, Softness);
            using var blurring = new SKPaint { ImageFilter = blur };
            canvas.Scale(Reduction);
            Render(canvas); // Shows through at the edges, where the blur thins out.
            canvas.SaveLayer(blurring);
            Render(canvas);
        }, opaque);
    }

    internal override Box2? SolidRegion(Box2 rect) => opaque ? rect : null;

    /// <summary>Draws the whole picture at its own size.</summary>
    protected abstract void Render(SKCanvas canvas);

    private void PaintExact(Painter painter, SKRect pixels, SKRectI part, in SpriteStyle style)
    {
        // Rounding the size up, and the place to the nearest pixel, leaves no gap between pictures that touch.
        const float Tolerance = 0.02f;
        // The tolerance absorbs rounding errors: a width of 100.01 gives 100, but 100.3 gives 101.
        var copySize = new SKSizeI((int)MathF.Ceiling(pixels.Width - Tolerance), (int)MathF.Ceiling(pixels.Height - Tolerance));
        if (copySize.Width < 1 || copySize.Height < 1)
            return;

        var copy = Copy(painter, part, copySize, style);
        // The place is already in canvas pixels, so the matrix must be out of the way for this
        // draw and put back after it.
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(
            copy, MathF.Floor(pixels.Left + 0.5f), MathF.Floor(pixels.Top + 0.5f), Exact, painter.Fill(style.Color));
        painter.Canvas.SetMatrix(painter.Matrix);
    }

    /// <summary>Turning or growing, the picture is filtered from the next larger of a few copies that halve in size.</summary>
    private void PaintMoving(Painter painter, SKRect rect, SKRectI part, in SpriteStyle style)
    {
        var matrix = painter.Matrix;
        // The lengths that the matrix gives to a unit step along x and along y, which turning
        // leaves unchanged.
        float stretch = Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        float wanted = stretch * Math.Max(rect.Width / part.Width, rect.Height / part.Height);
        // A wanted scale of 0.3 takes the half-size copy. The 0.1 lets a slightly small copy
        // serve, so 0.26 takes the quarter. The limits are 1/32 and full size.
        float scale = MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(wanted) - 0.1f), -5, 0));
        var copySize = new SKSizeI(Math.Max(1, (int)(size.X * scale)), Math.Max(1, (int)(size.Y * scale)));
        // The part is in the picture's pixels and must be brought to the copy's.
        var source = SKMatrix.CreateScale(copySize.Width / size.X, copySize.Height / size.Y).MapRect(part);
        // Copies the whole picture even for a crop, so that crops of different shapes share one
        // copy.
        var copy = Copy(painter, Whole, copySize, style);
        var paint = painter.Fill(style.Color);
        var toRect = SKMatrix.CreateScaleTranslation(rect.Width / copy.Width, rect.Height / copy.Height, rect.Left, rect.Top);
        // The turntable maps the whole copy onto the rectangle, so a crop cannot go this way. It
        // resets the canvas matrix when it draws, hence the SetMatrix.
        if (matrix.SkewX != 0 && part == Whole && painter.Turntable.TryDraw(painter.Canvas, copy, matrix.PreConcat(toRect), paint))
            painter.Canvas.SetMatrix(matrix);
        else
            painter.Canvas.DrawImage(copy, source, rect, Smooth, paint);
    }

    private void PaintSliced(Painter painter, SKRect rect, in SpriteStyle style)
    {
        var (left, top, right, bottom) = style.Slices;
        // Slices are widths in the picture's pixels, which is why the copy is full size: 10 left
        // and right of 100 leave 10 to 90.
        var middle = new SKRectI((int)left, (int)top, (int)(size.X - right), (int)(size.Y - bottom));
        var copy = Copy(painter, Whole, Whole.Size, style);
        painter.Canvas.DrawImageNinePatch(copy, middle, rect, SKFilterMode.Linear, painter.Fill(style.Color));
    }

    private SKRectI Cropped(float aspect)
    {
        // A picture of 400 by 300 at aspect 1 keeps 300 by 300, starting 50 from the left. At
        // least one pixel stays each way, since MakeCopy divides by the part's size.
        var kept = Vector2.Max(Vector2.One, Vector2.Min(size, new Vector2(size.Y * aspect, size.X / aspect)));
        return SKRectI.Create((int)((size.X - kept.X) / 2), (int)((size.Y - kept.Y) / 2), (int)kept.X, (int)kept.Y);
    }

    private SKImage Copy(Painter painter, SKRectI part, SKSizeI copySize, in SpriteStyle style)
    {
        // Whole degrees limit the number of copies, and 359.6 rounds to 360 and wraps to 0. The
        // alpha is fixed at 1 to keep opacity out of the key.
        var key = new ImageCache.Key(this, part, copySize, (int)MathF.Round(style.Hue) % 360, style.Color.WithAlpha(1));
        return painter.Images.Find(key) ?? painter.Images.Keep(key, MakeCopy(key));
    }

    private SKImage MakeCopy(ImageCache.Key key)
    {
        using var surface = SKSurface.Create(Pictures.Format(key.Size, opaque));
        var canvas = surface.Canvas;
        canvas.Scale((float)key.Size.Width / key.Part.Width, (float)key.Size.Height / key.Part.Height);
        // Applies to the drawing before the scale does, so the offset is in the picture's pixels.
        canvas.Translate(-key.Part.Left, -key.Part.Top);
        Render(canvas);
        if (key.Hue != 0 || key.Tint != SKColors.White)
        {
            using var pixels = surface.PeekPixels();
            // Changes the surface's pixels in place, so it must come before the snapshot.
            Effects.Recolour(pixels.GetPixelSpan(), key.Hue, key.Tint);
        }

        return surface.Snapshot();
    }
}
