namespace Zarvo.Engine;

/// <summary>Shows and hides its node, at once or animated. A hidden node is inactive.</summary>
/// <remarks>An instant change raises its start and finish too. A change that is overtaken by another never finishes.</remarks>
public sealed class Reveal : Component
{
    public Action? ShowStarted, ShowFinished, HideStarted, HideFinished;

    private Tween? animation;
    private float amount;
    private int changes;

    /// <summary>
    /// Poses the node for an amount from 0 (hidden) to 1 (shown), which a curve may overshoot. Unset, the node fades.
    /// </summary>
    public Action<float>? Pose { get; set; }

    /// <summary>The part that takes no input while it arrives or leaves, where half a double click would land. Unset, all.</summary>
    public Node? Controls { get; set; }

    public float ShowSeconds { get; set; } = 0.3f;

    public float HideSeconds { get; set; } = 0.2f;

    public Func<float, float> ShowCurve { get; set; } = Ease.OutCubic;

    /// <summary>Shown, or on its way there.</summary>
    public bool IsVisible { get; private set; }

    public bool IsAnimating => animation is { IsAlive: true };

    public void Show(bool instant = false) => Change(visible: true, instant);

    public void Hide(bool instant = false) => Change(visible: false, instant || !Node.Active);

    private void Change(bool visible, bool instant)
    {
        int change = ++changes;
        animation?.Kill();
        (IsVisible, (Controls ?? Node).TakesInput) = (visible, false);
        if (visible)
        {
            SetAmount(amount);
            Node.Active = true;
        }

        Notify(visible ? ShowStarted : HideStarted);
        if (change != changes)
            return;

        if (instant)
        {
            Finish();
            return;
        }

        animation = Tweens.Animate(amount, visible ? 1 : 0, visible ? ShowSeconds : HideSeconds, SetAmount)
            .Eased(visible ? ShowCurve : Ease.InQuad).OwnedBy(Node).OnDone(Finish);
    }

    private void Finish()
    {
        animation = null;
        SetAmount(IsVisible ? 1 : 0);
        Node.Active = (Controls ?? Node).TakesInput = IsVisible;
        Notify(IsVisible ? ShowFinished : HideFinished);
    }

    private void SetAmount(float value)
    {
        amount = value;
        if (Pose is null)
            Node.Alpha = Math.Clamp(value, 0, 1);
        else
            Pose(value);
    }

    /// <summary>One failing listener must not keep the others, or the animation, from running.</summary>
    private void Notify(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Stage.Call(Node.Name, listener);
    }
}
