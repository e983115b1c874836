/*
 * Shows one promoted game as a row and passes a tap on it to the controller. Build creates the row
 * without a game; Setup must follow to give it an ID, a title and pictures. OnClick sends that ID
 * to the current CrossPromotionController, or does nothing if there is none.
 */
namespace Zarvo.Findgrid;

/// <summary>One of the maker's other games: a row that leads to its store page.</summary>
public sealed class CrossPromotionListItem : Component
{
    private const string Sprites = "Sprites/CrossPromotion/";

    public Label elementTitle = null!;
    public Image elementImage = null!;
    public Image badgeImage = null!;
    public string gameToCrossPromote = "";

    public static Node Build()
    {
        var item = new CrossPromotionListItem();
        return Row(32,
                Box(new Image(), out item.elementImage).Sized(220),
                Column(20,
                    Kit.Label(out item.elementTitle, TextStyle.Heading.Left),
                    Box(new Image(), out item.badgeImage).Sized(260, 92)).Aligned(Anchor.Left).Grow())
            .Padded(24).OnInset().With(item).Tappable(item.OnClick);
    }

    public void Setup(string gameID, string imageName)
    {
        gameToCrossPromote = gameID;
        elementTitle.Text = Texts.Get("txt_more_games_" + gameID);
        elementImage.Sprite = Assets.Sprite(Sprites + imageName);
        // Only "es" has a badge of its own here; with "fr", for example, the name ends in "en".
        badgeImage.Sprite = Assets.Sprite($"{Sprites}Badges/badge_googleplay_{(Game.GameSettings.language == "es" ? "es" : "en")}");
    }

    public void OnClick() => Game.CrossPromotionInfo?.OnElementClicked(gameToCrossPromote);
}
