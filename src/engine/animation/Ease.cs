namespace Zarvo.Engine;

/// <summary>Easing curves: each maps the share of time gone to the share of the change made.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    /// <summary>How often <see cref="InFlash"/> reaches the end: the last time to stay.</summary>
    private const int Flashes = 2;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOutCubic(float t) => InOut(InCubic, t);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float InOutBack(float t) => InOut(InBack, t);

    /// <summary>Flashes to the end and back, each time further, and stays there the last time.</summary>
    public static float InFlash(float t) => InQuad(t) * (1 - float.CosPi((2 * Flashes - 1) * t)) / 2;

    public static float OutBounce(float t)
    {
        const float Steepness = 7.5625f, Span = 2.75f;
        var (middle, rest) = (t * Span) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return Steepness * InQuad(t - middle / Span) + rest;
    }

    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
