using SkiaSharp;

namespace Rubaway;

/// <summary>Measures how much of a mask is left.</summary>
public static class FillCalculationUtility
{
    /// <summary>From 1, fully covered, to 0. It is counted on <paramref name="fillTexture"/>, a small copy of the mask.</summary>
    public static float CalculateFillAmount(SKBitmap fillTexture, SKSurface maskTarget)
    {
        using SKPixmap mask = maskTarget.PeekPixels(), copy = fillTexture.PeekPixels();
        mask.ScalePixels(copy, new SKSamplingOptions(SKFilterMode.Linear));

        // The mask is white and premultiplied, so all four channels say the same.
        var channels = fillTexture.GetPixelSpan();
        long sum = 0;
        foreach (byte channel in channels)
            sum += channel;
        return (float)sum / (channels.Length * byte.MaxValue);
    }
}
