/*
 * Joins the controller and its display in one node; launching loot pieces needs the hud set here.
 */
namespace Orrery.Game.Modes;

public sealed partial class MeteorBelt
{
    BeltHud hud = null!;

    /// <summary>The controller with its display.</summary>
    public Node Build()
    {
        hud = new BeltHud(this, spaceMananger, camera);
        return new(nameof(MeteorBelt), this, hud.Build());
    }
}
