namespace Zarvo.Findgrid;

/// <summary>Springs its node up from nothing whenever that is switched on.</summary>
public sealed class PopIn(float delay) : Component
{
    private const float Seconds = 0.3f;

    private Tween? growth;

    protected override void OnEnable()
    {
        Node.Scale = Vector2.Zero;
        growth = Node.ScaleTo(1, Seconds).Eased(Ease.OutBack).Delayed(delay);
    }

    protected override void OnDisable() => growth?.Kill(complete: true);
}
