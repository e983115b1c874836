/*
 * Drives the avatar popup, the map pins and AvatarManager through buying, selecting, bundle
 * purchases and the takeover of the older ava.dat. Most checks compare what a tile or pin shows
 * with what AvatarManager and the event log hold, often after a kill and relaunch. The helpers at
 * the end look up portraits, the player's pin, the bundle offers and the avatar events in the
 * running game, so a Playtest must be started first. The player begins with the fox, which several
 * expectations build on.
 */
using Findgrid.Tests.Foundation;
using Zarvo;

namespace Findgrid.Tests.Meta;

public sealed class AvatarTests
{
    /// <summary>
    /// These IDs serve both as avatar IDs for finding tiles and as the product IDs used in the
    /// store.
    /// </summary>
    private const string Robot = "avatar_robot_0023_0001";
    private const string Alien = "avatar_alien_0024_0001";
    /// <summary>
    /// Bundles are product IDs only: they name offers in the popup, while the avatars they contain
    /// have their own IDs.
    /// </summary>
    private const string FairyTales = "avatar_bundle_0026_0001";
    private const string Space = "avatar_bundle_0027_0001";

    private static AvatarManager Avatars => AvatarManager.Instance;

    private static int Coins => GameManager.Instance.PlayerInfo.hardCurrencyBalance;

    [Fact]
    public void ABoughtAvatarIsPaidOnceShowsOnThePinAndSurvivesAKill()
    {
        using var game = Playtest.Start(Saves.AtLevel(16).WithCoins(400));
        // The map is left and entered again on purpose: PlayersPin expects exactly one match, so a
        // pin still running from the first visit would make it throw.
        game.OpenMap();
        game.Click("back");
        game.WaitForScreen(UIScreenController.MainScreenId);
        game.OpenMap();
        game.Click(PlayersPin(game).button);
        game.WaitForPopup(UIScreenController.avatarPersonalizationPopUp);

        game.Click(game.AvatarTile("rabbit"));
        var rabbit = game.AvatarTile("rabbit");
        Assert.Equal(("Select", true), (rabbit.ownedPriceField.Text, rabbit.purchasedParticles.IsPlaying));
        // Buying does not select: the tile offers "Select" and the pin keeps the fox until the
        // next click.
        Assert.Same(PortraitOf("fox"), PlayersPin(game).avatarIcon.Sprite);

        game.Click(rabbit);
        // The second click lands on an avatar already selected and must do nothing; the event list
        // below allows one selection.
        game.Click(rabbit);
        Assert.Equal(("Selected", "Select"), (rabbit.ownedPriceField.Text, game.AvatarTile("fox").ownedPriceField.Text));
        Assert.Same(PortraitOf("rabbit"), PlayersPin(game).avatarIcon.Sprite);

        game.KillAndRelaunch();
        game.OpenMap();
        Assert.Same(PortraitOf("rabbit"), PlayersPin(game).avatarIcon.Sprite);
        // The rabbit costs 150, so 400 coins become 250. A second charge on either later click
        // would leave less.
        Assert.Equal((250, 1), (Coins, AchievementPlay.RecordOf("avatars").progress));
        Assert.Equal(["Avatar:Open:AvatarIcon", "Avatar:Purchased:rabbit", "Avatar:Selected:rabbit"], AvatarEvents(game));
    }

    [Fact]
    public void TooFewCoinsLeadToTheStoreAndBack()
    {
        // 99 coins do not cover the cat, so the click has to open the store without charging, and
        // going back must return to the avatars.
        using var game = Playtest.Start(Saves.AtLevel(16).WithCoins(99));
        game.OpenAvatars();

        game.Click(game.AvatarTile("cat"));
        game.WaitForPopup(UIScreenController.storePopUp);
        game.Back();
        game.WaitForPopup(UIScreenController.avatarPersonalizationPopUp);

        Assert.Equal((99, false), (Coins, Avatars.IsAvatarOwned("cat")));
    }

    [Fact]
    public void ABundleOutlastsASinglePurchaseAndGrantsOnlyWhatIsMissing()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        game.OpenAvatars();
        game.ScrollTo(game.AvatarTile(Robot).Node);
        game.Click(game.AvatarTile(Robot));
        game.Click("txt_purchase_confirm");
        game.Settle();
        // The robot belongs to the space bundle, yet the offer stays because the alien in it is
        // still missing.
        Assert.Equal([FairyTales, Space], Offers(game));

        game.Buy(Space);
        Assert.Equal([FairyTales], Offers(game));
        Assert.True(game.AvatarTile(Alien).ownedPricePanel.Active);

        game.KillAndRelaunch();
        // Fox, robot and alien make three. The robot came both alone and in the bundle and must
        // not count twice.
        Assert.Equal(3, Avatars.OwnedCount);
        Assert.Equal([FairyTales], Avatars.GetListOfAvailableBundles());
        // The first event, from opening the popup, is skipped. After the bundle only the alien is
        // logged, since the robot was already owned.
        Assert.Equal([Robot, "Bundle:" + Space, Alien], AvatarEvents(game).Skip(1).Select(name => name["Avatar:Purchased:".Length..]));
    }

    [Fact]
    public void ThePopupCatchesUpWithWhatChangedWhileItWasClosed()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        game.OpenAvatars();
        // The purchase arrives through GameManager with the popup closed, so the popup cannot rely
        // on having seen it happen and must refresh when opened.
        WhileClosed(() => GameManager.Instance.OnProductPurchased(Space));
        Assert.Equal([FairyTales], Offers(game));
        Assert.True(game.AvatarTile(Robot).ownedPricePanel.Active);

        WhileClosed(() => GameManager.Instance.GameSettings.Language = "de");
        Assert.Contains("Gewählt", game.VisibleTexts);
        Assert.Contains("Märchen-Avatare", game.VisibleTexts);

        void WhileClosed(Action change)
        {
            game.Click("close");
            // Waits until no popup is left, so that the change really falls between two openings.
            game.WaitForPopup(null);
            change();
            game.OpenAvatars();
        }
    }

    /// <summary>
    /// A readable main file wins and gives the owl. A damaged, null or wrongly typed one is
    /// reported and the backup's cat is used, as it is when the main file is absent.
    /// </summary>
    [Theory]
    [InlineData("""{"activeAvatar":"owl","acquiredAvatars":["owl","cat"]}""", null)]
    [InlineData("{ broken", "Exception:AvatarsFile:")]
    [InlineData("null", "Error:AvatarsNull:")]
    [InlineData("""{"acquiredAvatars":7}""", "Exception:AvatarsParse:")]
    [InlineData(null, null)]
    public void TheOlderFileOrElseItsBackupIsTakenOverOnce(string? older, string? failure)
    {
        // Without a file, the conversion was cut short once it had deleted a damaged one.
        var saves = Saves.AtLevel(16).WithFile("Backup/ava.dat", """{"activeAvatar":"cat","acquiredAvatars":["cat"]}""");
        using var game = Playtest.Start(older is null ? saves : saves.WithFile("ava.dat", older));
        game.KillAndRelaunch();

        Assert.Equal(older is null || failure is not null ? "cat" : "owl", Avatars.GetActiveAvatarID());
        // Neither file lists the fox, so it must be owned regardless. The cat is in the backup and
        // in the readable main file, which makes it hold for each row.
        Assert.True(Avatars.IsAvatarOwned("cat") && Avatars.IsAvatarOwned("fox"));
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "ava.dat", SearchOption.AllDirectories));
        game.AssertFailures(failure is null ? [] : [failure]);
    }

    /// <summary>
    /// Showing the fallback portrait must not write anything: the pin wears the fox while the saved
    /// choice remains "withdrawn".
    /// </summary>
    [Fact]
    public void TheDefaultStandsInForAWithdrawnAvatarWithoutReplacingIt()
    {
        using var game = Playtest.Start(Saves.AtLevel(16).WithAvatars("withdrawn", "fox"));

        game.OpenMap();

        Assert.Same(PortraitOf("fox"), PlayersPin(game).avatarIcon.Sprite);
        Assert.Equal("withdrawn", game.Stage.Saves.Load("activeAvatar", "", AvatarManager.FileName));
    }

    [Theory]
    [InlineData(2, "cat")]
    [InlineData(1, "fox")]
    public void OtherPlayersWearThePlayersAvatarOnlyWhenThereIsNoOther(int offered, string worn)
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        // Cutting the catalogue down makes the pick predictable. With two avatars the others must
        // wear the cat, as the player wears the fox; with one, only the fox is left.
        Avatars.avatarsInfo.ActiveAvatars = Avatars.GetListActiveAvatars()[..offered];
        game.OpenMap();

        // Repeated because avatar and name vary by chance, and one lucky pick would prove little.
        for (int i = 0; i < 20; i++)
        {
            var level = game.MapButton(17)!;
            var pin = level.Node.Parent!.Add(RotateAvatar.Build()).Require<RotateAvatar>();
            pin.Setup(level, isPlayerParam: false);

            Assert.Same(PortraitOf(worn), pin.avatarIcon.Sprite);
            // Seven digits without a leading zero, so the numbers run from 1000000 to 9999999.
            Assert.Matches(@"^Player_[1-9]\d{6}$", pin.nameAreaText.Text);
        }
    }

    [Fact]
    public void TheCatalogueAndTheStoreAgree()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        var (avatars, packs) = (Avatars.GetListAllAvatars(), GameManager.Instance.storeInfoPacks.StorePacks);

        Assert.All(avatars, avatar => Assert.NotNull(avatar.Portrait));
        Assert.All(packs.Where(pack => pack.IsAvatar || pack.IsAvatarBundle), pack => Assert.NotNull(Assets.FindSprite(pack.Picture)));
        Assert.All(avatars.Where(avatar => avatar.IsSoldForMoney), avatar => Assert.Equal(avatar.avatarID, avatar.iapID));
        // Exactly one avatar may be free, because it is the default that a new player owns.
        Assert.Equal("fox", Assert.Single(avatars, avatar => avatar is { IsSoldForMoney: false, hardCurrencyPrice: <= 0 }).avatarID);
        // Both sides are compared in order, so the store packs must follow the catalogue. Except
        // also removes repeated IDs.
        Assert.Equal(packs.Where(pack => pack.IsAvatar).Select(pack => pack.storeSKU), avatars.Select(avatar => avatar.iapID).Except([""]));
        // Nothing has been bought in this save, so each bundle in the store should still be on
        // offer.
        Assert.Equal(packs.Where(pack => pack.IsAvatarBundle).Select(pack => pack.storeSKU), Avatars.GetListOfAvailableBundles());
        Assert.All(Avatars.GetListOfAvailableBundles(), bundle => Assert.InRange(Avatars.GetListAvatarsInBundle(bundle).Count, 1, 3));
    }

    private static Sprite? PortraitOf(string id) => Avatars.GetListAllAvatars().Single(avatar => avatar.avatarID == id).Portrait;

    /// <summary>
    /// Recognises the player's own pin by the English name "You", so it works only while the game
    /// runs in English. Pins that are not running are ignored.
    /// </summary>
    private static RotateAvatar PlayersPin(Playtest game) =>
        game.Stage.Canvas.FindAll<RotateAvatar>().Single(pin => pin.IsRunning && pin.nameAreaText.Text == "You");

    private static IEnumerable<string> Offers(Playtest game) =>
        game.Find<AvatarPopUp>().avatarOfferPanel.Children.Select(offer => offer.Name);

    private static IEnumerable<string> AvatarEvents(Playtest game) => game.Events.Where(name => name.StartsWith("Avatar:"));
}
