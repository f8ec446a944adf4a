namespace Orrery.Game.Art;

/// <summary>One sprite that grows, turns and changes colour by itself, starting over each time it is switched on.</summary>
public sealed class Flare : Renderer
{
    readonly Sprite sprite;
    float age;

    public Flare(Sprite sprite)
    {
        this.sprite = sprite;
        Order = DrawOrder.Effect;
    }

    /// <summary>Its width at the start and at the end.</summary>
    public (float From, float To) Width { get; init; } = (1, 1);

    public Ease Ease { get; init; } = Ease.OutCubic;

    public Gradient Colors { get; init; } = Color.White;

    public Blend Blend { get; init; } = Blend.Additive;

    public float Seconds { get; init; } = 1;

    public float Delay { get; init; }

    public FlareCycle Cycle { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>A sprite that stays, swelling and shrinking by a share of its width.</summary>
    public static Flare Steady(Sprite sprite, float width, Color color, int order, float spin = 0, float swell = 0) => new(sprite)
    {
        Width = (width * (1 - swell), width * (1 + swell)),
        Ease = Ease.InOutSine,
        Cycle = FlareCycle.ThereAndBack,
        Seconds = 0.9f,
        Colors = color,
        Spin = spin,
        Order = order,
    };

    protected override void OnDisable() => age = 0;

    protected override void OnLateUpdate() => age += Clock.DeltaTime;

    protected override void Draw(Painter painter)
    {
        var passes = (age - Delay) / Seconds;
        var t = Cycle switch
        {
            FlareCycle.Again => passes % 1,
            FlareCycle.ThereAndBack => 1 - MathF.Abs(passes % 2 - 1),
            _ => passes,
        };
        if (passes >= 0 && t <= 1)
            painter.Sprite(sprite, default, float.Lerp(Width.From, Width.To, Ease.At(t)), Colors.At(t), Spin * age, Blend);
    }
}
