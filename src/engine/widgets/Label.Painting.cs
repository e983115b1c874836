/*
 * Paints a label's shadow, outline and letters, in that order, from one list of glyph runs. Paint
 * first calls Fit, which empties the list when the text must be laid out anew, and then builds the
 * runs if there are none. Runs are placed from the text's lower left corner, so they outlast a
 * move of the node. Heights are negated because the canvas measures downwards.
 */
using SkiaSharp;

namespace Zarvo.Engine;

public sealed partial class Label
{
    /// <summary>
    /// Outline and shadow are applied while painting, so changing them keeps these runs. A new
    /// effect regroups the glyphs and goes through Reflow.
    /// </summary>
    private readonly List<GlyphRun> runs = [];

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>How far below the letters their hard shadow lies.</summary>
    public float ShadowDrop { get; set => Change(ref field, value); }

    public Color ShadowColor { get; set => Change(ref field, value); } = Color.Black.WithAlpha(0.25f);

    /// <summary>Poses each character by its index. Call <see cref="Graphic.Invalidate"/> whenever its answers change.</summary>
    public Func<int, CharacterPose>? CharacterEffect { get; set => Reflow(ref field, value); }

    /// <summary>
    /// With a fitted size of 40, an outline of 3 and a drop of 5, the margin is 3 + 5 + 6 = 14, or
    /// 48 with an effect.
    /// </summary>
    protected internal override void ListRegions(Box2 rect, List<Box2> regions)
    {
        // Accents reach over the line; posed characters may go anywhere near it.
        if (Text.Length > 0)
            regions.Add(TextRect.Grown(OutlineWidth + Math.Abs(ShadowDrop) + FittedSize * (CharacterEffect is null ? 0.15f : 1)));
    }

    protected internal override void Paint(Painter painter)
    {
        Fit();
        if (runs.Count == 0)
            BuildRuns();

        var origin = TextRect.Min;
        if (ShadowDrop != 0)
            PaintRuns(painter, origin - new Vector2(0, ShadowDrop), ShadowColor, OutlineWidth);
        if (OutlineWidth > 0)
            PaintRuns(painter, origin, OutlineColor, OutlineWidth);
        PaintRuns(painter, origin, null, 0);
    }

    protected override void OnDestroy() => DropRuns();

    private void PaintRuns(Painter painter, Vector2 origin, Color? layerColor, float spread)
    {
        var canvas = painter.Canvas;
        foreach (var run in runs)
        {
            // Scale is passed because a bare new CharacterPose() would zero the struct, alpha
            // included, and skip the defaults.
            var pose = CharacterEffect?.Invoke(run.Index) ?? new CharacterPose(Scale: 1);
            var color = layerColor ?? run.Color ?? Color.WithAlpha(1);
            color = color.WithAlpha(color.A * Alpha * pose.Alpha);
            // A stroke straddles the letter's edge, so twice the spread reaches outwards by the
            // spread itself.
            var paint = spread > 0 ? painter.Stroke(color, 2 * spread) : painter.Fill(color);
            if (spread > 0)
                paint.Style = SKPaintStyle.StrokeAndFill;

            if (CharacterEffect is null)
            {
                canvas.DrawText(run.Blob, origin.X, -origin.Y, paint);
                continue;
            }

            // Moves the canvas origin to the run's posed centre, so that the run turns and scales
            // about its middle.
            var centre = origin + run.Centre + pose.Offset;
            canvas.Save();
            canvas.Translate(centre.X, -centre.Y);
            canvas.RotateDegrees(-pose.Rotation);
            canvas.Scale(pose.Scale);
            canvas.DrawText(run.Blob, -run.Centre.X, run.Centre.Y, paint);
            canvas.Restore();
        }
    }

    private void BuildRuns()
    {
        using var builder = new SKTextBlobBuilder();
        for (int row = 0; row < block.Lines.Count; row++)
        {
            var line = block.Lines[row];
            for (int first = line.First, end; first < line.End; first = end)
            {
                // A pose belongs to one character, so with an effect each glyph is its own run.
                // Without one, two red glyphs and a plain one make two runs.
                for (end = first + 1; end < line.End && CharacterEffect is null && ColorOf(end) == ColorOf(first);)
                    end++;
                AddRun(builder, row, first, end);
            }
        }
    }

    private void AddRun(SKTextBlobBuilder builder, int row, int first, int end)
    {
        var line = block.Lines[row];
        var start = LineStart(row) - TextRect.Min;
        // Half a capital's height below the line's middle, which centres capitals on it.
        float baseline = -start.Y + Font.CapHeight * fittedSize / 2;
        var buffer = builder.AllocateRawPositionedRun(Font.At(fittedSize), end - first);
        for (int i = first; i < end; i++)
        {
            buffer.Glyphs[i - first] = block.Glyphs[i].Id;
            buffer.Positions[i - first] =
                new SKPoint(start.X + block.OffsetIn(line, i) * fittedSize, baseline + block.Glyphs[i].Drop * fittedSize);
        }

        var centre = start + new Vector2((block.OffsetIn(line, first) + block.OffsetIn(line, end)) / 2 * fittedSize, 0);
        if (builder.Build() is { } blob)
            runs.Add(new GlyphRun(blob, ColorOf(first), block.IndexOf(first), centre));
    }

    private Color? ColorOf(int glyph) => markup.Colors?[block.IndexOf(glyph)];

    private void DropRuns()
    {
        // Blobs hold native memory, and the emptied list is what makes Paint build again.
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
    }

    /// <summary>Glyphs that are painted together, placed from the lower left corner of the text.</summary>
    private readonly record struct GlyphRun(SKTextBlob Blob, Color? Color, int Index, Vector2 Centre);
}
