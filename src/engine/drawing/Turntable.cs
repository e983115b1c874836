using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>Draws a picture at an angle on a CPU canvas. Skia has quick loops there for upright pictures only.</summary>
internal sealed class Turntable : IDisposable
{
    /// <summary>For fewer pixels than this, the way round through a scratch picture saves nothing.</summary>
    private const int WorthwhileArea = 48 * 48;

    /// <summary>Positions in the source are fixed-point numbers with this many bits after the point.</summary>
    private const int Fraction = 16;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private SKBitmap scratch = new();

    /// <param name="toPixels">From the picture's pixels to the canvas's.</param>
    /// <returns>False when the picture is better left to Skia.</returns>
    public bool TryDraw(SKCanvas canvas, SKImage image, SKMatrix toPixels, SKPaint paint)
    {
        var whole = SKRectI.Ceiling(toPixels.MapRect(image.Info.Rect), outwards: true);
        if ((long)whole.Width * whole.Height < WorthwhileArea || canvas.Context is not null || !toPixels.TryInvert(out var toSource))
            return false;

        var area = SKRectI.Intersect(whole, canvas.DeviceClipBounds);
        if (area.Width <= 0 || area.Height <= 0)
            return true;

        if (scratch.Width * scratch.Height < area.Width * area.Height)
        {
            scratch.Dispose();
            scratch = new SKBitmap(Pictures.Format(area.Size));
        }

        using var source = image.PeekPixels();
        var from = source.GetPixelSpan<uint>();
        var to = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(scratch.GetPixelSpan());
        var step = new SKPointI(Fixed(toSource.ScaleX), Fixed(toSource.SkewY));
        for (int row = 0; row < area.Height; row++)
        {
            var start = toSource.MapPoint(area.Left + 0.5f, area.Top + row + 0.5f);
            FillRow(to.Slice(row * area.Width, area.Width), from, image.Info.Size,
                new(Fixed(start.X - 0.5f), Fixed(start.Y - 0.5f)), step);
        }

        using var turned = SKImage.FromPixels(Pictures.Format(area.Size), scratch.GetPixels());
        canvas.ResetMatrix();
        canvas.DrawImage(turned, area.Left, area.Top, Exact, paint);
        return true;
    }

    public void Dispose() => scratch.Dispose();

    private static int Fixed(float value) => (int)(value * (1 << Fraction));

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void FillRow(Span<uint> row, ReadOnlySpan<uint> source, SKSizeI size, SKPointI start, SKPointI step)
    {
        var (width, height, u, v, du, dv) = (size.Width, size.Height, start.X, start.Y, step.X, step.Y);
        for (int i = 0; i < row.Length; i++, u += du, v += dv)
        {
            // The outermost pixels are left out, which spares every other one a test for the edge.
            int x = u >> Fraction, y = v >> Fraction, at = y * width + x;
            if ((uint)x >= width - 1 || (uint)y >= height - 1)
            {
                row[i] = 0;
                continue;
            }

            var corners = Vector128.Create(source[at], source[at + 1], source[at + width], source[at + width + 1]).AsByte();
            var pair = Blend(Vector128.WidenLower(corners), Vector128.WidenUpper(corners), v);
            var pixel = Blend(pair, Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1ul, 1)).AsUInt16(), u);
            row[i] = Vector128.Narrow(pixel, pixel).AsUInt32().ToScalar();
        }
    }

    private static Vector128<ushort> Blend(Vector128<ushort> first, Vector128<ushort> second, int position)
    {
        ushort share = (byte)(position >> (Fraction - 8));
        return (first * (ushort)(256 - share) + second * share) >> 8;
    }
}
