using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>The pixel format of the engine, and PNG writing.</summary>
public static class Pictures
{
    /// <summary>Skia's fast CPU paths exist only for this channel order.</summary>
    public static SKImageInfo Format(SKSizeI size, bool opaque = false) =>
        new(size.Width, size.Height, SKColorType.Bgra8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    public static byte[] ToPng(this SKImage image)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    public static void SavePng(this SKImage image, string path) => File.WriteAllBytes(path, image.ToPng());
}
