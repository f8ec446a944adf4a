/*
 * Picks the portrait for the current skin and turn at each draw, so a new Skin shows at the next
 * one.
 */
namespace Orrery.Game.Art;

/// <summary>A large planet that turns slowly.</summary>
public sealed class TurningPlanet : Element
{
    const double TurnsPerSecond = 0.1;

    readonly PlanetPortrait portrait = new();

    public TurningPlanet(int skin, float side)
    {
        Skin = skin;
        this.Sized(side).Add(new Owner(portrait));
    }

    public int Skin { get; set; }

    protected override void Draw(Painter painter) =>
        painter.Sprite(portrait.At(Skin, (float)(Clock.RealTime * TurnsPerSecond % 1)), default, Size.X, Color.White);

    /// <summary>
    /// Ties the portrait's disposal to the node's destruction.
    /// </summary>
    sealed class Owner(IDisposable owned) : Component
    {
        protected override void OnDestroy() => owned.Dispose();
    }
}
