namespace Zarvo.Findgrid;

public sealed partial class Player
{
    private const string OlderFileName = PersistenceHelper.PlayerFileName;

    // The backup counts too: a conversion may have been cut short after it had deleted a damaged first copy.
    private static bool HasOlderFile => OlderFile.Exists(OlderFileName) || Utilities.CheckIfExistBackupFile(OlderFileName);

    /// <summary>Converts the older profile in a folder ("" is the save folder) or its backup; else loads the stored one.</summary>
    public static Player LoadPlayerOldSystem(string path)
    {
        // Already converted, and played on since: only the deletion is left to do.
        if (IsStored)
        {
            OlderFile.Retire(OlderFileName);
            return LoadStored(isNewPlayer: false);
        }

        var player = OlderFile.Read(OlderFileName, ParseOlderFile, folder: path,
            onFailure: (failure, copy) => Report.Error("PlayerFromMemory", Report.SessionCount, copy, failure.Message));
        if (player is null)
            return LoadStored(isNewPlayer: false);

        player.SavePlayer();
        OlderFile.Retire(OlderFileName);
        return player;
    }

    private static Player ParseOlderFile(string json)
    {
        var player = JsonHelper.RecordFromJson<Player>(json);
        var texts = JsonHelper.RecordFromJson<OlderTexts>(json);
        player.OldDailyRewadGivenRewardsSetUp(texts.dailyRewardGivenRewardsString);
        player.installDate = Utilities.ConvertStringToDate(texts.installDateString, texts.installDateString != OlderTexts.NoDate);
        player.lastConnectionDate = Utilities.ConvertStringToDate(texts.lastConnectionDateString, isUTCNow: true);
        player.lastPurchaseDate = Utilities.ConvertStringToDate(texts.lastPurchaseDateString);
        player.nextDailyRewardAt = Utilities.ConvertStringToDate(texts.nextDailyRewardAtString);
        player.nextHourlyDailyRewardAt = Utilities.ConvertStringToDate(texts.nextHourlyDailyRewardAtString);
        player.nextHourlyPuzzleAt = Utilities.ConvertStringToDate(texts.nextHourlyPuzzleAtString);
        player.nextTimeForRateUsPopUp = Utilities.ConvertStringToDate(texts.nextTimeForRateUsPopUpString);
        return player;
    }

    private void OldDailyRewadGivenRewardsSetUp(string? joined) =>
        Put(ref dailyRewardGivenRewards, [.. joined?.Split(';', StringSplitOptions.RemoveEmptyEntries) ?? []]);

    /// <summary>The dates and the one list that the older file kept as texts.</summary>
    private sealed class OlderTexts
    {
        public const string NoDate = "00010101000000";

        public string installDateString = NoDate;
        public string lastConnectionDateString = NoDate;
        public string lastPurchaseDateString = NoDate;
        public string nextDailyRewardAtString = NoDate;
        public string nextHourlyDailyRewardAtString = NoDate;
        public string nextHourlyPuzzleAtString = NoDate;
        public string nextTimeForRateUsPopUpString = NoDate;
        public string dailyRewardGivenRewardsString = "";
    }
}
