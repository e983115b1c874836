namespace Zarvo.Findgrid;

public sealed partial class Modal
{
    private const float BandHeight = 128, LowestBand = 90, RestingY = 10 - Kit.TopBarHeight, Drop = 70;

    private float restingY = RestingY;

    /// <summary>
    /// A band that drops in under the top bar, which leaves the way back and the coins within reach, or into the place that the
    /// screen keeps for it.
    /// </summary>
    public static Node Build(string id)
    {
        var modal = new Modal { id = id };
        var band = Box(
                Kit.Shape(Sprite.Shadow(Kit.CardRadius, 14), Palette.Shadow).Fill(new Insets(Top: 10, Bottom: -10)),
                Kit.Shape(Sprite.Rounded(Kit.CardRadius + 6), Color.White).Fill(-6),
                Box(new Image(Sprite.Rounded(Kit.CardRadius)), out modal.background).Fill(),
                Kit.Shape(Sprite.Fade(Kit.CardRadius), Palette.Gloss).Fill(),
                Kit.Label(out modal.textField, TextStyle.Heading.Light with { Size = 42, Wraps = true })
                    .Fill(Insets.Symmetric(36, 10)),
                Box(new Button(modal.OnModalClicked)).Named("toast tap").Fill().As(out modal.tapCapturerObject))
            .Named(id).High(BandHeight).Across(Anchor.Top, RestingY, 2 * Kit.Margin);

        modal.uiElement = band.Add(new Reveal
        {
            ShowCurve = Ease.OutBack,
            Pose = shown => (band.Y, band.Alpha) = (modal.restingY + (1 - shown) * Drop, Math.Min(1, shown * 2)),
        });
        return band.With(modal);
    }

    /// <summary>Over the place that the screen keeps for toasts, or else under the top bar.</summary>
    private void Place(Box2? place)
    {
        var layer = Node.Parent!.WorldRect;
        if (place is not { } room)
        {
            (restingY, Node.Height, Node.X, Node.SizeDelta) = (RestingY, BandHeight, 0, Node.SizeDelta with { X = -4 * Kit.Margin });
            return;
        }

        Node.Height = Math.Clamp(room.Height, LowestBand, BandHeight);
        Node.SizeDelta = Node.SizeDelta with { X = room.Width - layer.Width };
        Node.X = room.Centre.X - layer.Centre.X;
        restingY = room.Centre.Y + Node.Height / 2 - layer.Max.Y;
    }
}
