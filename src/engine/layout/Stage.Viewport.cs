using System.Numerics;

namespace Zarvo.Engine;

public sealed partial class Stage
{
    public const float CanvasWidth = 1080;

    /// <summary>The canvas at 3:4. A window wider than that shows the column in its middle.</summary>
    public const float ShortestCanvas = 1440;

    public Vector2 PixelSize { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>The whole window in world units; wider than the canvas when the window is wide.</summary>
    public Box2 WindowRect { get; private set; }

    internal Matrix3x2 WorldToPixels =>
        new(PixelsPerUnit, 0, 0, -PixelsPerUnit, -WindowRect.Min.X * PixelsPerUnit, PixelSize.Y);

    public void Resize(int pixelWidth, int pixelHeight)
    {
        PixelSize = Vector2.Max(Vector2.One, new Vector2(pixelWidth, pixelHeight));
        PixelsPerUnit = Math.Min(PixelSize.X / CanvasWidth, PixelSize.Y / ShortestCanvas);
        Canvas.Size = new Vector2(CanvasWidth, PixelSize.Y / PixelsPerUnit);
        WindowRect = Box2.Around(Canvas.Size / 2, PixelSize / PixelsPerUnit);
    }

    /// <summary>A world point in window pixels, which count from the upper left corner.</summary>
    public Vector2 ToPixels(Vector2 world) => Vector2.Transform(world, WorldToPixels);

    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X, PixelSize.Y - pixel.Y) / PixelsPerUnit + WindowRect.Min;

    private void UpdateLayout()
    {
        // Resize hooks may reshape what was already laid out; a second pass settles that within the frame.
        for (int pass = 0; pass < 2; pass++)
            Call("Layout", Canvas, static canvas => canvas.UpdateLayout());
    }
}
