namespace Zarvo.Findgrid;

public sealed partial class Modal
{
    private const float BandHeight = 128, RestingY = 10 - Kit.TopBarHeight, Drop = 70;

    /// <summary>A band that drops in under the top bar, which leaves the way back and the coins within reach.</summary>
    public static Node Build(string id)
    {
        var modal = new Modal { id = id };
        var band = Box(
                Kit.Shape(Sprite.Shadow(Kit.CardRadius, 14), Palette.Shadow).Fill(new Insets(Top: 10, Bottom: -10)),
                Kit.Shape(Sprite.Rounded(Kit.CardRadius + 6), Color.White).Fill(-6),
                Box(new Image(Sprite.Rounded(Kit.CardRadius)), out modal.background).Fill(),
                Kit.Shape(Sprite.Fade(Kit.CardRadius), Palette.Gloss).Fill(),
                Kit.Label(out modal.textField, TextStyle.Heading.Light with { Size = 42 }).Fill(Insets.Symmetric(36, 14)),
                Box(new Button(modal.OnModalClicked)).Named("toast tap").Fill().As(out modal.tapCapturerObject))
            .Named(id).High(BandHeight).Across(Anchor.Top, RestingY, 2 * Kit.Margin);

        modal.uiElement = band.Add(new Reveal
        {
            ShowCurve = Ease.OutBack,
            Pose = shown => (band.Y, band.Alpha) = (RestingY + (1 - shown) * Drop, Math.Min(1, shown * 2)),
        });
        return band.With(modal);
    }
}
