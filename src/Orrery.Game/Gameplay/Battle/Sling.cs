namespace Orrery.Game.Gameplay;

/// <summary>What a scene needs for planets to be picked and aimed in it.</summary>
public static class Sling
{
    public static Node Build() => new("Sling", new TouchAccelerator(), ShootPath.Build(), PointPull.Build());
}
