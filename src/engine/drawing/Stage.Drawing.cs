using System.Numerics;
using SkiaSharp;

namespace Zarvo.Engine;

public sealed partial class Stage
{
    private const long ImageBudgetBytes = 8 << 20;
    private const int ImageBudgetWindows = 6;

    private bool repaintAll;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Backdrop { get; set; } = Color.Black;

    /// <summary>The pixels that the last <see cref="Draw"/> painted.</summary>
    public IReadOnlyList<SKRectI> Damage => Renderer.Damage;

    private Painter Painter => field ??= Own(new Painter());

    private Renderer Renderer => field ??= new Renderer(this, Painter);

    private SKSizeI WindowPixels => new((int)PixelSize.X, (int)PixelSize.Y);

    /// <summary>Paints the current state onto a canvas of the window's size, and tells whether any pixel was touched.</summary>
    public bool Draw(SKCanvas canvas, Repaint repaint = Repaint.Everything)
    {
        Enter();
        bool painted = Renderer.Draw(
            canvas, Canvas, default, WorldToPixels, WindowPixels, repaintAll ? Repaint.Everything : repaint, Backdrop);
        repaintAll = false;
        Painter.Images.Trim(ImageBudgetBytes + ImageBudgetWindows * 4L * WindowPixels.Width * WindowPixels.Height);
        return painted;
    }

    /// <summary>A picture of the whole window. The caller disposes of it.</summary>
    public SKImage Capture() => Capture(Canvas, default, WorldToPixels, WindowPixels, Backdrop);

    /// <summary>A picture of one node and all below it, unrotated and stretched to a pixel size. It need not be on the stage.</summary>
    public SKImage Capture(Node node, int pixelWidth, int pixelHeight)
    {
        node.RebuildLayout();
        var parentRect = node.Parent?.Rect ?? default;
        var rect = node.Rect;
        Matrix3x2.Invert(node.MatrixIn(parentRect), out var toNode);
        var toPixels = toNode
            * Matrix3x2.CreateTranslation(-rect.Min.X, -rect.Max.Y)
            * Matrix3x2.CreateScale(pixelWidth / rect.Width, -pixelHeight / rect.Height);
        return Capture(node, parentRect, toPixels, new SKSizeI(pixelWidth, pixelHeight), Color.Clear);
    }

    private SKImage Capture(Node root, Box2 parentRect, Matrix3x2 toPixels, SKSizeI size, Color backdrop)
    {
        Enter();
        foreach (var graphic in root.FindAll<Graphic>())
            graphic.Record.Picture = long.MinValue;

        using var surface = SKSurface.Create(Pictures.Format(size));
        new Renderer(this, Painter).Draw(surface.Canvas, root, parentRect, toPixels, size, Repaint.Everything, backdrop);

        // The graphics now remember this picture rather than the window's.
        foreach (var graphic in root.FindAll<Graphic>())
            graphic.Record.Picture = long.MinValue;
        repaintAll = true;
        return surface.Snapshot();
    }
}
