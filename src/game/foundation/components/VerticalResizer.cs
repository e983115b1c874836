namespace Zarvo.Findgrid;

/// <summary>Shares the level screen's height between the picture with its word list and the letter grid.</summary>
/// <remarks>Every step starts from the window's size, not from the last result, so the window can be resized in play.</remarks>
public sealed class VerticalResizer : Component
{
    public const float LeastTallStrip = 525;

    private const float padding = 10;
    private const float TallRatio = 1.78f, WideRatio = 1.34f;
    private const float SideInset = 50;
    private const float SafeAreaTolerance = 5;
    private const float PictureAspect = 6 / 5f;
    private const float SideStripShare = 0.3f, TallStripShare = 0.41f, TallPictureShare = 0.64f;
    private const float LeastPictureHeight = 290, WidestSidePicture = 516;

    /// <summary>The most that the grid gives up for the sake of a long word list.</summary>
    private const float MostForLongList = 140;

    public Node? safeArea;

    /// <summary>The column of <see cref="imageAndWordsArea"/> over <see cref="boardArea"/>.</summary>
    public Node container = null!;

    public Node imageAndWordsArea = null!, boardArea = null!, pictureArea = null!, wordsArea = null!;

    /// <summary>What the screen's bars above and below the column take.</summary>
    public float barsHeight;

    /// <summary>The height at which the board is as high as the screen is wide, and more is of no use to it.</summary>
    public float fullBoardHeight;

    private float safeAreaWidth, safeAreaHeight;
    private float originalBannerSize;
    private bool resized, resizedForBanners;

    private float Ratio => safeAreaHeight / safeAreaWidth;

    private bool IsListBelow => Ratio > TallRatio;

    /// <summary>Whether the word list stands below the picture rather than beside it.</summary>
    public static bool IsTall(Vector2 screen) => screen.Y / screen.X > TallRatio;

    public bool IsResized() => resized;

    public bool IsResizedForBanners() => resizedForBanners;

    public void Setup()
    {
        var safeSize = safeArea?.Size ?? Viewport.CanvasSize;
        (safeAreaWidth, safeAreaHeight) = (safeSize.X, safeSize.Y);
        bool hourly = WordGrid.Instance.hourlySetup;
        WordGrid.Instance.ResetRectTransform();
        AdjustToSafeArea();
        RelocateAfterSafeArea();
        if (!hourly)
            MakeRoomForLongList();
        WordGrid.Instance.SetHourly(hourly);
    }

    /// <summary>Makes room for a banner of that height, or with 0 takes the room back.</summary>
    public void ResizeForBanner(float bannerSize)
    {
        originalBannerSize = Math.Max(0, bannerSize);
        if (resizedForBanners == bannerSize > 0)
            return;

        resizedForBanners = bannerSize > 0;
        Setup();
    }

    /// <summary>Sizes the column. When it is too short, the board gives up what the strip lacks.</summary>
    public void AdjustToSafeArea()
    {
        resized = true;
        float unsafeHeight = Math.Abs(Viewport.CanvasSize.Y - safeAreaHeight);
        float height = Viewport.CanvasSize.Y - barsHeight - originalBannerSize;
        if (unsafeHeight > SafeAreaTolerance)
            height -= unsafeHeight;

        var (share, least) = IsListBelow ? (TallStripShare, LeastTallStrip) : (SideStripShare, LeastPictureHeight + 2 * padding);
        container.Height = height;
        SetStrip(MathF.Round(Math.Max(least, Math.Max(height * share, height - fullBoardHeight))));
    }

    /// <summary>Places the picture and the word list within their strip.</summary>
    public void RelocateAfterSafeArea()
    {
        float strip = imageAndWordsArea.Height;
        if (IsListBelow)
        {
            float height = MathF.Round(strip * TallPictureShare);
            pictureArea.Sized(height * PictureAspect, height).Docked(Anchor.Top, 0, -padding);
            wordsArea.Fill(new Insets(SideInset, height + 2 * padding, SideInset, padding));
        }
        else
        {
            float width = Math.Min(WidestSidePicture, (strip - 2 * padding) * PictureAspect);
            float left = padding + (Ratio < WideRatio ? SideInset : 0);
            pictureArea.Sized(width, width / PictureAspect).Docked(Anchor.Left, left);
            wordsArea.Fill(new Insets(left + width + 2 * padding, padding, padding, padding));
        }
    }

    /// <summary>Leaves the layout as it stands, whatever the window does.</summary>
    public void DisableObjects() => Enabled = false;

    protected override void OnResize()
    {
        if (resized && Enabled)
            Setup();
    }

    private void SetStrip(float height) => (imageAndWordsArea.Height, boardArea.Height) = (height, container.Height - height);

    private void MakeRoomForLongList()
    {
        for (float given = 0; given < MostForLongList && !WordGrid.Instance.IsLegible; given += padding)
        {
            SetStrip(imageAndWordsArea.Height + padding);
            RelocateAfterSafeArea();
        }
    }
}
