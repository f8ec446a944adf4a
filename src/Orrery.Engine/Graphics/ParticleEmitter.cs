using System.Runtime.InteropServices;

namespace Orrery.Engine.Graphics;

/// <summary>Numbers between which each particle draws its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Dice.Decor.Range(Min, Max);
}

/// <summary>
/// Throws out sprites: a burst each time it is switched on, and a stream while it runs. Lengths follow the node's scale.
/// </summary>
public sealed class ParticleEmitter(Sprite sprite) : Renderer
{
    readonly List<Particle> particles = [];
    float owed, age;
    bool hasBurst;

    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds from being switched on until the burst and the stream begin.</summary>
    public float Delay { get; set; }

    /// <summary>How long the stream lasts.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public Spread Lifetime { get; set; } = 1;

    /// <summary>How far from the node a particle is born.</summary>
    public Spread Radius { get; set; }

    /// <summary>The direction in which it is born and flies, in degrees.</summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>Outwards; a negative speed draws it in.</summary>
    public Spread Speed { get; set; }

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public Vector2 Acceleration { get; set; }

    public Spread Size { get; set; } = 1;

    /// <summary>Its size at the end of its life, as a factor.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Degrees a second. It starts out pointing in its direction.</summary>
    public Spread Spin { get; set; }

    public Gradient Colors { get; set; } = Gradient.FadeOut(Color.White);

    public Blend Blend { get; set; } = Blend.Additive;

    /// <summary>Whether particles move with the node, or stay behind where they were born.</summary>
    public bool FollowsNode { get; set; }

    public void Emit(int count)
    {
        var scale = FollowsNode ? 1 : Node.WorldScale;
        for (var i = 0; i < count; i++)
        {
            var angle = Direction.Draw();
            var outwards = Vectors.FromAngle(angle) * scale;
            var place = (FollowsNode ? default : Node.Position) + outwards * Radius.Draw();
            particles.Add(new(place, outwards * Speed.Draw(), angle, Spin.Draw(), Size.Draw() * scale, Lifetime.Draw(), Age: 0));
        }
    }

    protected override void OnDisable()
    {
        particles.Clear();
        (hasBurst, age) = (false, 0);
    }

    protected override void OnLateUpdate()
    {
        var seconds = Clock.DeltaTime;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + Acceleration * seconds) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        age += seconds;
        if (age < Delay)
            return;

        // The burst waits until now, so that whoever spawned the effect has had time to place and scale it.
        owed += (age - Delay <= Duration ? Rate * seconds : 0) + (hasBurst ? 0 : Burst);
        hasBurst = true;
        Emit((int)owed);
        owed %= 1;
    }

    protected override void Draw(Painter painter)
    {
        if (!FollowsNode)
            painter.MoveTo(null);
        foreach (var particle in particles)
        {
            var t = particle.Age / particle.Lifetime;
            var size = particle.Size * float.Lerp(1, EndScale, Ease.OutQuad.At(t));
            painter.Sprite(sprite, particle.Position, size, Colors.At(t), particle.Angle, Blend);
        }
    }

    record struct Particle(Vector2 Position, Vector2 Velocity, float Angle, float Spin, float Size, float Lifetime, float Age);
}
