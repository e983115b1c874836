using SkiaSharp;

namespace Rubaway;

/// <summary>The stamp that a stroke repeats along its way, and how it varies.</summary>
public sealed class Brush
{
    private static readonly Lazy<SKImage> defaultBrush = new(DrawCoinEdge);

    public SKImage? brushTexture;
    public Parameter Size = new(40, 60, 1, 500);
    public Parameter Spacing = new(1, 3, 0, 500);
    public Parameter Rotation = new(0, 360, -360, 360);
    public bool AlignWithDirection = true;

    public SKImage BrushTexture => brushTexture ?? defaultBrush.Value;

    /// <summary>A paint that takes the cover away wherever the stamp is opaque. The caller disposes of it.</summary>
    public SKPaint CreateMaterial()
    {
        var texture = BrushTexture;
        using var shader = texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScale(1f / texture.Width, 1f / texture.Height));
        return new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstOut };
    }

    /// <summary>A disc. Its random sizes are enough to fray the edge of a stroke, as a coin's edge does.</summary>
    private static SKImage DrawCoinEdge()
    {
        const int Radius = 32;
        using var surface = SKSurface.Create(Pictures.Format(new SKSizeI(2 * Radius, 2 * Radius)));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.DrawCircle(Radius, Radius, Radius - 1, paint);
        return surface.Snapshot();
    }
}
