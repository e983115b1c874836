namespace Zarvo.Findgrid;

/// <summary>The level's picture. A tap spreads it over the window; another puts it back.</summary>
public sealed partial class ImageBoard : Component
{
    private const float timeForStartAnimation = 0.4f;
    private const float ZoomTime = 1;
    private const int AboveEverything = 32000;

    private static readonly RunLocal<ImageBoard> instance = new();

    /// <summary>Whether the picture is enlarged, or on its way there.</summary>
    public bool revert;

    /// <summary>From 0 in its place to 1 enlarged.</summary>
    private float zoom;

    private Tween? motion;

    public static ref ImageBoard Instance => ref instance.Value;

    public bool animating => motion?.IsAlive == true;

    public void Setup(string? imageToUse)
    {
        SetPositionToDefault();
        outerImagePanel.Scaled(0).Active = !Game.IsCurrentLevelHourly();
        if (outerImagePanel.Active && !string.IsNullOrEmpty(imageToUse))
            Run(StreamingAssetsImageLoader.LoadImageFromStreamingAssets("BoardImages", imageToUse, [imageIcon]));
    }

    public void StartAnimation()
    {
        SetPositionToDefault();
        motion = outerImagePanel.ScaleTo(1, timeForStartAnimation).Eased(Ease.OutBack);
    }

    public void onOnePictureClicked()
    {
        if (animating)
            return;

        revert = !revert;
        motion = Animate(zoom, revert ? 1 : 0, ZoomTime, Zoom).Eased(Ease.InOutCubic);
        if (revert)
            SetRaised(true);
        else
            Run(resetSortingOneImage(ZoomTime));
    }

    public void SetPositionToDefault()
    {
        motion?.Kill();
        revert = false;
        Zoom(0);
        SetRaised(false);
    }

    public IEnumerable<Wait> resetSortingOneImage(float delay)
    {
        yield return Wait.Seconds(delay);
        SetRaised(revert);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        if (revert && !animating)
            Zoom(1); // The window may be resized around the enlarged picture.
    }

    protected override void OnResize() => Zoom(zoom);
}
