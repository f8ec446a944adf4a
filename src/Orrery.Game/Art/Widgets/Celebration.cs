namespace Orrery.Game.Art;

/// <summary>
/// An emblem in turning rays, which throws out stars each time it is switched on. It crowns the top edge of a dialog.
/// </summary>
public sealed class Celebration : Element
{
    const float RaysSide = 760;
    const float DegreesPerSecond = 14;

    public Celebration(Sprite emblem)
    {
        Name = nameof(Celebration);
        this.With(Picture(emblem, 190), Confetti(Palette.Gold), Confetti(Palette.Cyan), Confetti(Palette.Antimatter), Twinkles());
        this.Sized(RaysSide).Floating(Anchor.Top, 0, RaysSide / 2 + 60);
    }

    protected override void Draw(Painter painter)
    {
        var angle = (float)(Clock.RealTime * DegreesPerSecond % 360);
        painter.Sprite(FxArt.Glow, default, RaysSide * 0.7f, Palette.Gold.WithAlpha(0.4f), 0, Blend.Additive);
        painter.Sprite(FxArt.Rays, default, RaysSide, Palette.Gold.WithAlpha(0.4f), angle, Blend.Additive);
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
