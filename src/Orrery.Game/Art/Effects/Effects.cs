namespace Orrery.Game.Art;

/// <summary>
/// The world's effects. Each is made for a body or zone of radius 1, so its caller scales it. One-shots go back to the
/// <see cref="Pool"/> by themselves; the others last until they are switched off.
/// </summary>
public static partial class Effects
{
    static readonly Color Hot = Color.Hex(0xFFF3D0);
    static readonly Color Ember = Color.Hex(0xD8321E);
    static readonly Color Soot = Color.Hex(0x3A3044);

    /// <summary>Spawns a one-shot for a body of some radius.</summary>
    public static Node Play(Template effect, Vector2 position, float radius = 1, Node? parent = null) =>
        Pool.Spawn(effect, position, parent).Scaled(radius);

    static Template OneShot(string name, float seconds, Func<SceneObject[]> parts) =>
        new(() => new Node(name, parts()).With(new Lifetime(seconds)));

    static Template Lasting(string name, Func<SceneObject[]> parts) => new(() => new Node(name, parts()));

    /// <summary>White-hot at birth, then in its own colour, then gone.</summary>
    static Gradient Cooling(Color color) => new(Color.Lerp(color, Color.White, 0.75f), color, color.WithAlpha(0));

    static Gradient Dying(Color color) => new(Hot, color.Faded(0.6f), color.Faded(0));

    static Flare Flash(float width, Color color, float seconds, float delay = 0) =>
        new(FxArt.Glow) { Width = (width * 0.6f, width), Colors = Dying(color), Seconds = seconds, Delay = delay };

    static Flare Shock(float width, Color color, float seconds, float delay = 0) =>
        new(FxArt.Ring) { Width = (1.5f, width), Colors = Dying(color), Seconds = seconds, Delay = delay };

    static Flare Sunburst(float width, Color color, float seconds, float delay = 0) =>
        new(FxArt.Rays) { Width = (2, width), Colors = Cooling(color), Seconds = seconds, Delay = delay, Spin = 25 };

    /// <summary>A burst of sprites that slow down as they fly about as far as <paramref name="reach"/>.</summary>
    static ParticleEmitter Scatter(Sprite sprite, int count, float size, float reach, float seconds, Gradient hues) => new(sprite)
    {
        Burst = count,
        Size = (size * 0.55f, size),
        Radius = (0.2f, 0.7f),
        Lifetime = (seconds * 0.55f, seconds),
        EndScale = 0.4f,
        Speed = (reach / seconds * 1.2f, reach / seconds * 3.4f),
        Drag = 3 / seconds,
        Colors = hues,
        Order = DrawOrder.Effect,
    };

    /// <summary>A stream of sprites that fall in from <paramref name="radius"/> and fade as they arrive.</summary>
    static ParticleEmitter Gather(Sprite sprite, float rate, float size, float radius, float seconds, Color color) => new(sprite)
    {
        Rate = rate,
        Size = (size * 0.6f, size),
        Radius = (radius * 0.85f, radius),
        Speed = -radius * 0.8f / seconds,
        Lifetime = seconds,
        EndScale = 0.5f,
        Colors = Gradient.FadeInAndOut(color),
        FollowsNode = true,
        Order = DrawOrder.Effect,
    };

    /// <summary>A stream of sprites that come and go about a body.</summary>
    static ParticleEmitter Shimmer(Sprite sprite, float rate, float size, Spread radius, Color color) => new(sprite)
    {
        Rate = rate,
        Size = (size * 0.6f, size),
        Radius = radius,
        Speed = (0, size * 0.5f),
        Spin = (-70, 70),
        Lifetime = (0.7f, 1.3f),
        Colors = Gradient.FadeInAndOut(color),
        FollowsNode = true,
        Order = DrawOrder.Effect,
    };

    /// <summary>Makes particles matter instead of light: they hide what is behind them, and tumble.</summary>
    static ParticleEmitter Tumbling(this ParticleEmitter emitter, float degreesPerSecond, int order)
    {
        emitter.Blend = Blend.Normal;
        emitter.Spin = (-degreesPerSecond, degreesPerSecond);
        emitter.Order = order;
        return emitter;
    }

    /// <summary>Upright flames that rise from all over a disc.</summary>
    static IEnumerable<SceneObject> Flames(float rate, float size, float radius) =>
        from x in (float[])[-0.65f, 0, 0.65f]
        select new Node("Flames", new ParticleEmitter(FxArt.Flame)
        {
            Rate = rate / 3,
            Size = (size * 0.6f, size),
            Direction = (-14, 14),
            Radius = (-0.3f * radius, 0.3f * radius),
            Acceleration = new(0, size * 5),
            Lifetime = (0.4f, 0.75f),
            EndScale = 0.55f,
            FollowsNode = true,
            Order = DrawOrder.Effect,
            Colors = new(Palette.Gold.Faded(0.35f), Palette.Fire.Faded(0.6f), Ember.Faded(0)),
        }).At(x * radius, x == 0 ? 0.1f * radius : 0);

    sealed class Lifetime(float seconds) : Component
    {
        float age;

        protected override void OnEnable() => age = 0;

        protected override void OnUpdate()
        {
            age += Clock.DeltaTime;
            if (age >= seconds)
                Pool.Despawn(Node);
        }
    }
}
