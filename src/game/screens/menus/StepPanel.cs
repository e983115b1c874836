namespace Zarvo.Findgrid;

/// <summary>Shows one of its steps at a time, and the first whenever its popup opens.</summary>
public sealed class StepPanel : Component
{
    public Node Build(params IEnumerable<Node> steps) => Column(0, steps.Select(step => step.With(new Reveal()))).With(this);

    /// <summary>The action that turns to a step. The step fades in, so a double click cannot answer two questions.</summary>
    public Action GoTo(int step) => () => Show(step, instant: false);

    protected override void OnEnable() => Show(0, instant: true);

    private void Show(int step, bool instant)
    {
        foreach (var child in Node.Children)
            child.Require<Reveal>().Hide(instant: true);
        Node.Children[step].Require<Reveal>().Show(instant);
    }
}
