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

    /// <summary>Fills the canvas with the ground, and turns it to count upwards from the middle of its bottom edge.</summary>
    private GroundPainter(SKCanvas canvas, MapLandscape landscape, float height)
    {
        (this.canvas, this.landscape) = (canvas, landscape);
        canvas.Clear((SKColor)landscape.Ground);
        canvas.Translate(MapPieces.Size.X / 2, height);
        canvas.Scale(1, -1);
    }

    public static void Paint(SKCanvas canvas, PieceDesign design, MapLandscape below)
    {
        var random = new SeededRandom(design.Seed);
        using var painter = new GroundPainter(canvas, design.Landscape, MapPieces.Size.Y);
        painter.Texture(random, MapPieces.Size.Y);
        if (below != design.Landscape)
            painter.River(below);
        painter.Path(design.Path, random);
        if (below != design.Landscape)
            painter.Bridge();
        foreach (var (_, foot, size) in design.Props)
            painter.Oval(foot + new Vector2(0, size * 0.05f), size * 0.42f, size * 0.09f, design.Landscape.Shade.WithAlpha(0.4f));
    }

    /// <summary>The ground beyond an end of the map, where the path runs out into a clearing.</summary>
    /// <param name="outward">1 above the map, -1 below it.</param>
    public static void PaintApron(SKCanvas canvas, MapLandscape landscape, float height, float outward)
    {
        var random = new SeededRandom(0);
        using var painter = new GroundPainter(canvas, landscape, height);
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
        const int Patches = 7, Tufts = 26;
        for (int i = 0; i < Patches; i++)
        {
            float radius = random.Between(120, 260);
            var centre = Anywhere(margin: radius * 0.4f + 4);
            Oval(centre, radius, radius * 0.4f, i % 2 == 0 ? Color.White.WithAlpha(0.09f) : landscape.Shade.WithAlpha(0.1f));
        }

        for (int i = 0; i < Tufts; i++)
        {
            var root = Anywhere(margin: 30);
            for (int blade = -1; blade <= 1; blade++)
                Line([root + new Vector2(8 * blade, 0), root + new Vector2(14 * blade, blade == 0 ? 19 : 13)], 5, Mixed(0.4f));
        }

        Vector2 Anywhere(float margin) =>
            new(random.Between(-0.5f, 0.5f) * MapPieces.Size.X, random.Between(margin, height - margin));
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
        const int Steps = 36;
        var bed = Enumerable.Range(-Steps / 2, Steps + 1)
            .Select(step => new Vector2(step * MapPieces.Size.X / Steps, RiverLevel + Meander(step)))
            .ToList();

        canvas.DrawRect(-MapPieces.Size.X, -1, 2 * MapPieces.Size.X, RiverLevel + 1, Brush(below.Ground));
        Line(bed, RiverWidth + 20, Color.White.WithAlpha(0.55f));
        Line(bed, RiverWidth, Water);
        for (int i = 1; i + 1 < bed.Count; i += 3)
        {
            var drift = new Vector2(0, i % 2 == 0 ? 13 : -11);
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
