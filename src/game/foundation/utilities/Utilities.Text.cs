using System.Globalization;
using System.Text.RegularExpressions;

namespace Zarvo.Findgrid;

// Dates, timers and tolerant parsing, all alike in every culture.
public static partial class Utilities
{
    public const string DateFormat = "yyyyMMddHHmmss";
    private const int SecondsPerMinute = 60;

    public static double SystemTimeInMilliseconds => (Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public static string FormatTimer(float elapsedTime)
    {
        var minutes = (int)MathF.Floor(elapsedTime / SecondsPerMinute);
        return string.Create(Invariant, $"{minutes:00}:{(int)elapsedTime - minutes * SecondsPerMinute:00}");
    }

    public static int CountUniqueLettersInWord(IEnumerable<string> words) => words.SelectMany(word => word).Distinct().Count();

    /// <summary>Every date can be written, so the fall-back that the last two arguments describe is never needed.</summary>
    public static string ConvertDateToString(DateTime dateToConvert, bool isUTCNow = false, int addSeconds = 0) =>
        dateToConvert.ToString(DateFormat, Invariant);

    /// <summary>A text that holds no date gives the smallest date, or with <paramref name="isUTCNow"/> the local time now.</summary>
    public static DateTime ConvertStringToDate(string? stringToConvert, bool isUTCNow = false)
    {
        if (!DateTime.TryParseExact(stringToConvert, DateFormat, Invariant, DateTimeStyles.None, out var date)
            && !string.IsNullOrEmpty(stringToConvert))
        {
            Log.Error($"\"{stringToConvert}\" is not a date.");
            Report.Error("DateToString");
        }

        return isUTCNow && date == DateTime.MinValue ? Clock.LocalNow : date;
    }

    public static bool ConvertToBoolean(string value) => Guard("UtilitiesConvertToBoolean", () =>
    {
        var word = value.ToLowerInvariant();
        if (word is "true" or "t" or "1")
            return true;
        if (word is not ("false" or "f" or "0") && GameManager.Exists)
            Report.Event("Exception", "ConvertToBool", value);
        return false;
    }, fallback: false);

    public static GameManager.RewardType ConvertStringToRewardType(string input) => input == ""
        ? GameManager.RewardType.none
        : Guard("ConvertReward", () => ParseName<GameManager.RewardType>(input), GameManager.RewardType.none);

    public static string RemoveSpecialChars(string input) => SpecialChars().Replace(input, "");

    // Enum.Parse alone would also take "7" or "coins,hint", which name no member.
    private static T ParseName<T>(string name) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name.Trim(), StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(name, ignoreCase: true)
            : throw new ArgumentException($"{name} is not a {typeof(T).Name}.");

    [GeneratedRegex(@"[^0-9a-zA-Z\-_., ()!?]+")]
    private static partial Regex SpecialChars();
}
