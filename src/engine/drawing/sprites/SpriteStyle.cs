namespace Zarvo.Engine;

/// <summary>How a sprite is painted; see the properties of the same names on <see cref="Image"/>.</summary>
/// <param name="Crops">A picture keeps its shape and loses its edges, rather than being stretched.</param>
/// <param name="Phase">Seconds that move a distortion on.</param>
/// <param name="Ripples">How many waves a distortion has all the way round.</param>
public readonly record struct SpriteStyle(
    Color Color, float Hue = 0, bool Crops = false, Insets Slices = default, float Distortion = 0, float Phase = 0, int Ripples = 0)
{
    /// <summary>The colour of a shape, which has no pixels of its own to shift the hue of.</summary>
    internal Color Ink => Hue == 0 ? Color : Effects.ShiftHue(Color, Hue);
}
