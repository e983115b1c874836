using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>A PNG or JPEG picture. Its full-size pixels exist only while a scaled copy is being made.</summary>
internal sealed class EncodedSprite(SKImageInfo info, Func<SKData> read) : PictureSprite(new Vector2(info.Width, info.Height), info.IsOpaque)
{
    private static readonly SKSamplingOptions Enlarging = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reducing = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public static EncodedSprite? Open(Func<SKData> read)
    {
        using var data = read();
        using var codec = data is null ? null : SKCodec.Create(data);
        return codec is null ? null : new EncodedSprite(codec.Info, read);
    }

    protected override void Render(SKCanvas canvas, bool enlarged)
    {
        using var data = read();
        using var bitmap = SKBitmap.Decode(data, Pictures.Format(info.Size, info.IsOpaque))
            ?? throw new InvalidDataException($"The picture \"{Name}\" is damaged.");
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, enlarged ? Enlarging : Reducing);
    }
}
