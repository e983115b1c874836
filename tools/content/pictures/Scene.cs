using SkiaSharp;

namespace Findgrid.Content;

/// <summary>A backdrop with its figures in place, ready to be painted.</summary>
/// <param name="Mirrored">Turns the whole arrangement round, so that one theme does not always look the same.</param>
public sealed record Scene(Backdrop Backdrop, IReadOnlyList<Placement> Placements, bool Mirrored)
{
    /// <summary>The share of a floating thing that fades into the water.</summary>
    private const float Draught = 0.1f;

    private const float ClosestZoom = 1.3f;
    private const float ViewMargin = 50;

    private static readonly SKColor[] Dusk = [new(0x70, 0x6C, 0xC4), new(0xF2, 0xCC, 0xE0), new(0xE4, 0xE4, 0xF6)];
    private static readonly SKColor[] Overcast = [new(0xCC, 0xBE, 0xCC), new(0xEC, 0xEC, 0xF2), SKColors.White];
    private static readonly SKColor Contour = new(0x14, 0x1A, 0x3C, 0x58);
    private static readonly SKColor Ripple = SKColors.White.WithAlpha(0x70);

    /// <summary>Paints in the units of <see cref="Backdrop.Frame"/>.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (Mirrored)
            canvas.Scale(-1, 1, Backdrop.Frame.MidX, 0);

        var view = View();
        canvas.Scale(Backdrop.Frame.Width / view.Width);
        canvas.Translate(-view.Left, -view.Top);

        Backdrop.Drawing.Paint(canvas, Backdrop.Frame);
        PaintLight(canvas);
        foreach (var placement in Placements)
            PaintFooting(canvas, placement);
        foreach (var placement in Placements)
            PaintFigure(canvas, placement);
    }

    // Moves in on figures that leave the edges of the backdrop empty.
    private SKRect View()
    {
        var frame = Backdrop.Frame;
        var used = SKRect.Inflate(Placements.Select(placement => placement.Box).Aggregate(SKRect.Union), ViewMargin, ViewMargin);
        float share = Math.Clamp(Math.Max(used.Width / frame.Width, used.Height / frame.Height), 1 / ClosestZoom, 1);
        float width = frame.Width * share, height = frame.Height * share;
        return SKRect.Create(
            Math.Clamp(used.MidX - width / 2, 0, frame.Width - width),
            Math.Clamp(used.MidY - height / 2, 0, frame.Height - height),
            width,
            height);
    }

    private bool Shows(Manner manner) => Placements.Any(placement => placement.Figure.Has(manner));

    private void PaintLight(SKCanvas canvas)
    {
        var tint = Shows(Manner.Sunny) ? null : Shows(Manner.Nocturnal) ? Dusk : Shows(Manner.Stormy) ? Overcast : null;
        if (tint == null)
            return;

        using var shader = Downwards(Backdrop.Frame.Top, Backdrop.Frame.Bottom, tint);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Multiply };
        canvas.DrawPaint(paint);
    }

    private static void PaintFooting(SKCanvas canvas, Placement placement)
    {
        var box = placement.Box;
        if (placement.Zone.Kind == ZoneKind.Surface)
        {
            using var paint = new SKPaint { Color = Ripple, IsAntialias = true };
            canvas.DrawOval(box.MidX, box.Bottom - box.Height * Draught / 2, box.Width * 0.58f, box.Width * 0.08f, paint);
        }
        else if (placement.Zone.HoldsFeet)
        {
            Shadow.Under(canvas, box);
        }
    }

    private void PaintFigure(SKCanvas canvas, Placement placement)
    {
        var (figure, zone, box) = placement;
        using var restore = new SKAutoCanvasRestore(canvas);

        // Lettering must never come out backwards, so all but the turning figures undo the scene's mirror.
        if (figure.Has(Manner.Turning) ? box.MidX < Backdrop.Frame.MidX : Mirrored)
            canvas.Scale(-1, 1, box.MidX, 0);

        // A faint dark rim keeps white things apart from snow, and green ones from grass.
        using var rim = SKImageFilter.CreateDropShadow(0, 2, 2.5f, 2.5f, Contour);
        using var layer = new SKPaint { ImageFilter = rim };
        canvas.SaveLayer(SKRect.Inflate(box, 16, 16), layer);
        figure.Drawing.PaintInk(canvas, box);
        if (zone.Kind == ZoneKind.Surface)
            Submerge(canvas, box);
    }

    private static void Submerge(SKCanvas canvas, SKRect box)
    {
        using var fade = Downwards(box.Bottom - box.Height * Draught, box.Bottom, [SKColors.Empty, SKColors.Black]);
        using var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstOut };
        canvas.DrawPaint(paint);
    }

    private static SKShader Downwards(float top, float bottom, SKColor[] colors) =>
        SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp);
}
