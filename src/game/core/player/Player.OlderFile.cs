/*
 * Moves a profile from the older file format into the stored one. LoadPlayerOldSystem reads the
 * older file, turns its texts into dates and a list, saves the result and only then retires the
 * file. If the game stops between saving and retiring, the next call finds a stored profile and
 * just finishes the retirement.
 */
namespace Zarvo.Findgrid;

public sealed partial class Player
{
    private const string OlderFileName = PersistenceHelper.PlayerFileName;
    private const string NoDate = "00010101000000";

    // The older file kept its dates and its one list as texts.
    [NotStored] public string installDateString = NoDate;
    [NotStored] public string lastConnectionDateString = NoDate;
    [NotStored] public string lastPurchaseDateString = NoDate;
    [NotStored] public string nextDailyRewardAtString = NoDate;
    [NotStored] public string nextHourlyDailyRewardAtString = NoDate;
    [NotStored] public string nextHourlyPuzzleAtString = NoDate;
    [NotStored] public string nextTimeForRateUsPopUpString = NoDate;
    [NotStored] public string? dailyRewardGivenRewardsString = "";

    private static bool HasOlderFile => OlderFile.AnyCopyExists(OlderFileName);

    /// <summary>Converts the older profile in a folder ("" is the save folder) or its backup; else loads the stored one.</summary>
    public static Player LoadPlayerOldSystem(string path)
    {
        // Already converted, and played on since: only the deletion is left to do.
        if (IsStored)
        {
            OlderFile.Retire(OlderFileName);
            return LoadStored(isNewPlayer: false);
        }

        var player = OlderFile.Read(OlderFileName, JsonHelper.RecordFromJson<Player>, folder: path,
            onFailure: (failure, copy) => Report.Error("PlayerFromMemory", Report.SessionCount, copy, failure.Message));
        // With no older copy readable, the stored load decides the result, and the older file is
        // not retired.
        if (player is null)
            return LoadStored(isNewPlayer: false);

        player.OldDailyRewadGivenRewardsSetUp();
        player.ReadOlderDates();
        player.SavePlayer();
        player.MendCounts();
        // Must stay after SavePlayer, or a stop in between would lose the only profile.
        OlderFile.Retire(OlderFileName);
        return player;
    }

    public void OldDailyRewadGivenRewardsSetUp()
    {
        // Null or empty text gives an empty list, and stray separators are dropped:
        // "coins_25;;coins_50;" gives two entries.
        string[] given = dailyRewardGivenRewardsString?.Split(';', StringSplitOptions.RemoveEmptyEntries) ?? [];
        Put(ref dailyRewardGivenRewards, [.. given]);
    }

    private void ReadOlderDates()
    {
        // The flag is false only when the text is exactly NoDate, so a profile with no install
        // date is told apart from one that has it.
        installDate = Utilities.ConvertStringToDate(installDateString, isUTCNow: installDateString != NoDate);
        lastConnectionDate = Utilities.ConvertStringToDate(lastConnectionDateString, isUTCNow: true);
        lastPurchaseDate = Utilities.ConvertStringToDate(lastPurchaseDateString);
        nextDailyRewardAt = Utilities.ConvertStringToDate(nextDailyRewardAtString);
        nextHourlyDailyRewardAt = Utilities.ConvertStringToDate(nextHourlyDailyRewardAtString);
        // Writes the field, because the NextHourlyPuzzleAt setter would also change
        // activeHourlyPuzzleIndex.
        nextHourlyPuzzleAt = Utilities.ConvertStringToDate(nextHourlyPuzzleAtString);
        nextTimeForRateUsPopUp = Utilities.ConvertStringToDate(nextTimeForRateUsPopUpString);
    }
}
