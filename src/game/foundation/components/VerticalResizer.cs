namespace Zarvo.Findgrid;

/// <summary>
/// Shares the level screen's height between the picture with its word list and the letter grid, or in a landscape window its
/// width.
/// </summary>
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

    /// <summary>
    /// The window's shape from which the picture and the word list stand beside the grid rather than above it. A phone is held
    /// upright, but a desktop window is mostly wider than tall, and there the column left the grid small between wide margins.
    /// Nearer to square, the column with buttons at the grid's sides gives it more room.
    /// </summary>
    private const float LandscapeAspect = 1.3f;

    /// <summary>The width of the picture and the word list beside the grid, at the least and at the most.</summary>
    private const float LeastSideStrip = 620, WidestSideStrip = 1000;

    /// <summary>The most that the grid gives up for the sake of a long word list.</summary>
    private const float MostForLongList = 140;

    public Node? safeArea;

    /// <summary>The column of <see cref="imageAndWordsArea"/> over <see cref="boardArea"/>.</summary>
    public Node container = null!;

    public Node imageAndWordsArea = null!, boardArea = null!, pictureArea = null!, wordsArea = null!;

    /// <summary>The bar above the column, which spans what the column spans.</summary>
    public Node topBar = null!;

    /// <summary>What the screen's bars above and below the column take.</summary>
    public float barsHeight;

    /// <summary>The height at which the board is as high as the screen is wide, and more is of no use to it.</summary>
    public float fullBoardHeight;

    /// <summary>What the board's area keeps for the buttons at its sides, and for the message row above the grid.</summary>
    public Vector2 boardRim;

    /// <summary>Whether the picture and the word list stand at the side of the grid, in a window much wider than tall.</summary>
    public static bool IsLandscape => Viewport.WindowRect.Width >= LandscapeAspect * Viewport.WindowRect.Height;

    private float safeAreaWidth, safeAreaHeight;
    private float originalBannerSize, pictureGivenUp;
    private bool resized, resizedForBanners;

    private float Ratio => safeAreaHeight / safeAreaWidth;

    private bool IsListBelow => Ratio > TallRatio || IsLandscape;

    /// <summary>Whether the word list stands below the picture rather than beside it.</summary>
    public static bool IsTall(Vector2 screen) => screen.Y / screen.X > TallRatio || IsLandscape;

    public bool IsResized() => resized;

    public bool IsResizedForBanners() => resizedForBanners;

    public void Setup()
    {
        var safeSize = safeArea?.Size ?? Viewport.CanvasSize;
        (safeAreaWidth, safeAreaHeight) = (safeSize.X, safeSize.Y);
        bool hourly = WordGrid.Instance.hourlySetup;
        pictureGivenUp = 0;
        WordGrid.Instance.ResetRectTransform();
        AdjustToSafeArea();
        RelocateAfterSafeArea();
        if (!hourly)
            MakeRoomForLongList();
        WordGrid.Instance.SetHourly(hourly);
        if (hourly && IsLandscape)
            FitStripToList();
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

        container.Height = height;
        if (IsLandscape)
        {
            ShareWidth();
            return;
        }

        Node.SpanWindow(across: false);
        container.SizeDelta = container.SizeDelta with { X = -2 * Kit.Margin };
        topBar.SizeDelta = topBar.SizeDelta with { X = 0 };
        imageAndWordsArea.Across(Anchor.Top, margin: padding);
        boardArea.Across(Anchor.Bottom);
        var (share, least) = Ratio > TallRatio ? (TallStripShare, LeastTallStrip) : (SideStripShare, LeastPictureHeight + 2 * padding);
        SetStrip(MathF.Round(Math.Max(least, Math.Max(height * share, height - fullBoardHeight))));
    }

    /// <summary>
    /// Sets the picture and the word list at the left of the grid, which grows until it is as wide as it is high. What is left
    /// over stays at the window's sides.
    /// </summary>
    private void ShareWidth()
    {
        Node.SpanWindow(across: true);
        float height = container.Height, room = Node.Width - 2 * Kit.Margin;
        float board = height - boardRim.Y + boardRim.X + Kit.Margin;
        float strip = Math.Clamp(room - board, LeastSideStrip, WidestSideStrip);
        board = Math.Min(board, room - strip);
        container.SizeDelta = container.SizeDelta with { X = strip + board - Node.Width };
        topBar.SizeDelta = topBar.SizeDelta with { X = container.SizeDelta.X + 2 * Kit.Margin };
        imageAndWordsArea.Docked(Anchor.TopLeft, padding).Sized(strip - 2 * padding, height - padding);
        boardArea.Docked(Anchor.TopRight).Sized(board - Kit.Margin, height);
    }

    /// <summary>Places the picture and the word list within their strip.</summary>
    public void RelocateAfterSafeArea()
    {
        float strip = imageAndWordsArea.Height;
        if (IsLandscape)
        {
            float height = MathF.Round(Math.Min(imageAndWordsArea.Width / PictureAspect, strip * TallPictureShare) - pictureGivenUp);
            pictureArea.Sized(height * PictureAspect, height).Docked(Anchor.Top, 0, -padding);
            wordsArea.Fill(new Insets(padding, height + 2 * padding, padding, padding));
        }
        else if (IsListBelow)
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

    /// <summary>Without a picture, the card beside the grid is only as high as the words in it.</summary>
    private void FitStripToList()
    {
        float rim = imageAndWordsArea.Height - wordsArea.Height + 2 * Kit.Margin;
        imageAndWordsArea.Height = Math.Min(imageAndWordsArea.Height, WordGrid.Instance.RowsHeight + rim);
    }

    private void SetStrip(float height) => (imageAndWordsArea.Height, boardArea.Height) = (height, container.Height - height);

    private void MakeRoomForLongList()
    {
        // Beside the grid, the picture gives it up instead, since the grid is as high as the window allows.
        for (float given = 0; given < MostForLongList && !WordGrid.Instance.IsLegible; given += padding)
        {
            if (IsLandscape)
                pictureGivenUp += padding;
            else
                SetStrip(imageAndWordsArea.Height + padding);
            RelocateAfterSafeArea();
        }
    }
}
