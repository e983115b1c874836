/*
 * Builds the node tree of a hint button and connects it to the component. Build creates the
 * component first, because the Kit calls fill its labels and containers through out arguments, and
 * then attaches it to the finished node. After that, setUp and ShowBalance change only texts and
 * visibility.
 */
namespace Zarvo.Findgrid;

public sealed partial class BoardPowerUpButton
{
    /// <summary>
    /// Null until Build has run, so an instance made by the constructor alone cannot go through
    /// setUp or ShowBalance.
    /// </summary>
    private Node balanceTextContainer = null!, priceTextContainer = null!, oldPriceTextContainer = null!;
    private Label balanceText = null!, priceText = null!, oldPriceText = null!;

    public static Node Build(GameManager.PowerUpType type)
    {
        var button = new BoardPowerUpButton(type);
        // The last arm takes every kind but the first two, so a new kind would get the wand
        // without an error here.
        var (role, icon) = type switch
        {
            GameManager.PowerUpType.hint => (Role.Reward, "lightbulb-fill"),
            GameManager.PowerUpType.hintBoard => (Role.Alert, "crosshair-bold"),
            _ => (Role.Special, "magic-wand-fill"),
        };
        var figure = new TextStyle(30) { Color = Color.White };

        return Kit.IconButton(role, icon, button.OnClick, size: 128).Named($"{type}").With(button).Holding(
            Kit.Badge(out button.balanceText, Role.Go).As(out button.balanceTextContainer),
            Kit.Pill(Palette.Ink, 44, Kit.Picture("img_coin", 32), Kit.Label(out button.priceText, figure).Fitted())
                .At(Anchor.Bottom, 0, 2).As(out button.priceTextContainer),
            Kit.Pill(out button.oldPriceText, Palette.Of(Role.Alert).Lip, height: 40).At(Anchor.TopLeft, 12, -24).Rotated(12)
                .Holding(Kit.Shape(Sprite.Capsule, Color.White).High(4).Across(Anchor.Centre, margin: 10).Rotated(10).Floating())
                .As(out button.oldPriceTextContainer));
    }

    /// <summary>Shows a count of the caller's choosing, as the tutorial does on its copy of the button.</summary>
    public void ShowBalance(int count)
    {
        // Owned caps the figure, so 120 reads "99+". The next setUp replaces it with the player's
        // real count.
        balanceText.Text = Owned(count);
        (balanceTextContainer.Active, priceTextContainer.Active, oldPriceTextContainer.Active) = (true, false, false);
    }
}
