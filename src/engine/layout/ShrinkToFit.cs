namespace Zarvo.Engine;

/// <summary>Scales its node down when its parent is too small to hold it within a margin.</summary>
public sealed class ShrinkToFit(Insets margins = default) : Component
{
    protected override void OnResize() => OnUpdate();

    protected override void OnUpdate()
    {
        var fit = (Node.Parent!.Size - margins.Total) / Vector2.Max(Node.Size, Vector2.One);
        Node.Scale = new Vector2(Math.Clamp(Math.Min(fit.X, fit.Y), 0.1f, 1));
    }
}
