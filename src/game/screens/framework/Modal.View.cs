namespace Zarvo.Findgrid;

public sealed partial class Modal
{
    private const float BandHeight = 140, RestingY = -14;

    /// <summary>A band that drops in over the top bar, where it hides nothing of the puzzle.</summary>
    public static Node Build(string id)
    {
        var modal = new Modal { id = id };
        var band = Box(
                Kit.Shape(Sprite.Shadow(Kit.CardRadius, 14), Palette.Shadow).Fill(new Insets(Top: 10, Bottom: -10)),
                Box(new Image(Sprite.Rounded(Kit.CardRadius)), out modal.background).Fill(),
                Kit.Shape(Sprite.Fade(Kit.CardRadius), Palette.Gloss).Fill(),
                Kit.Label(out modal.textField, TextStyle.Heading.Light with { Size = 44 }).Fill(Insets.Symmetric(40, 16)),
                Box(new Button(modal.OnModalClicked)).Named("toast tap").Fill().As(out modal.tapCapturerObject))
            .Named(id).High(BandHeight).Across(Anchor.Top, RestingY, Kit.Margin);

        modal.uiElement = band.Add(new Reveal
        {
            ShowCurve = Ease.OutBack,
            Pose = shown => (band.Y, band.Alpha) = (float.Lerp(BandHeight, RestingY, shown), Math.Min(1, shown * 2)),
        });
        return band.With(modal);
    }
}
