/*
 * Stacks a wide glow, a slowly turning corona and the looping surface frames into one node.
 */
namespace Orrery.Game.Art;

/// <summary>A boiling sun of radius 1 in its corona.</summary>
public sealed class SunLook(IReadOnlyList<Sprite> frames) : Renderer
{
    public static Node Build(int level, bool enemy) => new("Sun look",
        Flare.Steady(FxArt.Glow, 11, SunArt.Tint(level, enemy).Faded(0.22f), DrawOrder.Corona),
        Flare.Steady(SunArt.Corona(level, enemy), 2, Color.White, DrawOrder.Corona, spin: 4, swell: 0.025f),
        new SunLook(SunArt.Frames(level, enemy)) { Order = DrawOrder.Sun });

    /// <summary>
    /// The remainder wraps the frame index: 2.5 seconds at 12 frames a second is 30, which shows
    /// frame 5 of 25.
    /// </summary>
    protected override void Draw(Painter painter) =>
        painter.Sprite(frames[(int)(Clock.GameTime * SunArt.FramesPerSecond % frames.Count)], default, 2, Color.White);
}
