namespace Zarvo.Findgrid;

public sealed partial class ImageBoard
{
    public Image imageIcon = null!;

    private Node outerImagePanel = null!, imageCanvas = null!, expandIcon = null!, curtain = null!;

    public static Node Build()
    {
        var picture = new ImageBoard();
        return Box(picture).Named("picture").Holding(
            Box(
                Kit.Shape(Sprite.Solid, Palette.Curtain.WithAlpha(0.92f)).As(out picture.curtain).Hidden()
                    .With(new Button(picture.onOnePictureClicked)),
                Box(new Image(), out picture.imageIcon).Clipped(Kit.InsetRadius - 4).As(out picture.imageCanvas)
                    .With(new Button(picture.onOnePictureClicked)),
                Kit.Shape(Sprite.Rounded(20), Palette.SoftInk).Sized(52).Docked(Anchor.TopLeft, -6, 6).As(out picture.expandIcon)
                    .Holding(Kit.Icon("arrows-out-bold", 34)))
            .Fill().As(out picture.outerImagePanel));
    }
}
