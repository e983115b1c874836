namespace Zarvo.Engine;

/// <summary>A text that shrinks or wraps to fit its node, and so is never clipped.</summary>
/// <remarks>On an axis that the node fits, the text decides the size instead. A node without a size sets no limit.</remarks>
public sealed partial class Label(string text, Font font, float size) : Graphic, IHasContentSize
{
    private const float SmallestSize = 8;
    private const float ShrinkStep = 0.96f;

    /// <summary>The distance between baselines as a share of the size.</summary>
    private const float LineSpacing = 1.2f;

    private readonly TextBlock block = new();
    private Markup markup;
    private Vector2? fittedRoom;
    private float fittedSize;

    /// <summary>May hold line breaks and <c>&lt;color=#RRGGBB&gt;colour tags&lt;/color&gt;</c>.</summary>
    public string Text { get; set => Reflow(ref field, value ?? ""); } = text;

    public Font Font { get; set => Reflow(ref field, value); } = font;

    /// <summary>The size that the text has when there is room.</summary>
    public float Size { get; set => Reflow(ref field, value); } = size;

    /// <summary>Rather than shrink below this, a single line wraps. Below it all the same, the label <see cref="Overflows"/>.</summary>
    public float MinSize { get; set => Reflow(ref field, value); } = 30;

    /// <summary>Prefers more lines to smaller letters.</summary>
    public bool Wraps { get; set => Reflow(ref field, value); }

    /// <summary>An <see cref="Anchor"/> that places the lines in the node.</summary>
    public Vector2 Alignment { get; set => Reflow(ref field, value); } = Anchor.Centre;

    /// <summary>Shows what was typed: no tags and no shrinking, and a word longer than a line is split.</summary>
    public bool IsVerbatim { get; init; }

    public float FittedSize
    {
        get
        {
            Fit();
            return fittedSize;
        }
    }

    /// <summary>The text fits only at a size too small to read well.</summary>
    public bool Overflows => Text.Length > 0 && FittedSize < Math.Min(Size, MinSize);

    /// <summary>The part of the node's space that the lines take up.</summary>
    public Box2 TextRect
    {
        get
        {
            var extent = MeasureContent();
            var corner = Node.Rect.Min + (Node.Size - extent) * Alignment;
            return new Box2(corner, corner + extent);
        }
    }

    public float LineHeight => FittedSize * LineSpacing;

    private Vector2 Room => new(
        Node.FitsWidth || Node.Width <= 0 ? float.PositiveInfinity : Node.Width,
        Node.FitsHeight || Node.Height <= 0 ? float.PositiveInfinity : Node.Height);

    public Vector2 MeasureContent()
    {
        Fit();
        return new Vector2(block.Width, block.Lines.Count * LineSpacing) * fittedSize;
    }

    /// <summary>The middle of a caret before a character, in the node's space.</summary>
    public Vector2 CaretAt(int index)
    {
        Fit();
        int row = Math.Max(0, block.Lines.FindLastIndex(line => block.IndexOf(line.First) <= index));
        int glyph = block.Lines[row].First;
        while (glyph < block.Lines[row].End && block.IndexOf(glyph) < index)
            glyph++;
        return LineStart(row) + new Vector2(block.OffsetIn(block.Lines[row], glyph) * fittedSize, 0);
    }

    /// <summary>The caret position nearest to a point of the node's space.</summary>
    public int IndexAt(Vector2 point)
    {
        int row = Math.Clamp((int)((TextRect.Max.Y - point.Y) / LineHeight), 0, block.Lines.Count - 1);
        var line = block.Lines[row];
        bool wrapped = row + 1 < block.Lines.Count && block.Lines[row + 1].First == line.End;
        float x = (point.X - LineStart(row).X) / fittedSize;
        var gaps = Enumerable.Range(line.First, line.End - line.First + (wrapped ? 0 : 1));
        return block.IndexOf(gaps.MinBy(glyph => Math.Abs(block.OffsetIn(line, glyph) - x)));
    }

    /// <summary>The middle of a line's left end.</summary>
    private Vector2 LineStart(int row)
    {
        var area = TextRect;
        return new Vector2(
            area.Min.X + (area.Width - block.Lines[row].Width * fittedSize) * Alignment.X, area.Max.Y - (row + 0.5f) * LineHeight);
    }

    private void Fit()
    {
        var room = Room;
        if (fittedRoom == room)
            return;

        fittedRoom = room;
        DropRuns();
        markup = IsVerbatim ? new Markup(Text) : Markup.Parse(Text);
        block.Shape(markup.Text, Font);
        float readable = Math.Min(Size, MinSize);
        _ = TrySizes(Size, readable, Wraps, room)
            || (!Wraps && TrySizes(Math.Max(readable, Size * 0.8f), readable, wraps: true, room))
            || TrySizes(readable, Math.Min(readable, SmallestSize), wraps: true, room);
    }

    private bool TrySizes(float largest, float smallest, bool wraps, Vector2 room)
    {
        const float Tolerance = 0.01f;
        for (fittedSize = largest; ; fittedSize = Math.Max(smallest, fittedSize * ShrinkStep))
        {
            if (wraps && !IsVerbatim)
                block.BreakEvenly((room.X + Tolerance) / fittedSize);
            else
                block.Break(wraps ? (room.X + Tolerance) / fittedSize : float.PositiveInfinity, splitsWords: IsVerbatim);
            float height = 1 + (block.Lines.Count - 1) * LineSpacing;
            if (IsVerbatim || (block.Width * fittedSize <= room.X + Tolerance && height * fittedSize <= room.Y + Tolerance))
                return true;
            if (fittedSize <= smallest)
                return false;
        }
    }

    private void Reflow<T>(ref T setting, T value)
    {
        if (!Change(ref setting, value))
            return;
        fittedRoom = null;
        if (Node is { FitsWidth: true } or { FitsHeight: true })
            Node.InvalidateLayout();
    }
}
