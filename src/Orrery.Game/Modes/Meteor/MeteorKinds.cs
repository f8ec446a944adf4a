using static Orrery.Game.Modes.MeteorBeltItem;

namespace Orrery.Game.Modes;

/// <summary>The templates of the meteors. The belt gives the plain and the big ones their strengths when it places them.</summary>
public static class MeteorKinds
{
    const float SpecialScale = 3.5f, SpecialPull = 120;
    const float BigScale = 9, BigPull = 180;

    public static readonly IReadOnlyList<Template> stones =
        [.. Enumerable.Range(0, MeteorArt.RockCount).Select(shape => new Template(() => new MeteorBeltItem().Build(MeteorArt.Rock(shape))))];

    public static readonly IReadOnlyList<Template> Elements =
    [
        Veined("air", TypeMaterial.Air),
        Veined("antimater", TypeMaterial.Antimatter),
        Veined("fire", TypeMaterial.Fire),
        Veined("gravity", TypeMaterial.Gravity),
        Veined("ice", TypeMaterial.Ice),
    ];

    public static readonly Template colorful =
        new(() => Special(new() { meteorType = METEOR_TYPE.MULTI_COLOR }, hp: 110, dame: 60, MeteorArt.Colorful, Palette.Text));

    public static readonly Template diamond =
        new(() => Special(new() { meteorType = METEOR_TYPE.DIAMOND }, hp: 75, dame: 50, MeteorArt.Diamond, Palette.Cyan));

    public static readonly Template bigMeteor1 = new(() => Big(METEOR_TYPE.BIG_METEOR_1, MeteorArt.Large(0), Palette.Gold));
    public static readonly Template bigMeteor2 = new(() => Big(METEOR_TYPE.BIG_METEOR_2, MeteorArt.Large(1), Palette.Red));

    // The weakest planet can break these, so that a beginner too brings stones home.
    static Template Veined(string name, TypeMaterial element) => new(() =>
        Special(new() { meteorType = METEOR_TYPE.MONO_COLOR, effectType = name }, hp: 25, dame: 40,
            MeteorArt.Veined((int)element), Icons.ElementColor((int)element)));

    static Node Special(MeteorBeltItem meteor, int hp, int dame, Sprite picture, Color glow)
    {
        meteor.SetData(hp, dame, new() { material = 2000 });
        meteor.gravityRange = SpecialPull;
        return meteor.Build(picture, glow).Scaled(SpecialScale);
    }

    static Node Big(METEOR_TYPE type, Sprite picture, Color glow) =>
        new MeteorBeltItem { meteorType = type, gravityRange = BigPull }.Build(picture, glow.Faded(0.6f)).Scaled(BigScale);
}
