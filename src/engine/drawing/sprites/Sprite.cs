using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>
/// What an <see cref="Image"/> shows: a picture, or a white shape that is sharp at any size and takes the image's colour.
/// </summary>
public abstract class Sprite
{
    /// <summary>A corner radius that makes a rectangle a capsule, and a square a circle.</summary>
    public const float Round = 1e5f;

    public static readonly Sprite Solid = Rounded(0);
    public static readonly Sprite Capsule = Rounded(Round);

    public string Name { get; set; } = "";

    /// <summary>A picture's size in its own pixels. A shape has none, and always fills its rectangle.</summary>
    public virtual Vector2 Size => default;

    public static Sprite Rounded(float radius) => new RoundedSprite(radius);

    /// <summary>A line along the inside of a rounded rectangle. It wavers with <see cref="Image.Distortion"/>.</summary>
    public static Sprite Outline(float radius, float width) => new OutlineSprite(radius, width);

    /// <summary>A rounded rectangle whose opacity runs from its top to its bottom: gradients and gloss.</summary>
    public static Sprite Fade(float radius, float top = 1, float bottom = 0) => new FadeSprite(radius, top, bottom);

    /// <summary>
    /// A rounded rectangle whose edge is blurred over about <paramref name="blur"/> units each way: shadows and glows.
    /// </summary>
    public static Sprite Shadow(float radius, float blur) => new ShadowSprite(radius, blur);

    /// <summary>A PNG or JPEG picture; null when the bytes are neither.</summary>
    public static Sprite? Decode(byte[] bytes) => EncodedSprite.Open(() => SKData.CreateCopy(bytes));

    /// <summary>
    /// A picture drawn by code in a box of this size, y pointing down. It is drawn once for each size that it is shown at.
    /// </summary>
    public static Sprite Drawn(Vector2 size, Action<SKCanvas> draw, bool opaque = false) => new DrawnSprite(size, draw, opaque);

    /// <summary>The same picture out of focus. A shape stays as it is.</summary>
    public virtual Sprite Blurred() => this;

    /// <summary>Paints into a rectangle of the painter's current space.</summary>
    public abstract void Paint(Painter painter, SKRect rect, in SpriteStyle style);

    internal virtual void ListRegions(Box2 rect, in SpriteStyle style, List<Box2> regions) => regions.Add(rect);

    internal virtual Box2? SolidRegion(Box2 rect) => null;

    private protected static float Fitting(float radius, SKRect rect) =>
        Math.Clamp(radius, 0, Math.Max(0, Math.Min(rect.Width, rect.Height) / 2));
}
