using SkiaSharp;

namespace Findgrid.Content;

public sealed partial class Drawing
{
    private const int ProbeSize = 128;
    private const byte FaintestAlpha = 24;

    private readonly Lazy<SKRect> inked;

    /// <summary>Width over height of what is drawn, without the empty margins of the box.</summary>
    public float InkAspect => inked.Value.Width * Box.Width / (inked.Value.Height * Box.Height);

    /// <summary>Paints the drawing so that its ink, rather than its box, fills <paramref name="target"/>.</summary>
    public void PaintInk(SKCanvas canvas, SKRect target)
    {
        var ink = inked.Value;
        float width = target.Width / ink.Width, height = target.Height / ink.Height;
        Paint(canvas, SKRect.Create(target.Left - ink.Left * width, target.Top - ink.Top * height, width, height));
    }

    // In shares of the box.
    private SKRect MeasureInk()
    {
        using var probe = Pixels.Paint(new(ProbeSize, ProbeSize), canvas => Paint(canvas, SKRect.Create(ProbeSize, ProbeSize)));
        var inkedPixels = probe.Pixels.Index().Where(pixel => pixel.Item.Alpha >= FaintestAlpha);
        var bounds = inkedPixels.Select(pixel => SKRect.Create(pixel.Index % ProbeSize, pixel.Index / ProbeSize, 1, 1));
        return SKMatrix.CreateScale(1f / ProbeSize, 1f / ProbeSize).MapRect(bounds.Aggregate(SKRect.Union));
    }
}
