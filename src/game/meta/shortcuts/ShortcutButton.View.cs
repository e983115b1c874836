/*
 * Builds a shortcut's card and switches it between its lit and its faded look. Build fills the
 * fields that ShowAvailable and Refresh write to, so it has to run before the component's first
 * refresh.
 */
namespace Zarvo.Findgrid;

public abstract partial class ShortcutButton
{
    private const float IconSize = 96;

    private readonly Color buttonLineEnabledColor = Palette.Of(Role.Go).Base, buttonLineDisabledColor = Palette.Ink;

    private Label timeText = null!;
    private Node enabledIcon = null!, disabledIcon = null!, innerGlow = null!;
    private Image buttonLine = null!;
    private Button button = null!;

    /// <param name="badge">Stands on the card's corner.</param>
    protected Node Build(string name, string picture, Action onClick, Node? badge = null)
    {
        var face = Box(
            Kit.Glow(150).As(out innerGlow),
            Kit.Picture(picture, IconSize).Breathing(0.05f).As(out enabledIcon),
            Kit.Picture(picture, IconSize).Faded(0.6f).As(out disabledIcon));
        var card = Box(face.At(0, 6), badge).Named(name).OnCard(Kit.InsetRadius).Tappable(onClick).Out(out button);
        var shortcut = Kit.Shortcut(card, out timeText).With(this);
        buttonLine = card.Find("tag")!.Require<Image>();
        return shortcut;
    }

    private void ShowAvailable(bool available)
    {
        // Two nodes carry the same picture, one of them faded, and exactly one is active at a
        // time. Clicks are taken only while the lit one shows.
        button.Interactable = enabledIcon.Active = innerGlow.Active = available;
        disabledIcon.Active = !available;
        buttonLine.Color = available ? buttonLineEnabledColor : buttonLineDisabledColor;
    }
}
