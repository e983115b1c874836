using SkiaSharp;

namespace Findgrid.Content;

/// <summary>Paints a picture and returns it as the bytes of a file.</summary>
public static class Pixels
{
    private const int JpegQuality = 90;

    public static byte[] Png(SKSizeI size, Action<SKCanvas> paint) =>
        Encode(size, paint, pixels => pixels.Encode(SKPngEncoderOptions.Default));

    /// <summary>Colour is kept at full resolution: halving it frays the edges of flat illustrations.</summary>
    public static byte[] Jpeg(SKSizeI size, Action<SKCanvas> paint) =>
        Encode(size, paint, pixels => pixels.Encode(
            new SKJpegEncoderOptions(JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore)));

    public static SKBitmap Paint(SKSizeI size, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    private static byte[] Encode(SKSizeI size, Action<SKCanvas> paint, Func<SKPixmap, SKData?> encode)
    {
        using var bitmap = Paint(size, paint);
        using var pixels = bitmap.PeekPixels();
        using var file = encode(pixels) ?? throw new InvalidOperationException("The picture could not be encoded.");
        return file.ToArray();
    }
}
