namespace Zarvo.Findgrid;

/// <summary>Shows one of its children at a time, and the first whenever its popup opens.</summary>
public sealed class StepPanel : Component
{
    public static Node Build(out StepPanel panel, params IEnumerable<Node> steps) => Column(0, steps).With(new StepPanel(), out panel);

    public void Show(Node step)
    {
        foreach (var child in Node.Children)
            child.Active = child == step;
        if (step.Index > 0)
            step.Faded(0).FadeTo(1, 0.25f);
    }

    protected override void OnEnable() => Show(Node.Children[0]);
}
