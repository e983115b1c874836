/*
 * Keeps the pot's button in step with the words and the multiplier held by WordPot. OnStart
 * subscribes to the grid, the advert manager, the video offer and the purchase event, and setUp
 * then prepares the button for a level. ShowCount redraws the number and the gauge, and
 * ShowMultiplier swaps the video badge for the multiplier's picture. Both leave the figures
 * themselves to WordPot.
 */
namespace Zarvo.Findgrid;

/// <summary>The pot beside the letter grid that collects real words which are not on the level's list.</summary>
public sealed partial class BoardWordPotButton : Component
{
    private const int StarsInPool = 4;

    public Node wordPotButtonObject = null!;

    private Label wordPotBalanceText = null!;
    private Node wordPotIconGlow = null!;
    private Node wordPotDoubleWithAdsIcon = null!;
    private Image wordPotCoinsDoubledIcon = null!;
    private Gauge wordPotIconSlider = null!;
    /// <summary>
    /// Null until setUp is first called with active true. IsFull and ShowCount read it, so that
    /// call has to come before them.
    /// </summary>
    private Level level = null!;
    private float wordPotButtonObjectOriginalScale;
    private ObjectPool AnimationStarPool = null!;

    /// <summary>
    /// The first test keeps an empty pot from counting as full on a level whose maximum is 0.
    /// </summary>
    private bool IsFull => WordPot.Words.Count > 0 && WordPot.Words.Count >= level.maxNumberHiddenWords;

    public void setUp(Level levelParam, bool active)
    {
        // Comes before the early return, so that hiding the pot also cancels a celebration still
        // waiting.
        pendingFullEffects?.Kill();
        wordPotButtonObject.Active = active;
        if (!active)
            return;

        level = levelParam;
        potFullShown = false;
        ShowCount();
        wordPotIconGlow.Active = IsFull;
        ShowMultiplier(WordPot.Multiplier);
    }

    public void OnRewardedAdLoaded()
    {
        if (WordPot.CanBeDoubledByVideo)
            wordPotDoubleWithAdsIcon.Active = true;
    }

    public void OnDoublePot()
    {
        // A multiplier already on show stays, so the video's doubling does not paint over a bought
        // one.
        if (!wordPotCoinsDoubledIcon.Node.Active)
            ShowMultiplier(WordPot.VideoMultiplier);
    }

    /// <summary>
    /// The product id is not used: the figure is read from PlayerInfo, which must hold the new
    /// multiplier before this event is raised.
    /// </summary>
    public void OnWordPotDoublePurchased(string productId) => ShowMultiplier(WordPot.BoughtMultiplier);

    protected override void OnStart()
    {
        // The size that later pulses are measured from, so it is taken before any word can start
        // one.
        wordPotButtonObjectOriginalScale = wordPotButtonObject.Scale.X;
        AnimationStarPool = new ObjectPool(wordPotStarAnimationObject, StarsInPool, Node);

        LetterBoard.OnWordPotFound += OnWordPotFound;
        LetterBoard.Instance.OnWordPotAlreadyFound += OnWordPotAlreadyFound;
        MobileAdsManager.IfExists?.OnRewardAdLoaded += OnRewardedAdLoaded;
        VideoAdsButton.OnDoublePot += OnDoublePot;
        Game.OnWordPotDoublePurchased += OnWordPotDoublePurchased;
    }

    private void ShowCount()
    {
        int count = WordPot.Words.Count;
        wordPotBalanceText.Text = $"{count}";
        // The label's parent is the pill around it; at 0 words the whole pill goes, not just the
        // number.
        wordPotBalanceText.Node.Parent!.Active = count > 0;
        Utilities.ScrollBarSetValuesAndAnimation(wordPotIconSlider, level.maxNumberHiddenWords, count, roundedFillResult: true, 0);
    }

    private void ShowMultiplier(int multiplier)
    {
        // Hidden for any multiplier, even 1. OnRewardedAdLoaded turns it on again if the pot can
        // still be doubled.
        wordPotDoubleWithAdsIcon.Active = false;
        wordPotCoinsDoubledIcon.Node.Active = multiplier > 1;
        if (multiplier > 1)
            wordPotCoinsDoubledIcon.Sprite = Assets.Sprite("Sprites/img_multiplier_x" + multiplier);
    }

    private static void OpenPopUp() => PotFeedback.OpenPopUp(UIScreenController.potPopUp);
}
