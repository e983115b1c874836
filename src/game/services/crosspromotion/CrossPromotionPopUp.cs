/*
 * Builds the pop-up around an empty column, which Setup fills with one row for each promoted game.
 * CrossPromotionController calls Setup before each showing.
 */
namespace Zarvo.Findgrid;

/// <summary>The list of the maker's other games.</summary>
public sealed class CrossPromotionPopUp : Component
{
    public Node crossPromotionListContainer = null!;
    public Template crossPromotionListItemPrefab = new("other game", CrossPromotionListItem.Build);

    public static Node Build()
    {
        var content = new CrossPromotionPopUp();
        return Kit.Popup(new Popup(), UIScreenController.crossPromotionPopUp,
            Kit.Dialog(Role.Special, "txt_more_games_title", Kit.Closing(UIScreenController.crossPromotionPopUp),
                Kit.Text("txt_more_games_about", TextStyle.Body),
                Column(24).As(out content.crossPromotionListContainer))).With(content);
    }

    public void Setup(string gameID)
    {
        // Setup runs again on each opening, so without this the rows would pile up. A game ID with
        // no promotions leaves the column empty.
        crossPromotionListContainer.DestroyChildren();
        foreach (var (other, artwork) in Services.Build.Promotions.GetValueOrDefault(gameID, []))
        {
            // Keeps the running game out of its own list.
            if (other != gameID)
                crossPromotionListItemPrefab.Create(crossPromotionListContainer).Require<CrossPromotionListItem>()
                    .Setup(other, artwork);
        }
    }
}
