using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>Decoded and scaled pictures, kept within a budget by dropping what has gone unused the longest.</summary>
internal sealed class ImageCache : IDisposable
{
    private readonly Dictionary<Key, Entry> entries = [];
    private long bytes;
    private long picture;

    public SKImage? Find(in Key key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;
        entry.LastUse = picture;
        return entry.Image;
    }

    public SKImage Keep(in Key key, SKImage image)
    {
        entries.Add(key, new Entry(image) { LastUse = picture });
        bytes += image.Info.BytesSize;
        return image;
    }

    /// <summary>Ends a picture. What it used stays, even over the budget, since the next one will want it too.</summary>
    public void Trim(long budget)
    {
        while (bytes > budget && entries.MinBy(static pair => pair.Value.LastUse) is var (key, oldest) && oldest.LastUse < picture)
        {
            entries.Remove(key);
            bytes -= oldest.Image.Info.BytesSize;
            oldest.Image.Dispose();
        }

        picture++;
    }

    public void Dispose()
    {
        picture++;
        Trim(0);
    }

    /// <summary>A part of a sprite at one pixel size, hue and tint.</summary>
    public readonly record struct Key(Sprite Sprite, SKRectI Part, SKSizeI Size, int Hue, SKColor Tint);

    private sealed record Entry(SKImage Image)
    {
        public long LastUse { get; set; }
    }
}
