using System.Globalization;
using System.Text.RegularExpressions;

namespace Zarvo.Findgrid;

/// <summary>
/// Writes an amount the way the store wrote one of its prices: the same currency sign in the same place, the same separators
/// and as many decimals, so that a struck price and the price beside it read alike in any currency.
/// </summary>
public static partial class PriceFormat
{
    /// <summary>Shows <paramref name="amount"/> in the format of <paramref name="sample"/>, the store's text for some price.</summary>
    public static string Like(string sample, decimal amount)
    {
        if (Number().Match(sample) is not { Success: true } number)
            return amount.ToString("0.00", CultureInfo.InvariantCulture);

        var (decimalMark, groupMark, decimals) = Separators(number.Value);
        var format = new NumberFormatInfo
        {
            NumberDecimalSeparator = decimalMark,
            NumberGroupSeparator = groupMark ?? "",
            NumberDecimalDigits = decimals,
        };
        string digits = Math.Round(amount, decimals, MidpointRounding.AwayFromZero).ToString(groupMark is null ? "F" : "N", format);
        return string.Concat(sample.AsSpan(0, number.Index), digits, sample.AsSpan(number.Index + number.Length));
    }

    /// <summary>A mark followed by exactly one or two digits at the end ends the whole part; any other mark groups thousands.</summary>
    private static (string Decimal, string? Group, int Decimals) Separators(string number)
    {
        var marks = Mark().Matches(number);
        if (marks.Count == 0)
            return (".", null, 0);

        var last = marks[^1];
        int after = number.Length - last.Index - last.Length;
        bool endsInDecimals = after is 1 or 2 && (marks.Count == 1 || marks[0].Value != last.Value);
        if (!endsInDecimals)
            return (".", last.Value, 0);

        return (last.Value, marks.Count > 1 ? marks[0].Value : null, after);
    }

    [GeneratedRegex(@"\d(?:[\d.,'\u00A0\u202F ]*\d)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"[^\d]+")]
    private static partial Regex Mark();
}
