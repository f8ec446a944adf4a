/*
 * Shows an emblem as a child and draws a glow and two sets of rays for it while playing. IsPlaying
 * gates the drawing, and Play and Stop switch the star emitters along with it, so the two must
 * change together. The emblem does not depend on IsPlaying.
 */
namespace Orrery.Game.Art;

/// <summary>
/// An emblem that crowns the top edge of a dialog. Played, it turns in rays and throws out stars.
/// </summary>
public sealed class Celebration : Element
{
    const float RaysSide = 760;
    const float DegreesPerSecond = 14;

    readonly ParticleEmitter[] sparks =
        [Confetti(Palette.Gold), Confetti(Palette.Cyan), Confetti(Palette.Antimatter), Twinkles()];

    public Celebration(Sprite emblem)
    {
        Name = nameof(Celebration);
        this.With(Picture(emblem, 190)).With(sparks);
        this.Sized(RaysSide).Floating(Anchor.Top, 0, RaysSide / 2 + 60);
        // The emitters are switched off here, so nothing shows but the emblem until Play is
        // called.
        Stop();
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the rays and the stars afresh.</summary>
    public void Play()
    {
        // Stopping first turns each emitter off and on again, even if the celebration is already
        // playing.
        Stop();
        IsPlaying = true;
        foreach (var spark in sparks)
            spark.Enabled = true;
    }

    public void Stop()
    {
        IsPlaying = false;
        foreach (var spark in sparks)
            spark.Enabled = false;
    }

    protected override void Draw(Painter painter)
    {
        if (!IsPlaying)
            return;

        var angle = (float)(Clock.RealTime * DegreesPerSecond % 360);
        painter.Sprite(FxArt.Glow, default, RaysSide * 0.7f, Palette.Gold.WithAlpha(0.4f), 0, Blend.Additive);
        painter.Sprite(FxArt.Rays, default, RaysSide, Palette.Gold.WithAlpha(0.4f), angle, Blend.Additive);
        // The smaller, paler rays take the negated angle, so the two sets turn against each other.
        painter.Sprite(FxArt.Rays, default, RaysSide * 0.7f, Palette.Text.WithAlpha(0.18f), -angle, Blend.Additive);
    }

    static ParticleEmitter Confetti(Color color) => new(FxArt.Star)
    {
        Burst = 22,
        Delay = 0.1f,
        Lifetime = (1, 1.9f),
        Speed = (300, 1000),
        Drag = 2.2f,
        Acceleration = new(0, -420),
        Size = (30, 64),
        EndScale = 0.4f,
        Spin = (-200, 200),
        Colors = new(Color.White, color, color.WithAlpha(0)),
        FollowsNode = true,
    };

    static ParticleEmitter Twinkles() => new(FxArt.Star)
    {
        Rate = 7,
        Lifetime = (0.8f, 1.4f),
        Radius = (100, 260),
        Direction = (0, 180),
        Speed = 24,
        Size = (22, 46),
        Colors = Gradient.FadeInAndOut(Palette.Gold),
        FollowsNode = true,
    };
}
