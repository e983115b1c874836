namespace Zarvo.Findgrid;

public static partial class Scenes
{
    internal static Node LoadingLandscape() =>
        Box(new Image(Assets.Sprite("Sprites/Background/img_bg_1.bytes")) { Fit = ImageFit.Cover }).With(new WindowFiller());

    /// <summary>The logo over the first landscape. Both start-up scenes show it, and "Main" clears it away.</summary>
    private static Node LoadingScreen(bool almostDone) => Box(
        LoadingLandscape(),
        Kit.Logo().At(UIScreenMain.LogoPlace),
        Kit.Pill(out var words, Palette.Shade, 84).At(new Vector2(0.5f, 0.22f))
            .With(almostDone ? new LoadingText { almostDoneText = words } : new LoadingText { loadingText = words }))
        .Named("loading").Fill();
}
