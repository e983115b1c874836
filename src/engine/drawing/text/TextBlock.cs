namespace Zarvo.Engine;

/// <summary>A shaped text broken into lines. All lengths are for a font size of 1.</summary>
internal sealed class TextBlock
{
    public string Text { get; private set; } = "";

    public Font.Glyph[] Glyphs { get; private set; } = [];

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    public void Shape(string text, Font font) => (Text, Glyphs) = (text, font.Shape(text));

    /// <summary>Breaks at line ends, and after spaces and a word's hyphens to stay within a width.</summary>
    public void Break(float width, bool splitsWords)
    {
        Lines.Clear();
        Width = 0;
        int first = 0, lastBreak = 0;
        for (int i = 0; i < Glyphs.Length; i++)
        {
            char character = Text[Glyphs[i].Index];
            if (character == '\n')
            {
                AddLine(first, i);
                first = i + 1;
                continue;
            }

            if (character != ' ' && i > first && Glyphs[i].Right - Glyphs[first].Left > width && (lastBreak > first || splitsWords))
            {
                int next = lastBreak > first ? lastBreak : i;
                AddLine(first, next);
                first = next;
            }

            if (character == ' ' || (character == '-' && i > 0 && char.IsLetter(Text[Glyphs[i - 1].Index])))
                lastBreak = i + 1;
        }

        AddLine(first, Glyphs.Length);
    }

    /// <summary>
    /// Breaks into as many lines as <see cref="Break"/> does within the width, but as even as they can be, so that a text that
    /// wraps never leaves one short word alone on its last line.
    /// </summary>
    public void BreakEvenly(float width)
    {
        const int Halvings = 10;
        Break(width, splitsWords: false);
        int count = Lines.Count;
        if (count < 2)
            return;

        // The narrowest width that still needs no more lines; none narrower than the text shared out could do.
        float fits = Width, tooNarrow = Lines.Sum(line => line.Width) / count;
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (fits + tooNarrow) / 2;
            Break(middle, splitsWords: false);
            (fits, tooNarrow) = Lines.Count <= count ? (middle, tooNarrow) : (fits, middle);
        }

        Break(fits, splitsWords: false);
    }

    /// <summary>The distance from a line's start to the gap before a glyph.</summary>
    public float OffsetIn(Line line, int glyph) =>
        glyph <= line.First ? 0 : Glyphs[Math.Min(glyph, line.End) - 1].Right - Glyphs[line.First].Left;

    /// <summary>The place in the text of the gap before a glyph.</summary>
    public int IndexOf(int glyph) => glyph < Glyphs.Length ? Glyphs[glyph].Index : Text.Length;

    private void AddLine(int first, int end)
    {
        int inkEnd = end;
        while (end < Glyphs.Length && inkEnd > first && Text[Glyphs[inkEnd - 1].Index] == ' ')
            inkEnd--;
        var line = new Line(first, end, 0);
        Lines.Add(line with { Width = OffsetIn(line, inkEnd) });
        Width = Math.Max(Width, Lines[^1].Width);
    }

    /// <summary>The glyphs from <paramref name="First"/> up to, not including, <paramref name="End"/>.</summary>
    public readonly record struct Line(int First, int End, float Width);
}
