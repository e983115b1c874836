using SkiaSharp;

namespace Zarvo.Findgrid;

/// <summary>Paints the ground of the map. Only the path touches a piece's edges, so any two pieces join without a seam.</summary>
internal sealed class GroundPainter : IDisposable
{
    private const float PathWidth = 116;
    private const float PathRim = 11;
    private const float RiverLevel = 74;
    private const float RiverWidth = 76;

    private static readonly Color Sand = Color.Hex(0xFDF0CB);
    private static readonly Color Pebble = Color.Hex(0xEBD7A4);
    private static readonly Color Water = Color.Hex(0x62BEF5);
    private static readonly Color Plank = Color.Hex(0xD99A5B);
    private static readonly Color Beam = Color.Hex(0xA2673A);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Bevel };
    private readonly SKCanvas canvas;
    private readonly MapLandscape landscape;
    private readonly (float From, float To) span;

    /// <summary>
    /// Fills the canvas with the ground, and turns it to count upwards from the middle of the piece's bottom edge. The canvas
    /// spans <paramref name="span"/> across, in those units.
    /// </summary>
    private GroundPainter(SKCanvas canvas, MapLandscape landscape, float height, (float From, float To) span)
    {
        (this.canvas, this.landscape, this.span) = (canvas, landscape, span);
        canvas.Clear((SKColor)landscape.Ground);
        canvas.Translate(-span.From, height);
        canvas.Scale(1, -1);
    }

    private static (float, float) Piece => (-MapPieces.Size.X / 2, MapPieces.Size.X / 2);

    /// <summary>The ground beside a piece: <paramref name="side"/> is -1 for the left and 1 for the right.</summary>
    private static (float From, float To) WingOf(float side)
    {
        float edge = side * MapPieces.Size.X / 2, far = edge + side * PieceDesign.Wing;
        return (Math.Min(edge, far), Math.Max(edge, far));
    }

    public static void Paint(SKCanvas canvas, PieceDesign design, MapLandscape below)
    {
        var random = new SeededRandom(design.Seed);
        using var painter = new GroundPainter(canvas, design.Landscape, MapPieces.Size.Y, Piece);
        painter.Texture(random, MapPieces.Size.Y);
        if (below != design.Landscape)
            painter.River(below);
        painter.Path(design.Path, random);
        if (below != design.Landscape)
            painter.Bridge();
        painter.Shadows(design);
    }

    /// <summary>The ground beside a piece, which joins it without a seam: the same river, and no path.</summary>
    public static void PaintWing(SKCanvas canvas, PieceDesign design, MapLandscape below, float side)
    {
        var random = new SeededRandom(design.Seed + (side < 0 ? 1 : 2) * 7919);
        using var painter = new GroundPainter(canvas, design.Landscape, MapPieces.Size.Y, WingOf(side));
        painter.Texture(random, MapPieces.Size.Y);
        if (below != design.Landscape)
            painter.River(below);
        painter.Shadows(design);
    }

    /// <summary>The ground beyond an end of the map, where the path runs out into a clearing, with its wings.</summary>
    /// <param name="outward">1 above the map, -1 below it.</param>
    public static void PaintApron(SKCanvas canvas, MapLandscape landscape, float height, float outward)
    {
        var random = new SeededRandom(0);
        var span = (-MapPieces.Size.X / 2 - PieceDesign.Wing, MapPieces.Size.X / 2 + PieceDesign.Wing);
        using var painter = new GroundPainter(canvas, landscape, height, span);
        var edge = new Vector2(0, outward > 0 ? 0 : height);
        var clearing = edge + new Vector2(0, outward > 0 ? 190 : -300);
        painter.Texture(random, height);
        painter.Oval(clearing, 210 + PathRim, 100 + PathRim, landscape.Shade.WithAlpha(0.45f));
        painter.Path([edge - new Vector2(0, outward * PathWidth), clearing], random);
        painter.Oval(clearing, 210, 100, Sand);
    }

    public void Dispose() => paint.Dispose();

    private void Texture(SeededRandom random, float height)
    {
        float widths = MathF.Round((span.To - span.From) / MapPieces.Size.X);
        int patches = (int)(7 * widths), tufts = (int)(26 * widths);
        for (int i = 0; i < patches; i++)
        {
            float radius = random.Between(120, 260);
            var centre = Anywhere(margin: radius * 0.4f + 4, across: radius);
            Oval(centre, radius, radius * 0.4f, i % 2 == 0 ? Color.White.WithAlpha(0.09f) : landscape.Shade.WithAlpha(0.1f));
        }

        for (int i = 0; i < tufts; i++)
        {
            var root = Anywhere(margin: 30);
            for (int blade = -1; blade <= 1; blade++)
                Line([root + new Vector2(8 * blade, 0), root + new Vector2(14 * blade, blade == 0 ? 19 : 13)], 5, Mixed(0.4f));
        }

        // Nothing is cut by the canvas's edges, so that the ground beside joins without a seam.
        Vector2 Anywhere(float margin, float? across = null) => new(
            random.Between(span.From + (across ?? margin), span.To - (across ?? margin)), random.Between(margin, height - margin));
    }

    /// <summary>A soft shadow at the foot of each prop that stands on this canvas.</summary>
    private void Shadows(PieceDesign design)
    {
        foreach (var (_, foot, size) in design.Props.Where(prop => prop.Foot.X > span.From && prop.Foot.X < span.To))
            Oval(foot + new Vector2(0, size * 0.05f), size * 0.42f, size * 0.09f, design.Landscape.Shade.WithAlpha(0.4f));
    }

    private void Path(List<Vector2> points, SeededRandom random)
    {
        Line(points, PathWidth + 2 * PathRim, Color.Black.WithAlpha(0.13f));
        Line(points, PathWidth, Sand);
        foreach (var point in points.Where((point, i) => i % 4 == 2 && point.Y > 20 && point.Y < MapPieces.Size.Y - 20))
            Oval(point + new Vector2(random.Between(-34, 34), 0), random.Between(6, 11), 5, Pebble);
    }

    private void River(MapLandscape below)
    {
        // Steps count from the middle, so that the river runs on from a piece into the ground beside it.
        const float Step = 30;
        int first = (int)MathF.Floor(span.From / Step) - 1, last = (int)MathF.Ceiling(span.To / Step) + 1;
        var bed = Enumerable.Range(first, last - first + 1)
            .Select(step => new Vector2(step * Step, RiverLevel + Meander(step)))
            .ToList();

        canvas.DrawRect(span.From - 1, -1, span.To - span.From + 2, RiverLevel + 1, Brush(below.Ground));
        Line(bed, RiverWidth + 20, Color.White.WithAlpha(0.55f));
        Line(bed, RiverWidth, Water);
        for (int i = 0; i + 1 < bed.Count; i++)
        {
            int step = first + i;
            if (((step % 3) + 3) % 3 != 1)
                continue;
            var drift = new Vector2(0, ((step % 2) + 2) % 2 == 0 ? 13 : -11);
            Line([bed[i] + drift, bed[i + 1] + drift], 6, Color.White.WithAlpha(0.5f));
        }

        // The river straightens towards the bridge in the middle.
        static float Meander(int step) => 20 * float.SinPi(step / 7f) * Math.Min(1, Math.Abs(step) / 6f);
    }

    private void Bridge()
    {
        const float HalfWidth = 72, HalfLength = 62, PlankPitch = 25;
        for (float y = RiverLevel - HalfLength; y < RiverLevel + HalfLength - 1; y += PlankPitch)
        {
            canvas.DrawRect(-HalfWidth, y, 2 * HalfWidth, PlankPitch, Brush(Beam));
            canvas.DrawRoundRect(-HalfWidth, y + 3, 2 * HalfWidth, PlankPitch - 3, 4, 4, Brush(Plank));
        }

        foreach (float x in (ReadOnlySpan<float>)[-HalfWidth, HalfWidth])
            Line([new(x, RiverLevel - HalfLength), new(x, RiverLevel + HalfLength)], 16, Beam);
    }

    private void Oval(Vector2 centre, float radiusX, float radiusY, Color color) =>
        canvas.DrawOval(centre.X, centre.Y, radiusX, radiusY, Brush(color));

    private void Line(List<Vector2> points, float width, Color color)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close: false);
        using var path = builder.Detach();
        canvas.DrawPath(path, Brush(color, width));
    }

    private Color Mixed(float shade) => Color.Lerp(landscape.Ground, landscape.Shade, shade);

    private SKPaint Brush(Color color, float lineWidth = 0)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color, lineWidth > 0, lineWidth);
        return paint;
    }
}
