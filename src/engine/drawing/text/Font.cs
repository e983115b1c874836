using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zarvo.Engine;

/// <summary>A typeface that shapes text, with kerning and accents.</summary>
public sealed class Font : IDisposable
{
    private const float ShapingSize = 512;
    private const int MostShapedTexts = 2048;

    /// <summary>Typefaces never change, and Skia keeps their rendered glyphs for the whole process anyway.</summary>
    private static readonly ConcurrentDictionary<string, SKTypeface> typefaces = [];

    private readonly Dictionary<string, Glyph[]> shaped = [];
    private readonly SKShaper shaper;
    private readonly SKFont font;

    internal Font(string path)
    {
        var typeface = typefaces.GetOrAdd(
            path, static path => SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path} is not a font."));
        shaper = new SKShaper(typeface);
        font = new SKFont(typeface, ShapingSize)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            BaselineSnap = false,
        };
        CapHeight = font.Metrics.CapHeight / ShapingSize;
    }

    /// <summary>The height of a capital as a share of the size. Lines are centred on it.</summary>
    internal float CapHeight { get; }

    public void Dispose()
    {
        shaper.Dispose();
        font.Dispose();
    }

    internal SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    /// <summary>The glyphs of a text at size 1, in one line.</summary>
    internal Glyph[] Shape(string text)
    {
        if (shaped.TryGetValue(text, out var glyphs))
            return glyphs;
        if (shaped.Count == MostShapedTexts)
            shaped.Clear();
        return shaped[text] = text.Length == 0 ? [] : ShapeAnew(text);
    }

    private Glyph[] ShapeAnew(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text.Replace('\n', ' '));
        buffer.GuessSegmentProperties();
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        var result = shaper.Shape(buffer, At(ShapingSize));

        var glyphs = new Glyph[result.Codepoints.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            float next = i + 1 < glyphs.Length ? result.Points[i + 1].X : result.Width;
            var point = result.Points[i];
            glyphs[i] = new Glyph((ushort)result.Codepoints[i], (int)result.Clusters[i], point.X / ShapingSize,
                next / ShapingSize, point.Y / ShapingSize);
        }

        return glyphs;
    }

    /// <param name="Index">The first character of the text that it stands for.</param>
    internal readonly record struct Glyph(ushort Id, int Index, float Left, float Right, float Drop);
}
