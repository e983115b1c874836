/*
 * Draws a text for the monkey to write over the game's remote config file, along with the failure
 * reports it may cause. Draw either picks a ready-made text from Mistakes or builds a JSON object
 * out of Sound and Sales. EditRemoteValues passes Explains to ExpectFailure before it writes Text,
 * so the reports are expected by the time the game can read the edit.
 */
using System.Text.Json;

namespace Findgrid.Playtesting;

/// <summary>Something that an operator might put into the remote file, with the failure reports that its mistakes explain.</summary>
internal sealed record RemoteEdit(string Text, params string[] Explains)
{
    /// <summary>
    /// A repeated value is likelier: "1" in ["0", "1", "1"] comes up two times in three. Edits
    /// built from these explain no failure, so a value that makes the game report one does not
    /// belong here. Keys must be unique, or ToDictionary throws.
    /// </summary>
    private static readonly (string Key, string[] Values)[] Sound =
    [
        ("settings_adsEnabled", ["0", "1", "1"]),
        ("settings_bannersAdsEnabled", ["0", "1"]),
        ("settings_rewardedAdsEnabled", ["0", "1", "1"]),
        ("settings_interstitialStaticAdsEnabled", ["0", "1", "1"]),
        ("settings_interstitialVideoAdsEnabled", ["0", "1", "1"]),
        ("settings_interstitialAdsTimeFrequency", ["0", "20"]),
        ("settings_interstitialAdsBoardFrequency", ["1", "3"]),
        ("settings_minBoardsForAds", ["0", "14"]),
        ("settings_minBoardsForFreeCoinsAds", ["0"]),
        ("settings_minWordsForDoublePotOnLevelCompleteScreen", ["1"]),
        ("settings_hintPrice", ["0", "5", "900"]),
        ("settings_hiddenCoinsPotCapacity", ["1", "3", "50"]),
        ("settings_hourlyPuzzleGap", ["10", "3600"]),
        ("settings_rateUsPopUpMinLevels", ["1"]),
        ("settings_freeCoinsMaxBalance", ["150", "100000"]),
        ("settings_sound", ["0", "1"]),
        ("settings_notification", ["0", "1"]),
        ("settings_rewardMultiplierLastRewardEnabled", ["true", "false"]),
        ("store_storeScheduled", ["0000_0002;0007_0002", "0005_0002"]),
        ("store_storePowerUpScheduled", ["10;20;30"]),
        ("store_timedOffers", ["1;0001_0002", "90;0006_0002;0004_0002"]),
        ("store_timedOffersPowerUps", ["1;5;5;5", "90;40;60;100"]),
        ("store_singleItemActive", ["single_item_0008_0001"]),
        ("store_resetOffers", ["1"]),
        ("store_powerUpsResetOffers", ["1"]),
        ("idtest_group", ["A", "B"]),
        ("abtest_anything", ["1"]),
    ];

    /// <summary>
    /// Stems of keys: Draw adds "StartDate" and "ExpirityDate" to each, as in store_saleStartDate.
    /// </summary>
    private static readonly string[] Sales = ["store_sale", "store_salePowerUps", "store_singleItem"];

    /// <summary>
    /// The names after a text are the reports that it may cause. An entry without names, such as
    /// the JSON that breaks off, has to be taken in without a report.
    /// </summary>
    private static readonly RemoteEdit[] Mistakes =
    [
        new("""{"settings_hintPrice": """),
        new("[1, 2]"),
        new("""{"settings_unknown": "1", "store_unknown": {"a": null}, "": ""}"""),
        new("""{"settings_hintPrice": "cheap"}""", "SettingsUpdateValuesServer"),
        new("""{"settings_minBoardsForAds": "99999999999"}""", "SettingsUpdateValuesServer"),
        new("""{"settings_rewardMultiplierHighTierMax": "NaN"}""", "SettingsUpdateValuesServer"),
        new("""{"settings_rewardMultiplierLowTierMin": "-Infinity"}""", "SettingsUpdateValuesServer"),
        new("""{"store_saleStartDate": "tomorrow"}""", "RemoteConfigUpdate"),
        new("""{"store_timedOffers": "soon;0001_0002"}""", "RemoteConfigUpdate"),
        new("""{"store_timedOffers": "30;0001"}""", "StoreCheckTimedOffers", "StoreCheckOffers"),
        new("""{"store_timedOffers": "30;0099_0099"}"""),
        new("""{"store_timedOffersPowerUps": "30;a;b;c"}""", "StorePowerUpTimedOffers"),
        new("""{"store_timedOffersPowerUps": "30;1"}"""),
    ];

    /// <param name="dateIn">Writes a time from now.</param>
    public static RemoteEdit Draw(SeededRandom dice, Func<TimeSpan, string> dateIn)
    {
        if (dice.OneIn(4))
            return dice.Pick(Mistakes);

        // The query is lazy, so the dice decide on an entry and then on its value before they
        // reach the next. The order of Sound is thus part of what a seed replays. If no entry gets
        // in and no sale follows, the text is {}.
        var values = Sound.Where(_ => dice.OneIn(3)).ToDictionary(entry => entry.Key, entry => dice.Pick(entry.Values));
        foreach (string sale in Sales.Where(_ => dice.OneIn(2)))
        {
            // The sale began ten minutes ago or begins in 20 seconds.
            values[sale + "StartDate"] = dateIn(TimeSpan.FromSeconds(dice.Pick(-600, 20)));
            // It ended a minute ago, ends in 40 seconds or lasts 25 hours more. The two draws are
            // independent, so a sale may end before it starts.
            values[sale + "ExpirityDate"] = dateIn(TimeSpan.FromSeconds(dice.Pick(-60, 40, 90_000)));
        }

        return new RemoteEdit(JsonSerializer.Serialize(values));
    }
}
