using System.Runtime.InteropServices;

namespace Orrery.Engine.Graphics;

/// <summary>
/// Throws out sprites: a burst each time it is switched on, and a stream while it runs. Lengths follow the node's scale.
/// </summary>
public sealed class ParticleEmitter(Sprite sprite) : Renderer
{
    readonly List<Particle> particles = [];

    // Particles that are due; the fraction of one is carried over to the next frame.
    float owed;
    float age;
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

    protected override void OnDisable()
    {
        particles.Clear();
        hasBurst = false;
        age = 0;
    }

    protected override void OnLateUpdate()
    {
        var seconds = Clock.DeltaTime;
        Move(seconds);
        age += seconds;
        if (age < Delay)
            return;

        // The burst waits until now, so that whoever spawned the effect has had time to place and scale it.
        var burst = hasBurst ? 0 : Burst;
        var stream = age - Delay <= Duration ? Rate * seconds : 0;
        hasBurst = true;
        for (owed += stream + burst; owed >= 1; owed--)
            particles.Add(NewParticle());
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

    void Move(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + Acceleration * seconds) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    Particle NewParticle()
    {
        var origin = FollowsNode ? Vector2.Zero : Node.Position;
        var scale = FollowsNode ? 1 : Node.WorldScale;
        var angle = Direction.Draw();
        var outwards = Vectors.FromAngle(angle) * scale;
        return new Particle
        {
            Position = origin + outwards * Radius.Draw(),
            Velocity = outwards * Speed.Draw(),
            Angle = angle,
            Spin = Spin.Draw(),
            Size = Size.Draw() * scale,
            Lifetime = Lifetime.Draw(),
        };
    }

    record struct Particle(Vector2 Position, Vector2 Velocity, float Angle, float Spin, float Size, float Lifetime, float Age);
}
