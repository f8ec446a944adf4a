/*
 * Names single emoji as string constants, so that they can be joined into notification text, even
 * in constant expressions. Each is written as a \U escape, which takes exactly eight hexadecimal
 * digits, hence the leading zeros.
 */
namespace Orrery.Game.Core;

/// <summary>Emoji by name, for notifications.</summary>
public static class EmojiList
{
    /// <summary>
    /// Code points above FFFF, like this one, take two chars in a .NET string, so Length is 2 and
    /// cutting text between them breaks the emoji.
    /// </summary>
    public const string GrinningFace = "\U0001F600";
    public const string FaceWithTearsOfJoy = "\U0001F602";
    public const string WinkingFace = "\U0001F609";
    public const string CryingFace = "\U0001F622";
    public const string LoudlyCryingFace = "\U0001F62D";
    public const string Skull = "\U0001F480";
    public const string Alien = "\U0001F47D";
    public const string Man = "\U0001F468";
    public const string Woman = "\U0001F469";
    public const string BabyAngel = "\U0001F47C";
    public const string SantaClaus = "\U0001F385";
    public const string MrsClaus = "\U0001F936";
    public const string Mage = "\U0001F9D9";
    public const string FlexedBiceps = "\U0001F4AA";
    public const string BackhandIndexPointingLeft = "\U0001F448";
    public const string BackhandIndexPointingUp = "\U0001F446";
    /// <summary>
    /// This code point fits in one char, so Length is 1; code that measures or cuts text can't
    /// assume the same length for every emoji here.
    /// </summary>
    public const string VictoryHand = "\U0000270C";
    public const string ThumbsUp = "\U0001F44D";
    public const string OncomingFist = "\U0001F44A";
    public const string KissMark = "\U0001F48B";
    public const string RedHeart = "\U00002764";
    public const string Zzz = "\U0001F4A4";
    public const string Bomb = "\U0001F4A3";
    public const string GemStone = "\U0001F48E";
    public const string BirthdayCake = "\U0001F382";
    public const string GlobeWithMeridians = "\U0001F310";
    public const string House = "\U0001F3E0";
    public const string Castle = "\U0001F3F0";
    public const string Automobile = "\U0001F697";
    public const string GlowingStar = "\U0001F31F";
    public const string Sparkles = "\U00002728";
    public const string WrappedGift = "\U0001F381";
    public const string Trophy = "\U0001F3C6";
    public const string MilitaryMedal = "\U0001F396";
    public const string SportsMedal = "\U0001F3C5";
    public const string MoneyBag = "\U0001F4B0";
    public const string HeavyDollarSign = "\U0001F4B2";
}
