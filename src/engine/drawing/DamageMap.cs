using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>Gathers the changed parts of a picture on a coarse grid, and turns them into a few rectangles.</summary>
internal sealed class DamageMap
{
    /// <summary>A row of cells is one bit mask.</summary>
    private const int Columns = 32;

    /// <summary>Beyond this many rectangles, going through the graphics once for each costs more than it saves.</summary>
    private const int MostRectangles = 48;

    private readonly List<SKRectI> rectangles = [];
    private ulong[] rows = [];
    private SKRectI bounds;
    private int cell = 1;

    public List<SKRectI> Rectangles => rectangles;

    public void Resize(SKRectI size)
    {
        bounds = size;
        cell = (size.Width + Columns - 1) / Columns;
        rows = new ulong[(size.Height + cell - 1) / cell];
    }

    public void Add(List<SKRectI> regions)
    {
        foreach (var region in regions)
            Add(region);
    }

    public void Add(SKRectI region)
    {
        region = SKRectI.Intersect(region, bounds);
        if (region.Width <= 0 || region.Height <= 0)
            return;

        ulong span = Span(region.Left / cell, (region.Right - 1) / cell + 1);
        for (int row = region.Top / cell; row <= (region.Bottom - 1) / cell; row++)
            rows[row] |= span;
    }

    /// <summary>Fills <see cref="Rectangles"/> and clears the grid.</summary>
    public void Resolve()
    {
        rectangles.Clear();
        for (int top = 0; top < rows.Length; top++)
        {
            while (rows[top] != 0)
                rectangles.Add(TakeRectangle(top));
        }

        if (rectangles.Count <= MostRectangles)
            return;

        var all = rectangles[0];
        foreach (var rectangle in rectangles)
            all.Union(rectangle);
        rectangles.Clear();
        rectangles.Add(all);
    }

    private static ulong Span(int left, int right) => (1ul << right) - (1ul << left);

    private SKRectI TakeRectangle(int top)
    {
        int left = (int)ulong.TrailingZeroCount(rows[top]);
        int right = left + (int)ulong.TrailingZeroCount(~(rows[top] >> left));
        ulong span = Span(left, right);
        int bottom = top;
        for (; bottom < rows.Length && (rows[bottom] & span) == span; bottom++)
            rows[bottom] &= ~span;
        return SKRectI.Intersect(new SKRectI(left * cell, top * cell, right * cell, bottom * cell), bounds);
    }
}
