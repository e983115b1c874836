namespace Zarvo.Findgrid;

/// <summary>Counts the words found in a row without a slip, and lights up the grid and pays a coin a word while it lasts.</summary>
public sealed partial class LetterBoardCombo : Component
{
    public const int MID_TIER_COMBO = 3, MAX_TIER_COMBO = 5;

    private const float HueSweepTime = 5, TextEffectInterval = 5, CoinFlightTime = 1;

    public int comboStrike;

    private Tween? hueTween, textTween;

    /// <summary>Null while the streak is too short to be a combo.</summary>
    public ComboTier? Tier { get; private set; }

    private static bool IsFirstPlay =>
        !Game.IsCurrentLevelHourly() && !Game.GameProgression.IsLevelComplete(Game.GameProgression.currentLevelID);

    /// <summary>Words beyond the shortest combo; negative before there is one.</summary>
    private int Step => comboStrike - Game.GameSettings.comboMinWordsStrike;

    /// <summary>A streak never carries over from one board to the next.</summary>
    public void SetUp()
    {
        comboStrike = 0;
        ConfigStrikeColors();
    }

    public void OnWordFound(string word, List<LetterTile> letterTile, List<LetterTile> letterTileForAnimation, bool foundAllWords)
    {
        if (!IsFirstPlay || Game.CurrentLevel()!.levelGlobalPosition < Game.GameSettings.comboMinLevels)
            return;

        comboStrike++;
        ConfigStrikeColors();
    }

    public void OnWordFailed()
    {
        if (IsFirstPlay)
            SetUp();
    }

    public void ConfigStrikeColors() => Guard("ComboStrikeColor", () =>
    {
        if (comboStrike == 0 || Step < 0)
        {
            Hide();
            return;
        }

        comboBorderObject.Node.Active = true;
        comboText.Text = $"COMBO x{comboStrike}";
        textTween ??= Sequence().Wait(TextEffectInterval).Then(OnTextUpdated).Loop().Unscaled();
        OnAwardCoinForCombo();

        var tier = tiers.Last(each => each.FirstStep <= Step);
        Paint(tier.ColorAt(Step));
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

    public void OnHueUpdated(float value) => comboBorderObject.Hue = counterPlate.Hue = value;

    public void KillTweens()
    {
        hueTween?.Kill();
        textTween?.Kill();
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
        comboBorderObject.Distortion = tier.Distortion;
        hueTween?.Kill();
        hueTween = Animate(0, tier.MaxHue, HueSweepTime, OnHueUpdated).Loop(looping: Looping.BackAndForth);
        SetParticleMaximum(tier.MaxParticles);
    }

    private void Hide()
    {
        KillTweens();
        Tier = null;
        comboBorderObject.Node.Active = false;
    }
}
