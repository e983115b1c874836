/*
 * Checks which source decides a setting: the built-in default, the content table, the store, an
 * older conf.dat or the remote file. Each test describes the saves and the machine, starts a game
 * that runs for two seconds, and compares the live Settings with what Stored finds in the profile
 * after a flush. Tests that provoke reports account for them through AssertFailures. Several tests
 * then change the remote file while the game runs.
 */
using static Findgrid.Tests.Foundation.FoundationPlay;

namespace Findgrid.Tests.Foundation;

public class SettingsTests
{
    [Fact]
    public void EachLayerWinsOverTheOnesBelowIt()
    {
        // Declared before the game so that it is disposed after it, and the content folder
        // outlives the run that reads it.
        using var content = new ContentCopy();
        content.Replace("ConfigFiles/Settings.json", """{"hintPrice":1,"hintBoardPrice":1,"hintWordPrice":1}""");
        var saves = NewPlayer.WithSetting("hintBoardPrice", 2).WithSetting("hintWordPrice", 2).WithSetting("adsEnabled", 2);

        using var game = StartGame(saves.WithRemote("""{"settings_hintWordPrice":"3"}"""), content.Options);

        var settings = game.Settings;
        // The table sets three prices to 1, the store raises two of them to 2 and the remote file
        // one to 3, so each layer shows through once. freeCoinsAmount is missing from the replaced
        // table, and 500 is what lies beneath it.
        Assert.Equal([500, 1, 2, 3], [settings.freeCoinsAmount, settings.hintPrice, settings.hintBoardPrice, settings.hintWordPrice]);
        Assert.False(settings.AdsEnabled);
        // The start stores the whole set, not just the three settings given here. The count
        // changes when a stored setting is added or removed.
        Assert.Equal(66, game.Stage.Saves.Keys().Count(key => key.StartsWith("settings_")));
        Assert.Equal("35", game.Stored("settings_settingsVersion"));
    }

    /// <summary>
    /// The system's "sv" becomes the game's "se", "ca" falls to "es", and "ja", which has no match,
    /// to "en". A stored "pl" beats the system's "fr", but a stored text that is no language of the
    /// game, here a path, is passed over for the system's.
    /// </summary>
    [Theory]
    [InlineData("sv", null, "se")]
    [InlineData("ca", null, "es")]
    [InlineData("ja", null, "en")]
    [InlineData("fr", "pl", "pl")]
    [InlineData("fr", "../ConfigFiles/x", "fr")]
    public void TheLanguageIsTheStoredOneIfItIsOursAndElseTheSystems(string system, string? stored, string expected)
    {
        using var game = StartGame(stored == null ? NewPlayer : NewPlayer.InLanguage(stored), new() { Language = system });

        Assert.Equal(expected, game.Settings.language);
    }

    /// <summary>
    /// Both files set hintPrice: the store 10, conf.dat 90. Below version 35 the older file wins,
    /// at 35 the store does. hintWordPrice is only in conf.dat, so 333 arrives either way, and the
    /// stored language "de" beats "it" in both rows.
    /// </summary>
    [Theory]
    [InlineData(20, 90)]
    [InlineData(35, 10)]
    public void TheOlderFileIsStoredWhateverItsVersionAndThenDeleted(int version, int expectedHintPrice)
    {
        using var game = StartGame(Saves.AtLevel(2).InLanguage("de").WithSetting("hintPrice", 10)
            .WithFile("conf.dat", $$"""{"settingsVersion":{{version}},"language":"it","hintPrice":90,"hintWordPrice":333}""")
            .WithFile("Backup/conf.dat", "{}"));

        Assert.Equal(version < 35, GameManager.Instance.IsSettingsUpdate);
        Assert.False(File.Exists(game.PathOf("conf.dat")) || File.Exists(game.PathOf("Backup/conf.dat")));
        // conf.dat is gone by now, so values that survive the restart must have come from the
        // store.
        game.Restart();
        var settings = game.Settings;
        Assert.Equal(("de", expectedHintPrice, 333), (settings.language, settings.hintPrice, settings.hintWordPrice));
    }

    /// <summary>
    /// A main file that breaks off is reported as Normal and the backup's 90 is used. If the backup
    /// is unreadable too, a second report follows and the table's 75 stands. The reports must come
    /// in this order.
    /// </summary>
    [Theory]
    [InlineData("""{"hintPrice":90}""", 90, "Error:SettingsFromMemory:1:Normal")]
    [InlineData("nonsense", 75, "Error:SettingsFromMemory:1:Normal", "Error:SettingsFromMemory:1:Backup")]
    public void ABrokenOlderFileGivesWayToItsBackupAndThenToTheTable(string backup, int expectedHintPrice, params string[] reports)
    {
        using var game = StartGame(NewPlayer.WithFile("conf.dat", "{").WithFile("Backup/conf.dat", backup));

        Assert.Equal(expectedHintPrice, game.Settings.hintPrice);
        game.AssertFailures(reports);
    }

    [Fact]
    public void EditingTheRemoteFileChangesAndStoresSettingsWhileTheGameRuns()
    {
        // The first read meets a file cut off in the middle, and later edits must still be
        // noticed.
        using var game = StartGame(NewPlayer.WithRemote("{ half writ"));
        var notified = new List<int>();
        game.Settings.OnNotificationChanged += notified.Add;

        foreach (var hintPrice in new[] { 80, 90 })
        {
            game.WriteFile("Services/remote-config.json", $$"""
                { "settings_hintPrice": "{{hintPrice}}", "settings_notification": "0", "settings_hintWordPrice": "",
                  "settings_bannersAdsEnabled": "false", "settings_language": "de", "idtest_colours": "B", "other": "1" }
                """);
            // The test group is sent on both passes, although its value "B" is the same.
            Assert.Contains("game ABTestID:colours:B 1", game.Sent(() => game.Wait(1)));
        }

        // The remote key says "bannersAds" but the value is stored under "bannerAds".
        Assert.Equal(("90", "0"), (game.Stored("settings_hintPrice"), game.Stored("settings_bannerAdsEnabled")));
        // An empty remote text leaves 200 in place, and the remote language is ignored.
        Assert.Equal((90, 200, "en"), (game.Settings.hintPrice, game.Settings.hintWordPrice, game.Settings.language));
        // Both passes carry "0", but only the first changes the setting, so the event fires once.
        Assert.Equal([0], notified);
    }

    [Fact]
    public void AnAdvertFormatSwitchedOnFromOutsideIsServedInTheSameRun()
    {
        using var game = StartGame(Saves.AtLevel(20).WithSetting("rewardedAdsEnabled", 0));
        var adverts = MobileAdsManager.Instance;
        // Gives an advert time to load, so that false means switched off and not merely too early.
        game.Wait(5);
        Assert.False(adverts.RewardAdReady);

        // "t" has to count as true here, as "1" does below.
        game.SetRemote(("settings_rewardedAdsEnabled", "t"));
        game.WaitUntil(() => adverts.RewardAdReady);

        game.SetRemote(("settings_interstitialStaticAdsEnabled", "1"));
        game.Wait(5);
        Assert.True(adverts.ShowInterstitialAd(() => { }));
    }

    /// <summary>
    /// A decimal comma, the three values that are no finite number, and 1e39, which is beyond the
    /// largest float of about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("0,5")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("1e39")]
    public void ARemoteNumberThatDoesNotParseEndsThePass(string ratio)
    {
        using var game = StartGame();

        // The order matters: the price before the bad ratio is applied, the ratio keeps 0.75, and
        // the price after it is never reached and keeps 200.
        game.SetRemote(
            ("settings_hintPrice", "1"), ("settings_rewardMultiplierLowTierMin", ratio), ("settings_hintWordPrice", "1"));

        var settings = game.Settings;
        Assert.Equal((1, 0.75f, 200), (settings.hintPrice, settings.rewardMultiplierLowTierMin, settings.hintWordPrice));
        game.AssertFailures("Exception:SettingsUpdateValuesServer");
    }

    [Fact]
    public void ANumberThatAnOlderVersionStoredAsNoNumberLoadsAsItsDefault()
    {
        using var game = StartGame(Saves.AtLevel(20)
            .WithSetting("rewardMultiplierLowTierMin", float.NaN).WithSetting("rewardMultiplierLowTierMax", float.PositiveInfinity));

        Assert.Equal(0.75f, game.Settings.rewardMultiplierLowTierMin);
        Assert.True(float.IsFinite(game.Settings.rewardMultiplierLowTierMax));
        // One line for each of the two stored values.
        Assert.Equal(2, game.Log.Count(line => line.Contains("which is no number")));
        // The default is written back, so the bad value does not remain in the profile.
        Assert.Equal("0.75", game.Stored("settings_rewardMultiplierLowTierMin"));
    }

    [Fact]
    public void WithoutTheRemoteServiceNothingIsFetchedAndTheAppBackendHearsNothing()
    {
        // Booted without StartGame because the status has to be set before the first frames run.
        using var game = Playtest.Boot(NewPlayer.WithRemote("""{"settings_hintPrice":"1"}"""));
        ((FileRemoteConfig)game.Services.RemoteConfig).Status = DependencyStatus.UnavailableUpdaterequired;

        game.Loaded();
        AnalyticsManager.Instance.submitAdEvent("Banner", "click");

        game.AssertFailures("Error:Server:UnavailableUpdaterequired");
        // 75 is the table's price; 1 would mean that the remote file had been read.
        Assert.Equal(75, game.Settings.hintPrice);
        Assert.DoesNotContain(game.Journal, entry => entry.Backend == "app");
    }
}
