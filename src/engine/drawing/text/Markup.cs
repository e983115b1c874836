/*
 * Splits a tagged string into plain text and one optional colour for each of its characters, so
 * that Colors[i] belongs to Text[i]; Colors stays null when no opening tag occurs.
 */
using System.Text.RegularExpressions;

namespace Zarvo.Engine;

/// <summary>A text without its colour tags, and the colours that they gave: <c>&lt;color=#RRGGBB&gt;word&lt;/color&gt;</c>.</summary>
internal readonly partial record struct Markup(string Text, Color?[]? Colors = null)
{
    public static Markup Parse(string source)
    {
        if (!source.Contains("<color="))
            return new Markup(source);

        string text = "";
        List<Color?> colors = [];
        int done = 0;
        foreach (Match span in Tagged().Matches(source))
        {
            Append(source[done..span.Index], null);
            Append(span.Groups[2].Value, Color.Parse(span.Groups[1].Value));
            done = span.Index + span.Length;
        }

        Append(source[done..], null);
        return new Markup(text, [.. colors]);

        void Append(string part, Color? color)
        {
            text += part;
            // Two plain characters before a tagged word of three give five entries: two nulls,
            // then the colour three times.
            colors.AddRange(Enumerable.Repeat(color, part.Length));
        }
    }

    /// <summary>
    /// The lazy body ends at the first closing tag.
    /// </summary>
    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6}(?:[0-9A-Fa-f]{2})?)>(.*?)</color>", RegexOptions.Singleline)]
    private static partial Regex Tagged();
}
