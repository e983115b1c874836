/*
 * Walks a node tree once for each picture, lists the graphics that show, and marks in Damage the
 * pixels that changed. Gather numbers the picture, and Visit hands matrix, opacity, clip and layer
 * down the tree. Enlist compares a graphic's pose with the one in its DrawRecord and measures its
 * regions again only when they differ. A graphic listed last time but not stamped with the new
 * number has vanished, so its old regions are marked too.
 */
using System.Numerics;
using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>The visible graphics of a tree in drawing order, and how they differ from the last time it was gathered.</summary>
/// <remarks>Comparing is cheaper than painting, and it spares every node and component from announcing its changes.</remarks>
internal sealed class DisplayList(Stage stage)
{
    /// <summary>
    /// Just under half a step of an 8-bit channel (0.5 / 255 is about 0.00196), so an opacity below
    /// it would round to 0.
    /// </summary>
    private const float Invisible = 1 / 512f;

    /// <summary>
    /// Keyed by sorting order, so going through it by index runs from back to front.
    /// </summary>
    private readonly SortedList<int, List<Graphic>> layers = new() { [0] = [] };
    private readonly List<Box2> localRegions = [];
    private List<Graphic> previous = [];
    private SKRectI bounds;
    private long picture;

    public List<Graphic> Graphics { get; private set; } = [];

    public List<Clip> Clips { get; } = [];

    public DamageMap Damage { get; } = new();

    public void Gather(Node root, in Box2 parentRect, in Matrix3x2 toPixels, SKRectI size)
    {
        if (size != bounds)
        {
            Damage.Resize(bounds = size);
            Damage.Add(size);
        }

        picture++;
        Clips.Clear();
        Visit(root, parentRect, new Context(toPixels, 1, 0, -1, layers[0]));

        (previous, Graphics) = (Graphics, previous);
        Graphics.Clear();
        for (int i = 0; i < layers.Count; i++)
        {
            Graphics.AddRange(layers.GetValueAtIndex(i));
            layers.GetValueAtIndex(i).Clear();
        }

        foreach (var graphic in previous)
        {
            if (graphic.Record.Picture != picture)
                Damage.Add(graphic.Record.Regions);
        }
    }

    /// <summary>
    /// Rounds outwards with a spare pixel for smoothed edges: 10.2 to 20.7 gives 9 to 22.
    /// </summary>
    private static SKRectI Around(Box2 box) =>
        new(Floor(box.Min.X) - 1, Floor(box.Min.Y) - 1, Floor(box.Max.X) + 2, Floor(box.Max.Y) + 2);

    /// <summary>
    /// Rounds inwards to fully covered pixels, but forgives a hundredth: 10.2 to 20.7 gives 11 to
    /// 20, while 10.005 to 19.995 gives 10 to 20.
    /// </summary>
    private static SKRectI Within(Box2 box) =>
        new(Floor(box.Min.X + 0.99f), Floor(box.Min.Y + 0.99f), Floor(box.Max.X + 0.01f), Floor(box.Max.Y + 0.01f));

    private static int Floor(float pixel) => (int)MathF.Floor(Math.Clamp(pixel, -1e6f, 1e6f));

    /// <summary>
    /// The context is passed by value, so what a node changes in it reaches its descendants but not
    /// its siblings.
    /// </summary>
    private void Visit(Node node, in Box2 parentRect, Context context)
    {
        context.Alpha *= node.Alpha;
        if (!node.Active || context.Alpha < Invisible || node.Scale.X * node.Scale.Y == 0)
            return;

        var rect = node.RectIn(parentRect);
        context.Matrix = node.MatrixIn(parentRect) * context.Matrix;
        context.Place = context.Place * 31 + node.Moves;
        if (node.SortingOrder is { } order)
        {
            // A node with its own order leaves its ancestors' clips as well as their layer.
            if (!layers.TryGetValue(order, out var layer))
                layers[order] = layer = [];
            (context.Layer, context.Clip, context.Place) = (layer, -1, context.Place * 31 + order);
        }

        if (node.ClipRadius is { } radius)
        {
            var area = SKRectI.Intersect(Around(rect.Transformed(context.Matrix)), BoundsOf(context.Clip));
            // Place takes in the clip's shape, so that graphics inside are painted again when the
            // clip changes though they stand still.
            Clips.Add(new Clip(context.Clip, context.Matrix, rect, radius, area));
            (context.Clip, context.Place) = (Clips.Count - 1, HashCode.Combine(context.Place, context.Matrix, rect, radius));
        }

        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { Enabled: true } graphic && graphic.Alpha * context.Alpha >= Invisible && graphic.Dissolve < 1)
                Enlist(graphic, rect, context);
        }

        foreach (var child in node.ChildSpan)
            Visit(child, rect, context);
    }

    private void Enlist(Graphic graphic, in Box2 rect, in Context context)
    {
        const int RecentFrames = 3;
        var record = graphic.Record;
        bool wasShown = record.Picture == picture - 1;
        var pose = new DrawRecord.Pose(context.Matrix, rect, context.Alpha, graphic.Version, context.Place, false);
        bool resized = Vector2.Distance(pose.PixelSize, record.Shown.PixelSize) > 1e-3f;
        // A graphic counts as resizing when it appears half transparent, or changes size within
        // three frames of its last picture. Once the size settles the flag drops, which makes the
        // pose differ and brings one more painting at rest.
        if (resized && (!wasShown ? context.Alpha < 1 : stage.Frame - record.Frame <= RecentFrames))
            pose = pose with { IsResizing = true };

        (record.Picture, record.Frame, record.Clip) = (picture, stage.Frame, context.Clip);
        if (!wasShown || pose != record.Shown)
        {
            // The old regions are marked before Measure overwrites them, or the pixels at the
            // former place would stay.
            if (wasShown)
                Damage.Add(record.Regions);
            record.Shown = pose;
            Measure(graphic, context);
            Damage.Add(record.Regions);
        }

        // Without regions it is out of view and not painted, but it keeps its stamp, so the next
        // picture can still compare poses.
        if (record.Regions.Count > 0)
            context.Layer.Add(graphic);
    }

    private void Measure(Graphic graphic, in Context context)
    {
        var record = graphic.Record;
        var limit = BoundsOf(context.Clip);
        localRegions.Clear();
        record.Regions.Clear();
        graphic.ListRegions(record.Shown.Rect, localRegions);
        foreach (var local in localRegions)
        {
            if (SKRectI.Intersect(Around(local.Transformed(context.Matrix)), limit) is { Width: > 0, Height: > 0 } region)
                record.Regions.Add(region);
        }

        // Turned or see-through graphics hide nothing for certain, so they get an empty solid
        // area.
        bool mayHide = context is { Alpha: >= 1, Matrix: { M12: 0, M21: 0 } } && graphic is { Alpha: >= 1, Dissolve: <= 0 };
        record.Solid = mayHide && graphic.SolidRegion(record.Shown.Rect) is { } solid
            ? Within(solid.Transformed(context.Matrix))
            : default;
        // A clip can cut the solid area down, so it is intersected with each enclosing clip until
        // none is left.
        for (int clip = context.Clip; clip >= 0 && !record.Solid.IsEmpty; clip = Clips[clip].Parent)
            record.Solid = SKRectI.Intersect(record.Solid, Clips[clip].Inside);
    }

    private SKRectI BoundsOf(int clip) => clip < 0 ? bounds : Clips[clip].Bounds;

    /// <summary>A clipping rectangle in its own space, inside the clip with the index <paramref name="Parent"/>.</summary>
    public readonly record struct Clip(int Parent, Matrix3x2 Matrix, Box2 Rect, float Radius, SKRectI Bounds)
    {
        /// <summary>
        /// Shrinking by the radius leaves out the round corners: 0 to 100 with radius 8 gives 8 to
        /// 92. A turned clip counts as having no inside.
        /// </summary>
        public SKRectI Inside => Matrix is { M12: 0, M21: 0 } ? Within(Rect.Grown(-Radius).Transformed(Matrix)) : default;
    }

    private record struct Context(Matrix3x2 Matrix, float Alpha, int Place, int Clip, List<Graphic> Layer);
}
