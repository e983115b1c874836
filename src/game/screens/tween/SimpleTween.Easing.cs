namespace Zarvo;

public sealed partial class SimpleTween
{
    public const float PI = MathF.PI;
    public const float PId2 = PI * 0.5f;

    private const float Overshoot = 1.70158f;

    /// <summary>The "in" curve of each family, in the order of <see cref="EaseAnim"/>. The other two are its mirror images.</summary>
    private static readonly Func<float, float>[] Families =
    [
        x => 1 - MathF.Cos(x * PId2),
        x => x * x,
        x => x * x * x,
        x => MathF.Pow(x, 4),
        x => MathF.Pow(x, 5),
        x => x == 0 ? 0 : MathF.Pow(2, 10 * (x - 1)),
        x => 1 - MathF.Sqrt(1 - x * x),
        x => Back(x, Overshoot),
        x => x == 0 ? 0 : (0.04f - 0.04f / x) * MathF.Sin(25 * x) + 1,
        x => 1 - Ease.OutBounce(1 - x),
    ];

    /// <summary>An easing from elapsed time, change and duration to the offset from the start value.</summary>
    public static Func<float, float, float, float> Easing(EaseAnim ease)
    {
        var curve = Curve(ease);
        return (time, change, duration) => change * curve(time / duration);
    }

    /// <summary>A curve from the share of time gone to the share of the change made. An unknown one is linear.</summary>
    public static Func<float, float> Curve(EaseAnim ease)
    {
        if (ease is <= EaseAnim.EaseLinear or > EaseAnim.EaseInOutBounce)
            return Ease.Linear;

        var (family, form) = Math.DivRem((int)ease - 1, 3);
        var easeIn = ease == EaseAnim.EaseInOutBack ? x => Back(x, Overshoot * 1.525f) : Families[family];
        return ease switch
        {
            EaseAnim.EaseOutElastic => x => x == 1 ? 1 : 0.04f * x / (x - 1) * MathF.Sin(25 * (x - 1)),
            EaseAnim.EaseInOutElastic => x => InOutElastic(x - 0.5f),
            _ when form == 0 => easeIn,
            _ when form == 1 => x => 1 - easeIn(1 - x),
            _ => x => x < 0.5f ? easeIn(2 * x) / 2 : 1 - easeIn(2 - 2 * x) / 2,
        };
    }

    private static float Back(float x, float overshoot) => x * x * ((overshoot + 1) * x - overshoot);

    private static float InOutElastic(float fromMiddle) => fromMiddle switch
    {
        0 => 0.5f,
        < 0 => (0.02f + 0.01f / fromMiddle) * MathF.Sin(50 * fromMiddle),
        _ => (0.02f - 0.01f / fromMiddle) * MathF.Sin(50 * fromMiddle) + 1,
    };
}
