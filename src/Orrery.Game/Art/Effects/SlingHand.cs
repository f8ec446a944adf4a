namespace Orrery.Game.Art;

/// <summary>A hand that presses its node and pulls it back, again and again. It keeps its size on the canvas.</summary>
public sealed class SlingHand : Renderer
{
    public const float Size = 110;
    const float Pull = 110;
    const float Period = 1.8f;
    const float Ring = 90;

    public static readonly Template Template = new(() => new Node("Hand", new SlingHand { Order = int.MaxValue }));

    /// <summary>The square of the pointing hand's picture when its fingertip is on a point.</summary>
    public static (Vector2 Centre, Vector2 Size) HandSquare(Vector2 tip, bool fromAbove = false, float size = Size) =>
        (tip - Icons.HandTip * (fromAbove ? -size : size), new(size));

    /// <summary>What the hand and its ring cover while they pull back, about the point that they stand on, in canvas units.</summary>
    public static (Vector2 Centre, Vector2 Size) Sweep
    {
        get
        {
            var (top, bottom) = (HandSquare(default), HandSquare(new(0, -Pull)));
            var (low, high) = (Vector2.Min(bottom.Centre - bottom.Size / 2, new(-Ring / 2)), Vector2.Max(top.Centre + top.Size / 2, new(Ring / 2)));
            return ((low + high) / 2, high - low);
        }
    }

    /// <summary>Draws the pointing hand with its fingertip on a point.</summary>
    public static void DrawHand(Painter painter, Vector2 tip, float opacity = 1, bool fromAbove = false, float size = Size) =>
        painter.Sprite(
            Icons.Hand, HandSquare(tip, fromAbove, size).Centre, size, Color.White.WithAlpha(opacity), degrees: fromAbove ? 180 : 0);

    protected override void Draw(Painter painter)
    {
        var t = (float)(Clock.RealTime % Period / Period);
        var tip = new Vector2(0, -Pull * Ease.InOutSine.At(Math.Clamp(t * 2 - 0.4f, 0, 1)));
        var opacity = Math.Min(1, Math.Min(t, 1 - t) * 8);
        painter.MoveToUpright(Node.Position);
        painter.Sprite(FxArt.Ring, default, Ring, Palette.Cyan.Faded(opacity));
        painter.Ribbon([default, tip], 4, 4, Palette.Cyan.Faded(opacity));
        DrawHand(painter, tip, opacity);
    }
}
