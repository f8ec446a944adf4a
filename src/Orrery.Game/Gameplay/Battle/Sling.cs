namespace Orrery.Game.Gameplay;

/// <summary>What a scene needs for planets to be picked and aimed in it, with the hand that shows how.</summary>
public static class Sling
{
    public static Node Build(SpaceManager system) =>
        new("Sling", new TouchAccelerator(), new DTutorial(system.Node), ShootPath.Build(), PointPull.Build());
}
