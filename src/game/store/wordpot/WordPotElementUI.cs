using Zarvo.Findgrid;

/// <summary>One word in the word pot's list, beside the coin that it will pay.</summary>
public sealed class WordPotElementUI : Component
{
    private Image iconDoubled = null!;
    private Image iconNormal = null!;
    private Label word = null!;

    public Label Word => word;

    public static Node Build()
    {
        var row = new WordPotElementUI();
        return Row(12,
                Kit.Label(out row.word, TextStyle.Number.Left).High(60).Grow(),
                Kit.Picture("img_coin", 64).Out(out row.iconNormal),
                Box(new Image(), out row.iconDoubled).Sized(80))
            .Padded(new Insets(Left: 26, Right: 14)).Fitted(false, false)
            .With(new Image(Sprite.Rounded(22), Palette.Card)).With(row);
    }

    /// <param name="multiplied">The multiplier, or the empty text for none.</param>
    public void setIconMultiplied(string multiplied)
    {
        iconNormal.Node.Active = multiplied == "";
        iconDoubled.Node.Active = multiplied != "";
        if (multiplied != "")
            iconDoubled.Sprite = Assets.Sprite("Sprites/img_coins_170_x" + multiplied);
    }
}
