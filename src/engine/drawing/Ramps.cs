/*
 * Builds a 256-step strip for each pair of colours and keeps it as a shader, to be looked up by
 * the pair's byte values.
 */
using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>Downward gradients as pictures one pixel wide, which a CPU draws ten times faster than a real gradient.</summary>
internal sealed class Ramps : IDisposable
{
    public const int Length = 256;

    private const int MostKept = 256;

    private readonly Dictionary<(SKColor, SKColor), SKShader> shaders = [];

    public SKShader Between(Color top, Color bottom)
    {
        if (shaders.TryGetValue((top, bottom), out var shader))
            return shader;
        // Disposing empties the store but leaves it usable. Shaders handed out before are gone
        // too, so callers must not hold on to them.
        if (shaders.Count == MostKept)
            Dispose();

        using var ramp = new SKBitmap(Pictures.Format(new SKSizeI(1, Length)));
        ramp.Pixels = Steps(top, bottom);
        return shaders[(top, bottom)] = ramp.ToShader();
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
        shaders.Clear();
    }

    /// <summary>
    /// Dividing by 255 makes the first and last steps exactly the two colours.
    /// </summary>
    private static SKColor[] Steps(Color top, Color bottom) =>
        [.. Enumerable.Range(0, Length).Select(step => (SKColor)Color.Lerp(top, bottom, step / (Length - 1f)))];
}
