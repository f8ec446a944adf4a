/*
 * Builds the bursts for hits and explosions out of flares and particle emitters, each for a body
 * of radius 1 that the caller scales. OneShot adds a Lifetime that returns the node to the pool
 * after the given seconds, so that number must cover the longest delay plus duration among the
 * parts, or they are cut off. Light is drawn at the Effect layer, while smoke and rubble go
 * through Tumbling, which puts them on layers behind it.
 */
namespace Orrery.Game.Art;

// One-shots of things that hit and break.
public static partial class Effects
{
    /// <summary>
    /// The star shrinks from 7 to 3 while the ring grows from 1.5 to 6. The sparks last longest, up
    /// to 0.5 of the 0.6 seconds.
    /// </summary>
    public static readonly Template Hit = OneShot(nameof(Hit), 0.6f, () =>
    [
        Flash(6, Palette.Gold, 0.25f),
        new Flare(FxArt.Star) { Width = (7, 3), Colors = Cooling(Palette.Gold), Seconds = 0.22f },
        Shock(6, Palette.Gold, 0.45f),
        Scatter(FxArt.Spark, 14, 1.7f, 4, 0.5f, Cooling(Palette.Gold)),
    ]);

    public static readonly Template Fireball = OneShot(nameof(Fireball), 1.6f, () =>
    [
        Smoke(8, 3.2f, 1.5f),
        Billow(14, 2.4f, 0.9f, Palette.Fire),
        Flash(9, Palette.Fire, 0.45f),
        Shock(9, Palette.Gold, 0.7f),
        Scatter(FxArt.Spark, 22, 1.6f, 6, 0.9f, Cooling(Palette.Gold)),
        Rubble(6),
    ]);

    public static readonly Template Shatter = OneShot(nameof(Shatter), 1.6f, () =>
    [
        Smoke(10, 3.6f, 1.5f),
        Billow(7, 1.6f, 0.6f, Palette.Fire),
        Flash(8, Palette.Gold, 0.35f),
        Shock(8, Palette.Text, 0.55f),
        Scatter(FxArt.Shard, 14, 0.9f, 5.5f, 1.1f, Cooling(Palette.Fire)).Set(it => it.Spin = (-400, 400)),
        Rubble(14),
    ]);

    /// <summary>
    /// The second ring starts 0.12 seconds late and ends at 0.87, so it trails the first.
    /// Explosions copies these three references while the class initialises, which runs in text
    /// order, so it must stay below them.
    /// </summary>
    public static readonly Template Nova = OneShot(nameof(Nova), 1.6f, () =>
    [
        Billow(9, 2.2f, 0.9f, Palette.Gravity),
        Flash(9, Palette.Cyan, 0.45f),
        Sunburst(10, Palette.Cyan, 0.6f),
        Shock(10, Palette.Cyan, 0.75f),
        Shock(7, Palette.Antimatter, 0.75f, delay: 0.12f),
        Scatter(FxArt.Star, 20, 1.3f, 5.5f, 1.3f, Cooling(Palette.Cyan)),
        Rubble(6),
    ]);

    /// <summary>The ways in which a planet can blow up.</summary>
    public static readonly IReadOnlyList<Template> Explosions = [Fireball, Shatter, Nova];

    /// <summary>
    /// Smoke lives up to 2.9 seconds, which is why the whole needs 3.
    /// </summary>
    public static readonly Template SunDeath = OneShot(nameof(SunDeath), 3, () =>
    [
        Smoke(16, 4.5f, 2.9f),
        Billow(24, 3.6f, 2, Palette.Fire),
        Billow(12, 4.6f, 2.6f, Palette.Antimatter.Faded(0.5f)),
        Flash(20, Palette.Gold, 1.1f),
        Sunburst(17, Palette.Gold, 1.5f),
        new Flare(FxArt.Halo) { Width = (2, 18), Colors = Cooling(Palette.Fire.Faded(0.5f)), Seconds = 1.8f },
        Shock(20, Palette.Gold, 1.3f),
        Shock(14, Palette.Red, 1.5f, delay: 0.25f),
        Scatter(FxArt.Spark, 50, 1.8f, 11, 1.8f, Cooling(Palette.Gold)),
        Scatter(FxArt.Star, 30, 0.9f, 7, 2.8f, Cooling(Palette.Fire)),
    ]);

    /// <summary>A light that floods a view whose half height is 1, and ebbs.</summary>
    public static readonly Template Glare = OneShot(nameof(Glare), 1.3f, () =>
    [
        new Flare(FxArt.Glow) { Width = (0.5f, 5), Colors = new(Hot.Faded(0), Hot, Palette.Fire.Faded(0)), Seconds = 1.3f },
        new Flare(FxArt.Rays) { Width = (0.5f, 4), Colors = Gradient.FadeInAndOut(Palette.Fire), Seconds = 1.2f, Spin = 20 },
    ]);

    /// <summary>
    /// Starts from Scatter but replaces its end scale of 0.4 with 1.7, so that the puffs swell as
    /// they fade instead of shrinking.
    /// </summary>
    static ParticleEmitter Billow(int count, float reach, float seconds, Color color)
    {
        var hues = new Gradient(Color.Lerp(color, Hot, 0.5f).Faded(0.8f), color.Faded(0.6f), Ember.Faded(0));
        var billow = Scatter(FxArt.Smoke, count, 2.2f, reach, seconds, hues);
        billow.EndScale = 1.7f;
        billow.Spin = (-60, 60);
        return billow;
    }

    /// <summary>
    /// Tumbling turns Billow's puffs into matter on the Smoke layer. Their colours are replaced
    /// last, because Billow's would start near white-hot and end in ember red.
    /// </summary>
    static ParticleEmitter Smoke(int count, float reach, float seconds) =>
        Billow(count, reach, seconds, Soot)
            .Tumbling(60, DrawOrder.Smoke)
            .Set(it => it.Colors = Gradient.FadeOut(Soot.Faded(0.8f)));

    /// <summary>
    /// The count also goes to MeteorArt.Rock, so changing how many stones fly changes that argument
    /// too. One layer above Smoke keeps the stones in front of it, yet behind the light.
    /// </summary>
    static ParticleEmitter Rubble(int count) =>
        Scatter(MeteorArt.Rock(count), count, 0.8f, 4.5f, 1.5f, new(Palette.Gold, Color.White, Color.White.Faded(0)))
            .Tumbling(260, DrawOrder.Smoke + 1);
}
