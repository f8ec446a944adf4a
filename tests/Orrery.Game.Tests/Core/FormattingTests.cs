/*
 * Pins down how amounts, durations and other values are written as text and read back. The
 * constructor swaps in a culture with a comma for decimals, a dot for groups and ~ for minus, and
 * Dispose puts the usual one back, so a helper that leaned on the current culture would give a
 * different text. The theories list one input with the output of several helpers side by side, in
 * the order of the calls in the method body.
 */
using System.Globalization;

namespace Orrery.Game.Tests.Core;

/// <summary>Everything here runs in a culture that writes numbers the other way round, which must make no difference.</summary>
public sealed class FormattingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture from before
    /// the swap.
    /// </summary>
    readonly CultureInfo usual = CultureInfo.CurrentCulture;

    public FormattingTests() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "~" },
    };

    public void Dispose() => CultureInfo.CurrentCulture = usual;

    /// <summary>
    /// Without decimals the amount is cut, so 999,999 gives 999K. With one it is rounded, and a tie
    /// goes to the even digit: 1.25 gives 1.2 and 1.35 gives 1.4. The unit is chosen before
    /// rounding, hence 1000K and not 1M. Negative amounts are not shortened.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(-5000, "-5000", "-5000")]
    [InlineData(1000, "1K", "1K")]
    [InlineData(1250, "1K", "1.2K")]
    [InlineData(1350, "1K", "1.4K")]
    [InlineData(999_999, "999K", "1000K")]
    [InlineData(1_234_567, "1M", "1.2M")]
    [InlineData(int.MaxValue, "2B", "2.1B")]
    public void AmountsAreShortened(int amount, string whole, string withTenths) =>
        Assert.Equal((whole, withTenths), (Utilities.MoneyShorter(amount, 0), Utilities.MoneyShorter(amount, 1)));

    /// <summary>
    /// Digits are cut, not rounded: 1.29M becomes 1.2M in the first column and 4.567T becomes 4.56T
    /// in the last. The middle three have no T and go on in billions or thousands, and the fourth
    /// uses a comma both for tenths (1,2M) and for groups (4,567B).
    /// </summary>
    [Theory]
    [InlineData(999L, "999", "999", "999", "999", "999")]
    [InlineData(12_345L, "12.3K", "12K", "12K", "12K", "12.34K")]
    [InlineData(1_290_000L, "1.2M", "1M", "1,290K", "1,2M", "1.29M")]
    [InlineData(2_000_000_000L, "2B", "2B", "2,000,000K", "2B", "2B")]
    [InlineData(4_567_000_000_000L, "4.5T", "4567B", "4,567,000,000K", "4,567B", "4.56T")]
    public void NoAmountIsTooLargeToWrite(long amount, params string[] expected) => Assert.Equal(expected, new[]
    {
        UtilityGame.ConvertKMT(amount),
        UtilityGame.formatMoneyAuto(amount),
        UtilityGame.formatMoneyD(amount),
        CurrencyHelper.ConvertToShortThousandString(amount),
        CurrencyHelper.ConvertToTycoonString(amount),
    });

    /// <summary>
    /// The columns differ at the edges. An hour and five seconds drops its empty minutes in the
    /// first but keeps them in the second, a full day wraps to 0:00:00 in the fourth but reads 24H
    /// in the fifth, and a negative time becomes zero only in the first two.
    /// </summary>
    [Theory]
    [InlineData(0, "0s", "0m 0s", "0s", "0 : 00", "00S")]
    [InlineData(60, "1m 0s", "1m 0s", "1m:00s", "1 : 00", "01M 00S")]
    [InlineData(3605, "1h 5s", "1h 0m 5s", "1h", "1:00:05", "01H 00M 05S")]
    [InlineData(3725, "1h 2m 5s", "1h 2m 5s", "1h:02m", "1:02:05", "01H 02M 05S")]
    [InlineData(86_400, "1d", "1d 0m", "1d:00h:00m", "0:00:00", "24H 00M 00S")]
    [InlineData(-5, "0s", "0m", "-5s", "0 : -05", "-05S")]
    public void CountdownsAreWritten(int seconds, params string[] expected) => Assert.Equal(expected, new[]
    {
        Utilities.GetTimeSpanString(seconds),
        Utilities.GetTimeSpanString(seconds, showMinutes: true),
        TimeHelper.ConverSecondtoDate4(seconds),
        TimeHelper.ConverSecondtoDate(seconds),
        UtilityGame.GetTimeRemainCountDown(seconds),
    });

    /// <summary>
    /// Unreadable or overflowing numbers give the fallback: "1,5" gives -1 and 2147483648 gives 3.
    /// Unix time is in milliseconds, so 1999 is cut to one second. The other converter counts from
    /// eight days later, hence -8 × 86,400 = -691,200. ConvertIntTime drops whole days: 90,061 is
    /// one day and 1:01:01. The checked sums stop at the type's largest value instead of wrapping
    /// round.
    /// </summary>
    [Fact]
    public void TextsAreWrittenAndRead()
    {
        (object? Actual, object Expected)[] cases =
        [
            (Utilities.Parse(" 1.5\r", 0f), 1.5f),
            (Utilities.Parse("1,5", -1f), -1f),
            (Utilities.Parse("-7", 0), -7),
            (Utilities.Parse("2147483648", 3), 3),
            (Utilities.StringToVector3("(1.5, 2, -3)"), new Vector3(1.5f, 2, -3)),
            (Utilities.HexToColor("0x00FF0080"), new Color(0, 1, 0, 128 / 255f)),
            (Utilities.HexToColor("#FFFFFF0"), Color.White),
            (Utilities.GetTimeSpanString(TimeSpan.FromSeconds(3723), showHours: true, join: ":", format: "00"), "01:02:03"),
            (Utilities.CreateLogContent(1, null, 2.5), "1 | null | 2.5"),
            (Utilities.CapitalizeAllFirstLetters("red dwarf-star"), "Red Dwarf-star"),
            (Utilities.UnixTimeToDateTime(1999), new DateTime(1970, 1, 1, 0, 0, 1)),
            (TimeHelper.ConvertDatetimeToSecond(new DateTime(1970, 1, 1)), -691_200L),
            (TimeHelper.ConverSecondtoMiLiSecond(3725.5f), "1h02p05s50\""),
            (UtilityGame.Format("{0} and {1}", 1), "Error Content!"),
            (UtilityGame.ToCamelCase("hello WORLD again"), "Hello WORLD Again"),
            (UtilityGame.formatMoney("-123456"), "-123,456"),
            (UtilityGame.formatMoneyK(2e9, isSpace: true), "2000 M"),
            (UtilityGame.RemoveSign4VietnameseString("Đường ñ й"), "Duong n й"),
            (UtilityGame.ConvertIntTime(90_061), new TimeOnly(1, 1, 1)),
            (UtilityGame.ConvertStringTime("20261231235958"), new DateTime(2026, 12, 31, 23, 59, 58)),
            (UtilityGame.ReadValRandom("2.5~4"), new Vector2(2.5f, 4)),
            (UtilityGame.GetGoldValueToCompleteImmediate(3600), 36),
            (ValueChecking.CheckedAdd(int.MaxValue, 1), int.MaxValue),
            (ValueChecking.CheckedMulti(long.MaxValue / 2, 3), long.MaxValue),
        ];
        // Goes through the whole table and reports the failing pairs together, so one wrong text
        // does not hide the next.
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));
    }
}
