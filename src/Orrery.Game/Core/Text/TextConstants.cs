/*
 * Holds shared wording in two forms. A constant is the bare string, so a text id among them shows
 * in English unless the caller passes it through TextMan. A property looks its text up on every
 * read, so it follows a language switch, but it throws while no TextMan is installed.
 */
namespace Orrery.Game.Core;

/// <summary>
/// Texts that many screens share. The constants are keys, icon tags and text ids; the properties are translated.
/// </summary>
public static class TextConstants
{
    public const string Login = "Login";
    public const string IsTutorial = "IsTutorial";

    /// <summary>
    /// The spaces around a tag are part of the value and set the gap to the neighbouring text;
    /// M_Mater has none in front and M_Money none behind. The index does not follow the order of
    /// declaration.
    /// </summary>
    public const string M_Mater = "<sprite=\"meteorite\" index=5>  ";
    public const string M_Air = " <sprite=\"meteorite\" index=4>  ";
    public const string M_Fire = " <sprite=\"meteorite\" index=0>  ";
    public const string M_Ice = " <sprite=\"meteorite\" index=2>  ";
    public const string M_Gravity = " <sprite=\"meteorite\" index=1>  ";
    public const string M_Antimatter = " <sprite=\"meteorite\" index=3>  ";
    public const string M_Money = " <sprite=\"diamond\" index=0>";

    /// <summary>
    /// The wording is the lookup key. If it changes without its row in the sheet, TextMan finds
    /// nothing and falls back to the id, so other languages show English here.
    /// </summary>
    public const string ContentAir = "Transform into Air Planet, increasing extra 10% size and decreasing incoming damage.";
    public const string ContentFire = "Transform into Fire Planet, increasing extra 150% damage. Strong against Air Planet.";
    public const string ContentIce = "Transform into Ice Planet, decreasing 55% enemy's speed.";
    public const string ContentGravity =
        "Transform into Gravity Planet, increasing gravitational force and radius as well as attracted material.";
    public const string ContentAntimatter =
        "Transform into Antimatter Planet, increasing explosion radius and destroy any enemy planet in range.";

    /// <summary>
    /// The line break at the end belongs to the id; a sheet file writes it as a backslash and an n,
    /// which TextSheets turns into a real break.
    /// </summary>
    public const string CountDownPlanet = "Time to wait for the planet to recover:\n";
    public const string MaterialLose = "Total material lose: ";
    public const string LOGGING_IN = "Logging in...";
    public const string LOADING_PLAYER_DATA = "Loading player's data...";
    public const string LOADING_BATTLE_INFORMATION = "Loading battle's information...";
    public const string LOADING_FRIEND_LIST = "Loading friend list...";
    public const string LOADING_DONE = "Loading done...";
    public const string NO_STONE = "You don't have any stone of this kind";

    /// <summary>
    /// The id keeps its {0} and {1}, so a translation can place the links where its grammar needs
    /// them; the addresses go in after the lookup.
    /// </summary>
    public static string TERM_SERVICE => TextMan.Format(
        "By playing you agree to the <link=\"{0}\">TERM OF SERVICE</link> and the <link=\"{1}\">PRIVACY POLITY</link>.",
        Settings.TermsOfServiceUrl, Settings.PrivacyPolicyUrl);

    public static string FRIEND => TextMan.Get("Friend");
    /// <summary>
    /// The space is added after the lookup, so the id has none. In FRIEND_ADDED it is part of the
    /// id.
    /// </summary>
    public static string FRIEND_EXIST => " " + TextMan.Get("is already in your friend list");
    public const string FRIEND_ADDED = " is added to your friend list";
    public static string FRIEND_ERROR => TextMan.Get("Something wrong happened");
    public static string NO_PLANET => TextMan.Get("No Planet");
    public static string NO_PLANET_MESSAGE => TextMan.Get("All your planets are destroyed, please wait until they recover!");
    public static string AdNoVideoTitle => TextMan.Get("NO VIDEOS");
    public static string AdNoVideoContent => TextMan.Get("There are no videos right now, please try later :(");
}
