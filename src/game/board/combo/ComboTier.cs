namespace Zarvo.Findgrid;

/// <summary>How lively the combo frame is over a stretch of the streak.</summary>
/// <param name="FirstStep">How many words beyond the shortest combo the tier begins.</param>
/// <param name="Colors">One for each word of the tier; the last one stays.</param>
public sealed record ComboTier(
    int FirstStep, Color[] Colors, float MaxHue, float DistortAmount, float DistortSpeed, int DistortScale, int MaxParticles)
{
    public Color ColorAt(int step) => Colors[Math.Min(step - FirstStep, Colors.Length - 1)];
}
