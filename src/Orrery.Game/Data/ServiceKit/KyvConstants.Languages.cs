/*
 * Translates between language codes, country codes and language names by searching lists of
 * key:value pairs parted by spaces. A code that a list lacks gives "NA", not an exception.
 */
namespace Orrery.Game.Data;

// The kit's code tables. They are not each other's inverse.
public static partial class KyvConstants
{
    const string LanguageNames = "id:Indonesia ta:Tamil te:Telugu in:Hindi ko:Korean bn:Bengali es:Spanish it:Italy tr:Turkish "
        + "ru:Russian za:Swahili pa:Punjabi mr:Marathi fr:French de:Germany jp:Japanese pt:Portguese";

    const string LanguagesOfCountries =
        "TA:ta TE:te KO:ko BN:bn ES:es TR:tr ZA:sw PA:pa MR:mr DE:de JP:ja PT:pt ID:in IN:hi IT:it RU:ru FR:fr";

    const string CountriesOfLanguages =
        "TA:TA TE:TE EN:EN KO:KO BN:BN ES:ES TR:TR PA:PA MR:MR DE:DE PT:PT JA:JP IN:ID IT:it RU:RU SW:ZA FR:FR HI:IN";

    public static string GetLanguageName(string languageCode) => LookUp(LanguageNames, languageCode.ToLowerInvariant());

    /// <summary>
    /// "in" becomes "IN" and gives "hi". The invariant culture matters: Turkish rules would turn
    /// "id" into "İD", which no entry matches.
    /// </summary>
    public static string LanguageCodeFromCountryCode(string FlagTag) => LookUp(LanguagesOfCountries, FlagTag.ToUpperInvariant());

    public static string CountryCodeFromLanguageCode(string CountryCode) => LookUp(CountriesOfLanguages, CountryCode);

    /// <summary>
    /// Compares the whole key exactly, case included, and the first match wins.
    /// </summary>
    static string LookUp(string table, string code) =>
        table.Split(' ').Select(entry => entry.Split(':')).FirstOrDefault(entry => entry[0] == code)?[1] ?? "NA";
}
