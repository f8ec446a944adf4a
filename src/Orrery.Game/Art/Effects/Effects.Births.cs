namespace Orrery.Game.Art;

// One-shots of things that come into being, and of good news.
public static partial class Effects
{
    /// <summary>Seconds from the start of <see cref="Appear"/> to the flash in which the planet is due.</summary>
    public const float AppearSeconds = 2.5f;

    /// <summary>Seconds from the start of <see cref="SunBirth"/> to the flash in which the sun is due.</summary>
    public const float SunBirthSeconds = 5;

    /// <summary>Seconds from the start of <see cref="SunLevelUp"/> to the flash in which the sun changes.</summary>
    public const float SunLevelUpSeconds = 2;

    public static readonly Template Appear =
        OneShot(nameof(Appear), AppearSeconds + 1, () => [.. Kindle(AppearSeconds, 3.4f, Palette.Cyan)]);

    public static readonly Template SunBirth = OneShot(nameof(SunBirth), SunBirthSeconds + 3, () =>
    [
        .. Kindle(SunBirthSeconds, 7, Palette.Gold),
        Gather(FxArt.Smoke, 16, 4, 7, 1.6f, Palette.Gravity.Faded(0.3f)).Set(it => it.Duration = SunBirthSeconds - 1.4f),
        .. Blaze(SunBirthSeconds),
    ]);

    public static readonly Template SunLevelUp = OneShot(nameof(SunLevelUp), SunLevelUpSeconds + 3, () =>
        [Shock(9, Palette.Gold, 0.8f), .. Kindle(SunLevelUpSeconds, 4.5f, Palette.Gold), .. Blaze(SunLevelUpSeconds)]);

    public static readonly Template StarBurst = OneShot(nameof(StarBurst), 1.1f, () =>
    [
        Flash(5, Palette.Gold, 0.35f),
        Scatter(FxArt.Star, 16, 1.7f, 3.5f, 1, Cooling(Palette.Gold)).Set(it => it.Spin = (-160, 160)),
    ]);

    public static readonly Template HeartBurst = OneShot(nameof(HeartBurst), 1.3f, () =>
    [
        Flash(5, Palette.Red, 0.35f),
        .. from angle in Enumerable.Range(0, 9).Select(i => i * 40f)
           select new Node("Heart", Scatter(FxArt.Heart, 1, 1.2f, 0, 1.2f, Cooling(Palette.Red)).Set(it =>
               (it.Direction, it.Acceleration, it.FollowsNode, it.EndScale) =
                   ((-20, 20), Vectors.FromAngle(angle) * 14, true, 1.2f))),
    ]);

    /// <summary>Dust spirals in on a growing light, which goes off in a flash after some seconds.</summary>
    static IEnumerable<SceneObject> Kindle(float seconds, float reach, Color color) =>
    [
        new Flare(FxArt.Swirl)
        {
            Width = (reach * 2.4f, 2.4f), Ease = Ease.InQuad, Seconds = seconds, Spin = 200,
            Colors = new(color.Faded(0), color.Faded(0.55f)),
        },
        new Flare(FxArt.Glow)
        {
            Width = (0.5f, 4.5f), Ease = Ease.InQuad, Seconds = seconds, Colors = new(color.Faded(0.2f), color, Hot),
        },
        Gather(FxArt.Star, reach * 7, 0.9f, reach, 0.7f, Color.Lerp(color, Hot, 0.4f)).Set(it => it.Duration = seconds - 0.5f),
        Flash(reach * 2.4f, color, 0.6f, seconds),
        Shock(reach * 2.2f, color, 0.8f, seconds),
        Scatter(FxArt.Star, 14, 1, reach, 0.9f, Cooling(color)).Set(it => it.Delay = seconds),
    ];

    static IEnumerable<SceneObject> Blaze(float delay) =>
    [
        Sunburst(13, Palette.Gold.Faded(0.8f), 2.2f, delay),
        Shock(18, Palette.Fire, 1.8f, delay + 0.2f),
        Scatter(FxArt.Spark, 40, 1.3f, 9, 2, Cooling(Palette.Gold)).Set(it => it.Delay = delay),
    ];
}
