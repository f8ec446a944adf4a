/*
 * Turns ids, levels and rarities into display texts, colour codes and picture names. Texts are
 * looked up by key through Localized, and coloured ones are wrapped by SetColorString. Lookups by
 * position go through Utilities.Get with a fallback, an empty text or white, for when nothing is
 * found.
 */
namespace Orrery.Game.Core;

/// <summary>How rare a thing is, which gives its name a colour.</summary>
public enum RarityType
{
    /// <summary>
    /// The values serve as positions in the colour lists below, so reordering them changes the
    /// colours.
    /// </summary>
    None,
    Common,
    Epic,
    Legendary,
}

/// <summary>The kinds of figure that each have a colour.</summary>
public enum StatInfo
{
    /// <summary>
    /// Each value is a position in the list of GetStringStatWithColor, so a new one needs a colour
    /// at the same place.
    /// </summary>
    Level,
    GloryName,
    EvolutionLevel,
    Damage,
    HP,
}

// The texts, colours and picture names of things.
public static partial class UtilityGame
{
    public const string LadderPointSymbol = ":ladderpoint:", EventVideoSymbol = ":video:";

    /// <summary>
    /// These properties look their text up on each read and keep no copy.
    /// </summary>
    public static string FishSymbol => Localized("fish_symbol");
    public static string GemSymbol => Localized("gem_symbol");
    public static string GoldSymbol => Localized("gold_symbol");
    public static string ExpLocalize => Localized("exp");
    public static string StaminaSymbol => Localized("stamina");
    public static string DisconnectServer => Localized("disconnect_server");
    public static string NotificationComingSoon => Localized("coming_soon");
    public static string NotificationNotEnoughFish => Localized("not_enought_fish");
    public static string NotificationRevival => Localized("notification_revival");
    public static string NotificationNotEnoughGold => NotEnough(GoldSymbol);
    public static string NotificationNotEnoughGem => NotEnough(GemSymbol);

    public static string NotificationNotEnoughRes(params ReadOnlySpan<object?> values) =>
        Format(Localized("not_enough_res_value"), values);

    /// <summary>
    /// Level 1 gives the key "achievement_title_21".
    /// </summary>
    public static string GetLocalizeGloryHero(int level) => Localized("achievement_title_" + (level + 20));

    /// <summary>
    /// The number is joined on as text, not added: level 1 gives "achievement_title_70" and level 3
    /// "achievement_title_72".
    /// </summary>
    public static string GetLocalizeGloryBow(int level) => Localized("achievement_title_7" + (level - 1));

    /// <summary>
    /// Counts from 0, so 0 is "common" and 3 is "legendary"; GetStringColorRarity counts from 1.
    /// </summary>
    public static string GetLocalizeRarity(int rarity) =>
        Utilities.Get(["common", "rare", "epic", "legendary"], rarity) is { } key ? Localized(key) : "";

    /// <summary>
    /// Expects the hex digits without the leading #, which is added here.
    /// </summary>
    public static string SetColorString(string text, string hex) => $"<color=#{hex}>{text}</color>";

    public static Color HexToColor(string text) => Utilities.HexToColor(text);

    /// <summary>
    /// Rarity 1 takes the first colour. Rarity 0 asks for position -1, for which white is the
    /// fallback.
    /// </summary>
    public static string GetStringColorRarity(int rarity) =>
        Utilities.Get(["00FF37FF", "3176FFFF", "FCFF42FF"], rarity - 1, "FFFFFFFF");

    public static string GetStringColorRarity(RarityType rarity) => GetStringColorRarity((int)rarity);

    public static Color GetColorRarity(int rarity) => HexToColor(GetStringColorRarity(rarity));

    /// <summary>
    /// Uses the rarity itself as the position, without subtracting 1, so Common takes the second
    /// colour, "00ff00".
    /// </summary>
    public static string GetStringRarityWithColor(string text, RarityType rarity) =>
        InColour(text, (int)rarity, "0000ff", "00ff00", "ffff00", "00ffff", "ff0000");

    public static string GetStringStatWithColor(string text, StatInfo kind) =>
        InColour(text, (int)kind, "00FF33", "FF1C00", "FFFF00", "FF8400", "00B5FF");

    /// <summary>
    /// The id is the position in the list; the empty name at 7 keeps "bonusexp" at 8.
    /// </summary>
    public static string GetSpriteNameResources(int id) => Utilities.Get(
        ["small_gold", "gem_3", "normal_skip", "nomal_stamina", "ladder_point", "coin_normal", "coin_vip", "", "bonusexp"],
        id, "");

    public static Sprite? GetSpriteResourceIcon(int id) => Resources.Find<Sprite>("ResourceIcons/" + id);

    public static string GetSkinName(int heroId, int skinId) => $"skin_{heroId}_{skinId}";

    public static string GetSpriteHeroName(int heroId) => $"hero_{heroId}";

    public static string GetPackageName(int heroId, int skinId) => $"package_{heroId}_{skinId}";

    static string Localized(string key) => Localize.GetLocalizedString(key);

    static string NotEnough(string symbol) => Format(Localized("warning_not_enough_resource"), symbol);

    /// <summary>
    /// Without a colour for the index the result is empty, not the plain text.
    /// </summary>
    static string InColour(string text, int index, params string[] colours) =>
        Utilities.Get(colours, index) is { } hex ? SetColorString(text, hex) : "";
}
