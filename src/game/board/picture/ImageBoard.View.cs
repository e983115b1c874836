namespace Zarvo.Findgrid;

public sealed partial class ImageBoard
{
    private const float Corner = Kit.InsetRadius - 4;

    /// <summary>Around the enlarged picture: a cream mat, and beyond that its own colours out of focus.</summary>
    private const float MatWidth = 12, EnlargedMargin = 30;

    /// <summary>How far the picture has grown when its surround begins to show.</summary>
    private const float SurroundFrom = 0.75f;

    public Image imageIcon = null!;

    /// <summary>What the enlarged picture covers.</summary>
    public Node mainCanvasGameObject = null!;

    private Node outerImagePanel = null!, imageCanvas = null!, expandIcon = null!;
    private Node curtain = null!, mat = null!, shrinkIcon = null!;
    private Image backdrop = null!;

    public static Node Build()
    {
        var picture = new ImageBoard();
        return Box(picture).Named("picture").Holding(
            Box(
                Kit.Shape(Sprite.Solid, Palette.Curtain).As(out picture.curtain).With(new Button(picture.onOnePictureClicked)),
                Box(
                    Box(new Image(null, Color.Lerp(Color.White, Palette.Ink, 0.3f)) { Fit = ImageFit.Cover },
                        out picture.backdrop).Fill(),
                    Kit.Shape(Sprite.Rounded(Corner + MatWidth), Palette.Card).As(out picture.mat),
                    Box(new Image(), out picture.imageIcon).Clipped(Corner).Holding(
                        CornerIcon("arrows-in-bold", 96).Docked(Anchor.TopRight, -Kit.Margin, -Kit.Margin).As(out picture.shrinkIcon)))
                .As(out picture.imageCanvas).With(new Button(picture.onOnePictureClicked)),
                CornerIcon("arrows-out-bold", 52).Docked(Anchor.TopLeft, -6, 6).As(out picture.expandIcon))
            .Fill().As(out picture.outerImagePanel));
    }

    private static Node CornerIcon(string icon, float side) =>
        Kit.Shape(Sprite.Rounded(side * 0.36f), Palette.SoftInk).Sized(side).Holding(Kit.Icon(icon, side * 0.65f));

    private void SetRaised(bool raised)
    {
        outerImagePanel.SortingOrder = raised ? AboveEverything : null;
        curtain.Active = backdrop.Node.Active = mat.Active = shrinkIcon.Active = raised;
        backdrop.Sprite = raised ? backdrop.Sprite ?? imageIcon.Sprite?.Blurred() : null;
        expandIcon.Active = !raised;
    }

    private void Zoom(float amount)
    {
        // Upright, since a desktop cannot be turned: as wide as the window and as high as the screen above any banner.
        var (screen, window, place) = (mainCanvasGameObject.WorldRect, Viewport.WindowRect, outerImagePanel.Size);
        var room = new Box2(new(window.Min.X, screen.Min.Y), new(window.Max.X, screen.Max.Y));
        var enlargement = (room.Size - new Vector2(2 * EnlargedMargin)) / place;

        zoom = curtain.Alpha = shrinkIcon.Alpha = amount;

        // The out-of-focus surround is square-edged and shaped unlike the picture, so it is gone before the picture is small.
        backdrop.Node.Alpha = Math.Clamp((amount - SurroundFrom) / (1 - SurroundFrom), 0, 1);
        imageIcon.Node.Size = place * float.Lerp(1, Math.Min(enlargement.X, enlargement.Y), amount);
        mat.Size = imageIcon.Node.Size + new Vector2(2 * MatWidth * amount);
        imageCanvas.Size = Vector2.Lerp(place, room.Size, amount);
        imageCanvas.Position = (room.Centre - Node.WorldCentre) * amount;
        (curtain.Size, curtain.Position) = (window.Size, window.Centre - Node.WorldCentre);
    }
}
