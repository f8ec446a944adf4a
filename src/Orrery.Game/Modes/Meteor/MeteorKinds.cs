/*
 * Holds the templates from which the belt's meteors are spawned. Each wraps a function that makes
 * a new MeteorBeltItem, builds its node and scales it. Special sets the strengths and reward at
 * once, whereas Plain and Big leave the defaults, so whoever spawns those must call SetData.
 */
using static Orrery.Game.Modes.MeteorBeltItem;

namespace Orrery.Game.Modes;

/// <summary>The templates of the meteors. The plain and the big ones get their strengths when they are placed.</summary>
public static class MeteorKinds
{
    const float SpecialScale = 3.5f, SpecialPull = 120;
    const float BigScale = 9, BigPull = 180;

    /// <summary>
    /// One template for each rock shape, so that a random pick varies the look.
    /// </summary>
    public static readonly IReadOnlyList<Template> stones = [.. Enumerable.Range(0, MeteorArt.RockCount).Select(Plain)];

    /// <summary>
    /// Keeps the order of LootKind.Elements.
    /// </summary>
    public static readonly IReadOnlyList<Template> Elements = [.. LootKind.Elements.Select(Veined)];

    public static readonly Template colorful =
        new(() => Special(new() { meteorType = METEOR_TYPE.MULTI_COLOR }, hp: 110, dame: 60, MeteorArt.Colorful, Palette.Text));

    public static readonly Template diamond =
        new(() => Special(new() { meteorType = METEOR_TYPE.DIAMOND }, hp: 75, dame: 50, MeteorArt.Diamond, Palette.Cyan));

    public static readonly Template bigMeteor1 = new(() => Big(METEOR_TYPE.BIG_METEOR_1, MeteorArt.Large(0), Palette.Gold));
    public static readonly Template bigMeteor2 = new(() => Big(METEOR_TYPE.BIG_METEOR_2, MeteorArt.Large(1), Palette.Red));

    static Template Plain(int shape) => new(() => new MeteorBeltItem().Build(MeteorArt.Rock(shape)));

    // The weakest planet can break these, so that a beginner too brings stones home.
    static Template Veined(LootKind stone) => new(() =>
        Special(new() { meteorType = METEOR_TYPE.MONO_COLOR, effectType = stone.Name }, hp: 25, dame: 40,
            MeteorArt.Veined((int)stone.Element), Icons.ElementColor((int)stone.Element)));

    /// <summary>
    /// Strengths are set here because the ring's Scatter sets none. A hit must exceed hp: with 25
    /// hit points, damage of 25 leaves the meteor at 0 and whole, and 26 breaks it.
    /// </summary>
    static Node Special(MeteorBeltItem meteor, int hp, int dame, Sprite picture, Color glow)
    {
        meteor.SetData(hp, dame, new() { material = 2000 });
        meteor.gravityRange = SpecialPull;
        return meteor.Build(picture, glow).Scaled(SpecialScale);
    }

    static Node Big(METEOR_TYPE type, Sprite picture, Color glow) =>
        new MeteorBeltItem { meteorType = type, gravityRange = BigPull }.Build(picture, glow.Faded(0.6f)).Scaled(BigScale);
}
