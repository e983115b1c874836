/*
 * Counts from the shown value to a new one by tweening a share from 0 to 1 and interpolating
 * between the two whole numbers.
 */
using System.Numerics;

namespace Zarvo;

/// <summary>A whole number that counts its way to each new value.</summary>
public abstract class TweenValue<T>(
    Node? g, T initValue, float minTweenTime, float maxTweenTime, bool onlyPositive, Action<T>? onUpdate)
    where T : IBinaryInteger<T>
{
    private readonly float maxTweenTime = Math.Max(0, maxTweenTime);
    /// <summary>
    /// Math.Clamp throws on reversed bounds, so a negative maximum counts as 0 here.
    /// </summary>
    private readonly float minTweenTime = Math.Clamp(minTweenTime, 0, Math.Max(0, maxTweenTime));
    private T value = initValue;
    private int tweenId;

    public void Tween(T newValue, int valuePerSecond)
    {
        // Stops the earlier count at the value it shows, from which the new one starts.
        SimpleTween.Cancel(tweenId, false);
        if (onlyPositive && newValue <= value)
        {
            Show(newValue);
            return;
        }

        T oldValue = value;
        float distance = float.CreateSaturating(T.Abs(newValue - value));
        // From 100 to 400 at 100 a second takes 3 seconds, before the limits apply.
        float time = Math.Clamp(distance / Math.Max(1, valuePerSecond), minTweenTime, maxTweenTime);
        tweenId = SimpleTween.Value(g, 0, 1, time).SetOnUpdate((float share) => Show(MathMk.Lerp(oldValue, newValue, share))).ID;
    }

    private void Show(T shown)
    {
        value = shown;
        onUpdate?.Invoke(shown);
    }
}
