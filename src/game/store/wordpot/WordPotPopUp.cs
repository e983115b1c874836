/*
 * Fills the popup from WordPot and the store each time it is shown, and keeps it current while it
 * is open. Show rebuilds the word rows and the sale buttons, then subscribes to the doubling and
 * purchase events; Hide unsubscribes. Either event leads to ShowMultiplied, which re-marks the
 * coins and replaces the video offer with the boosted sign.
 */
namespace Zarvo.Findgrid;

/// <summary>Lists the words in the pot, and offers to multiply what they pay: once by a video, or for good.</summary>
public sealed partial class WordPotPopUp : Popup
{
    private readonly Template wordPotPopUpElementUIPrefab = new("word", WordPotElementUI.Build);
    private Node wordPotPopUpWordAreaParent = null!;
    private Node wordPotPopUpWordAreaEmptyMessage = null!;
    private Node wordPotPopupAdsButton = null!;
    private Node wordPotPopupAdsButtonDoubled = null!;
    private Node wordPotPopupInAppPanel = null!;
    private WordPotPopUpInAppButton[] wordPotPopupInAppButton = [];

    public override void Show(bool instantAction)
    {
        SetUpWordArea();
        SetUpInApp();

        // Makes a second Show without a Hide harmless: the old handlers go first, so each event is
        // still handled once.
        Unsubscribe();
        VideoAdsButton.OnDoublePot += OnDoublePot;
        Game.OnWordPotDoublePurchased += OnWordPotDoublePurchased;
        base.Show(instantAction);
    }

    public override void Hide(bool instantAction)
    {
        Unsubscribe();
        base.Hide(instantAction);
    }

    public void SetUpWordArea()
    {
        wordPotPopUpWordAreaParent.DestroyChildren();
        foreach (string word in WordPot.Words)
            wordPotPopUpElementUIPrefab.Create(wordPotPopUpWordAreaParent).Require<WordPotElementUI>().Word.Text = word;
        // Has to follow the loop, since MarkRows works on the rows that stand in the grid at that
        // moment.
        MarkRows(WordPot.Multiplier);

        wordPotPopUpWordAreaEmptyMessage.Active = WordPot.Words.Count == 0;
        wordPotPopupAdsButton.Active = WordPot.CanBeDoubledByVideo;
        wordPotPopupAdsButtonDoubled.Active = WordPot.IsDoubled;
    }

    public void SetUpInApp()
    {
        var packs = Game.GameStore.getActiveStoreItems().Where(pack => pack.IsWordPot);
        // Zip pairs in store order and stops at the shorter side, so with two buttons a third pack
        // is not shown. A pack is enabled just when it beats what is owned: with a multiplier of 2
        // bought, a pack of 2 is off and a pack of 3 is on.
        foreach (var (button, pack) in wordPotPopupInAppButton.Zip(packs))
            button.Init(pack.storeSKU, pack.extraAmount, enabled: WordPot.BoughtMultiplier < pack.extraAmount);
        ShowOffersIfAny();
    }

    public void OnDoublePot() => ShowMultiplied(WordPot.VideoMultiplier);

    public void OnWordPotDoublePurchased(string productId)
    {
        foreach (var button in wordPotPopupInAppButton)
        {
            // Buying 3 hides a pack of 2 because 2 < 3; the pack of 3 is not below itself and goes
            // by its product id instead. This relies on PlayerInfo being updated before the event.
            bool isOutdone = button.WordPotPopupInAppButtonMultiplier < WordPot.BoughtMultiplier;
            if (isOutdone || button.WordPotPopupPopupInAppButtonID == productId)
                button.Node.Active = false;
        }
        ShowOffersIfAny();
        ShowMultiplied(WordPot.BoughtMultiplier);
    }

    private void ShowMultiplied(int multiplier)
    {
        // The caller passes the multiplier because the two events mean different figures: 2 for a
        // video, the bought one for a purchase.
        MarkRows(multiplier);
        wordPotPopupAdsButton.Active = false;
        wordPotPopupAdsButtonDoubled.Active = true;
    }

    private void MarkRows(int multiplier)
    {
        // A multiplier of 2 reaches the row as the text "2", which picks the sprite; 1 or less
        // restores the plain coin.
        foreach (var row in wordPotPopUpWordAreaParent.FindAll<WordPotElementUI>())
            row.setIconMultiplied(multiplier > 1 ? $"{multiplier}" : "");
    }

    /// <summary>
    /// Called after the buttons have been switched, because the panel stays up as long as one of
    /// them is active.
    /// </summary>
    private void ShowOffersIfAny() => wordPotPopupInAppPanel.Active = wordPotPopupInAppButton.Any(button => button.Node.Active);

    private void Unsubscribe()
    {
        VideoAdsButton.OnDoublePot -= OnDoublePot;
        Game.OnWordPotDoublePurchased -= OnWordPotDoublePurchased;
    }
}
