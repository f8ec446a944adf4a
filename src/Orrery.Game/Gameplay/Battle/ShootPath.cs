namespace Orrery.Game.Gameplay;

/// <summary>The dotted line that shows where an aimed planet will go.</summary>
public sealed class ShootPath : Singleton<ShootPath>
{
    /// <summary>Enough to cross the field between the two largest systems.</summary>
    const int PointCount = 240;

    readonly DottedLine pointGroup = new(PointCount) { Enabled = false };

    public static bool IsShown => InstanceOrNull?.GetActivePath() == true;

    public static Node Build()
    {
        var path = new ShootPath();
        return new Node("Aim path", path, path.pointGroup);
    }

    public void SetActivePath(bool isActive) => pointGroup.Enabled = isActive;

    public bool GetActivePath() => pointGroup.Enabled;

    /// <param name="sun">What bends the path and sets its length; without one it is straight.</param>
    public void DrawPath(Vector2 start, Vector2 dir, float speed, Attractor? sun)
    {
        if (GetActivePath())
            pointGroup.Count = Trajectory.Plot(pointGroup.Points, start, dir, speed, sun);
    }
}
