/*
 * Pins down the number, sequence and language helpers with small inputs whose results can be
 * worked out by hand.
 */
namespace Orrery.Game.Tests.Data;

public class KyvConstantsTests
{
    /// <summary>
    /// Two decimals are kept and rounded, so 2,147,483,647 becomes 2.15B; below 1,000, or with the
    /// flag off, the digits stay.
    /// </summary>
    [Theory]
    [InlineData(999, true, "999")]
    [InlineData(1_000, true, "1K")]
    [InlineData(1_234_567, true, "1.23M")]
    [InlineData(int.MaxValue, true, "2.15B")]
    [InlineData(1_234_567, false, "1234567")]
    public void LargeNumbersAreShortened(int number, bool isShortened, string text) =>
        Assert.Equal(text, number.ToString(isShortened));

    /// <summary>
    /// Elements left over from the longer sequence follow at the end; seven characters cut at 3
    /// give pieces of 3, 3 and 1.
    /// </summary>
    [Fact]
    public void SequencesAreInterleavedAndCut()
    {
        Assert.Equal("axbc", string.Concat(KyvConstants.ShuffleArraySequence(["a", "b", "c"], ["x"])!));
        Assert.Equal(["abc", "def", "g"], KyvConstants.SubStringLimitLenght("abcdefg", 3));
        Assert.Empty(KyvConstants.SubStringLimitLenght("", 3));
    }

    /// <summary>
    /// Looking up a country by "HI" finds IN, while "hi" falls back to "NA".
    /// </summary>
    [Fact]
    public void OnlyTheCountryOfALanguageMindsLetterCase() => Assert.Equal(
        ["Hindi", "hi", "IN", "NA"],
        [
            KyvConstants.GetLanguageName("IN"), KyvConstants.LanguageCodeFromCountryCode("in"),
            KyvConstants.CountryCodeFromLanguageCode("HI"), KyvConstants.CountryCodeFromLanguageCode("hi"),
        ]);
}
