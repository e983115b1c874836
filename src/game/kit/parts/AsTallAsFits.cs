namespace Zarvo.Findgrid;

/// <summary>Gives a dialog's list the height that the window can spare, so that a short window need not shrink the dialog.</summary>
/// <param name="taken">What the dialog and its margins need besides the list.</param>
public sealed class AsTallAsFits(float taken, float most) : Component
{
    private Node room = null!;

    protected override void OnCreate() => room = Node.FindAbove<ShrinkToFit>()!.Node.Parent!;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => Node.Height = Math.Clamp(room.Height - taken, most / 2, most);
}
