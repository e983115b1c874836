namespace Zarvo.Findgrid;

/// <summary>Marks the button that Escape presses: a popup's close button, or the dismisser of an open drawer.</summary>
public sealed class EscapeTarget : Component
{
    /// <summary>Presses the first marked button in the tree that is shown and answers; false when there is none.</summary>
    public static bool PressIn(Node tree)
    {
        var button = tree.FindAll<EscapeTarget>()
            .Where(target => target.Node.IsActiveInTree)
            .Select(target => target.Node.Get<Button>())
            .FirstOrDefault(button => button is { Interactable: true });
        button?.Clicked?.Invoke();
        return button is not null;
    }
}
