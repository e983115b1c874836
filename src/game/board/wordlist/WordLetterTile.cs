/*
 * Keeps a cell's state and changes its look from blank to hinted or found. A pooled cell goes
 * through Initialize, gets its Letter, is shrunk by OnSetupStartAnimation and grows in
 * OnStartAnimation. The letter stays unwritten until a hint or a find calls WriteLetter. Displayed
 * changes at once, even where the writing is delayed.
 */
namespace Zarvo.Findgrid;

/// <summary>One cell of the word list: blank, hinted or found, and perhaps hiding a coin.</summary>
public sealed partial class WordLetterTile : Component
{
    private const float timeForStartAnimation = 0.2f;
    private const float CoinDelay = 0.5f, CoinGrowTime = 0.75f;

    /// <summary>
    /// Kept so that Initialize can stop them when the cell is used again.
    /// </summary>
    private Tween? intro, coinIntro, pop;

    public bool Displayed { get; set; }

    public char Letter { get; set; } = '?';

    public bool IsHiddenCoin { get; set; }

    public Node InsiderObject => insideObject;

    public Label LetterText => letterText;

    public ParticleEmitter FireworksFX => fireworksFX;

    public void Initialize()
    {
        // Tweens are stopped before the reset, or a delayed hint from the earlier use could still
        // write its letter. The punch may be cut off midway, hence the scale set back to 1.
        intro?.Kill();
        coinIntro?.Kill();
        pop?.Kill();
        Node.Scaled(1);

        Wear(ActiveTheme.wordTileBackgroundNormalColor, ActiveTheme.wordTileLetterNormalColor);
        letterGlare.Node.Active = ActiveTheme.wordTileGlareEnabled;
        lineImage.Node.Active = ActiveTheme.wordTileLineEnabled;
        letterText.Text = "";
        // Just clears the coin here; the reward is given by the grid's CollectCoin.
        CollectHiddenCoin();
        (Displayed, Letter) = (false, '?');
    }

    public void OnSetupStartAnimation() => insideObject.Scaled(0);

    /// <summary>
    /// The coin waits for the cell to finish growing, as it sits inside the node being scaled.
    /// </summary>
    public void OnStartAnimation(float delay) =>
        intro = insideObject.ScaleTo(1, timeForStartAnimation).Delayed(delay).OnDone(OnStartAnimationHiddenCoin);

    public void OnStartAnimationHiddenCoin()
    {
        // Tested when the intro ends, so a coin collected in the meantime is not animated.
        if (IsHiddenCoin)
        {
            coinIntro = Sequence().Wait(CoinDelay)
                .Then(hiddenCoin.Scaled(0).ScaleTo(1, CoinGrowTime))
                .Then(hiddenCoin.PunchScale(0.4f, seconds: 1, vibrato: 5, elasticity: 5));
        }
    }

    public void ActivateHiddenCoin(bool scaleToZero)
    {
        IsHiddenCoin = hiddenCoin.Active = true;
        // The coin is active but has no size until OnStartAnimationHiddenCoin grows it.
        if (scaleToZero)
            hiddenCoin.Scaled(0);
    }

    public void CollectHiddenCoin() => IsHiddenCoin = hiddenCoin.Active = false;

    public void ActivateHintColor(bool animate, float delay)
    {
        // Set before the delay runs out, so that another hint does not pick this cell while its
        // letter is still waiting. The colours also change at once.
        Displayed = true;
        Wear(ActiveTheme.wordTileBackgroundHintColor, ActiveTheme.wordTileLetterHintColor);
        if (animate)
            pop = Sequence().Wait(delay).Then(WriteLetter).Then(Node.PunchScale(1.05f, seconds: 1.5f, vibrato: 4, elasticity: 0.6f));
        else
            WriteLetter();
    }

    public void FoundLetter(bool animate)
    {
        Displayed = true;
        if (animate && GameManager.HasMemoryForEffects)
            fireworksFX.Emit(fireworksFX.MaxParticles);

        // A found cell takes the glare and line settings of the board's letter tiles; Initialize
        // puts back those of the word list.
        letterGlare.Node.Active = ActiveTheme.letterTileGlareEnabled;
        lineImage.Node.Active = ActiveTheme.letterTileLineEnabled;
        Wear(ActiveTheme.wordTileBackgroundFoundColor, ActiveTheme.wordTileLetterFoundColor);
        WriteLetter();
    }

    private void WriteLetter() => letterText.Text = Letter.ToString();

    private void Wear(Color background, Color letter) => (backgroundImage.Color, letterText.Color) = (background, letter);
}
