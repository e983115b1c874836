namespace Zarvo.Findgrid;

/// <summary>Shows one of its children at a time, and the first whenever its popup opens.</summary>
public sealed class StepPanel : Component
{
    public static Node Build(out StepPanel panel, params IEnumerable<Node> steps) =>
        Column(0, steps.Select(step => step.With(new Reveal()))).With(new StepPanel(), out panel);

    /// <summary>The step fades in, so that a double click cannot answer two questions.</summary>
    public void Show(Node step, bool instant = false)
    {
        foreach (var child in Node.Children)
            child.Require<Reveal>().Hide(instant: true);
        step.Require<Reveal>().Show(instant);
    }

    protected override void OnEnable() => Show(Node.Children[0], instant: true);
}
