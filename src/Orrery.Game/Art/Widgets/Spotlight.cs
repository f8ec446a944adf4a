using SkiaSharp;

namespace Orrery.Game.Art;

/// <summary>A dark sheet over the whole screen, with a round hole that is a hundredth of the sheet's size.</summary>
public sealed class Spotlight : Element
{
    const float Feather = 1.7f;
    const float NearReach = 0.9f, FarReach = 1.5f;

    static readonly SKShader Shade = SKShader.CreateRadialGradient(
        default, Feather, [Palette.Sky.WithAlpha(0), Palette.Sky.WithAlpha(0.74f)], [1 / Feather, 1], SKShaderTileMode.Clamp);

    /// <summary>Where the hand may come from, as the side of the hole that its fingertip is on, and how large it may be.</summary>
    static readonly (Vector2 Side, float Size)[] HandPlaces =
    [
        .. from size in (float[])[SlingHand.Size, SlingHand.Size * 0.8f, SlingHand.Size * 0.64f]
        from side in (Vector2[])[new(1, -1), new(-1, -1), new(-1, 1), new(1, 1)]
        select (side, size),
    ];

    (Vector2 Side, float Size) hand = HandPlaces[0];

    public Spotlight() => this.Fill().Blocking();

    public Vector2 Centre { get; set; }

    public Vector2 Sheet { get; set; }

    public Vector2 HoleRadius => Vector2.Max(Vector2.One, Sheet / 100 / 2);

    /// <summary>The two squares between which the hand moves.</summary>
    public ((Vector2 Centre, Vector2 Size) Near, (Vector2 Centre, Vector2 Size) Far) HandSquares => SquaresOf(hand);

    /// <summary>Keeps the hand where it covers nothing that is taken, or moves it where it does, if there is such a place.</summary>
    public void PlaceHand(List<SKRect> taken)
    {
        if (IsFree(hand))
            return;

        var free = Array.FindIndex(HandPlaces, IsFree);
        // Near the bottom edge there is no room for the hand below the hole.
        hand = free >= 0 ? HandPlaces[free] : (Centre.Y < -Viewport.Height * 0.4f ? new(-1, 1) : new(1, -1), SlingHand.Size);

        bool IsFree((Vector2 Side, float Size) place)
        {
            var (near, far) = SquaresOf(place);
            return TutorialRoom.IsFree(TutorialRoom.Area(near), taken) && TutorialRoom.IsFree(TutorialRoom.Area(far), taken);
        }
    }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Shapes();
        var radius = HoleRadius;
        var paint = painter.Fill(Color.White);
        paint.Shader = Shade;
        canvas.Translate(Centre.X, -Centre.Y);
        canvas.Scale(radius.X, radius.Y);
        canvas.DrawPaint(paint);

        var pulse = (float)(Clock.RealTime % 1.2 / 1.2);
        var ripple = radius * (1 + 0.45f * Ease.OutQuad.At(pulse));
        painter.Shapes().DrawOval(Centre.X, -Centre.Y, ripple.X, ripple.Y, painter.Stroke(Palette.Cyan.Faded(1 - pulse), 4));

        var reach = (NearReach + FarReach) / 2 + (FarReach - NearReach) / 2 * MathF.Sin(pulse * MathF.Tau);
        SlingHand.DrawHand(painter, TipOf(hand, reach), fromAbove: IsAbove(hand), size: hand.Size);
    }

    static bool IsAbove((Vector2 Side, float Size) place) => place.Side.Y > 0;

    ((Vector2, Vector2), (Vector2, Vector2)) SquaresOf((Vector2 Side, float Size) place) =>
        (SlingHand.HandSquare(TipOf(place, NearReach), IsAbove(place), place.Size),
            SlingHand.HandSquare(TipOf(place, FarReach), IsAbove(place), place.Size));

    Vector2 TipOf((Vector2 Side, float Size) place, float reach) => Centre + place.Side * new Vector2(26, 22) * reach;
}
