/*
 * Pins down what each analytics back-end receives when the game reports something, and what
 * happens when back-ends fail. Calls go in through AnalyticsManager or Report, and the local
 * service writes what arrives to a journal as text lines that start with the back-end's name. Most
 * checks wrap one call in game.Sent and compare the lines it caused.
 */
using static Findgrid.Tests.Foundation.FoundationPlay;

namespace Findgrid.Tests.Foundation;

public class AnalyticsTests
{
    private static AnalyticsManager Channel => AnalyticsManager.Instance;

    [Fact]
    public void EachFactReachesItsBackendsInTheirOwnForms()
    {
        using var game = StartGame();
        // The social lines expected below depend on this explicit start.
        game.Services.Analytics.Start(Backend.Social);
        GameManager.Instance.ActiveBoardState = null;

        // Parts are trimmed and cut to 64 characters, and an empty part still leaves its colon.
        Check(() => Report.Event(" Screen ", new string('x', 70), ""), $"game Screen:{new string('x', 64)}: 1");
        // A list is joined without a separator for app and engine, but becomes separate colon
        // levels for game.
        Check(() => Channel.submitAnalyticsEventAsString("E", "p", [" a", "b "]), "app E p=ab", "engine E p=ab", "game E:p:a:b 1");
        // The true flag marks the number as money: app then gets value and currency in place of p.
        Check(() => Channel.submitAnalyticsEventAsInt("E", "p", 3, true),
            "app E value=3 currency=USD", "engine E p=3", "game E:p:3 1");
        // A found word goes to app alone, whereas a completed level below reaches all four.
        Check(() => Channel.submitLevelEvent("wordFound", "01000", 1, "COW", ""),
            "app Level levelID=01000 levelNumber=1 imageID= levelAction=wordFound levelWord=COW levelWords=");
        Check(() => Channel.submitLevelEvent("complete", "01000", 1, "", ""),
            "app Level levelID=01000 levelNumber=1 imageID= levelAction=complete levelWord= levelWords=",
            "engine Level levelID=01000 levelNumber=1 imageID= levelAction=complete",
            "game Complete progression1=01000 progression2=1",
            "social fb_mobile_level_achieved 1 fb_level=01000");
        // False means spending. App and game get a positive 30, engine gets -30, and powerUp:Hint
        // is split into usage and item type.
        Check(() => Channel.submitVirtualCurrencyEvent("01000", false, "hardCurrency", "powerUp:Hint", 30),
            "app spend_virtual_currency virtual_currency_name=hardCurrency value=30 levelID=01000 usage=powerUp",
            "engine hardCurrency levelID=01000 value=-30 usage=powerUp",
            "game Sink 30 currency=hardCurrency itemType=Hint itemId=hardCurrency");
        // Game takes whole cents, so 4.99 becomes 499, while social keeps the decimal amount.
        Check(() => Channel.submitAnalyticsTransaction("t", "coins", 4.99f, "EUR"),
            "game EUR 499 itemType=InApp itemId=coins cartType=Shop", "social EUR 4.99 fb_content_id=coins");
        Check(() => Channel.submitDailyRewardEvent("hourly", "coins", 25),
            "app HourlyDailyReward dailyRewardAction=hourly dailyRewardType=coins dailyRewardAmount=25",
            "engine HourlyDailyReward dailyRewardAction=hourly dailyRewardType=coins dailyRewardAmount=25",
            "game HourlyDailyReward:hourly:coins 25");
        // With no expected lines, the check demands that nothing at all is sent.
        Check(() => Channel.submitFacebookAnalyticsHiddenCoinsEvent("01000", "lost", 1));
        Check(() => Channel.submitFacebookAnalyticsAdEvent("Banner", "click"), "social Ads 0 adsPlacement=Banner adsAction=click");
        Check(() => Channel.submitFacebookAnalyticsEventAsString("Share", "Help", ["a"]), "social Share 1 Help=a", "social Request");
        Check(() => Channel.submitAnalyticsAdRevenue("USD", 0, 0.07f, "top"),
            "game USD 7 itemType=Ads itemId=top cartType=Impression",
            "social USD 0.07 fb_content_id=top", "app AdRevenue AdUnit=top value=0.07 currency=USD");

        // Compares the full list in order, so a back-end left out of the expected lines must have
        // stayed silent.
        void Check(Action submit, params string[] expected) => Assert.Equal(expected, game.Sent(submit));
    }

    [Fact]
    public void TheUserPropertiesGoOutOnceTheRemoteServiceHasStarted()
    {
        using var game = StartGame();

        // Skip(1) drops the user id entry itself. The 38 entries after it are 19 app properties
        // and 19 others, and the indexes below rely on that order.
        var properties = game.Journal.SkipWhile(entry => entry is not { Backend: "app", Kind: "userId" }).Skip(1).Take(38).ToList();

        Assert.Equal(19, properties.Count(entry => entry is { Backend: "app", Kind: "property" }));
        Assert.Equal(500, properties[1].Parameters["hardCurrencyBalance"]);
        Assert.IsType<string>(properties[9].Parameters["installSource"]);
        Assert.Equal("en", properties[^1].Parameters["language"]);
    }

    [Fact]
    public void ABackendThatFailsIsReportedOnceAndStopsNoOther()
    {
        using var game = StartGame();
        var failing = ((LocalAnalytics)game.Services.Analytics).Failing;

        // The set is live and only grows here, so each stage adds one more broken back-end to the
        // earlier ones.
        failing.Add(Backend.App);
        Assert.Contains("game Ads:click:Banner 1", game.Sent(() => Channel.submitAdEvent("Banner", "click")));

        failing.Add(Backend.Game);
        // The event was meant for game alone. Its failure is reported to engine, the one still
        // working of the three.
        Assert.Equal(["engine Exception AnalyticsException=The Game back-end is down."], game.Sent(() => Report.Event("A", "b")));

        failing.Add(Backend.Engine);
        // With all three down, the error report has nowhere to go either, and the call must still
        // return without throwing.
        Assert.Empty(game.Sent(() => Channel.submitAdEvent("Banner", "click")));
        game.AssertFailures("Exception:AnalyticsFirebaseAd:", "Exception");
    }
}
