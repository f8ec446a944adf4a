/*
 * Build makes the handle hidden, and SetActive shows it for one planet or hides it for null. A
 * drag on the grip calls UpdatePath on that planet, and the late update stretches the band to it.
 */
namespace Orrery.Game.Gameplay;

/// <summary>The handle on the band of an aimed planet. Dragging it aims again.</summary>
public sealed class PointPull : Singleton<PointPull>
{
    readonly LineRenderer band = new()
    {
        Points = new Vector2[2],
        Width = 0,
        MinimumCanvasWidth = 4,
        Colors = new(Palette.Cyan, Palette.Cyan.Faded(0.25f)),
        Order = DrawOrder.BehindPlanet,
    };

    /// <summary>The planet that is being aimed.</summary>
    public static ref PlanetController? current => ref PerRun.Value<PlanetController?>(null);

    public static Node Build()
    {
        var handle = new PointPull();
        var grip = new PointerArea(0) { MinimumCanvasRadius = 44, Priority = 2 };
        grip.Dragged += () => current?.UpdatePath(true);
        return new Node("Pull handle", handle, grip, handle.band,
            Disc(FxArt.Glow, 70, Palette.Cyan.Faded(0.35f)), Disc(FxArt.Dot, 24, Palette.Cyan)).Hidden();

        static SpriteRenderer Disc(Sprite sprite, float width, Color color) =>
            new(sprite, 0) { MinimumCanvasWidth = width, Color = color, Order = DrawOrder.BehindPlanet };
    }

    public static void SetActive(PlanetController? planet)
    {
        current = planet;
        // Without a handle in the scene the planet is still recorded, and only the showing is
        // skipped.
        InstanceOrNull?.Node.Active = planet is not null;
    }

    protected override void OnLateUpdate()
    {
        // The first point stays at zero, on the handle itself, so the second is an offset: a
        // handle at (3, 1) and a planet at (5, 4) give (2, 3).
        if (current.IsAlive())
            band.Points[1] = current.Node.Position - Node.Position;
    }
}
