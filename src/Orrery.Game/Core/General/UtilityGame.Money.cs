/*
 * Turns amounts into text, in full with commas or in the largest unit that the amount reaches
 * among the letters each method passes. The ConvertKMT pair cuts to one decimal through
 * CurrencyHelper.CutDown, whereas the formatMoneyK family rounds to whole units through Rounded.
 */
namespace Orrery.Game.Core;

// Amounts as text.
public static partial class UtilityGame
{
    /// <summary>"9999", "12.3K", "4M": cut down to a tenth of the unit.</summary>
    public static string ConvertKMT(int amount) =>
        amount < 10_000 ? Format("{0}", amount) : CurrencyHelper.CutDown(amount, "KMB", 1);

    /// <summary>
    /// Also allows T, which an int, ending near 2.1 billion, cannot reach.
    /// </summary>
    public static string ConvertKMT(float amount) =>
        amount < 10_000 ? Format("{0}", amount) : CurrencyHelper.CutDown(amount, "KMBT", 1);

    public static string FormatNumber(long amount) => amount.ToString("n0", Invariant);

    /// <summary>Puts commas between a number's digits, in threes.</summary>
    public static string formatMoney(string digits) =>
        digits.TrimStart('-').Length > 3 ? $"{formatMoney(digits[..^3])},{digits[^3..]}" : digits;

    /// <summary>
    /// Turns "1,234" into 1234, and throws on text that is not a number.
    /// </summary>
    public static long formatMoneyBack(string text) => long.Parse(text.Replace(",", ""), Invariant);

    /// <summary>
    /// M is the largest unit here, so 2,500,000,000 gives "2500M".
    /// </summary>
    public static string formatMoneyK(double amount, bool isSpace = false) => Rounded(amount, "KM", "0", isSpace);

    public static string formatMoneyAuto(double amount, bool isSpace = false) => Rounded(amount, "KMB", "0", isSpace);

    public static string formatMoneyD(double amount, bool isSpace = false) => Rounded(amount, "K", "0,0", isSpace);

    static string Rounded(double amount, string units, string format, bool isSpace)
    {
        // Negative amounts end here too and are written in full; the cast drops the fraction, so
        // 999.9 gives "999".
        if (amount < 1000)
            return FormatNumber((long)amount);

        var (size, letter) = CurrencyHelper.UnitOf(amount, units);
        return (amount / size).ToString(format, Invariant) + (isSpace ? " " : "") + letter;
    }
}
