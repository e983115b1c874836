/*
 * Holds a colour as four floats and converts it to Skia's byte colours and to and from hex text.
 * Multiplying and interpolating go through a Vector4 of all four channels, so alpha takes part as
 * the others do. Channels are clamped only in ToByte, so they may leave the range 0 to 1 between
 * steps.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// White at zero alpha, so that blending from it to White changes only the alpha and passes
    /// through no grey.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    private Vector4 Channels => new(R, G, B, A);

    public static implicit operator SKColor(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color operator *(Color left, Color right) => From(left.Channels * right.Channels);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;
        // Of eight digits the last two are the alpha: 11223380 gives the colour 112233 and the
        // alpha 128 / 255.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.Channels, to.Channels, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    private static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// The added half rounds to the nearest step where the cast would cut off: 0.5 gives 127.5 +
    /// 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
