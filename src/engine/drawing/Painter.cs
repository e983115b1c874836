using System.Numerics;
using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>What a graphic paints with. One is reused for the whole run, so that painting allocates nothing.</summary>
public sealed class Painter : IDisposable
{
    // Skia keeps what it works out for itself in one cache for the whole process: above all the blurred corners of a shadow,
    // once for each size that the shadow was drawn at. Its own bound is 32 MB, which a long run fills with the sizes of
    // shadows that grew or shrank; a few MB hold what a screen needs.
    private const long SkiaCacheBytes = 4 << 20;

    private readonly SKPaint paint = new();
    private readonly SKRoundRect rounded = new();

    static Painter() => SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The node's rectangle, with y pointing down.</summary>
    public SKRect Rect { get; private set; }

    /// <summary>The opacity that the node and its ancestors give.</summary>
    public float Alpha { get; private set; }

    /// <summary>From the canvas's current space to pixels.</summary>
    internal SKMatrix Matrix { get; private set; }

    /// <summary>The graphic is growing or shrinking, so a copy at its exact size would be used only once.</summary>
    internal bool IsResizing { get; private set; }

    internal ImageCache Images { get; } = new();

    internal Ramps Ramps { get; } = new();

    internal Turntable Turntable { get; } = new();

    /// <summary>A rectangle of a node's space as the canvas sees it.</summary>
    public static SKRect Flipped(Box2 box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    /// <summary>The shared paint, reset to a smooth fill in this colour at the node's opacity.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha(color.A * Alpha);
        return paint;
    }

    /// <summary>The shared paint, reset to a line with round ends and corners.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>The shared rounded rectangle, set to these bounds.</summary>
    public SKRoundRect Rounded(SKRect rect, float radius)
    {
        rounded.SetRect(rect, radius, radius);
        return rounded;
    }

    public void Dispose()
    {
        Ramps.Dispose();
        Turntable.Dispose();
        paint.Dispose();
        rounded.Dispose();
        Images.Dispose();
    }

    internal static SKMatrix Flipped(in Matrix3x2 matrix) =>
        new(matrix.M11, -matrix.M21, matrix.M31, matrix.M12, -matrix.M22, matrix.M32, 0, 0, 1);

    internal void Begin(SKCanvas canvas, in DrawRecord.Pose pose)
    {
        (Canvas, Rect, Alpha, IsResizing) = (canvas, Flipped(pose.Rect), pose.Alpha, pose.IsResizing);
        Transform(pose.Matrix);
    }

    /// <summary>Moves the canvas to another space, given with y pointing up.</summary>
    internal void Transform(in Matrix3x2 toPixels, bool moving)
    {
        IsResizing = moving;
        Transform(toPixels);
    }

    private void Transform(in Matrix3x2 toPixels) => Canvas.SetMatrix(Matrix = Flipped(toPixels));
}
