namespace Orrery.Game.Art;

/// <summary>A hand that presses its node and pulls it back, again and again. It keeps its size on the canvas.</summary>
public sealed class SlingHand : Renderer
{
    const float Size = 110;
    const float Pull = 110;
    const float Period = 1.8f;

    public static readonly Template Template = new(() => new Node("Hand", new SlingHand { Order = int.MaxValue }));

    /// <summary>Draws the pointing hand with its fingertip on a point.</summary>
    public static void DrawHand(Painter painter, Vector2 tip, float opacity = 1, bool fromAbove = false)
    {
        var toTip = Icons.HandTip * (fromAbove ? -Size : Size);
        painter.Sprite(Icons.Hand, tip - toTip, Size, Color.White.WithAlpha(opacity), degrees: fromAbove ? 180 : 0);
    }

    protected override void Draw(Painter painter)
    {
        var t = (float)(Clock.RealTime % Period / Period);
        var tip = new Vector2(0, -Pull * Ease.InOutSine.At(Math.Clamp(t * 2 - 0.4f, 0, 1)));
        var opacity = Math.Min(1, Math.Min(t, 1 - t) * 8);
        painter.MoveToUpright(Node.Position);
        painter.Sprite(FxArt.Ring, default, 90, Palette.Cyan.Faded(opacity));
        painter.Ribbon([default, tip], 4, 4, Palette.Cyan.Faded(opacity));
        DrawHand(painter, tip, opacity);
    }
}
