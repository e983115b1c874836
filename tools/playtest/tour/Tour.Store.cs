/*
 * Takes pictures of what the game sells and gives away, and of its warning when saving fails. Two
 * of the legs put sales in place through remote settings while the game runs, and two fill the
 * word pot directly instead of finding words. Purchases either stop at the sheet for a picture or
 * go through. ShootStore and PotWords are the helpers that the legs share.
 */
namespace Findgrid.Playtesting;

public sealed partial class Tour
{
    [Leg]
    private void StoreAndSales()
    {
        using var game = Start(Saves.AtLevel(16));
        ShootStore(game, "store");
        game.AskToBuy("package_of_coins_0004_0001");
        Shoot(game, "store-purchase-sheet");
        game.Click("txt_purchase_confirm");
        game.Wait(1.2f);
        Shoot(game, "store-bought");
        game.Wait(3);
        game.Back();

        // The sale starts only now, after the store has been shot at its usual prices. The end
        // date is taken from the game and lies 30 hours ahead.
        game.SetRemote(
            ("store_timedOffers", "90;0001_0002;0004_0002;0005_0002;0006_0002;0007_0002"),
            ("store_singleItemActive", "single_item_0008_0001"),
            ("store_singleItemExpirityDate", game.RemoteDate(TimeSpan.FromHours(30))));
        ShootStore(game, "store-sale");
        game.Back();
        game.OpenPopup(UIScreenController.specialOfferPopUp);
        Shoot(game, "specialoffer");
    }

    [Leg]
    private void StorePots()
    {
        using var game = Start(Saves.AtLevel(16).WithPlayer(nameof(Player.hiddenCoinsPotAmount), 7)).OpenLevel();
        game.Click("wordPot");
        game.WaitForPopup(UIScreenController.potPopUp);
        Shoot(game, "pot-empty");
        game.Back();

        // The words go straight into the grid's pot, after the empty pot has been shot, so no
        // level has to be played for them.
        game.Grid.potWords.AddRange(PotWords(game));
        game.Click("wordPot");
        game.WaitForPopup(UIScreenController.potPopUp);
        Shoot(game, "pot");
        game.Buy("word_pot_0012_0001");
        Shoot(game, "pot-multiplied");
        game.Back();

        game.Click("coinPot");
        game.WaitForPopup(UIScreenController.hiddenCoinsPopUp);
        Shoot(game, "hiddencoins");
        game.AskToBuy("pot_capacity_0011_0001");
        Shoot(game, "hiddencoins-purchase-sheet");
        // Leaves the sheet without buying and lets it settle, so that it is out of the way before
        // the hammers are bought.
        game.Back();
        game.Settle();
        // The hammers must be owned before the coin pot is smashed at the end of this leg.
        game.Buy("hammers_0009_0001");
        game.Back();
        game.UncoverCoins(4);
        game.Wait(1.8f);
        Shoot(game, "topModal-piggy");

        // Tapping the toast has to bring up the coin pot, because the smash button is clicked next
        // with nothing else opening it.
        game.Click("toast tap");
        game.Click("txt_coin_pot_smash");
        game.Wait(2.2f);
        Shoot(game, "hiddencoins-hammer");
    }

    [Leg]
    private void StoreOnSaleInALevel()
    {
        using var game = Start(Saves.AtLevel(36).WithHints(0).WithPlayer(nameof(Player.hiddenCoinsPotAmount), 7))
            .OpenLevel();
        // Two words are enough for the sale; in English they are TEA and STONE.
        game.Grid.potWords.AddRange(PotWords(game).Take(2));
        game.SetRemote(("store_timedOffers", "90;0001_0002"), ("store_timedOffersPowerUps", "90;50;90;150"));
        game.Wait(2);
        Shoot(game, "game-sale");
        // Each id opens the popup and also names its picture, with "-sale" added to keep it apart
        // from the ordinary one.
        foreach (string id in (string[])[UIScreenController.potPopUp, UIScreenController.hiddenCoinsPopUp])
        {
            game.OpenPopup(id);
            Shoot(game, id + "-sale");
            game.Click("close");
            game.WaitForPopup(null);
        }
    }

    [Leg]
    private void StoreGifts()
    {
        // Few coins and a gift not yet taken make the popup come by itself, so the leg only waits
        // for it. The free hint further down is opened by hand.
        using var game = Start(Saves.AtLevel(16).WithCoins(20).WithPlayer(nameof(Player.freeCoinsPopUpCompleted), false))
            .OpenLevel();
        game.WaitForPopup(UIScreenController.freeCoinsPopUp);
        Shoot(game, "freeCoins");
        game.Click("txt_free_coins_take");
        game.WaitForPopup(null);
        game.OpenPopup(UIScreenController.freeHintPopUp);
        Shoot(game, "freeHint");
    }

    [Leg]
    private void SavingRefused()
    {
        // Kept in a variable because the lock comes later: the game must start and open its level
        // while the disk still takes changes.
        var disk = new LockedDisk();
        using var game = Start(Saves.AtLevel(16), options => options with { Disk = disk }).OpenLevel();

        // Any change will do: it never reaches the disk. Two refusals in a row make the game speak.
        disk.Locked = true;
        game.Stage.Saves.Save("tour", 1);
        game.Stage.Saves.Flush();
        game.Stage.Saves.Flush();
        game.WaitForPopup(UIScreenController.savingTroublePopUp);
        Shoot(game, "savingTrouble");
    }

    /// <summary>
    /// Shoots the top of the store, then turns the wheel far enough to show its end, under the same
    /// name with "-end". The store stays open, so a caller that goes on to something else has to go
    /// back itself.
    /// </summary>
    private void ShootStore(Playtest game, string name)
    {
        game.OpenStore();
        Shoot(game, name);
        game.Wheel(-30);
        game.Wait(1.5f);
        Shoot(game, name + "-end");
    }

    /// <summary>Five words of the language on show, so that the pot's pictures read as a player of it would see them.</summary>
    private static string[] PotWords(Playtest game) => game.Options.Language switch
    {
        "de" => ["TEE", "STEIN", "GARTEN", "EULE", "LATERNE"],
        "es" => ["TÉ", "PIEDRA", "JARDÍN", "BÚHO", "LINTERNA"],
        "fr" => ["THÉ", "PIERRE", "JARDIN", "HIBOU", "LANTERNE"],
        "it" => ["TÈ", "PIETRA", "GIARDINO", "GUFO", "LANTERNA"],
        "nl" => ["THEE", "STEEN", "TUIN", "UIL", "LANTAARN"],
        "pl" => ["HERBATA", "KAMIEŃ", "OGRÓD", "SOWA", "LATARNIA"],
        "pt" => ["CHÁ", "PEDRA", "JARDIM", "CORUJA", "LANTERNA"],
        "se" => ["TE", "STEN", "TRÄDGÅRD", "UGGLA", "LYKTA"],
        _ => ["TEA", "STONE", "GARDEN", "OWL", "LANTERN"],
    };
}
