namespace Zarvo.Findgrid;

/// <summary>One cell of the letter grid, or a copy of one that flies into the word list.</summary>
public sealed partial class LetterTile : Component
{
    private const float timeForStartAnimation = 0.2f;

    /// <summary>How far the intro has grown the tile; kept apart from <see cref="Scale"/>, which follows the window.</summary>
    private float growth = 1;

    private Tween? intro;
    private Tween? fade;

    /// <summary>Row times width plus column.</summary>
    public int TileIndex { get; set; }

    /// <summary>Whether the tile may be selected.</summary>
    public bool Active { get; set; } = true;

    public bool Selected { get; set; }

    public char Letter { get; set => letterText.Text = (field = value).ToString(); }

    /// <summary>The scale at which the tile fills its cell.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The saved board's index of every word that passes through this cell.</summary>
    public List<int> WordIndex { get; set; } = [];

    /// <summary>For each of those words, the place of this letter in it.</summary>
    public List<int> CharPositionInWord { get; set; } = [];

    public Label LetterText => letterText;

    public void SetActive(bool active) => Active = active;

    /// <summary>The place of this letter in a word, or -1 when the word does not pass through here.</summary>
    public int PositionIn(int wordIndex) => WordIndex.IndexOf(wordIndex) is >= 0 and var entry ? CharPositionInWord[entry] : -1;

    /// <summary>Orders two tiles along the first word that they share; -1 when they share none.</summary>
    public int CompareToCharPosition(LetterTile x) =>
        WordIndex.Intersect(x.WordIndex).Select(word => PositionIn(word).CompareTo(x.PositionIn(word))).FirstOrDefault(-1);

    public void OnExtractedFromPool()
    {
        killAllSequences();
        intro?.Kill();
        ShowLetter();
        Wear(NormalLook);
        letterText.Node.Scaled(1);
        (Active, Selected) = (true, false);
    }

    /// <summary>Makes this tile a hidden copy of another, exactly over it.</summary>
    public void Clone(LetterTile tile)
    {
        OnExtractedFromPool();
        (TileIndex, Letter, Scale) = (tile.TileIndex, tile.Letter, tile.Scale);
        Node.Hidden().SetParent(tile.Node.Parent);
        Node.LocalPosition = tile.Node.LocalPosition;
        Grow(1);
    }

    public void Fit(float cellSide)
    {
        Scale = cellSide / Node.Width;
        Grow(growth);
    }

    public void OnSetupStartAnimation() => Grow(0);

    public void OnStartAnimation(float delay) => intro = Animate(0, 1, timeForStartAnimation, Grow).Delayed(delay);

    public void OnChangeAlphaAnimation(float alpha, float duration, float delay)
    {
        fade?.Kill();
        fade = Node.FadeTo(alpha, duration).Delayed(delay);
    }

    /// <summary>Ends any fade with the letter in full view.</summary>
    public void ShowLetter()
    {
        fade?.Kill();
        Node.Alpha = 1;
    }

    /// <summary>The letter flies on a disc, so that it stands out from the letters that it passes.</summary>
    public void OnStartTransitionAnimation() => (trail.Emitting, backgroundImage.Color) = (true, trail.Color);

    public void OnEndTransitionAnimation()
    {
        trail.Emitting = false;
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        Wear(NormalLook);
        lineImage.Color = ActiveTheme.letterTileLineNormalColor;
        lineImage.Node.Active = ActiveTheme.letterTileLineEnabled;
        letterGlare.Node.Active = ActiveTheme.letterTileGlareEnabled;
        trail.Emitting = false;
    }

    private void Grow(float amount)
    {
        growth = amount;
        Node.Scale = new Vector2(Scale * amount);
    }
}
