/*
 * Keeps a streak of found words and brings the frame in line with it. The board's events raise or
 * reset comboStrike, and both ways lead to ConfigStrikeColors, which hides the frame or shows it,
 * pays the coins, paints the colour and enters a new tier. SetUp must place the frame for each
 * board and also ends the old streak.
 */
namespace Zarvo.Findgrid;

/// <summary>Counts the words found in a row without a slip, and lights up the grid and pays a coin a word while it lasts.</summary>
public sealed partial class LetterBoardCombo : Component
{
    /// <summary>
    /// Counted in steps beyond the shortest combo, not in words: if that is 3 words, the middle
    /// tier begins at 6 and the top one at 8.
    /// </summary>
    public const int MID_TIER_COMBO = 3, MAX_TIER_COMBO = 5;
    public const float COMBO_PARTICLES_TEXTURE_MARGIN_RATIO = 0.89f;

    private const float HueSweepTime = 5, TextEffectInterval = 5, CoinFlightTime = 1;
    private const float SparkMargin = 5;

    public int comboStrike;

    private Tween? hueTween, textTween;

    /// <summary>Null while the streak is too short to be a combo.</summary>
    public ComboTier? Tier { get; private set; }

    /// <summary>
    /// Must stay in ascending order of FirstStep, because the last tier that has been reached is
    /// the one chosen.
    /// </summary>
    private ComboTier[] Tiers => field ??=
    [
        new(0, borderInitialGradientrLowTier, borderInitialColorLowTierMaxHue,
            DistortAmount: 0.03f, DistortSpeed: 1, DistortScale: 5, MaxParticles: 100),
        new(MID_TIER_COMBO, borderInitialGradientrMidTier, borderInitialColorMidTierMaxHue,
            DistortAmount: 0.04f, DistortSpeed: 1.5f, DistortScale: 3, MaxParticles: 200),
        new(MAX_TIER_COMBO, borderInitialGradientrMaxTier, borderInitialColorMaxTierMaxHue,
            DistortAmount: 0.05f, DistortSpeed: 2, DistortScale: 1, MaxParticles: 300),
    ];

    private static bool IsFirstPlay =>
        !Game.IsCurrentLevelHourly() && !Game.GameProgression.IsLevelComplete(Game.GameProgression.currentLevelID);

    /// <summary>Words beyond the shortest combo; negative before there is one.</summary>
    private int Step => comboStrike - Game.GameSettings.comboMinWordsStrike;

    /// <summary>A streak never carries over from one board to the next.</summary>
    public void SetUp(Node letterTileContainer, float widthOfTheBoard, float heightOfTheBoard)
    {
        Surround(letterTileContainer, new Vector2(widthOfTheBoard, heightOfTheBoard));
        EndStreak();
    }

    /// <summary>Sizes the frame and its effects for a board in the middle of that container.</summary>
    public void Surround(Node letterTileContainer, Vector2 board)
    {
        (Frame.Size, Frame.WorldPosition) = (board, letterTileContainer.WorldCentre);
        // A board of 400 by 600 gets a spark area of 405 by 605, and a flash 356 wide with an
        // aspect of 1.5.
        particlesComboWithShape.Node.Size = board + new Vector2(SparkMargin);
        particlesComboWithoutShape.Style =
            Flash with { Size = COMBO_PARTICLES_TEXTURE_MARGIN_RATIO * board.X, Aspect = board.Y / board.X };
    }

    public void OnWordFound(string word, List<LetterTile> letterTile, List<LetterTile> letterTileForAnimation, bool foundAllWords)
    {
        // Hourly levels, completed levels and levels before comboMinLevels neither count words nor
        // pay coins.
        if (!IsFirstPlay || Game.CurrentLevel()!.levelGlobalPosition < Game.GameSettings.comboMinLevels)
            return;

        comboStrike++;
        ConfigStrikeColors();
    }

    public void OnWordFailed()
    {
        if (IsFirstPlay)
            EndStreak();
    }

    /// <summary>
    /// Pays coins as well as painting, so each call during a combo pays again; call it once for
    /// each word found.
    /// </summary>
    public void ConfigStrikeColors() => Guard("ComboStrikeColor", () =>
    {
        // The test for zero stands apart from Step, so that an ended streak hides the frame even
        // if the shortest combo were set to 0.
        if (comboStrike == 0 || Step < 0)
        {
            Hide();
            return;
        }

        Frame.Active = true;
        comboText.Text = $"COMBO x{comboStrike}";
        // Started only if none is running, or each new word would put off the effect by another
        // interval.
        textTween ??= Sequence().Wait(TextEffectInterval).Then(OnTextUpdated).Loop().Unscaled();
        OnAwardCoinForCombo();

        // At step 4 the tiers from 0 and 3 qualify and the one from 5 does not, so the middle tier
        // gives its second colour. Step is at least 0 here, so the first tier qualifies at the
        // least.
        var tier = Tiers.Last(each => each.FirstStep <= Step);
        Paint(tier.ColorAt(Step));
        // Entering restarts the hue sweep, so it is kept for a change of tier.
        if (tier != Tier)
            Enter(tier);
    });

    public void OnAwardCoinForCombo()
    {
        if (Step >= 0)
            Game.OnAwardComboCoins(comboText.Node, CoinFlightTime, comboStrike, null);
    }

    public void OnTextUpdated()
    {
        comboTextEffect.Kind = comboTextEffect.Kind == LetterEffect.Style.Grow ? LetterEffect.Style.Unfold : LetterEffect.Style.Grow;
        comboTextEffect.Play();
    }

    public void OnHueUpdated(float value) => comboBorderObject.Hue = halo.Hue = counterPlate.Hue = value;

    public void KillTweens()
    {
        hueTween?.Kill();
        textTween?.Kill();
        // Cleared so that the next combo starts its text loop afresh.
        hueTween = textTween = null;
    }

    protected override void OnStart()
    {
        LetterBoard.OnWordFound += OnWordFound;
        LetterBoard.OnWordFailed += OnWordFailed;
    }

    protected override void OnDisable() => Hide();

    private void Enter(ComboTier tier)
    {
        Tier = tier;
        (halo.Distortion, halo.DistortionSpeed, halo.DistortionScale) = (tier.DistortAmount, tier.DistortSpeed, tier.DistortScale);
        hueTween?.Kill();
        hueTween = Animate(0, tier.MaxHue, HueSweepTime, OnHueUpdated).Loop(looping: Looping.BackAndForth);
        SetParticleMaximum(tier.MaxParticles);
    }

    private void EndStreak()
    {
        comboStrike = 0;
        // With the count at 0 this takes the hiding branch and pays nothing.
        ConfigStrikeColors();
    }

    private void Hide()
    {
        KillTweens();
        // Without this, a new combo in the same tier would not enter it and would have no hue
        // sweep.
        Tier = null;
        Frame.Active = false;
    }
}
