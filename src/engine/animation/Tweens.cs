namespace Zarvo.Engine;

/// <summary>Starts tweens that are not about one property of a node. Use it statically.</summary>
public static class Tweens
{
    public static Sequence Sequence() => new();

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Animate(float from, float to, float seconds, Action<float> apply) =>
        new Motion(null, seconds, () => share => apply(float.Lerp(from, to, share)));

    /// <summary>Makes a call after some time, whatever becomes of the caller.</summary>
    public static Tween Delay(float seconds, Action? call) => new Motion(null, seconds, static () => static _ => { }).OnDone(call);
}
