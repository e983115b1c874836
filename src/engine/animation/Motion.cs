namespace Zarvo.Engine;

/// <summary>A single tween. At its start it asks for a function from the eased share of the change to its effect.</summary>
internal sealed class Motion(Node? target, float seconds, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? apply;

    private protected override float LapDuration => Math.Max(0, seconds);

    private protected override void Begin() => apply = begin();

    private protected override void Show(float progress, int lap)
    {
        float share = progress <= 0 ? 0 : progress >= 1 ? 1 : (Curve ?? Ease.OutQuad)(progress);
        apply?.Invoke(Looping == Looping.AddUp ? lap + share : share);
    }
}
