using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>A PNG or JPEG picture. Its full-size pixels exist only while a scaled copy is being made.</summary>
internal sealed class EncodedSprite(SKImageInfo info, Func<SKData> read)
    : PictureSprite(new Vector2(info.Width, info.Height), info.IsOpaque)
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public static EncodedSprite? Open(Func<SKData> read)
    {
        using var data = read();
        using var codec = data is null ? null : SKCodec.Create(data);
        return codec is null ? null : new EncodedSprite(codec.Info, read);
    }

    protected override void Render(SKCanvas canvas)
    {
        using var data = read();
        using var codec = data is null ? null : SKCodec.Create(data);

        // A JPEG can be decoded at so many eighths of its size, for a fraction of the time and the memory.
        float scale = Math.Max(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.ScaleY);
        var decoded = codec?.GetScaledDimensions(Math.Min(1, MathF.Ceiling(scale * 8) / 8)) ?? default;
        using var bitmap = (codec is null ? null : SKBitmap.Decode(codec, Pictures.Format(decoded, info.IsOpaque)))
            ?? throw new InvalidDataException($"The picture \"{Name}\" is damaged.");
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, info.Rect, Sampling);
    }
}
