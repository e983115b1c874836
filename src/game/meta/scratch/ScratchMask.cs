using SkiaSharp;

namespace Rubaway;

/// <summary>What is left of a cover, one pixel to a unit: white where it still lies, clear where it was rubbed away.</summary>
public sealed class ScratchMask : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKSurface surface;
    private SKBitmap? fillTexture;
    private SKImage? snapshot;

    /// <param name="earlier">A mask whose scratches carry over, stretched to the new size.</param>
    public ScratchMask(SKSizeI size, ScratchMask? earlier = null)
    {
        Size = size;
        surface = SKSurface.Create(Pictures.Format(size));
        Fill(covered: true);
        earlier?.CutOut(surface.Canvas, SKRect.Create(size));
    }

    public SKSizeI Size { get; }

    public void Fill(bool covered) => Edit().Clear(covered ? SKColors.White : SKColors.Empty);

    /// <summary>Rubs a stroke away. The mask lies over <paramref name="area"/> of the stroke's space.</summary>
    public void Rub(MeshBuilder stroke, Box2 area)
    {
        var canvas = Edit();
        canvas.Scale(Size.Width / area.Width, -Size.Height / area.Height);
        canvas.Translate(-area.Min.X, -area.Max.Y);
        stroke.DrawMesh(canvas);
        canvas.ResetMatrix();
    }

    /// <summary>The share that is still covered, counted on a copy at this scale.</summary>
    public float Measure(float scale)
    {
        var size = new SKSizeI(Math.Max(1, (int)(Size.Width * scale)), Math.Max(1, (int)(Size.Height * scale)));
        if (fillTexture?.Info.Size != size)
        {
            fillTexture?.Dispose();
            fillTexture = new SKBitmap(Pictures.Format(size));
        }

        return FillCalculationUtility.CalculateFillAmount(fillTexture, surface);
    }

    /// <summary>Erases the rubbed parts from whatever a canvas holds in a rectangle.</summary>
    public void CutOut(SKCanvas canvas, SKRect rect)
    {
        using var keepCovered = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.DrawImage(snapshot ??= surface.Snapshot(), rect, Smooth, keepCovered);
    }

    public void Dispose()
    {
        snapshot?.Dispose();
        fillTexture?.Dispose();
        surface.Dispose();
    }

    private SKCanvas Edit()
    {
        snapshot?.Dispose();
        snapshot = null;
        return surface.Canvas;
    }
}
