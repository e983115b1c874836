/*
 * Gathers the tree into a display list, settles which rectangles need painting, and paints each of
 * them from back to front. Within a rectangle it starts at the topmost graphic that covers it
 * wholly, and changes clips only when the next graphic has another one. The regions, poses and
 * clip indices it reads are those of the Gather just before.
 */
using System.Numerics;
using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>Paints a tree onto a canvas, the same way on the CPU and on the GPU.</summary>
internal sealed class Renderer(Stage stage, Painter painter)
{
    private readonly DisplayList list = new(stage);

    public IReadOnlyList<SKRectI> Damage => list.Damage.Rectangles;

    public bool Draw(SKCanvas canvas, Node root, Box2 parentRect, Matrix3x2 toPixels, SKSizeI size, Repaint repaint, Color backdrop)
    {
        var all = SKRectI.Create(size);
        list.Gather(root, parentRect, toPixels, all);
        // Needed even when everything is repainted, since it also clears the grid for the next
        // picture.
        list.Damage.Resolve();
        var areas = list.Damage.Rectangles;
        if (repaint == Repaint.Everything || (repaint == Repaint.EverythingIfChanged && areas.Count > 0))
        {
            // This is the damage map's own list, so Damage then reports the whole picture as well.
            areas.Clear();
            areas.Add(all);
        }

        foreach (var area in areas)
            PaintArea(canvas, area, backdrop);
        return areas.Count > 0;
    }

    private void PaintArea(SKCanvas canvas, SKRectI area, Color backdrop)
    {
        var graphics = list.Graphics;
        int outside = canvas.Save();
        canvas.ClipRect(area);

        int first = graphics.Count - 1;
        while (first >= 0 && !graphics[first].Record.Solid.Contains(area))
            first--;
        // No graphic hides the whole area, so old pixels must go first. The clip limits the
        // clearing to the area.
        if (first < 0)
            canvas.Clear((SKColor)backdrop);

        int clip = -1, unclipped = canvas.Save();
        for (int i = Math.Max(0, first); i < graphics.Count; i++)
        {
            var record = graphics[i].Record;
            if (!record.Touches(area))
                continue;

            if (record.Clip != clip)
            {
                // Drops the former clip but keeps the area's, which was set before this save.
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip = record.Clip);
            }

            PaintGraphic(canvas, graphics[i]);
        }

        canvas.RestoreToCount(outside);
    }

    private void ApplyClip(SKCanvas canvas, int index)
    {
        if (index < 0)
            return;

        var clip = list.Clips[index];
        // Parents go first, and each clip narrows the one before. The matrix left behind does not
        // matter, as Begin sets its own.
        ApplyClip(canvas, clip.Parent);
        canvas.SetMatrix(Painter.Flipped(clip.Matrix));
        if (clip.Radius > 0)
            canvas.ClipRoundRect(painter.Rounded(Painter.Flipped(clip.Rect), clip.Radius), antialias: true);
        else
            canvas.ClipRect(Painter.Flipped(clip.Rect));
    }

    private void PaintGraphic(SKCanvas canvas, Graphic graphic)
    {
        int saved = canvas.SaveCount;
        try
        {
            painter.Begin(canvas, graphic.Record.Shown);
            if (graphic.Dissolve > 0 || graphic.Shine is > 0 and < 1)
                Effects.PaintWithEffects(painter, graphic);
            else
                graphic.Paint(painter);
        }
        catch (Exception exception)
        {
            stage.Fault(graphic.GetType().Name, exception);
            // Without regions the graphic is skipped in the remaining areas and left out of later
            // pictures until its pose changes, so a lasting error is not reported at every frame.
            graphic.Record.Regions.Clear();
        }

        // Also closes a layer that the effects opened, or whatever a failed Paint left saved.
        canvas.RestoreToCount(saved);
    }
}
