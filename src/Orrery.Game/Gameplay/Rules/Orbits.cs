namespace Orrery.Game.Gameplay;

/// <summary>Where orbits lie and how planets go round them.</summary>
public static class Orbits
{
    /// <summary>Without a floor, the fastest planets would take no time at all for a step.</summary>
    const float ShortestStep = 0.01f;

    /// <summary>An orbit lies further out the bigger the planets inside it are. Its own counts for a hundredth.</summary>
    public static float Radius(List<DataPlanet> planets, int orbit)
    {
        var tuning = DataScriptableObject.Instance;
        var divisor = GameManager.Instance.devidePlanetDistance;
        var radius = 2 + tuning.sunDistance + tuning.planetsDistance * orbit;
        for (var i = 0; i <= orbit && i < planets.Count; i++)
            radius += planets[i].GetSize() / divisor / (i == orbit ? 100 : 1);
        return radius;
    }

    public static int Segments(int orbit) => 100 + 40 * orbit;

    /// <summary>The seconds from one point of an orbit to the next.</summary>
    public static float StepSeconds(float speed, float slowdown) =>
        Math.Max(ShortestStep, (float)(1430 - 1.2 * speed) / slowdown / 20000);

    /// <summary>The last of a ring's points only closes it, and is never visited.</summary>
    public static int NextPoint(int point, int pointCount, bool clockwise) =>
        clockwise ? (point < pointCount - 2 ? point + 1 : 0) : (point >= 1 ? point - 1 : pointCount - 2);

    /// <summary>How far from an opponent's sun shots begin to bend.</summary>
    public static float GravityRadius(int orbits) => 6 * orbits + 20;
}
